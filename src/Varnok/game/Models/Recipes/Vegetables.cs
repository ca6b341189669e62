/*
 * Builds vegetables from a turned or tubular body with leaves and stalks added, each method
 * filling the Modeller it is given. Leaves come from the shared Foliage and Rosette helpers, which
 * grow them up from the origin, so they are leaned first and carried to the crown after. Bodies
 * made with Lathe turn about the y axis and have to be built there, even when they end up
 * elsewhere.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Vegetables.</summary>
static class Vegetables
{
    public static void Carrot(Modeller m)
    {
        m.Detail = 1.25f;
        var crease = Rectangle(16, 2.6f, 1);
        // The creases step down to the right at (-9, 12), (-6, -10) and (-3, -32), and down to the
        // left at (10, 1) and (7, -21), so the two sides alternate.
        m.Lathe(Orange, [(0, -62), (7, -60), (25, 10), (22, 30), (0, 30)])
            .PrintRow(Rust, crease.At(-9, 12), 3, 3, -22, Side.Faces).PrintRow(Rust, crease.At(10, 1), 2, -3, -22, Side.Faces);
        m.Tube(Green, 4, [(0, 26, 0, 4), (0, 54, 15, 10)]).Fade(Lime, 34, 70).Around(3);
        m.Everything().Turn(0, 0, -30);
    }

    public static void Corn(Modeller m)
    {
        var cob = m.Lathe(Gold, [(0, -40), (24, -40), (25, 26), (14, 54), (0, 54)], sides: 16).Fade(Orange, _ => 0.3f);
        // Six rows run from -22 to 38. Ten kernels stand 36 degrees apart and each row turns 18
        // further, half a gap, so kernels fall between those below. The row at 38 uses size 5,
        // since the cob narrows above 26.
        for (var y = -22; y <= 38; y += 12)
            cob.PrintAround(Yellow, Regular(6, y < 30 ? 6.4f : 5).At(0, y), 10, yaw: 1.5f * y);
        // The husk leaves stand at 60, 180 and 300 degrees, which leaves the front open to show
        // the kernels.
        m.Foliage(Green, 34, 62).Fade(Lime, 10, 80).Turn(24, 0, 0).At(0, -48, 11).Turn(0, 60, 0).Around(3);
        m.Cylinder(Lime, 8, 18, 3).At(0, -48);
        m.Everything().Turn(0, 0, -20);
    }

    public static void Aubergine(Modeller m)
    {
        m.Detail = 1.25f;
        m.Tube(Plum, 20, [(8, 30, 0, 17), (10, -4, 0, 22), (-14, -26, 0, 29)]).Fade(Purple, -50, 70);
        // A lean of 132 degrees is past level, so the leaves hang down over the shoulder, their
        // tips about 23 below the crown.
        m.Rosette(Green, 5, 19, 34, 132).At(8, 53);
        m.Tube(Green, 5, [(8, 46, 0, 7), (8, 58), (1, 66)]);
    }

    public static void Pumpkin(Modeller m)
    {
        m.Lathe(Orange, [(0, -28), (20, -38), (52, -30), (52, 32), (18, 38), (0, 26)], sides: 36).Ribs(9, 0.15f);
        m.Tube(Forest, 6, [(0, 26, 0, 9), (0, 44), (9, 51, 0, 5)]);
        m.Foliage(Green, 24, 32).Turn(70, -60, 0).At(0, 35);
    }

    public static void Broccoli(Modeller m)
    {
        m.Cone(Pistachio, 15, 12, 40, 4).Fade(Lime, -20, 20).At(0, -28);
        m.Tube(Lime, 7, [(0, -20), (0, 4, 22)]).Around(3);
        // Grouping the florets lets one Scatter cover them and keeps the specks off the stalk.
        m.Group(() =>
        {
            m.Ball(Forest, 20).Fade(Green, -14, 30).At(0, 14, 25).Around(5);
            m.Ball(Green, 25).At(0, 29);
        }).Scatter([Lime], Regular(5, 2), 50, v => v.Normal.Y > -0.2f);
    }

    public static void Chilli(Modeller m)
    {
        m.Detail = 1.25f;
        m.Tube(Red, 10, [(18, 30, 0, 17), (22, -6, 0, 17), (0, -38, 0, 11), (-38, -36, 0, 3)]).Fade(Crimson, 0, -70);
        // The cap is shaped round the y axis and only then moved over the pod's top at x = 17;
        // ruffling it there would work from the wrong centre.
        m.Lathe(Green, [(0, 36), (19, 34, 2), (14, 50), (0, 51)], sides: 15).Ruffle(5, 3, 19).At(17, 0);
        m.Tube(Green, 4, [(17, 48, 0, 5), (16, 64), (2, 66)]);
    }

    public static void PeaPod(Modeller m)
    {
        m.Lathe(Green, [(0, -62), (10, -50), (25, -34), (25, 34), (10, 50), (0, 62)]).Print(Forest, Oval(17, 48), Side.Faces)
            .Scale(1, 1, 0.5f);
        // Eyes go on before Row, so the copies at -27, 0 and 27 have them too.
        m.Ball(Lime, 15, 15, 22).Eyes(2, 5, 2.8f).At(0, -27).Row(3, 0, 27);
        m.Tube(Forest, 3.4f, [(0, 56), (0, 70), (12, 70)]);
        m.Everything().Turn(0, 0, -35);
    }

    public static void Radish(Modeller m)
    {
        m.Detail = 1.25f;
        m.Lathe(Magenta, [(0, -58), (4, -38), (36, -24), (34, 24), (0, 24)]).Fade(White, -16, -32).Face(2, 11);
        m.Foliage(Green, 30, 52).Fade(Pistachio, 20, -4).Turn(24, 0, 0).At(0, 17).Turn(0, 60, 0).Around(3);
    }

    public static void Garlic(Modeller m)
    {
        m.Lathe(White, [(0, -30), (22, -38), (50, -22), (40, 16), (9, 26), (8, 52, 2), (0, 52)], sides: 28)
            .Fade(Lilac, 0, -50).Ribs(7, 0.2f);
        m.Cone(Dough, 13, 9, 10, 2).At(0, -35);
    }

    public static void BellPepper(Modeller m)
    {
        m.Lathe(Green, [(0, -34), (20, -48), (36, -34), (48, 28), (24, 44), (0, 28)], sides: 24).Ribs(4, 0.2f);
        // The stalk's foot spans 31 to 39, sunk in the dimple between the middle at 28 and the
        // shoulder at 44.
        m.Cylinder(Forest, 13, 8, 3).At(0, 35);
        m.Tube(Forest, 5, [(0, 34), (0, 54), (13, 57, 0, 6)]);
    }

    public static void Tomato(Modeller m)
    {
        m.Lathe(Red, [(0, -34), (50, -36), (50, 34), (14, 36), (0, 28)], sides: 24).Fade(Coral, 0, 60).Ribs(6, 0.05f)
            .Face(2, 15, Side.Faces);
        m.Rosette(Forest, 6, 13, 32, 84).At(0, 34);
        m.Tube(Forest, 4, [(0, 32), (2, 48)]);
    }
}

/*
 * Builds garden and camping models on the given Modeller. Pieces are coloured in their own
 * coordinates before being moved, and parts that share a pattern or a turn are first collected
 * with Group. The order of prints matters as well, since a later one is laid over an earlier one.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Things from the garden and the camp site.</summary>
static class Outdoors
{
    public static void FirTree(Modeller m)
    {
        m.Cylinder(Brown, 11, 24).At(0, -6);
        // The filter is measured from the cone's own middle, before the move, and puts baubles
        // just below half height. The three tiers span 3 to 37, 28 to 60 and 51 to 85, so each
        // hides the top of the one beneath.
        m.Cone(Forest, 46, 14, 34, 7).Fade(Green, 17, -30)
            .Scatter([Red, Yellow], Circle(4), 8, v => v.Position.Y is < 0 and > -10).At(0, 20);
        m.Cone(Forest, 36, 8, 32, 7).Fade(Green, 16, -20)
            .Scatter([White, Red], Circle(4), 6, v => v.Position.Y is < 0 and > -9).At(0, 44);
        m.Cone(Green, 26, 0, 34, 6).At(0, 68);
        m.Slab(Yellow, 9, 3, Star(18, 9, 3)).At(0, 88);
    }

    public static void Toadstool(Modeller m)
    {
        m.Lathe(Red, [(0, 2), (50, -6), (44, 44), (0, 44)]).Print(Dough, Circle(38), Side.Bottom)
            .PrintAround(White, Circle(8), 6, 24).PrintAround(White, Circle(7), 3, 60, yaw: 30);
        m.Lathe(Cream, [(0, -44), (27, -44), (21, -14), (15, 4, 0), (0, 4)]).Face(-21, 8);
    }

    public static void Cactus(Modeller m)
    {
        m.Cone(Rust, 20, 27, 30, 3).At(0, -30);
        m.Cylinder(Coral, 30, 10, 3).Print(Chocolate, Circle(24), Side.Top).At(0, -14);
        // Grouping trunk and arms lets one scatter share its 36 spines among them; surfaces facing
        // upwards are left bare.
        m.Group(() =>
        {
            m.Tube(Green, 16, [(0, -6, 0, 14), (0, 40, 0, 17)]).Eyes(32, 7, 4);
            m.Tube(Green, 9, [(8, 8), (34, 6), (33, 30)]);
            m.Tube(Green, 9, [(-8, 16), (-34, 14), (-33, 40)]);
        }).Scatter([Pistachio], Rectangle(1.8f, 5), 36, v => v.Normal.Y < 0.6f);
        m.Blossom(Pink).Scale(0.55f).Turn(-50, 0, 0).At(4, 55, 6);
    }

    public static void Tent(Modeller m)
    {
        m.Slab(Orange, 76, 3, Polygon(4, [(-46, 0), (46, 0), (0, 70)]))
            .Print(Yellow, Polygon(0, [(-34, 5), (34, 5), (0, 58)]), Side.Faces)
            .Print(Chocolate, [(-20, 5, 0), (20, 5, 0), (5, 22), (0, 50, 0), (-5, 22)], Side.Faces)
            .PrintRow(Cream, Rectangle(9, 58).At(-22, 34), 3, 22, 0, Side.Flanks)
            .PrintRow(Cream, Rectangle(76, 9).At(0, -22), 3, 0, 22, Side.Bottom);
        // The ridge pole reaches z = 42 each way, 4 beyond the 76 deep tent.
        m.Tube(Brown, 3.5f, [(0, 67, -42), (0, 67, 42)]);
        m.Tube(Yellow, 4, [(43, 3, -38), (43, 3, 38)]).Pair();
        m.Tube(Brown, 2.6f, [(0, 60, 32), (0, 90, 32)]);
        m.Slab(Red, 4, 1.5f, Polygon(1, [(0, 73), (26, 82), (0, 91)])).At(0, 0, 32);
    }

    public static void Sunflower(Modeller m)
    {
        // The flower is made lying flat, because Around spaces the twelve petals about the upright
        // axis, 30 degrees apart. Forward then turns it to face the viewer, before the eyes and
        // smile are added.
        m.Group(() =>
        {
            m.Foliage(Yellow, 23, 34).Fade(Orange, 20, -4).Flat().At(0, 0, -12).Around(12);
            m.Ball(Brown, 23, 14, 23).Below(-2, Green);
        }).Forward().Eyes(4, 8, 4).Smile(-9, 12);
        m.Tube(Green, 5, [(0, -6, -8), (-4, -40, -8), (2, -70, -4)]);
        m.Foliage(Green, 20, 34).Turn(0, 0, -65).At(0, -62, -5).Pair();
    }
}

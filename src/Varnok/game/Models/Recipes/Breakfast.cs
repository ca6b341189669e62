/*
 * Models baked goods and the drinks, jars and pots of a breakfast table, one method for each, by
 * adding pieces to the modeller. Solids are stacked with a small overlap, so that no gap shows
 * between them. Colour comes from fades, bands and prints laid over the base colour, the later
 * ones on top. Where a whole model is to lean, it is built upright first and turned at the end.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>From the bakery, and what stands beside it on the table.</summary>
static class Breakfast
{
    public static void Croissant(Modeller m)
    {
        m.Ball(Biscuit, 18, 29, 26).Fade(Caramel, p => MathF.Abs(p.X) / 14).At(0, 16);
        // The outer lumps shrink and lean further, 25 and then 50 degrees, to bend the row into a
        // crescent. Each darkens away from the middle, with full caramel 14 units out.
        m.Ball(Biscuit, 18, 25, 23).Fade(Caramel, p => p.X / 14).Turn(0, 0, -25).At(17, 12).Pair();
        m.Ball(Biscuit, 16, 19, 18).Fade(Caramel, p => p.X / 14).Turn(0, 0, -50).At(32, 2).Pair();
        m.Tube(Biscuit, 8, [(38, -6, 0, 14), (42, -22, 0, 7)]).Pair();
    }

    public static void Pretzel(Modeller m)
    {
        // Only half of the pretzel is drawn. Around(2) adds the other by a half turn about the
        // upright axis, which flips depth as well as side: the point (2, 18, 7) returns at (-2,
        // 18, -7). So one arm passes in front of the other where they cross, whereas a mirrored
        // pair would run into each other.
        m.Tube(Brown, 9.5f, [(0, -36, 0, 12), (42, -36, 0, 11), (58, 16), (28, 48), (2, 18, 7), (-28, -34, 11)])
            .Fade(Caramel, -50, 50).Scatter([White], Rectangle(3, 3), 20).Around(2);
    }

    public static void Baguette(Modeller m)
    {
        m.Detail = 1.25f;
        m.Lathe(Biscuit, [(0, -62), (20, -60), (21, 0), (20, 60), (0, 62)]).Fade(Caramel, p => p.Z / 30)
            .PrintRow(Cream, Leaf(11, 32).Turned(-55).At(-13, -45), 4, 0, 24, Side.Faces).Scale(1, 1, 0.85f).Turn(0, 0, -40);
    }

    public static void Pancakes(Modeller m)
    {
        // Underneath, the lowest shows the brown of the griddle.
        m.Cylinder(Dough, 42, 15, 6).Fade(Biscuit, p => MathF.Abs(p.Y) / 8).Print(Caramel, Regular(12, 34), Side.Bottom)
            .Print(Brown, Polygon(6, [(-20, -8), (-6, -19), (14, -15), (21, 2), (9, 18), (-12, 15)]), Side.Bottom)
            .At(0, -14).Row(3, 0, 14);
        // Three pancakes 15 thick, centred at -14, 0 and 14, reach up to 21.5. The syrup, 6 thick
        // at 22, sinks into the top one and still stands out above it.
        m.Slab(Brown, 6, 2.5f, Star(46, 22, Corner.Flowing)).Flat().At(0, 22);
        m.Ball(Plum, 7).At(-19, 29, 6).Row(2, 8, 0, 12);
        m.Tube(Brown, 4.5f, [(0, 20, 32), (0, 20, 42), (0, 2, 40)]).Turn(0, 36, 0).Around(3);
        m.Box(Butter, 22, 11, 20, 3).Turn(0, 25, 0).At(0, 28);
        // Has to come last, as it turns the pieces made so far.
        m.Everything().Turn(15, 0, 0);
    }

    public static void Toast(Modeller m)
    {
        m.Detail = 1.25f;
        // Only the right half of the outline is listed, and Symmetric adds the left. The print at
        // 0.85 of its size leaves a rim of crust.
        var slice = Symmetric([(0, -42, 0), (38, -42, 8), (36, 10, 2), (52, 24), (36, 46), (0, 46, 0)]);
        m.Slab(Caramel, 20, 4, slice).Print(Cream, slice.Scaled(0.85f), Side.Faces);
        // Thicker than the slice, 26 against 20, so the heart stands out by 3 on both faces.
        m.Slab(Crimson, 26, 3, Heart(50));
    }

    public static void Soda(Modeller m)
    {
        m.Cone(Orange, 22, 31, 72, 3).Band(-15, 15, White).PrintAround(Yellow, Circle(7).At(0, -4), 4)
            .PrintAround(Orange, Regular(8, 4).At(0, 6), 4, yaw: 45);
        m.Lathe(White, [(0, 33), (35, 33, 2), (35, 41, 2), (28, 41, 0), (26, 47, 2), (0, 47)]);
        m.Tube(Red, 4.5f, [(2, 44), (4, 62), (5, 72), (24, 76)]);
    }

    public static void Milk(Modeller m)
    {
        // The gabled outline is turned by 90 degrees so that the roof slopes to the front and back
        // and the ridge runs across, under the crimped strip.
        m.Slab(White, 48, 3, Polygon(3, [(-24, -44), (24, -44), (24, 24), (0, 46), (-24, 24)])).Turn(0, 90, 0).Above(24, Sky)
            .Below(-30, Sky).Print(Blue, Symmetric([(0, -22, 0), (15, -22), (15, -3), (0, 17, 0)]), Side.Faces)
            .Print(Ink, Oval(11, 8).Turned(30).At(-7, 8), Side.Flanks).Print(Ink, Oval(9, 7).At(9, -14), Side.Flanks);
        m.Box(Sky, 48, 13, 6, 2).At(0, 48);
        // The roof climbs 22 over a depth of 24, about 43 degrees, so this turn sets the cap flat
        // on the slope.
        m.Cylinder(Red, 8, 9).Turn(43, 0, 0).At(0, 37, 14);
    }

    public static void Ketchup(Modeller m)
    {
        m.Detail = 1.25f;
        m.Lathe(Red, [(0, -48), (27, -48, 7), (27, 10), (14, 32, 0), (0, 32)]).Band(-32, -2, Cream)
            .Print(Red, Oval(11, 9.5f).At(0, -18), Side.Faces)
            .Print(Green, Star(7, 2.6f).At(0, -10), Side.Faces).Scale(1, 1, 0.8f);
        m.Lathe(White, [(0, 28), (16, 28, 2), (16, 41, 2), (7, 42, 0), (3, 62, 1), (0, 62)]);
    }

    public static void Teapot(Modeller m)
    {
        m.Lathe(Mint, [(0, -32), (24, -32, 0), (44, -18), (38, 24), (0, 28)]).PrintAround(White, Circle(6), 8, 2, yaw: 22);
        m.Lathe(Teal, [(0, 22), (24, 22, 2), (16, 35), (0, 36)]);
        m.Ball(Gold, 7).At(0, 40);
        m.Tube(Mint, 7, [(32, -10, 0, 11), (52, -6, 0, 8), (50, 16, 0, 6), (62, 22, 0, 5)]);
        m.Tube(Teal, 5, [(-32, 14), (-60, 22), (-60, -14), (-34, -16)]);
    }

    public static void HoneyPot(Modeller m)
    {
        var pot = m.Lathe(Caramel, [(0, -38), (30, -38, 4), (44, -6), (34, 22, 2), (0, 22)]).Fade(Brown, -8, -38);
        // Two sets of four drips, 45 degrees apart, alternate short and long. Each bar hangs from
        // the rim at 22: with length 34 its centre is at 5, and the round end sits at 22 - 34 =
        // -12.
        foreach (var (length, yaw) in (ReadOnlySpan<(float, float)>)[(22, 0), (34, 45)])
            pot.PrintAround(Gold, Rectangle(11, length).At(0, 22 - length / 2), 4, yaw: yaw)
                .PrintAround(Gold, Circle(6.5f).At(0, 22 - length), 4, yaw: yaw);
        m.Lathe(Gold, [(0, 16), (36, 16, 0), (40, 24, 5), (26, 34), (0, 36)]).Fade(Yellow, 24, 36);
        m.Tube(Dough, 3.5f, [(-4, 30), (20, 70)]);
        // The stick rises 40 while going 24 sideways, about 31 degrees from upright, and the
        // dipper leans the same way to stay in line with it.
        m.Ball(Biscuit, 10, 9, 10).Stripes(Caramel, 2.5f, 3).Turn(0, 0, -31).At(22, 72);
        m.Detail = 0.7f;
        // Grouped so that the bee is built around its own centre and then moved in one piece.
        m.Group(() =>
        {
            m.Ball(Yellow, 9, 8, 8).Stripes(Ink, 3, 3.5f, slant: 70);
            m.Ball(White, 4, 7, 2).Turn(0, 0, 20).At(3, 9).Pair();
        }).At(-40, 40, 14);
    }
}

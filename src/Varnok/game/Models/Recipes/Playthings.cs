/*
 * Builds balls, blocks and puzzle toys on the given Modeller. Patterns are printed on basic
 * solids, from the largest shape to the smallest where they overlap, and stacked parts sink a
 * little into each other so that no gap shows.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Balls and building blocks.</summary>
static class Playthings
{
    public static void Football(Modeller m)
    {
        // The twelve patches lie on the corners of an icosahedron.
        const float Latitude = 26.57f;
        var patch = Regular(5, 17.5f);
        // Five patches above the equator, five below and one at each pole make twelve. The lower
        // ring is turned by 36 degrees, half of the 72 between neighbours. Seams at latitude 58
        // lie about midway between ring and pole, and those at yaw 18 and -18 midway between the
        // two rings.
        m.Ball(White, 50)
            .PrintAround(Ink, patch, 5, Latitude).PrintAround(Ink, patch.Turned(180), 5, -Latitude, yaw: 36)
            .Print(Ink, patch, Side.Top).Print(Ink, patch.Turned(180), Side.Bottom)
            .PrintAround(Steel, Rectangle(1.6f, 20), 5, 58).PrintAround(Steel, Rectangle(1.6f, 20), 5, -58, yaw: 36)
            .PrintAround(Steel, Rectangle(1.6f, 20).Turned(32), 5, yaw: 18)
            .PrintAround(Steel, Rectangle(1.6f, 20).Turned(-32), 5, yaw: -18);
    }

    public static void Basketball(Modeller m)
    {
        // A band runs across the upright axis, so turning the ball with Sideways between calls
        // makes the later three cross the first.
        m.Ball(Orange, 50).Fade(Rust, 30, -60).Band(-1.8f, 1.8f, Chocolate)
            .Sideways().Band(-1.8f, 1.8f, Chocolate).Band(30, 33, Chocolate).Band(-33, -30, Chocolate).Turn(15, 0, 70);
    }

    public static void BeachBall(Modeller m)
    {
        m.Detail = 1.25f;
        // The square profile is rounded off by its flowing corners. Its 24 sides give three to
        // each of the eight wedges.
        m.Lathe(White, [(0, -50), (50, -50), (50, 50), (0, 50)], sides: 24)
            .Wedges(8, Red, White, Sky, White, Yellow, White, Green, White)
            .Print(Yellow, Circle(11), Side.Ends).Turn(40, 0, 20);
    }

    public static void Brick(Modeller m)
    {
        m.Box(Red, 90, 36, 60, 4).Print(Crimson, Rectangle(74, 44, 3), Side.Bottom)
            .PrintRow(Red, Circle(9).At(-15, 0), 2, 30, 0, Side.Bottom);
        // The studs span 15 to 29 and so sink 3 into the brick, whose top is at 18. Row places
        // them at x = -29, 0 and 29, and BothSides makes it six.
        m.Cylinder(Red, 10, 14).Fade(Coral, 0, 14).At(-29, 22, 14.5f).Row(3, 29).BothSides();
    }

    public static void PictureCube(Modeller m)
    {
        m.Detail = 1.25f;
        var panel = Rectangle(56, 56, 8);
        m.Box(Cream, 76, 76, 76, 9)
            .Print(Blue, panel, Side.Faces).Print(Red, panel, Side.Flanks).Print(Green, panel, Side.Ends)
            .Print(Yellow, Star(25, 12, 2), Side.Faces).Print(White, Heart(42), Side.Flanks).Print(Yellow, Circle(16), Side.Ends);
    }

    public static void Rainbow(Modeller m)
    {
        m.Detail = 1.25f;
        Color[] bands = [Sky, Yellow, Red];
        for (var i = 0; i < bands.Length; i++)
        {
            // The arches run 12 to 27, 26 to 41 and 40 to 55, each overlapping the next by 1.
            var (inner, outer) = (12 + 14 * i, 27 + 14 * i);
            m.Slab(bands[i], 34, 3,
            [
                (inner, -12, 3), (outer, -12, 3), (outer, outer), (-outer, outer),
                (-outer, -12, 3), (-inner, -12, 3), (-inner, inner), (inner, inner),
            ]);
        }
    }

    public static void StackingRings(Modeller m)
    {
        m.Lathe(Sky, [(0, -10), (43, -10, 10), (43, 10, 10), (0, 10)])
            .Print(Green, Circle(30), Side.Bottom).Print(Yellow, Circle(21), Side.Bottom).Print(Red, Circle(11), Side.Bottom);
        // With the base ending at y = 10, the rings span 8 to 28, 25 to 45 and 42 to 60.
        m.Ring(Green, 25, 10).At(0, 18);
        m.Ring(Yellow, 18, 10).At(0, 35);
        m.Ring(Orange, 12, 9).At(0, 51);
        m.Ball(Red, 15).At(0, 70);
    }

    public static void JigsawPiece(Modeller m)
    {
        m.Detail = 1.25f;
        // The outline runs anticlockwise from the lower left. The bottom and left sides cut
        // inwards as sockets, the right and top ones bulge out to 60 as knobs. Corners with a
        // third number use that rounding instead of the 5.
        m.Slab(Teal, 22, 3, Polygon(5,
        [
            (-35, -35), (-7, -35, 3), (-17, -12, 20), (17, -12, 20), (7, -35, 3), (35, -35),
            (35, -6, 2), (60, -20, 20), (60, 20, 20), (35, 6, 2), (35, 35),
            (6, 35, 2), (20, 60, 20), (-20, 60, 20), (-6, 35, 2), (-35, 35),
            (-35, 7, 3), (-12, 17, 20), (-12, -17, 20), (-35, -7, 3),
        ])).Fade(Mint, -20, 90).Print(Yellow, Star(15, 7, 1).At(10, 10), Side.Faces);
    }
}

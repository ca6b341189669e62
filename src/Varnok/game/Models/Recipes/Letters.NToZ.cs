/*
 * Builds the letter models N to Z, again by adding pieces to the given Modeller. Strokes and Bowl
 * shape the tube letters, while O and Q start from a ring and X from boxes on rails. Colouring is
 * chained to the letter piece before the eyes, ears and props are added, so these keep their own
 * colours. Props that belong to an off-centre face are paired about x = 0 first and shifted
 * afterwards.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

static partial class Letters
{
    public static void NightN(Modeller m)
    {
        Strokes(m, Plum, [(-27, -38), (-27, 38)], [(27, -38), (27, 38)], [(-27, 38), (27, -38)]).Fade(Purple, 30, -40)
            .Scatter([Yellow, White], Star(4.9f, 2.3f), 30);
        // The eyes are given in the star's own coordinates, so they are added before it moves to
        // the letter's corner.
        m.Slab(Yellow, 36, 4, Star(23, 12, 4)).Eyes(1, 5, 3).At(29, 40);
    }

    public static void OwlO(Modeller m)
    {
        // A ring is made lying flat, so Forward has to stand it up before the scale can stretch
        // its height by 1.15 and its depth by 1.2.
        m.Ring(Brown, 30, 14).Forward().Scale(1, 1.15f, 1.2f).Below(-24, Dough);
        m.Ball(Cream, 14, 14, 8).Print(Ink, Circle(6.5f)).At(14, 33, 12).Pair();
        m.Cone(Gold, 0, 6, 14).At(0, 20, 17);
        m.Cone(Brown, 10, 0, 22).Turn(0, 0, -30).At(27, 47).Pair();
        m.Foliage(Caramel, 22, 44).Turn(0, 0, -155).At(38, 12).Scale(1, 1, 2).Pair();
        m.Ball(Gold, 9, 5, 10).At(13, -46, 6).Pair();
    }

    public static void PigletP(Modeller m)
    {
        Strokes(m, Pink, [(-20, -40), (-20, 38)], Bowl(-20, 38, 26, -8)).Below(-40, Brown)
            .Eyes(42, 14, 4, x: -2);
        m.Cylinder(Blush, 9, 10, 3).Forward().PrintPair(Crimson, Regular(6, 2.3f).At(3.5f, 0)).At(-2, 35, 16);
        // Pairing puts the ears at 19 and -19, and the shift moves them to 15 and -23, closer to
        // the stem's side where the face is.
        m.Cone(Magenta, 10, 0, 18, 3).Turn(0, 0, -20).At(19, 55).Pair().At(-4, 0);
    }

    public static void QueenQ(Modeller m)
    {
        // The filter keeps spots away from the eyes at y = 32 and from the tail, which starts at x
        // = 12.
        m.Ring(Lilac, 29, 13.5f).Forward().Scale(1, 1.12f, 1.2f)
            .Scatter([White], Regular(8, 3.4f), 14, v => v.Position.Y < 18 && v.Position.X < 8);
        m.GooglyEyes(0, 32);
        Strokes(m, Purple, [(12, -18), (38, -44)]);
        m.Slab(Gold, 18, 3, Polygon(2, [(-16, 0), (16, 0), (23, 24), (9, 13), (0, 28), (-9, 13), (-23, 24)])).At(0, 41);
    }

    public static void RabbitR(Modeller m)
    {
        Strokes(m, Blush, [(-22, -38), (-22, 36)], Bowl(-22, 36, 24, -7), [(2, -8), (28, -38)])
            .Fade(White, -40, 40).Eyes(38, 11, 5, x: -2).Print(Magenta, Oval(4, 3).At(-2, 32));
        // The pink lining is printed before the ear is tilted, so it leans with it. After the
        // shift the ears stand at 8 and -18.
        m.Ball(White, 9, 21, 6).Print(Pink, Oval(4.5f, 14), Side.Faces).Turn(0, 0, -12).At(13, 62).Pair().At(-5, 0);
    }

    public static void SnakeS(Modeller m)
    {
        m.Detail = 0.85f;
        // The last two knots narrow to 11 and 5 for the tail. The first knot, at (16, 36), ends
        // inside the head added below.
        Strokes(m, Lime, [(16, 36), (-26, 46), (-32, 8), (30, -4), (28, -46), (-12, -42, 0, 11), (-32, -28, 0, 5)])
            .Stripes(Forest, 6, 13, slant: 50);
        m.Ball(Lime, 21, 17, 18).At(18, 36);
        m.GooglyEyes(17, 40).BothSides();
        m.Slab(Red, 5, 1.5f, Polygon(1, [(0, -3), (20, -8), (14, 0), (20, 8), (0, 3)])).Turn(0, 0, -20).At(34, 31);
    }

    public static void TigerT(Modeller m)
    {
        // Stem and crossbar are separate pieces because their stripes run differently; on a single
        // piece each pattern would spread over both.
        Strokes(m, Orange, [(0, -40), (0, 34)]).Band(-30, -24, Ink).Band(-15, -9, Ink).Band(0, 6, Ink).Below(-42, White);
        Strokes(m, Orange, [(-38, 36), (38, 36)]).Stripes(Ink, 4.5f, 13, slant: 90);
        m.GooglyEyes(0, 38);
        m.Detail = 0.7f;
        m.Ball(White, 10, 7, 6).Print(Ink, Oval(4, 3).At(0, 4)).At(0, 24, 15);
        m.Ball(Orange, 10, 10, 6).Print(Ink, Regular(8, 6)).At(14, 52).Pair();
    }

    public static void UnicornU(Modeller m)
    {
        // The coloured zones share their limits, -32 and -18, so no white shows between them.
        Strokes(m, White, [(-26, 36), (-26, 0), (-28, -42), (28, -42), (26, 0), (26, 36)])
            .Below(-32, Sky).Band(-32, -18, Yellow).Band(-18, -4, Pink);
        m.GooglyEyes(-26, 30);
        m.Cone(Gold, 9, 0, 34).Stripes(Butter, 4, 4, slant: 15).At(-26, 60);
        // Row counts the first ball, giving three at (-38, 42), (-40, 28) and (-42, 14).
        m.Ball(Lilac, 10).At(-38, 42).Row(3, -2, -14);
    }

    public static void VikingV(Modeller m)
    {
        Strokes(m, Rust, [(-28, 34), (0, -38)], [(28, 34), (0, -38)]).Above(24, Silver).Band(17, 24, Gold);
        m.GooglyEyes(0, -24);
        m.Tube(Cream, 5, [(36, 36, 0, 8), (54, 40, 0, 6), (52, 60, 0, 2)]).Pair();
        // A round shield on his back keeps him a viking from behind.
        m.Cylinder(Caramel, 25, 5, 2, sides: 12).Forward().Print(Red, Rectangle(9, 50), Side.Back)
            .Print(Red, Rectangle(50, 9), Side.Back).At(0, 8, -19);
        m.Ball(Silver, 7, 7, 4).At(0, 8, -22);
    }

    public static void WatermelonW(Modeller m)
    {
        // The seeds stay above y = -15, clear of the white band that ends at -21 and the green
        // rind below it.
        Strokes(m, Coral, [(-44, 34), (-23, -34)], [(44, 34), (23, -34)], [(-23, -34), (0, 16)], [(23, -34), (0, 16)])
            .Fade(Red, -20, 60).Below(-28, Green).Band(-28, -21, White)
            .Scatter([Ink], Oval(2.4f, 4.2f), 22, v => v.Position.Y > -15);
        m.GooglyEyes(0, 14);
    }

    public static void XylophoneX(Modeller m)
    {
        // Two xylophones crossed over a hub, each with its keys threaded on a pair of rails and shorter towards the top, so that
        // either face shows the keys and the eyes.
        const float Pitch = 16;
        // Positions in units of Pitch along the slope. Leaving out -0.5 and 0.5 makes room for the
        // hub: the inner keys lie 24 out and, being 13 wide, begin at 17.5, beyond its radius of
        // 15.
        float[] places = [-2.5f, -1.5f, 1.5f, 2.5f];
        (float Slope, Color[] Keys)[] xylophones = [(54, [Red, Orange, Yellow, Lime]), (126, [Magenta, Purple, Blue, Sky])];
        foreach (var (slope, keys) in xylophones)
        {
            m.Tube(Brown, 3, [(0, -3.3f * Pitch), (0, 3.3f * Pitch)]).At(9, 0).Pair().Turn(0, 0, slope - 90);
            foreach (var (key, color) in keys.Index())
            {
                // Lengths run 30, 27, 24, 21 from the bottom key up. The first key of the 54
                // degree slope has a radius of -40, which puts it at about (-23.5, -32.4).
                var (length, spot) = (30 - 3 * key, Polar(places[key] * Pitch, slope));
                // length is an int, so the halves round down: the dots sit 11, 9, 8 and 6 from the
                // key's middle.
                m.Box(color, length, 13, 9, 2).PrintPair(White, Regular(6, 2.2f).At(length / 2 - 4, 0), Side.Faces)
                    .Turn(0, 0, slope - 90).At(spot.X, spot.Y);
            }
        }

        m.Cylinder(Dough, 15, 10, 3).Forward();
        m.GooglyEyes(0, 1, 4).BothSides();
    }

    public static void YachtY(Modeller m)
    {
        Strokes(m, White, [(0, -40), (0, 0)], [(0, 0), (-28, 38)], [(0, 0), (28, 38)]).Stripes(Blue, 10, 10);
        m.GooglyEyes(0, 2);
        // Sixteen sides for eight wedges give two sides to each colour, so the colours change at
        // an edge of the ring.
        m.Ring(Red, 18, 7, sides: 16).Wedges(8, Red, White).Turn(12, 0, 0).At(0, -24);
        m.Tube(Brown, 2.2f, [(4, 4, -18), (4, 60, -18)]);
        m.Slab(Red, 3, 1, Polygon(2, [(0, 0), (0, 40), (-30, 2)])).At(2, 14, -18);
        m.Slab(Yellow, 2, 0.5f, Polygon(1, [(0, 0), (16, -4), (0, -8)])).At(5, 60, -18);
    }

    public static void ZebraZ(Modeller m)
    {
        Strokes(m, White, [(-26, 38), (26, 38)], [(26, 38), (-26, -38)], [(-26, -38), (26, -38)]).Stripes(Ink, 7, 10, slant: -60);
        m.GooglyEyes(-16, 38);
        m.Foliage(Blush, 15, 24).Turn(0, 0, -18).Scale(1, 1, 1.6f).At(9, 46).Pair().At(-16, 0);
    }
}

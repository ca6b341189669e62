/*
 * Builds each toy animal out of simple solids on the modeller it is given, and returns nothing:
 * the pieces left in the modeller are the result. X runs across, Y up and Z towards the viewer,
 * with faces on the positive Z side. The steps chained to a piece act in the order written, so a
 * print or band made before At is measured from the piece's own centre, and one made after it
 * would land elsewhere. Limbs are made once, on the right, and mirrored by Pair.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Toy animals.</summary>
static class Animals
{
    public static void Duck(Modeller m)
    {
        m.Ball(Yellow, 36, 28, 38).At(0, 0, -4);
        m.Tube(Yellow, 5, [(0, 2, -24, 17), (0, 22, -45, 5)]);
        m.Ball(Gold, 8, 15, 22).Turn(20, 0, -12).At(33, 4, -6).Pair();
        // Eyes and cheeks are placed from the centre of the head, which is lifted to its height of
        // 40 only afterwards.
        m.Ball(Yellow, 27).Eyes(6, 12).PrintPair(Coral, Oval(4, 3).At(19, -4)).At(0, 40, 12);
        m.Ball(Rust, 15, 6.5f, 14).At(0, 34, 38);
        m.Tube(Yellow, 3, [(0, 63, 13, 3), (0, 71, 8, 4.5f)]);
        m.Ball(Orange, 11, 5, 16).Turn(0, 20, 0).At(15, -25, 16).Pair();
    }

    public static void Pig(Modeller m)
    {
        // Mud on its back and rump: a pig from the farm, not a piggy bank.
        Corner[] mud = Polygon(4, [(-10, -6), (-2, -10), (9, -7), (11, 2), (4, 9), (-7, 7)]);
        // One mud outline serves for both patches. Scaling one by 1.5 and turning the other by 70
        // degrees keeps them from looking alike.
        m.Ball(Blush, 40, 37, 44).Fade(Pink, 20, -60).Eyes(13, 16, 5.5f).Print(Pink, Oval(12, 16).At(14, -16), Side.Top)
            .Print(Brown, mud.Scaled(1.5f).At(-12, -12), Side.Back).Print(Brown, mud.Turned(70).At(17, 14), Side.Back);
        m.Cylinder(Pink, 15, 16, 4).Forward().Scale(1.15f, 0.85f, 1).PrintPair(Crimson, Oval(3, 5).At(6, 0)).At(0, -4, 42);
        m.Cone(Pink, 17, 4, 26, 8).Scale(1, 1, 0.55f).Turn(15, 0, -34).At(26, 35, 14).Pair();
        // The leg is 24 high about its own centre, so Below(-6) browns its lowest 6 units. Pair
        // and then BothSides make four legs of the one.
        m.Cone(Pink, 9, 12, 24, 3).Below(-6, Brown).At(20, -32, 19).Pair().BothSides();
        m.Tube(Pink, 3.6f, [(0, 6, -40), (10, 6, -52), (6, 22, -52), (-8, 16, -50), (-2, 6, -58)]);
    }

    public static void Frog(Modeller m)
    {
        // The mouth is part of a circle of radius 34 centred at height 37. Its lowest point, at
        // 270 degrees, is at 37 - 34 = 3, and its ends rise to about 10, which makes the smile.
        m.Ball(Green, 40, 33, 35).Print(Pistachio, Oval(24, 14).At(0, -16)).Print(Ink, Arc(34, 3, 232, 308).At(0, 37))
            .PrintPair(Pink, Oval(5, 3.5f).At(28, 8))
            .Print(Forest, Circle(8).At(0, 12), Side.Back).PrintPair(Forest, Circle(6).At(17, -3), Side.Back);
        m.Ball(Green, 15).WideEye(0, 1, 10).At(19, 31, 12).Pair();
        m.Ball(Green, 14, 17, 22).Turn(0, 25, -20).At(38, -16, -6).Pair();
        m.Ball(Lime, 10, 7, 12).At(17, -28, 23).Pair();
        m.Ball(Lime, 10, 6, 15).Turn(0, 30, 0).At(43, -29, 8).Pair();
    }

    public static void Panda(Modeller m)
    {
        // Prints cover earlier ones, so the white glints must follow the dark eye patches.
        m.Ball(White, 36, 30, 30).PrintPair(Ink, Oval(8.5f, 11).Turned(25).At(15, 1)).PrintPair(White, Regular(8, 3).At(13.5f, 3))
            .Print(Ink, Oval(5, 3.5f).At(0, -8)).Smile(-17, 9).At(0, 28, 3);
        m.Ball(Charcoal, 12, 12, 8).At(27, 52).Pair();
        m.Ball(White, 29, 29, 26).Above(8, Charcoal).At(0, -16);
        m.Tube(Charcoal, 9, [(22, -3, 4), (33, -18, 15)]).Pair();
        // This piece is never moved by At, so the sole's print uses the same coordinates as the
        // end of the leg, near (24, -36).
        m.Tube(Charcoal, 11, [(15, -35, 5), (24, -36, 24)]).Print(Blush, Regular(8, 5).At(25, -36)).Pair();
    }

    public static void Elephant(Modeller m)
    {
        m.Detail = 0.85f;
        m.Ball(Lilac, 31, 29, 36).Print(Red, Rectangle(50, 26, 4).At(0, -6), Side.Top).At(0, -6, -16);
        m.Ball(Lilac, 28).Eyes(7, 14).At(0, 16, 18);
        m.Ball(Lilac, 21, 26, 6).Print(Pink, Oval(13, 17).At(2, 0)).Turn(0, 18, -12).At(38, 20, 12).Pair();
        m.Tube(Lilac, 8, [(0, 10, 38, 11), (0, -12, 54, 9), (0, -6, 72, 7), (0, 12, 68, 7)]);
        m.Cone(White, 4.5f, 1, 18).Turn(115, 20, 0).At(15, -2, 43).Pair();
        // Pair gives left and right, and Row repeats them 33 further back, at Z 1 and -32: four
        // legs.
        m.Cylinder(Lilac, 11, 26, 3).Below(-8, White).At(17, -32, 1).Pair().Row(2, 0, 0, -33);
    }

    public static void Crab(Modeller m)
    {
        m.Detail = 0.85f;
        m.Ball(Red, 38, 25, 28).Below(-9, Cream).Smile(-2, 18);
        m.Ball(White, 10).Print(Ink, Circle(5.5f)).At(13, 27, 13).Pair();
        m.Tube(Red, 6, [(30, 2, 8), (48, 6, 12), (47, 24, 14)]).Pair();
        m.Slab(Red, 17, 6, [(0, -18), (22, -12), (20, 14), (5, 24, 3), (0, 0, 0), (-11, 18, 3), (-22, -6)])
            .Fade(Coral, 0, 20).At(46, 36, 14).Pair();
        m.Tube(Coral, 5, [(28, -8, 12), (47, -8, 13), (48, -27, 14, 3)]).Row(3, -3, -2, -13).Pair();
    }

    public static void Fish(Modeller m)
    {
        // The body is made upright, with its bands measured along Y, and then laid on its side, so
        // the 42 becomes half its length. The eye comes after the turn and is placed on the lying
        // fish.
        m.Ball(Orange, 31, 42, 20).Band(-26, -15, White).Band(0, 13, White).Sideways().WideEye(25, 7, 8, Side.Faces);
        // BothSides mirrors front to back, while the tail needs a lobe above and one below.
        // Forward tips the height of 10 into depth, the lobe is mirrored there, and Flat tips the
        // two upright again.
        m.Ball(Orange, 21, 12, 6).Paint(White, p => -11 - p.X).Turn(0, 0, -35).At(-48, 10).Forward().BothSides().Flat();
        m.Ball(Rust, 22, 14, 5).Turn(0, 0, 15).At(-5, 28);
        m.Ball(Rust, 13, 10, 4).Turn(0, 0, -30).At(-6, -29);
        m.Ball(Rust, 12, 8, 3).Turn(0, 35, 25).At(-2, -7, 22).BothSides();
        m.Ball(Red, 6, 6, 8).At(41, -4);
    }

    public static void Penguin(Modeller m)
    {
        m.Lathe(Charcoal, [(0, -42), (40, -42), (36, 10), (28, 46), (0, 46)])
            .Print(White, Oval(25, 24).At(0, -15)).PrintPair(White, Oval(13, 14).At(10, 22)).Eyes(24, 11);
        m.Cone(Orange, 8, 1, 15).Forward().Scale(1.2f, 0.8f, 1).At(0, 16, 36);
        m.Ball(Charcoal, 7, 22, 12).Turn(0, 0, 35).At(41, -12).Pair();
        m.Ball(Orange, 12, 6, 17).Turn(0, 20, 0).At(16, -40, 18).Pair();
        m.Ring(Red, 34, 6).At(0, 3);
        m.Box(Red, 12, 26, 6).Stripes(White, 3, 5).Turn(10, 0, 10).At(10, -10, -38);
        m.Lathe(Red, [(0, 38), (31, 38, 2), (31, 46, 2), (24, 47, 0), (16, 60), (0, 63)], sides: 12).Below(45, White);
        // Set this late so that only the bobble, the last piece, is made with it.
        m.Detail = 0.7f;
        m.Ball(White, 9).At(0, 66);
    }
}

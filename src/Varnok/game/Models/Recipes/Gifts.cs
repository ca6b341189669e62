/*
 * Models gifts, party things and prizes, each method leaving its finished pieces in the modeller.
 * Decoration that repeats around a model is built once at the front and copied around the upright
 * axis, so counts and angles have to agree with each other. Where one part closes or tops another,
 * its size and height are chosen to overlap it. Changing one number therefore often means
 * following it through the pieces that touch it.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Presents and prizes.</summary>
static class Gifts
{
    public static void Present(Modeller m)
    {
        // At 90 long the ribbon is longer than any side of the box or lid, so it runs from edge to
        // edge wherever it is printed. A second print turned by 90 degrees makes the cross on top
        // and underneath.
        var ribbon = Rectangle(16, 90);
        m.Box(Purple, 66, 54, 66, 4).Print(Yellow, ribbon, Side.Faces | Side.Flanks | Side.Bottom)
            .Print(Yellow, ribbon.Turned(90), Side.Bottom).PrintPair(Lilac, Circle(5).At(21, -6), Side.Faces | Side.Flanks);
        // Wider than the box by 4 on each side. It spans heights 17 to 35 and so closes over the
        // box, which ends at 27.
        m.Box(Purple, 74, 18, 74, 4).Print(Yellow, ribbon, Side.Faces | Side.Flanks | Side.Top)
            .Print(Yellow, ribbon.Turned(90), Side.Top).At(0, 26);
        m.Bow(Yellow).Scale(1.1f).At(0, 40);
    }

    public static void HeartBox(Modeller m)
    {
        m.Slab(Magenta, 38, 10, Heart(104)).Print(Cream, Rectangle(14, 120).Turned(-45).At(4, 4), Side.Faces);
        // The box is 38 deep, so its face is at 19. The bow sits just in front, at 21, and is
        // repeated on the back.
        m.Bow(Cream).Scale(0.85f).Turn(0, 0, -20).At(10, 8, 21).BothSides();
    }

    public static void TeddyBear(Modeller m)
    {
        m.Ball(Caramel, 30, 27, 26).Eyes(5, 12, 4).At(0, 32);
        m.Ball(Cream, 12, 10, 9).Print(Ink, Oval(4.5f, 3.4f).At(0, 3)).At(0, 24, 22);
        m.Ball(Caramel, 11, 11, 7).Print(Cream, Regular(8, 6)).At(23, 54).Pair();
        m.Ball(Caramel, 25, 28, 22).Print(Cream, Oval(14, 15).At(0, -4)).At(0, -14);
        m.Tube(Caramel, 9, [(19, -2), (37, -10, 8)]).Pair();
        m.Tube(Caramel, 11, [(13, -33, 2), (24, -38, 20)]).Print(Cream, Regular(8, 6).At(25, -38)).Pair();
        m.Slab(Red, 8, 3, Polygon(3, [(-17, -9), (0, -3, 0), (17, -9), (17, 9), (0, 3, 0), (-17, 9)])).At(0, 5, 20);
    }

    public static void Lantern(Modeller m)
    {
        // Twenty sides for ten bars puts a bar on every second side.
        m.Lathe(Red, [(0, -33), (46, -33), (46, 33), (0, 33)], sides: 20).PrintAround(Gold, Rectangle(2.4f, 62), 10);
        m.Cylinder(Gold, 19, 74, 2);
        m.Ring(Gold, 9, 3).Forward().At(0, 42);
        m.Lathe(Yellow, [(0, -68), (12, -68, 2), (8, -44), (0, -36)]).Band(-50, -46, Red);
    }

    public static void Crown(Modeller m)
    {
        m.Lathe(Gold, [(0, 0), (36, 0, 0), (39, 22, 0), (0, 22)], sides: 18).Print(Crimson, Heart(38), Side.Bottom);
        m.Ball(Crimson, 31, 26, 31).At(0, 22);
        m.Slab(Gold, 7, 2, Polygon(2, [(-21, 0), (21, 0), (0, 38)])).Turn(14, 0, 0).At(0, 16, 33).Around(6);
        // Each ball sits on the tip of a point. A point 38 high, tilted by 14 degrees, rises about
        // 37 and leans out about 9. From its base at (0, 16, 33) that ends near (0, 53, 42).
        // Moving or tilting the points means moving the balls too.
        m.Ball(Butter, 6.5f).At(0, 52, 42).Around(6);
        m.Ring(Yellow, 37, 7);
        m.Slab(Teal, 8, 3, Regular(4, 10)).Faceted().At(0, 20, 37).Around(6);
    }

    public static void DiamondRing(Modeller m)
    {
        m.Detail = 1.25f;
        m.Ring(Gold, 29, 7).Scale(1, 1.6f, 1).Forward();
        m.Cone(Gold, 10, 19, 12).At(0, 37);
        // Eight sides and eight wedges give each facet a single colour, alternating between two.
        // The top is flat at 70, and the limit of 69.9 whitens just that face, with a little room
        // for rounding.
        m.Lathe(Sky, [(0, 28), (31, 56, 0), (19, 70, 0), (0, 70)], sides: 8).Faceted().Wedges(8, Sky, Ice).Above(69.9f, White);
    }

    public static void Trophy(Modeller m)
    {
        // The profile climbs the outside to 86 and comes back down inside to 64, which leaves the
        // cup hollow. The star is on the stem side of the bowl, at height 65.
        m.Lathe(Gold, [(0, 12), (20, 12, 0), (5, 22), (6, 36, 3), (30, 44), (32, 86, 2), (27, 86, 2), (22, 66), (0, 64)])
            .Print(White, Star(13, 6, 1).At(0, 65), Side.Faces);
        m.Tube(Gold, 4.5f, [(29, 77), (50, 82), (48, 54), (22, 50)]).Pair();
        m.Box(Chocolate, 48, 18, 44, 3).Print(Butter, Rectangle(26, 8), Side.Faces).At(0, 4);
    }

    public static void Stocking(Modeller m)
    {
        // The first paint colours the toe, where X passes 27. The second colours the heel, where X
        // + Y falls below -44: the bend at (-12, -30) is just short of that, and its outer side is
        // beyond it.
        m.Tube(Red, 20, [(-10, 34), (-10, 0), (-12, -30, 0, 22), (28, -32, 0, 18)]).Stripes(White, 6, 16, slant: 20)
            .Paint(Green, p => p.X - 27).Paint(Green, p => -p.X - p.Y - 44).Scale(1, 1, 0.8f);
        m.Cylinder(White, 26, 24, 8).Print(Crimson, Circle(16), Side.Top).Scale(1, 1, 0.8f).At(-10, 44);
        m.Ring(Green, 8, 3).Forward().At(-34, 56);
    }

    public static void Drum(Modeller m)
    {
        // The two sets of slanted cords lean opposite ways. The yaw of 30 is half the 60 between
        // cords of one set, so the ends nearly meet in a zigzag, and the hoops cover them.
        m.Cylinder(Blue, 38, 46, 0)
            .PrintAround(White, Rectangle(3.5f, 42).Turned(26), 6)
            .PrintAround(White, Rectangle(3.5f, 42).Turned(-26), 6, yaw: 30);
        m.Cylinder(Red, 42, 11, 3).Print(Cream, Circle(35), Side.Ends).At(0, -23).Row(2, 0, 46);
        m.Tube(Caramel, 3.4f, [(-14, 35, 10), (38, 48, -14)]).Pair();
        m.Ball(Yellow, 8).At(-16, 36, 11).Pair();
    }
}

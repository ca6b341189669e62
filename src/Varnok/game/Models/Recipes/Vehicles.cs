/*
 * Builds toy vehicles, each method adding body, trim and wheels to the Modeller it is given. The
 * side view lies in x and y, and z is the width, so Pair repeats a part fore and aft while
 * BothSides repeats it across the vehicle. Prints go on before a piece is moved, and so are placed
 * from the piece's own middle. Wheels of different sizes need their heights worked out together to
 * stand on one ground. No method relies on another.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Toy vehicles. They drive towards +x, which shows the front their profile.</summary>
static class Vehicles
{
    public static void Car(Modeller m)
    {
        m.Slab(Teal, 46, 8, [(-38, 0, 0), (28, 0, 0), (20, 44), (-34, 44)])
            .Print(Ice, Polygon(3, [(-27, 19), (-7, 19), (-7, 36), (-21, 34)]), Side.Faces)
            .Print(Ice, Polygon(3, [(-3, 19), (16, 19), (10, 34), (-3, 36)]), Side.Faces)
            .Print(Ice, Rectangle(32, 17, 3).At(0, 28), Side.Flanks).Print(White, Rectangle(26, 30, 5).At(-7, 0), Side.Top);
        m.Box(Teal, 100, 30, 54, 12).PrintPair(Yellow, Circle(6).At(15, 3), Side.PlusX)
            .PrintPair(Red, Circle(4).At(15, 3), Side.MinusX).At(0, 2);
        m.Box(White, 10, 9, 50, 3).At(48, -8).Pair();
        // Pair gives x = 27 and -27, then BothSides gives z = 24 and -24, so one call makes four
        // wheels.
        m.Wheel(15, White).At(27, -12, 24).Pair().BothSides();
    }

    public static void FireEngine(Modeller m)
    {
        m.Box(Red, 66, 34, 46, 4).PrintRow(Silver, Rectangle(22, 12, 2).At(-15, 6), 2, 28, 0, Side.Faces)
            .Print(White, Rectangle(62, 4).At(0, -5), Side.Faces).At(-18, 5);
        m.Box(Red, 36, 48, 48, 8).Print(Ice, Rectangle(20, 15, 3).At(1, 9), Side.Faces)
            .Print(Ice, Rectangle(34, 16, 3).At(0, 9), Side.PlusX)
            .PrintPair(Yellow, Circle(5).At(14, -11), Side.PlusX).At(32, 12);
        m.Ball(Sky, 8).At(36, 37);
        // The rails and the five rungs, at x from -30 to 30 in steps of 15, are laid level round
        // the origin. The group then tilts and lifts the ladder as one, which keeps the rungs
        // between the rails.
        m.Group(() =>
        {
            m.Box(White, 76, 7, 5, 1.5f).At(0, 0, 12).BothSides();
            m.Box(White, 5, 4, 24, 0).At(-30, 0).Row(5, 15);
        }).Turn(0, 0, 18).At(-14, 37);
        m.Wheel(14, Yellow).At(30, -14, 21).Pair().BothSides();
    }

    public static void SchoolBus(Modeller m)
    {
        // The windows fall at x = -28, -9, 10 and 29 of the box, before At shifts the whole body
        // back by 8.
        m.Box(Gold, 88, 50, 46, 9).PrintRow(Ice, Rectangle(15, 16, 2).At(-28, 8), 4, 19, 0, Side.Faces)
            .Print(Ice, Rectangle(32, 16, 3).At(0, 9), Side.Flanks).Print(Ink, Rectangle(80, 3).At(0, -6), Side.Faces)
            .Print(White, Rectangle(62, 24, 5), Side.Top).At(-8, 12);
        m.Box(Gold, 30, 27, 42, 7).PrintPair(White, Circle(4.5f).At(13, 2), Side.PlusX)
            .Print(Ink, Rectangle(12, 10, 2), Side.PlusX).At(41, 1);
        // The axles, at -28 and 34, aren't even about x = 0, so Row places them where Pair could
        // not.
        m.Wheel(13, Silver).At(-28, -14, 20).Row(2, 62).BothSides();
    }

    public static void Train(Modeller m)
    {
        // The boiler is banded upright, and its top becomes the front once Sideways lays it along
        // x. It then spans -11 to 47 and runs 3 into the cab, which ends at -8.
        m.Cylinder(Green, 19, 58, 5).Band(-4, 1, Gold).Above(20, Charcoal)
            .Print(Yellow, Circle(7), Side.Top).Sideways().At(18, 14);
        m.Box(Green, 36, 52, 42).Print(Butter, Rectangle(19, 17, 3).At(0, 11), Side.Faces | Side.MinusX).At(-26, 22);
        m.Box(Red, 46, 9, 52, 3).At(-26, 51);
        m.Lathe(Charcoal, [(0, 0), (7, 0, 0), (7, 14, 0), (13, 26, 2), (12, 31, 0), (0, 31)]).Above(24, Gold).At(30, 28);
        m.Slab(Red, 40, 2, Polygon(2, [(-46, -12), (60, -14), (48, 1), (-46, 1)]));
        // Both sizes touch the ground at -23: -4 - 19 here and -11 - 12 for the small wheels. A
        // new radius needs a new height.
        m.Wheel(19, Red, 9).At(-25, -4, 23).BothSides();
        m.Wheel(12, Red, 9).At(8, -11, 22).Row(2, 26).BothSides();
    }

    public static void Aeroplane(Modeller m)
    {
        m.Group(() =>
        {
            m.Lathe(White, [(0, -52), (8, -52), (22, 0), (22, 42), (0, 44)]).Above(28, Red).Sideways();
            m.Ball(Sky, 16, 12, 12).At(8, 18);
            // PrintPair mirrors in x only, so the two wing tips, at y = 40 and -40 of the outline,
            // take a call each. Flat then turns the outline's length into the span.
            m.Slab(Red, 8, 3, Rectangle(30, 116, 15)).PrintPair(White, Rectangle(12, 8).At(6, 40), Side.Faces)
                .PrintPair(White, Rectangle(12, 8).At(6, -40), Side.Faces).Flat().At(8, -4);
            m.Slab(Red, 6, 2.5f, Rectangle(16, 50, 8)).Flat().At(-42, 2);
            m.Slab(Red, 6, 2.5f, Polygon(7, [(-52, 0), (-24, 6), (-42, 34), (-54, 34)]));
            m.Ball(Yellow, 3, 28, 7).Turn(35, 0, 0).At(47, 0);
            m.Ball(Charcoal, 7).At(48, 0);
        }).Turn(20, 0, 0);
    }

    public static void Helicopter(Modeller m)
    {
        // The canopy is where x + 0.7y exceeds 17, so its edge slopes: it starts at x = 17 at
        // mid-height and at x = 10 when y is 10.
        m.Ball(Orange, 34, 27, 25).Paint(Ice, p => p.X + p.Y * 0.7f - 17).Print(White, Circle(8).At(-8, 0), Side.Faces);
        m.Tube(Orange, 5, [(-22, 3, 0, 13), (-62, 12, 0, 5)]);
        m.Slab(White, 6, 2, Star(16, 5, 3, points: 4)).At(-62, 14, 5);
        m.Cylinder(Yellow, 6, 20).At(0, 31);
        // Turned 40 degrees, the blade isn't its own mirror image, so BothSides adds one at -40
        // and the two cross.
        m.Slab(White, 4, 1.5f, Rectangle(104, 13, 6)).Flat().Turn(0, 40, 0).At(0, 35).BothSides();
        m.Tube(Charcoal, 3.5f, [(-24, -34, 18), (14, -34, 18), (28, -34, 18), (32, -27, 18)]).BothSides();
        m.Box(Charcoal, 5, 18, 5, 0).Turn(-25, 0, 0).At(11, -26, 14).Pair().BothSides();
    }

    public static void Rocket(Modeller m)
    {
        m.Detail = 1.25f;
        // The larger circle has to be printed first; the sky-blue one then covers its middle and
        // leaves a rim 4 wide.
        m.Lathe(White, [(0, -34), (17, -34, 2), (33, 12), (12, 52), (0, 60)]).Above(30, Red).Below(-26, Steel)
            .Print(Steel, Circle(14).At(0, 8), Side.Faces).Print(Sky, Circle(10).At(0, 8), Side.Faces);
        // The fin is drawn wholly to one side of the axis, so Around makes three separate fins, at
        // 30, 150 and 270 degrees.
        m.Slab(Red, 8, 3, [(16, -2, 0), (42, -14), (41, -50, 4), (14, -28, 0)]).Turn(0, 30, 0).Around(3);
        // The flame's top at -30 reaches into the body, which starts at -34, so no gap shows.
        m.Lathe(Yellow, [(0, -64), (18, -42), (8, -30, 0), (0, -30)]).Fade(Orange, -36, -58);
    }

    public static void Sailboat(Modeller m)
    {
        // Scaling comes after the deck is printed, so the round hull and its round deck narrow to
        // the same oval.
        m.Lathe(Caramel, [(0, -26), (44, -24), (52, 0, 2), (0, 0)]).Band(-9, -3, White)
            .Print(Dough, Circle(43), Side.Top).Scale(1, 1, 0.5f);
        m.Tube(Brown, 3.2f, [(0, -2), (0, 76)]);
        m.Slab(White, 8, 3, [(-4, 7, 3), (-4, 72, 3), (-34, 46), (-46, 7, 3)]).Stripes(Red, 11, 11);
        m.Slab(Yellow, 8, 3, [(5, 7, 3), (42, 7, 3), (28, 36), (5, 62, 3)]);
        m.Slab(Red, 4, 1.5f, Polygon(1, [(0, 66), (20, 73), (0, 80)]));
    }

    public static void Tractor(Modeller m)
    {
        m.Box(Lime, 66, 28, 32, 7).Print(Charcoal, Rectangle(18, 15, 2), Side.PlusX)
            .PrintRow(Forest, Rectangle(3, 11).At(8, 2), 3, 7, 0, Side.Faces).At(16, 6);
        m.Box(Lime, 36, 54, 36, 4).Print(Ice, Rectangle(26, 19, 3).At(0, 13), Side.Faces | Side.Flanks).At(-18, 22);
        m.Box(White, 46, 8, 44, 3).At(-18, 51);
        m.Tube(Charcoal, 4, [(30, 18), (30, 42)]);
        // The rear wheels reach down to -2 - 26 = -28, and the front ones to -13 - 15 = -28.
        m.Wheel(26, Yellow, 16).At(-22, -2, 24).BothSides();
        m.Wheel(15, Yellow).At(32, -13, 20).BothSides();
    }

    public static void Submarine(Modeller m)
    {
        // The yellow nose is set along the upright hull, but the portholes are printed after
        // Sideways, so their row runs along x: -16, 3 and 22. The yellow rims go first, under the
        // glass.
        m.Lathe(Purple, [(0, -48), (12, -46), (32, -10), (28, 48), (0, 48)]).Above(40, Yellow).Sideways()
            .PrintRow(Yellow, Circle(9).At(-16, 0), 3, 19, 0, Side.Faces)
            .PrintRow(Ice, Regular(10, 6).At(-16, 0), 3, 19, 0, Side.Faces);
        m.Box(Yellow, 32, 24, 22, 7).At(2, 31);
        m.Tube(Silver, 4.5f, [(2, 40), (2, 52), (2, 60), (16, 59, 0, 6)]);
        m.Slab(Yellow, 7, 3, Polygon(5, [(-30, 0), (-56, 24), (-50, 0), (-56, -24)]));
        // The same outline laid flat crosses the upright fin, so the two lists have to change
        // together.
        m.Slab(Yellow, 7, 3, Polygon(5, [(-30, 0), (-56, 24), (-50, 0), (-56, -24)])).Flat();
    }
}

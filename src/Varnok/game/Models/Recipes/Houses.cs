/*
 * Assembles small buildings from slabs, boxes, cylinders and cones, working upwards from the
 * walls. Doors, windows and tiles are flat prints, laid in order so that frames and bars end up
 * over or around the panes. Roofs and towers sink slightly into what carries them, so heights have
 * to be changed together.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Little buildings.</summary>
static class Houses
{
    public static void Cottage(Modeller m)
    {
        // The walls are 58 deep and the roof slab 70, so the eaves overhang by 6 at front and
        // back. The white bars are printed after the blue pane, which would otherwise hide them.
        m.Slab(Cream, 58, 3, Polygon(3, [(-34, 0), (34, 0), (34, 46), (0, 76), (-34, 46)]))
            .Print(Brown, [(-24, 4, 0), (-4, 4, 0), (-4, 36), (-24, 36)], Side.Faces)
            .Print(Blue, Rectangle(19, 19, 2).At(16, 26), Side.Faces).Print(Blue, Circle(7).At(0, 53), Side.Faces)
            .PrintPair(Blue, Rectangle(15, 18, 2).At(13, 24), Side.Flanks)
            .Print(Caramel, Rectangle(54, 44, 3), Side.Bottom)
            .Print(White, Rectangle(2, 19).At(16, 26), Side.Faces).Print(White, Rectangle(19, 2).At(16, 26), Side.Faces);
        // From above, rows of tiles, a skylight and the chimney's mouth tell the roof from any red block.
        m.Slab(Red, 70, 3, Polygon(5, [(-42, 35), (0, 72), (42, 35), (50, 45), (0, 89), (-50, 45)]))
            .PrintRow(Crimson, Rectangle(3, 66).At(-36, 0), 5, 18, 0, Side.Top)
            .Print(White, Rectangle(22, 20, 3).At(-20, 12), Side.Top).Print(Blue, Rectangle(17, 15, 2).At(-20, 12), Side.Top)
            .Print(White, Rectangle(17, 2).At(-20, 12), Side.Top);
        m.Box(Caramel, 14, 28, 14, 2).Above(7, Cream).Print(Charcoal, Rectangle(8, 8, 2), Side.Top).At(24, 76, -10);
        m.Ball(Green, 11).At(33, 9, 26).BothSides();
    }

    public static void Castle(Modeller m)
    {
        m.Box(Blush, 64, 48, 36).Print(Plum, [(-11, -23, 0), (11, -23, 0), (11, 10), (-11, 10)], Side.Faces).At(0, 24);
        // Only 12 high and centred at 51, so the battlements start at 45, sunk 3 into the wall
        // that ends at 48.
        m.Box(Blush, 9, 12, 36, 0).At(-13, 51).Pair();
        m.Cylinder(White, 16, 60).Print(Plum, Oval(4, 8).At(0, 10), Side.Faces).At(36, 30).Pair();
        // The cone's base is at 75 - 17 = 58, and the tower ends at 60, which hides the joint.
        m.Cone(Purple, 22, 0, 34, 3).At(36, 75).Pair();
        m.Cylinder(White, 13, 44).Print(Plum, Oval(4, 6).At(0, 8), Side.Faces).At(0, 60);
        m.Cone(Purple, 19, 0, 30, 3).At(0, 95);
        m.Slab(Yellow, 4, 1.5f, Polygon(1, [(-2, 102), (-2, 122), (20, 115), (2, 110), (2, 102)]));
    }

    public static void Lighthouse(Modeller m)
    {
        // The tower spans 6 to 74, the gallery 71.5 to 78.5, the lamp 77 to 97 and the roof 96 to
        // 116. Each overlaps the next, so a change of height has to be carried on upwards.
        m.Cone(White, 28, 18, 68).Stripes(Red, 15, 15).Print(Navy, Oval(6, 10).At(0, -20)).At(0, 40);
        m.Cylinder(White, 33, 14, 5).Print(Red, Circle(24), Side.Bottom).Print(White, Circle(12), Side.Bottom).At(0, 2);
        m.Cylinder(Charcoal, 26, 7).At(0, 75);
        m.Cylinder(Yellow, 16, 20, 0, sides: 12).PrintAround(Charcoal, Rectangle(2.5f, 20), 6).At(0, 87);
        m.Cone(Red, 24, 0, 20, 3).At(0, 106);
        m.Ball(Gold, 5).At(0, 117);
    }
}

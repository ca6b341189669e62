/*
 * Builds toy weapons, each method adding its pieces to the Modeller it is given. Most are drawn
 * along a plain axis, where the numbers are easy to line up, and tilted afterwards. Putting the
 * pieces in a Group lets one Turn tilt them together about the origin, while a piece left outside
 * keeps its own pose. The methods share no state.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>The armoury of the playground.</summary>
static class ToyWeapons
{
    public static void Sword(Modeller m) => m.Group(() =>
    {
        m.Slab(Silver, 12, 5, Polygon(3, [(-13, 0), (13, 0), (16, 62), (0, 84), (-16, 62)])).Fade(White, 0, 80)
            .Print(Sky, Rectangle(6, 52, 3).At(0, 36), Side.Faces);
        // The fourth number of a knot sets the thickness there, so the guard swells from 7 to 8 at
        // its tips.
        m.Tube(Gold, 7, [(-26, 5, 0, 8), (0, -6), (26, 5, 0, 8)]);
        m.Ball(Red, 7, 7, 11).At(0, -1);
        m.Cylinder(Crimson, 7, 26, 0).Stripes(Brown, 4, 4).At(0, -17);
        m.Ball(Gold, 10).At(0, -34);
    }).Turn(0, 0, -30);

    public static void Shield(Modeller m)
    {
        m.Detail = 1.25f;
        // Only the right half is listed, from the axis back to the axis, and Symmetric supplies
        // the left. Rim and panel share the outline, so a change here keeps them matched.
        var shape = Symmetric([(0, -52, 4), (44, -24), (43, 38, 5), (18, 38), (0, 50, 3)]);
        m.Slab(Gold, 16, 5, shape);
        // At 23 deep against 16, the panel stands 3.5 proud of the rim on either face.
        m.Slab(Blue, 23, 4, shape.Scaled(0.8f)).Paint(White, p => p.X).Print(Red, Star(23, 11, 1).At(0, 2), Side.Faces);
    }

    public static void WaterPistol(Modeller m)
    {
        m.Tube(Lime, 15, [(-28, 10, 0, 17), (24, 10, 0, 13)]).Print(Purple, Rectangle(36, 7, 3).At(-4, 9), Side.Faces);
        m.Lathe(Orange, [(0, 0), (15, 0, 2), (15, 9, 2), (7, 11, 0), (7, 26, 2), (0, 26)]).Sideways().At(28, 10);
        m.Tube(Sky, 12, [(-22, 35), (2, 35)]).Print(White, Rectangle(18, 4, 2).At(-10, 39), Side.Faces);
        m.Box(Purple, 22, 46, 20, 7).Turn(0, 0, -16).At(-27, -20);
        m.Tube(Orange, 3.6f, [(-22, -22), (8, -24), (8, 0)]);
    }

    public static void Cannon(Modeller m)
    {
        // Bands and muzzle are coloured while the barrel is upright, so their heights run along
        // its length; the tilt comes after.
        m.Lathe(Steel, [(0, -42), (26, -42), (22, 0), (16, 36, 0), (21, 38, 2), (21, 48, 2), (0, 48)])
            .Band(-8, -1, Gold).Above(37, Gold).Print(Ink, Circle(13), Side.Top).Turn(0, 0, -62).At(2, 14);
        m.Tube(Cream, 3, [(-26, 16), (-30, 32), (-40, 34)]);
        m.Cylinder(Brown, 25, 10, 3).Forward().Print(Red, Circle(18), Side.Faces).Print(Dough, Star(20, 5, 0, points: 6))
            .At(-6, -10, 26).BothSides();
        m.Slab(Brown, 36, 3, Polygon(4, [(-52, -34), (-34, -34), (12, -12), (-14, 2)]));
    }

    public static void Bomb(Modeller m)
    {
        m.Ball(Charcoal, 40).Print(Yellow, Polygon(0, [(8, 24), (-15, -4), (-2, -4), (-8, -24), (15, 5), (2, 5)]), Side.Faces);
        // The bomb's body stays out of the group, so only the collar, fuse and spark lean.
        m.Group(() =>
        {
            m.Cylinder(Silver, 14, 14, 3).At(0, 41);
            m.Tube(Dough, 3.6f, [(0, 46), (0, 62), (14, 62)]);
            m.Slab(Orange, 8, 2, Star(17, 8, 1, points: 7)).Print(Yellow, Regular(8, 6), Side.Faces).At(20, 62);
        }).Turn(0, 0, -20);
    }

    public static void BowAndArrow(Modeller m) => m.Group(() =>
    {
        m.Tube(Caramel, 6, [(-22, -56, 0, 5), (-12, -44), (22, -24, 0, 8), (22, 24, 0, 8), (-12, 44), (-22, 56, 0, 5)])
            .Band(-13, 13, Red);
        // The two halves of the string meet at (-30, 0), behind the bow's tips, which shows it
        // drawn.
        m.Tube(White, 2, [(-17, 49), (-30, 0)]);
        m.Tube(White, 2, [(-17, -49), (-30, 0)]);
        m.Tube(Yellow, 4, [(-36, 0), (44, 0)]);
        // A heart points down, so a quarter turn aims its tip along the arrow.
        m.Slab(Pink, 11, 4, Heart(32)).Turn(0, 0, 90).At(50, 0);
        m.Slab(Teal, 7, 2, Polygon(2, [(-22, 0), (-32, 13), (-50, 13), (-42, 0), (-50, -13), (-32, -13)]));
    }).Turn(0, 0, 35);

    public static void SqueakyHammer(Modeller m) => m.Group(() =>
    {
        // The radii go in and out, 19, 27, 18, 25, to make the bellows. Pair mirrors the head, and
        // the cylinder below reaches 12 either way to overlap both halves, which start at 10.
        m.Lathe(Magenta, [(0, 10), (19, 10, 0), (27, 17), (18, 24, 0), (25, 28, 2), (25, 40, 5), (0, 40)])
            .Print(White, Star(15, 7), Side.Top).Sideways().Pair();
        m.Cylinder(Yellow, 21, 24, 3).Sideways();
        m.Tube(Yellow, 7, [(0, -14, 0, 6), (0, -66, 0, 9)]).Below(-42, Sky);
    }).Turn(0, 0, -25);
}

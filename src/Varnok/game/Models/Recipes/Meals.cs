/*
 * Builds food models, each method stacking simple solids on the given Modeller. Layers are placed
 * by their centres and overlap slightly or nearly touch, so changing one thickness usually means
 * moving its neighbours. Details are printed or scattered on a piece, often before it is turned,
 * so that its sides can still be named in its upright pose. Several recipes finish with
 * Everything, which tilts the whole dish and therefore has to follow the last piece.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Lunch from the snack bar.</summary>
static class Meals
{
    public static void Burger(Modeller m)
    {
        // Heights are centred on the At position. This bun spans -36 to -20, the meat -21.5 to
        // -6.5, the cheese -7 to -3 and the tomato -3 to 5, with the lettuce from 5.5 to 10.5 and
        // the top bun from 10.
        m.Cylinder(Biscuit, 42, 16, 7).At(0, -28);
        m.Cylinder(Chocolate, 45, 15, 3).At(0, -14);
        m.Box(Yellow, 76, 4, 76, 1.5f).Turn(0, 45, 0).At(0, -5);
        m.Cylinder(Red, 42, 8, 2).At(0, 1);
        m.Cylinder(Green, 49, 5, 2, sides: 28).Ruffle(7, 3, 49).At(0, 8);
        m.Lathe(Biscuit, [(0, 10), (45, 10, 3), (43, 44), (0, 44)]).Fade(Caramel, 20, 70)
            .Scatter([Cream], Oval(1.8f, 3.4f), 18, v => v.Normal.Y > 0.4f);
    }

    public static void Fries(Modeller m)
    {
        m.Slab(Red, 42, 5, [(-26, -44, 5), (26, -44, 5), (37, 14, 3), (0, -2), (-37, 14, 3)])
            .Print(White, Circle(13).At(0, -20), Side.Faces).Print(Gold, Star(11, 5).At(0, -20), Side.Faces);
        for (var i = -2; i <= 2; i++)
        {
            // Each fry is raised before it is turned, so the fan spreads from the bottom. The
            // bitwise test is 1 for odd i, negative ones included, which gives heights of 40, 48,
            // 46, 48, 40.
            m.Box(Yellow, 10, 56, 10, 2).At(0, 46 - 3 * Math.Abs(i) + 5 * (i & 1)).Turn(7, 0, -7 * i).At(7 * i, -26, 5);
            // The back row uses 46, 44, 54, 44, 46 and an extra 3 degrees, so its fries do not
            // line up with those in front.
            m.Box(Gold, 10, 56, 10, 2).At(0, 54 - 4 * Math.Abs(i) - 6 * (i & 1)).Turn(-6, 0, -8 * i + 3).At(6 * i, -26, -5);
        }
    }

    public static void HotDog(Modeller m)
    {
        // Row makes the second half of the bun 30 lower, at y = -15.
        m.Tube(Biscuit, 16, [(-32, 15), (32, 15)]).Fade(Dough, 30, 0).Row(2, 0, -30);
        m.Tube(Biscuit, 15, [(-32, 0, -9), (32, 0, -9)]);
        m.Tube(Red, 12, [(-48, 0, 6), (0, 0, 16), (48, 0, 6)]).Fade(Crimson, _ => 0.4f);
        // The mustard swings between y = 11 and -11 while its Z rises to 24 and falls again,
        // following the bulge of the sausage.
        m.Tube(Yellow, 3.4f,
            [(-38, 0, 20), (-27, 11, 21), (-13, -11, 23), (0, 11, 24), (13, -11, 23), (27, 11, 21), (38, 0, 20)]);
        m.Everything().Turn(0, 0, 25);
    }

    public static void Pizza(Modeller m)
    {
        var slice = Polygon(5, [(0, -56), (42, 36), (-42, 36)]);
        m.Slab(Biscuit, 13, 3, slice).Print(Caramel, Rectangle(30, 3).At(0, 14), Side.Back)
            .Print(Caramel, Rectangle(18, 3).At(0, -6), Side.Back);
        // Front to back the layers overlap: the crust reaches z = 6.5, the cheese spans 2 to 10
        // and the sausage slices 7.5 to 12.5.
        m.Slab(Yellow, 8, 3, slice.Scaled(0.95f)).PrintPair(Green, Leaf(6, 11).Turned(-30).At(5, -2))
            .Print(Green, Leaf(6, 11).At(0, -35)).At(0, 0, 6);
        m.Tube(Caramel, 10, [(-37, 35, 3), (0, 48, 3), (37, 35, 3)]).Fade(Biscuit, 46, 26);
        m.Cylinder(Red, 9.5f, 5).Forward().At(14, 17, 10).Pair();
        m.Cylinder(Red, 9, 5).Forward().At(0, -12, 10);
    }

    public static void Taco(Modeller m)
    {
        // The specks are filtered while the slab is still upright, when its front face points
        // straight along Z. The tilted half is then repeated on the other side.
        m.Slab(Gold, 6, 2.5f, [(-50, 0, 4), (50, 0, 4), (48, 50), (-48, 50)]).Fade(Yellow, 0, 50)
            .Scatter([Caramel], Regular(6, 2), 10, v => v.Normal.Z > 0.9f && v.Position.Y > 8).Turn(18, 0, 0).At(0, 0, 7)
            .BothSides();
        m.Tube(Gold, 10, [(-40, 2), (40, 2)]);
        m.Ball(Brown, 49, 26, 13).At(0, 22);
        // Only the upper half of the star is used. The limit of -1 rather than 0 also keeps
        // corners that land on the axis with a rounding error.
        m.Slab(Green, 6, 2, Star(56, 40, Corner.Flowing, points: 10).Where(corner => corner.Position.Y > -1).ToArray())
            .Turn(16, 0, 0).At(0, 10, 4).BothSides();
        // The cubes lie on an arc of radius 42 about (0, 10), from -52 to 52 degrees. Those at -1
        // and 1 are Butter, the others Red.
        for (var i = -2; i <= 2; i++)
            m.Box(i % 2 == 0 ? Red : Butter, 15, 15, 18, 3).Turn(0, 20 * i, 0).At(0, 42).Turn(0, 0, 26 * i).At(0, 10);
    }

    public static void Sandwich(Modeller m)
    {
        var half = Polygon(9, [(-54, -28), (54, -28), (0, 42)]);
        // The slices span 12 to 26 and -26 to -12 in Z. The cheese fills -12.5 to -5.5, the ham
        // -5.5 to 1.5, the tomato -1 to 7 and the cucumber 6.5 to 11.5.
        m.Slab(Biscuit, 14, 3, half).Print(Cream, half.Scaled(0.86f), Side.Faces).At(0, 0, 19).BothSides();
        m.Slab(Yellow, 7, 2, half.Scaled(1.08f)).At(0, 0, -9);
        m.Slab(Pink, 7, 2, half).At(0, 0, -2);
        m.Cylinder(Red, 18, 8).Forward().At(21, 4, 3).Pair();
        // Four slices step from (44, -20) to (2, 34), following the slanted edge of the bread, and
        // the pair does the same on the left.
        m.Cylinder(Green, 13, 5).Forward().At(44, -20, 9).Row(4, -14, 18).Pair();
        m.Everything().Turn(10, 25, 0);
    }

    public static void Drumstick(Modeller m)
    {
        m.Detail = 1.15f;
        m.Lathe(Caramel, [(0, -22), (13, -22, 3), (16, -6), (36, 16), (30, 56), (0, 56)]).Fade(Brown, 0, 70)
            .Scatter([Biscuit], Oval(2, 3), 22);
        m.Cylinder(White, 7, 30, 0).At(0, -32);
        m.Ball(White, 11).At(8, -49).Pair();
        m.Everything().Turn(0, 0, -35);
    }

    public static void FriedEgg(Modeller m)
    {
        // The pan carries an egg on its underside too, so that it is not taken for a hand mirror when it lies face down.
        Corner[] white = [(-36, 2), (-20, 34), (2, 24), (28, 30), (36, -6), (20, -16), (10, -38), (-22, -26)];
        // The pan is turned on the lathe lying flat, so its inside is Top and its underside Bottom
        // until Forward stands it up.
        m.Lathe(Coral, [(0, -8), (36, -8, 6), (44, 8, 2), (39, 8, 2), (34, -1, 0), (0, -1)]).Print(Charcoal, Circle(39), Side.Top)
            .Print(White, white.Scaled(0.8f).Mirrored(), Side.Bottom).Print(Gold, Circle(10).At(-2, -1), Side.Bottom).Forward();
        m.Slab(White, 7, 3, white).At(0, 0, 2);
        m.Ball(Gold, 13, 13, 11).At(2, 1, 6);
        m.Tube(Charcoal, 6, [(0, -43, 3, 5), (0, -72, 6, 8)]);
        m.Everything().Turn(0, 0, 40);
    }

    public static void Cheese(Modeller m)
    {
        // Flat comes first, so the holes on Ends land on the broad wedge shape and those on Faces
        // on the cut sides. The Paint value turns positive beyond x = 38, at the bulging rind.
        m.Slab(Yellow, 46, 4, [(-52, 0, 5), (38, -36, 5), (52, 0), (38, 36, 5)]).Flat()
            .Print(Orange, Circle(9).At(-4, 5), Side.Faces).Print(Orange, Circle(6).At(22, -8), Side.Faces)
            .Print(Orange, Circle(5).At(-28, -8), Side.Faces).Print(Orange, Circle(9).At(22, 8), Side.Ends)
            .Print(Orange, Circle(6).At(-8, -3), Side.Ends).Print(Orange, Circle(4).At(26, -15), Side.Ends)
            .Paint(Red, p => p.X - 38).Turn(20, 0, 0);
    }

    public static void Steak(Modeller m)
    {
        m.Detail = 1.25f;
        Corner[] cut = [(-56, -6), (-40, 38), (20, 40), (58, 18), (50, -28), (10, -42), (-14, -14)];
        // The meat is the same outline at 0.85 but 5 thicker, so the fat shows as a rim and the
        // meat stands 2.5 proud on each face.
        m.Slab(Cream, 20, 6, cut);
        m.Slab(Crimson, 25, 3, cut.Scaled(0.85f).At(0, 1)).Fade(Red, -30, 40)
            .PrintRow(Blush, Leaf(4, 30).Turned(-35).At(-34, 0), 2, 17, 0, Side.Faces)
            .Print(Blush, Leaf(4, 24).Turned(-70).At(12, -24), Side.Faces);
        m.Cylinder(White, 11, 29, 3).Print(Dough, Circle(5), Side.Ends).Forward().At(22, 6);
    }

    public static void SalmonSushi(Modeller m)
    {
        m.Box(White, 76, 32, 42, 14).Scatter([Silver], Oval(1.4f, 3), 24);
        m.Slab(Coral, 48, 6, [(-50, 0, 6), (0, 16), (50, 0, 6), (48, 16, 6), (0, 36), (-48, 16, 6)])
            .Stripes(Cream, 2.6f, 12, slant: 65);
        // The band is 51 deep against 48 for the salmon and 42 for the rice, so it stays outside
        // both.
        m.Box(Forest, 17, 49, 51, 7).Fade(Ink, _ => 0.5f).At(0, 6);
        m.Everything().Turn(25, 0, 0);
    }

    public static void SushiRoll(Modeller m)
    {
        // Each inner part is longer than the one around it: 50 for the seaweed, 58 for the rice
        // and 63 to 66 for the fillings. The fillings differ among themselves so that overlapping
        // ends do not share a plane.
        m.Cylinder(Forest, 42, 50, 3).Fade(Ink, _ => 0.55f);
        m.Cylinder(White, 37, 58, 5).Scatter([Silver], Oval(1.4f, 3), 30, v => MathF.Abs(v.Normal.Y) > 0.9f);
        m.Box(Coral, 25, 66, 25, 5).At(-9, 0, -7);
        m.Box(Lime, 19, 64, 21, 5).At(13, 0, -5);
        m.Box(Yellow, 23, 63, 18, 5).At(1, 0, 13);
        m.Everything().Turn(50, 0, 0);
    }

    public static void RiceBall(Modeller m)
    {
        m.Detail = 1.25f;
        m.Slab(White, 42, 16, Regular(3, 66, 36)).Print(Ink, Rectangle(34, 26, 2).At(0, -22), Side.Faces)
            .Print(Ink, Rectangle(34, 40), Side.Bottom).Face(10, 12, Side.Faces);
    }

    public static void SteamedBun(Modeller m)
    {
        // The steamer's woven bottom tells it from a pancake when it lies upside down.
        m.Lathe(Dough, [(0, -24), (46, -24, 3), (46, 2, 2), (40, 2, 2), (40, -8, 0), (0, -8)]).Band(-15, -8, Caramel)
            .PrintRow(Brown, Rectangle(4, 76).Turned(45).At(-24, -24), 4, 16, 16, Side.Bottom)
            .PrintRow(Brown, Rectangle(4, 76).Turned(-45).At(-24, 24), 4, 16, -16, Side.Bottom);
        m.Lathe(White, [(0, -8), (40, -8), (38, 28), (8, 36), (7, 46), (0, 46)], sides: 24).Face(16, 12);
        m.Tube(Cream, 3, [(0, 44, 4, 4), (3, 36, 13, 3.5f), (7, 30, 24, 1.5f)]).Around(7);
    }

    public static void Noodles(Modeller m)
    {
        // The profile climbs the outside, crosses the rim at y = 12 and comes down inside to a
        // floor at y = 4, which the broth print covers.
        m.Lathe(Red, [(0, -34), (20, -34, 0), (20, -28, 0), (44, -20), (48, 12, 2), (43, 12, 0), (42, 4, 0), (0, 4)])
            .Band(-2, 5, White).Print(Biscuit, Circle(42), Side.Top).PrintAround(White, Regular(8, 4), 8, -30);
        m.Ring(Butter, 26, 5).At(0, 8);
        m.Ring(Butter, 17, 5).At(0, 13);
        m.Ball(Butter, 11, 7, 11).At(0, 16);
        m.Ball(White, 14, 6, 11).Print(Orange, Circle(6), Side.Top).Turn(25, 0, 0).At(-16, 17, 22);
        m.Foliage(Green, 20, 26).Turn(70, 40, 0).At(12, 16, 12);
        m.Tube(Chocolate, 3, [(-10, 14, -4, 2.4f), (52, 46, -14, 3.4f)]).Row(2, -5, 4, -9);
    }

    public static void Popcorn(Modeller m)
    {
        m.Detail = 0.85f;
        // Sixteen wedges on sixteen sides colour each flat side in turn.
        m.Cone(White, 26, 37, 58, 2, sides: 16).Wedges(16, White, Red).At(0, -18);
        m.Ball(Gold, 31, 22, 31).At(0, 12);
        Piece Puff(Color color) => m.Lathe(color, [(0, -8), (16, -8), (16, 10), (0, 10)], sides: 12).Ribs(4, 0.3f)
            .Fade(color, _ => 0.7f);
        Puff(Butter).Turn(55, 0, 20).At(0, 18, 25).Around(6);
        // The extra turn of 20 degrees comes after the move, so it swings the upper ring of four
        // out of step with the six below.
        Puff(Cream).Turn(35, 0, 0).At(0, 32, 14).Turn(0, 20, 0).Around(4);
        Puff(White).At(0, 42);
    }

    public static void Skewer(Modeller m)
    {
        m.Tube(Dough, 3.4f, [(0, -70), (0, 64, 0, 2.4f)]);
        // The two meat cubes span -38 to -14 and 10 to 34, leaving room for the green slice at
        // -13.5 to -2.5 and the yellow one at -1.5 to 9.5.
        m.Box(Brown, 36, 24, 32, 8).PrintRow(Chocolate, Rectangle(3, 18).Turned(-25).At(-8, 0), 3, 8, 0, Side.Faces).At(0, -26)
            .Row(2, 0, 48);
        m.Box(Green, 38, 11, 34, 5).Turn(0, 30, 6).At(0, -8);
        m.Box(Yellow, 36, 11, 34, 5).Turn(0, -20, -6).At(0, 4);
        m.Ball(Red, 15).At(0, 46);
        m.Everything().Turn(0, 0, -35);
    }

    public static void Prawn(Modeller m)
    {
        const int Segments = 6;
        // The segments shrink from 19 to 14 in width while they curl clockwise from 20 to -160
        // degrees. Fading before the move shades each one towards the inside of the curl.
        for (var i = 0; i < Segments; i++)
            m.Ball(Coral, 19 - i, 21 - 2 * i, 19 - 1.6f * i).Fade(Cream, 4, -24).At(0, 28).Turn(0, 0, 20 - 36 * i);
        m.Cone(Coral, 17, 2, 34, 4).Turn(0, 0, 105).WideEye(5, 5, 5.5f, Side.Faces).At(-32, 20);
        m.Slab(Red, 10, 4, Heart(36)).Turn(0, 0, 95).At(-12, -28);
        m.Tube(Red, 2, [(-40, 22, 4), (-52, 52, 8), (-16, 56, 10)]).BothSides();
    }
}

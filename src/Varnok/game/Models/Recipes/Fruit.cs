/*
 * Shapes each fruit from turned profiles, slabs and tubes, and adds stalks and leaves to most of
 * them. A profile lists radius and height from bottom to top, and a slab takes a flat outline and
 * a depth. Cut fruit is layered from slabs or discs of slightly different depth, so that the inner
 * parts stand clear of the surface around them. Fades, paints and scattered marks are worked out
 * from positions on the piece, and so come before the steps that turn or move it.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Fruit.</summary>
static class Fruit
{
    public static void Apple(Modeller m)
    {
        m.Detail = 1.25f;
        // The second fade depends on the distance from the axis: full gold at the centre, none
        // from 16 outwards. This colours the hollow around the stalk, where the profile dips from
        // 40 to 28.
        m.Lathe(Red, [(0, -33), (24, -46), (50, 0), (38, 44), (10, 40), (0, 28)]).Fade(Crimson, 0, -60)
            .Fade(Gold, p => 1 - float.Hypot(p.X, p.Z) / 16);
        m.Tube(Brown, 3.4f, [(0, 28), (0, 46), (-6, 56, 0, 4)]);
        m.Foliage(Green, 24, 40).Turn(-20, 0, -58).At(0, 40);
    }

    public static void Banana(Modeller m)
    {
        // The three bananas start at the same point and fan out from it, turned by -30, 0 and 30
        // degrees. The tip is painted beyond X 68 before the turn, so the rule holds for each of
        // them.
        for (var i = -1; i <= 1; i++)
        {
            m.Tube(Yellow, 14, [(0, 0, 0, 5), (-2, -16, 0, 11), (6, -58, 0, 16), (52, -68, 0, 13), (70, -58, 0, 4)])
                .Fade(Lime, -20, 2).Paint(Chocolate, p => p.X - 68).Turn(0, i * 30, i * 9);
        }

        // Covers the place where the three bananas meet.
        m.Cylinder(Brown, 7, 14, 3).At(0, 5);
    }

    public static void OrangeSlice(Modeller m)
    {
        m.Cylinder(Orange, 49, 28, 3, sides: 24).Print(Cream, Regular(24, 42), Side.Ends);
        // At 33 deep against the disc's 28, each segment stands out 2.5 at both ends, so one set
        // serves for both cut faces.
        m.Slab(Gold, 33, 2, Polygon(5, [(0, 3), (14, 37), (-14, 37)])).Fade(Orange, 0, 50).Flat().Around(8);
        // Done before the leaf is added, so that the slice tilts and the leaf keeps its own angle.
        m.Everything().Turn(75, 0, 0);
        m.Foliage(Green, 24, 34).Turn(0, 0, -50).At(12, 42);
    }

    public static void Strawberry(Modeller m)
    {
        m.Lathe(Red, [(0, -50), (18, -46), (48, 14), (30, 38), (0, 34)])
            .Scatter([Butter], Oval(2, 3), 44, v => v.Position.Y < 28);
        m.Rosette(Green, 6, 19, 36, 92).At(0, 38);
        m.Tube(Forest, 4, [(0, 34), (0, 48), (5, 54)]);
    }

    public static void Watermelon(Modeller m)
    {
        m.Detail = 1.25f;
        // Seeds on the cut edges too, for a slice that lies on its side.
        var seeds = Oval(2.8f, 4.6f);
        // The scattered seeds keep to points whose normal has little Z, which are the edges and
        // not the flat faces, and to heights above -30, clear of the rind.
        m.Slab(Red, 28, 4, [(0, 48, 6), (-52, -26, 5), (-28, -44), (28, -44), (52, -26, 5)]).Fade(Coral, 20, -50)
            .PrintRow(Ink, seeds.At(-20, -10), 3, 20, 0, Side.Faces).PrintPair(Ink, seeds.At(9, 9), Side.Faces)
            .Scatter([Ink], seeds, 8, v => MathF.Abs(v.Normal.Z) < 0.3f && v.Position.Y > -30);
        // Flesh, pith and rind are 28, 30 and 33 deep, so each outer layer stands a little proud
        // of the one inside it.
        m.Slab(Pistachio, 30, 3, Symmetric([(0, -44, 0), (28, -44), (53, -27, 2), (47, -18, 2), (25, -33), (0, -33, 0)]));
        m.Slab(Forest, 33, 4, Symmetric([(0, -53, 0), (31, -53), (58, -33, 3), (51, -24, 2), (27, -40), (0, -40, 0)]))
            .PrintRow(Green, Rectangle(9, 28).At(-36, 0), 5, 18, 0, Side.Bottom);
    }

    public static void Grapes(Modeller m)
    {
        m.Detail = 0.85f;
        m.Ball(Purple, 16).Fade(Plum, 8, -24).At(0, 22, 22).Around(5);
        m.Ball(Purple, 16).Fade(Plum, 8, -24).At(0, -2, 17).Turn(0, 40, 0).Around(4);
        m.Ball(Purple, 14).Fade(Plum, 8, -24).At(11, -24).Pair();
        m.Ball(Purple, 14).Fade(Plum, 8, -24).At(0, -42);
        m.Tube(Brown, 4, [(0, 20), (0, 50), (-9, 56)]);
        m.Foliage(Green, 32, 42).Turn(-20, 0, -65).At(0, 40, 4);
    }

    public static void Cherries(Modeller m)
    {
        m.Detail = 1.15f;
        m.Lathe(Crimson, [(0, -24), (27, -24), (28, 26), (5, 24), (0, 18)]).Fade(Red, -10, 30).At(26, -22).Pair();
        m.Tube(Green, 3.4f, [(26, -2), (24, 24), (2, 46)]).Pair();
        m.Foliage(Green, 24, 42).Turn(0, 0, -80).At(0, 46);
    }

    public static void Pineapple(Modeller m)
    {
        var scale = Regular(4, 7);
        // Nine marks to a ring are 40 degrees apart, so a yaw of 20 shifts the rings above and
        // below by half a step and staggers the scales.
        m.Lathe(Gold, [(0, -38), (34, -38), (34, 36), (0, 36)]).Fade(Yellow, -20, 50)
            .PrintAround(Caramel, scale, 9).PrintAround(Caramel, scale, 9, 25, yaw: 20)
            .PrintAround(Caramel, scale, 9, -25, yaw: 20).PrintAround(Caramel, scale.Scaled(0.8f), 6, -55);
        m.Rosette(Forest, 6, 17, 36, 52).At(0, 29);
        m.Rosette(Green, 4, 17, 46, 20).At(0, 29);
    }

    public static void Pear(Modeller m)
    {
        m.Detail = 1.25f;
        m.Lathe(Lime, [(0, -44), (38, -46), (42, -2), (20, 16), (19, 48), (0, 48)]).Fade(Yellow, 10, -70)
            .Scatter([Green], Regular(5, 1.5f), 20).Print(Brown, Star(5, 2), Side.Bottom);
        m.Tube(Brown, 3.2f, [(0, 44), (0, 58), (7, 64)]);
        m.Foliage(Forest, 19, 32).Turn(0, 0, 70).At(0, 53);
    }

    public static void Peach(Modeller m)
    {
        m.Detail = 1.25f;
        // Two rounded halves, 7 to each side, overlap to form one peach, and the crease is where
        // they meet. The fades take over from one another going up, and the last would end at 70,
        // above the top at 50, so the tip is only about 60 percent magenta.
        m.Lathe(Dough, [(0, -38), (40, -38), (42, 20), (10, 38), (0, 50)]).Fade(Blush, -40, -10).Fade(Pink, -14, 20)
            .Fade(Magenta, 20, 70).Turn(0, 0, 7).At(7, 0).Pair();
        m.Foliage(Green, 26, 50).Turn(50, 0, -80).At(0, -34, 16).Pair();
    }

    /// <summary>
    /// Built upright as a group, leaf included, so that one turn lays it all over.
    /// </summary>
    public static void Lemon(Modeller m) => m.Group(() =>
    {
        m.Detail = 1.25f;
        m.Lathe(Yellow, [(0, -54), (8, -53), (10, -42), (34, -28), (34, 28), (10, 42), (8, 53), (0, 54)])
            .Scatter([Gold], Regular(5, 1.5f), 36);
        m.Foliage(Green, 22, 38).Turn(0, 0, 95).At(0, 52);
    }).Turn(0, 0, -55);

    public static void Avocado(Modeller m)
    {
        m.Detail = 1.15f;
        var flesh = Symmetric([(0, -42, 0), (36, -42), (35, 0), (20, 20), (16, 47), (0, 47, 0)]);
        // The warp presses the front half nearly flat, as if cut: a Z of 20 becomes 2, while -20
        // stays and keeps the back round.
        m.Lathe(Forest, [(0, -47), (41, -47), (40, 2), (25, 22), (20, 52), (0, 52)]).Scale(1, 1, 0.7f)
            .Warp(p => p with { Z = p.Z > 0 ? p.Z * 0.1f : p.Z });
        // The front of the skin ends at about 41 * 0.7 * 0.1 = 2.9. The flesh, 8 deep and centred
        // at 2, reaches 6 and so covers it.
        m.Slab(Lime, 8, 3, flesh).Print(Pistachio, flesh.Scaled(0.82f)).Eyes(22, 8, 4).Smile(13, 7).At(0, 0, 2);
        m.Ball(Brown, 18, 19, 16).At(0, -15, 5);
    }

    public static void Kiwi(Modeller m)
    {
        m.Lathe(Brown, [(0, -15), (43, -15, 0), (49, 0), (43, 15, 0), (0, 15)], sides: 22);
        // The lime tint is full within about 7 of the axis and nearly gone at the rim: at radius
        // 41 it is 1.2 - 41 / 36, about 0.06.
        m.Lathe(Green, [(0, -17), (41, -17, 2), (41, 17, 2), (0, 17)], sides: 22)
            .Fade(Lime, p => 1.2f - float.Hypot(p.X, p.Z) / 36).Print(Cream, Circle(11), Side.Ends);
        // The seeds run through the whole fruit. Their depth of 35.6 against the flesh's 34 lets
        // them show 0.8 at each end.
        m.Slab(Ink, 35.6f, 0, Polygon(0, [(0, 15), (2.6f, 21), (0, 25), (-2.6f, 21)])).Flat().Around(12);
        m.Everything().Turn(70, 0, 0);
    }

    public static void Coconut(Modeller m)
    {
        m.Lathe(Chocolate, [(0, -42), (44, -42), (44, 8), (35, 20, 0), (0, 20)]).Fade(Brown, -40, 20)
            .Scatter([Caramel], Rectangle(1.6f, 8), 30, v => v.Position.Y < 14).Print(Ice, Circle(28), Side.Top)
            .PrintAround(Ink, Regular(8, 5), 3, -74);
        m.Ring(White, 30, 5).At(0, 20);
        m.Tube(Pink, 4, [(6, 10), (14, 44), (16, 54), (36, 54)]);
        // Canopy and stick are lined up on one axis first, and the group then leans as a whole.
        m.Group(() =>
        {
            m.Cone(Yellow, 28, 0, 14, 1, sides: 12).Wedges(6, Yellow, Teal).At(0, 42);
            m.Cylinder(Dough, 2, 40, 0).At(0, 20);
        }).Turn(0, 0, 28).At(-6, 10);
    }

    public static void DragonFruit(Modeller m)
    {
        m.Ball(Magenta, 34, 42, 34);
        // Makes one scale at the origin for the caller to place. The lean falls from 38 to 10
        // degrees up the fruit, and the middle ring is turned by 36, half the 72 between scales,
        // to fill the gaps of the lower one.
        Piece Scale(float lean) => m.Foliage(Magenta, 22, 32).Fade(Lime, 12, 28).Turn(lean, 0, 0);
        Scale(38).At(0, -28, 23).Around(5);
        Scale(24).At(0, -2, 29).Turn(0, 36, 0).Around(5);
        Scale(10).At(0, 26, 14).Around(4);
    }
}

/*
 * Models ices on cones, on sticks and in dishes. Cones are built with their mouth at height 0 and
 * reach down, and most lollies start at 0 and grow upwards, so the shared wafer and stick fit
 * without measuring. Wafer and Scoop are helpers that recipes here call more than once. Flavours
 * are painted by position, and since later paint covers earlier paint, the order of the calls
 * decides what shows.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>From the ice-cream van.</summary>
static class IceCreams
{
    public static void SoftServe(Modeller m)
    {
        Wafer(m);
        m.Whirl(White).Fade(Cream, 30, -10).Scatter(Confetti, Rectangle(2.4f, 6), 24, v => v.Position.Y < 40).At(0, 2);
    }

    public static void DoubleScoop(Modeller m)
    {
        Wafer(m);
        Scoop(m, Mint).Scatter([Chocolate], Regular(4, 2.6f), 16).At(0, 8);
        Scoop(m, Pink).Scale(0.9f).At(0, 40);
    }

    public static void FruitLolly(Modeller m)
    {
        m.Detail = 1.25f;
        m.Slab(Yellow, 24, 8, [(-27, 0, 8), (27, 0, 8), (26, 84, 26), (-26, 84, 26)]).Above(54, Red).Below(27, Green);
        m.LollyStick();
    }

    public static void ChocIce(Modeller m)
    {
        m.Detail = 1.25f;
        // The upper right corner is cut away as a bite. The cream covers points within 25 of (24,
        // 76): the corner (14, 56) is about 22 away and turns cream, the far corner (-28, 84)
        // stays chocolate. The filter on the nuts keeps them off the bite.
        m.Slab(Chocolate, 24, 9, [(-27, 0, 10), (27, 0, 10), (29, 58, 4), (14, 56), (8, 70, 2), (4, 84, 4), (-28, 84, 26)])
            .Paint(Cream, p => 25 - Vector2.Distance(p.XY, new(24, 76)))
            .Scatter([Biscuit], Regular(4, 2.6f), 24, v => v.Position.Y < 52 || v.Position.X < -4);
        m.LollyStick();
    }

    public static void TwinPop(Modeller m)
    {
        m.Detail = 1.25f;
        m.Lathe(Sky, [(0, 0), (18, 0, 5), (16, 74, 16), (0, 74)]).Fade(Purple, 56, 0).At(15, 0).Pair();
        m.LollyStick().Scale(0.85f).At(15, 0).Pair();
    }

    public static void Sundae(Modeller m)
    {
        // The bands share their limits, -14 and -2, so the layers touch without glass between
        // them. They follow the fade so as not to be tinted by it.
        m.Lathe(Ice, [(0, -50), (24, -50, 2), (5, -42), (5, -32), (13, -28, 4), (27, 12), (30, 22, 1), (0, 22)])
            .Fade(Sky, 0, -60).Band(-27, -14, Pink).Band(-14, -2, Butter).Band(-2, 12, Chocolate);
        m.Ball(White, 27, 24, 27).Above(8, Chocolate).PrintAround(Chocolate, Rectangle(8, 10).At(0, 5), 5)
            .PrintAround(Chocolate, Circle(4.5f).At(0, 0), 5).At(0, 34);
        m.Cherry().At(0, 64);
    }

    public static void TwistLolly(Modeller m)
    {
        // Adds seven extra rings, at heights 11, 20 and so on to 65. A twist can only move points
        // that exist, and without these the long side would run straight from one end to the
        // other.
        var pointsToTwist = Enumerable.Range(1, 7).Select(i => (Corner)(22, 9 * i + 2, 0));
        m.Lathe(Lime, [(0, 0), (22, 0, 6), .. pointsToTwist, (22, 84, 14), (0, 84)], sides: 24)
            .Wedges(6, Lime, White, Magenta).Ribs(6, 0.16f).Twist(2.6f);
        m.LollyStick();
    }

    public static void IceCreamSandwich(Modeller m)
    {
        var biscuit = m.Box(Chocolate, 92, 54, 10, 4);
        for (var y = -14; y <= 14; y += 14)
            biscuit.PrintRow(Caramel, Regular(8, 2.8f).At(-30, y), 5, 15);
        // Comes after the dots, so that both biscuits carry them. The loop prints rows at -14, 0
        // and 14, each with five dots from -30 to 30.
        biscuit.At(0, 0, 16).BothSides();
        // Pink covers X above 14 and mint X below -14, leaving a white stripe 28 wide in the
        // middle.
        m.Box(White, 88, 51, 26, 5).Paint(Pink, p => p.X - 14).Paint(Mint, p => -14 - p.X);
        m.Everything().Turn(30, 0, 10);
    }

    public static void SnowCone(Modeller m)
    {
        m.Cone(White, 2, 35, 58, 3).Band(10, 18, Blue).Band(-8, -2, Blue).At(0, -27);
        // Red and blue take the sides beyond 11 and leave the middle yellow. The white comes last,
        // so the lower part is plain across all three.
        m.Ball(Yellow, 35).Paint(Red, p => p.X - 11).Paint(Sky, p => -11 - p.X).Below(-12, White)
            .Scatter([White], Regular(4, 1.8f), 30, v => v.Normal.Y > 0).Scale(0.96f).At(0, 12);
    }

    public static void BubbleTea(Modeller m)
    {
        m.Cone(Dough, 24, 32, 72, 5).Fade(Caramel, 20, -50).Scatter([Chocolate], Regular(8, 4.6f), 24, v => v.Position.Y < -10)
            .Face(12, 10);
        m.Lathe(Ice, [(0, 34), (35, 34, 2), (35, 40, 2), (30, 40, 0), (26, 56), (0, 56)]);
        m.Cylinder(Purple, 5.5f, 40, 1).Turn(0, 0, -12).At(5, 62);
    }

    public static void BananaSplit(Modeller m)
    {
        m.Lathe(Teal, [(0, -22), (40, -22), (52, 0, 2), (0, 0)]).Band(-10, -5, White).Scale(1, 1, 0.68f);
        // The banana reaches past both ends of the dish, so that it shows from underneath too.
        m.Tube(Yellow, 9, [(-66, 26, 10, 4), (-44, 6, 20), (-20, 2, 25), (20, 2, 25), (44, 6, 20), (66, 26, 10, 4)]).BothSides();
        m.Ball(Pink, 18).At(-26, 17);
        m.Ball(White, 20).At(0, 22);
        m.Ball(Brown, 18).At(26, 17);
        m.Cherry().Scale(0.8f).At(0, 46);
    }

    /// <summary>
    /// The cone is 62 high, and moving it down by 31 puts its mouth at 0. Two rows of lines,
    /// slanted 40 degrees either way, cross into a lattice.
    /// </summary>
    static void Wafer(Modeller m) => m.Cone(Biscuit, 2, 27, 62, 3)
        .PrintRow(Caramel, Rectangle(70, 2).Turned(40).At(0, -12), 4, 0, 14, Side.Faces)
        .PrintRow(Caramel, Rectangle(70, 2).Turned(-40).At(0, -12), 4, 0, 14, Side.Faces).At(0, -31);

    /// <summary>
    /// Returns ball and frilled rim as one piece, so that the caller can sprinkle, scale and place
    /// them together.
    /// </summary>
    static Piece Scoop(Modeller m, Color color) => m.Group(() =>
    {
        m.Ball(color, 26).At(0, 8);
        m.Ring(color, 24, 6.5f, sides: 24).Ribs(8, 0.12f).At(0, -5);
    });
}

/*
 * Builds sweets from simple solids: a method adds pieces to the Modeller it is given and returns
 * nothing, so the result lives in the modeller. The methods don't depend on one another. A chain
 * usually shapes and colours a piece round the origin and then moves it, since lathes, turns and
 * scales work from there. Pair, Row and Around follow the move that they repeat, and where a whole
 * sweet leans, the turn of m.Everything() comes after the pieces it has to take in.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>Cakes and sweets.</summary>
static class Sweets
{
    public static void Doughnut(Modeller m)
    {
        // Steps of 20 from x = -30 put the four stripes at -30, -10, 10 and 30, evenly about the
        // middle.
        m.Ring(Biscuit, 31, 18).Fade(Dough, -18, 0)
            .PrintRow(Pink, Rectangle(7, 100).Turned(20).At(-30, 0), 4, 20, 0, Side.Bottom);
        // The icing is a little thicker than the dough, then squashed and raised: 18.5 * 0.85 is
        // about 15.7, so it reaches from about -11 to 20. That covers the dough's top at 18 and
        // leaves its underside bare.
        m.Ring(Pink, 31, 18.5f, sides: 24).Scale(1, 0.85f, 1).Ruffle(6, 1.6f, 48).At(0, 4.5f)
            .Scatter([White, Yellow, Sky, Lime], Rectangle(2.6f, 8), 26, v => v.Normal.Y > 0.45f);
        m.Everything().Turn(65, 0, 0);
    }

    public static void Cupcake(Modeller m)
    {
        m.Cone(Teal, 25, 36, 34, 0, sides: 28).Ribs(14, 0.1f).At(0, -17);
        // The whirl's tip, 54 high, ends near 0.85 * 54 + 2 = 48, inside the cherry placed at 46.
        // Change the scale and the cherry has to move too.
        m.Whirl(Lilac).Scale(1.2f, 0.85f, 1.2f).Scatter([White, Yellow], Regular(6, 2.2f), 18, v => v.Normal.Y > 0).At(0, 2);
        m.Cherry().At(0, 46);
    }

    public static void CakeSlice(Modeller m)
    {
        // Flat comes before the bands, so their heights run through the layers of the cake. The
        // last Paint takes in x above 37, the rounded back of the slice.
        m.Slab(Butter, 46, 3, [(-50, 0, 4), (38, -34, 4), (50, 0), (38, 34, 4)]).Flat().Band(-13, -7, Red)
            .Band(2, 8, White).Above(15, Pink).Below(-19, Pink).Paint(Pink, p => p.X - 37);
        m.Ball(White, 9).At(33, 26, -17).Row(3, 0, 0, 17);
        m.Lathe(Red, [(0, 22), (16, 22), (10, 44), (0, 48)]).Scatter([Butter], Regular(4, 1.5f), 12).At(8, 0);
        m.Everything().Turn(15, 0, 0);
    }

    public static void BirthdayCake(Modeller m)
    {
        m.Ring(Pink, 41, 5).At(0, -17);
        m.Cylinder(Chocolate, 42, 40, 4).Band(-9, -3, Cream).Above(12, Cream).PrintAround(Cream, Circle(7).At(0, 12), 10);
        m.Ball(Red, 6).At(0, 23, 32).Around(6);
        // The group moves a candle off the axis before it turns, so that Around has a ring to
        // make: candles stand at 60, 180 and 300 degrees.
        m.Group(() =>
        {
            m.Cylinder(Sky, 4, 28, 0).At(0, 33);
            m.Lathe(Yellow, [(0, 46), (9, 50), (0, 66)]).Fade(Orange, 52, 66);
        }).At(0, 0, 16).Turn(0, 60, 0).Around(3);
    }

    public static void Cookie(Modeller m)
    {
        m.Lathe(Dough, [(0, -11), (50, -11), (50, 11), (0, 13)], sides: 22)
            .Fade(Biscuit, p => float.Hypot(p.X, p.Z) / 46).Forward();
        // The angle comes from x, so the chips look strewn yet come out the same on each build: x
        // = 24 gives 72 degrees. Turning before At spins a chip on the spot instead of swinging it
        // round the cookie.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 2), (24, 18), (-4, 29), (-27, 12), (-21, -20), (6, -28), (28, -11)])
            m.Box(Chocolate, 15, 13, 29, 4).Turn(0, 0, 3 * x).At(x, y);
    }

    public static void Macaron(Modeller m)
    {
        // One shell spans 5 to 28 along its axis, and BothSides mirrors it to the back. Below
        // stops at 11.9, just short of the ledge at 12, so only the foot turns teal.
        m.Lathe(Mint, [(0, 5), (47, 5, 3), (47, 12, 3), (43, 12, 0), (42, 28), (0, 28)]).Below(11.9f, Teal).Forward().BothSides();
        // The filling reaches 7 either way, 2 into each shell, which closes the gap of 10 between
        // them.
        m.Cylinder(White, 43, 14, 5).Forward();
        m.Everything().Print(Pink, Heart(26), Side.Faces).Turn(-50, 0, 0);
    }

    public static void Lollipop(Modeller m)
    {
        m.Detail = 0.85f;
        Color[] flavours = [Yellow, White, Sky];
        foreach (var (arm, flavour) in flavours.Index())
        {
            // Eight knots wind outwards, from radius 3 at 0 degrees to 34.5 at 322. The three arms
            // share this path and differ by turns of 0, 120 and 240 degrees.
            Knot[] spiral = [.. Enumerable.Range(0, 8).Select(i => new Knot(Polar(3 + 4.5f * i, 46 * i).WithZ(0)))];
            m.Tube(flavour, 7, spiral).Scale(1, 1, 1.4f).Turn(0, 0, 120 * arm);
        }

        m.Ring(Magenta, 35, 7).Scale(1, 1.7f, 1).Forward();
        m.Tube(White, 4.5f, [(0, -36), (0, -82)]);
        m.Bow(Yellow).Scale(0.65f).At(0, -54);
        m.Everything().Turn(0, 0, -20);
    }

    public static void CandyCane(Modeller m)
    {
        m.Tube(White, 11, [(14, -56), (14, 10), (15, 54), (-31, 54), (-30, 18)]).Stripes(Red, 10, 10, slant: 35);
        m.Bow(Green).Scale(0.8f).At(14, -10, 9);
        m.Everything().Turn(0, 0, -15);
    }

    public static void WrappedSweet(Modeller m)
    {
        m.Ball(Orange, 25, 31, 25).Stripes(White, 7, 10, slant: 25).Sideways();
        m.Lathe(Yellow, [(0, 26), (7, 28, 0), (26, 54, 3), (0, 50)], sides: 18).Ribs(6, 0.3f).Scale(1, 1, 0.7f).Sideways().Pair();
        m.Everything().Turn(0, 0, 25);
    }

    public static void ChocolateBar(Modeller m)
    {
        m.Box(Chocolate, 56, 92, 12, 2);
        // Row gives heights 14 and 35, and Pair mirrors both to x = -13, which makes four squares.
        m.Box(Brown, 23, 18, 19, 3).Fade(Chocolate, _ => 0.5f).At(13, 14).Row(2, 0, 21).Pair();
        m.Box(Red, 62, 50, 21, 3).Print(Gold, Oval(19, 11), Side.Faces).Print(Chocolate, Heart(16), Side.Faces).At(0, -25);
        m.Box(Silver, 65, 11, 23, 2).Turn(0, 0, 7).At(0, 1);
        m.Everything().Turn(0, 0, -15);
    }

    public static void GingerbreadMan(Modeller m)
    {
        m.Ball(Caramel, 25, 24, 12).Eyes(4, 9, 4, sides: Side.Faces)
            .Print(White, Arc(11, 3, 210, 330).At(0, -1), Side.Faces).At(0, 37);
        m.Ball(Caramel, 24, 29, 12).Print(Red, Circle(4.5f).At(0, 10), Side.Faces)
            .Print(Green, Circle(4.5f).At(0, -4), Side.Faces).At(0, -6);
        // The limb grows up from the origin, so the turn pivots at the shoulder; At then carries
        // it there, and the hand ends near (38, 10). Pair has to come last to mirror the finished
        // arm.
        m.Tube(Caramel, 11, [(0, 0), (0, 28)]).Band(21, 25, White).Scale(1, 1, 0.85f).Turn(0, 0, -80).At(10, 5).Pair();
        m.Tube(Caramel, 12.5f, [(0, 0), (0, 28)]).Band(21, 25, White).Scale(1, 1, 0.8f).Turn(0, 0, -155).At(9, -19).Pair();
    }

    public static void Pudding(Modeller m)
    {
        // Its base is printed as its top looks from above, so that it reads standing on its head too.
        m.Cone(Butter, 41, 29, 48, 8).Fade(Yellow, 20, -30).Above(13, Brown).PrintAround(Brown, Circle(6).At(0, 13), 7, yaw: 25)
            .Face(-4, 12).Print(Brown, Regular(9, 31), Side.Bottom).Print(White, Regular(8, 15), Side.Bottom)
            .Print(Red, Regular(8, 7), Side.Bottom);
        m.Lathe(White, [(0, 22), (22, 22), (16, 36), (0, 36)], sides: 18).Ribs(6, 0.2f);
        m.Cherry().Scale(0.8f).At(0, 41);
    }

    public static void Jelly(Modeller m)
    {
        m.Lathe(Green, [(0, -28), (48, -28, 3), (44, 4, 10), (33, 5, 0), (30, 32, 10), (0, 32)], sides: 32)
            .Fade(Lime, -24, 30).Ribs(8, 0.16f);
        m.Cherry().At(0, 39);
    }

    public static void CandiedHaws(Modeller m)
    {
        m.Detail = 1.15f;
        m.Tube(Dough, 3.6f, [(0, -76), (0, 60, 0, 2.4f)]);
        // The haws sit at -36, -10, 16 and 42, so the top one ends at 59, just under the end of
        // the stick at 60.
        m.Ball(Red, 20, 17, 20).Fade(Crimson, 8, -14).Scatter([Butter], Regular(4, 1.8f), 12).At(0, -36).Row(4, 0, 26);
        m.Everything().Turn(0, 0, -35);
    }

    public static void SwissRoll(Modeller m)
    {
        // The half turns join into one spiral because their shifted ends meet: the first arc ends
        // at x = -9, where the second starts, and the second ends at 21, where the third starts.
        // Change a radius and its shift together. The sprinkles keep to 26 either side of the
        // middle, short of the ends at 34.
        m.Cylinder(Pink, 36, 68, 5).Forward().Print(Butter, Circle(31), Side.Faces)
            .Print(Crimson, Arc(8, 7, 0, 180).At(-1, 0), Side.Faces).Print(Crimson, Arc(15, 7, 180, 360).At(6, 0), Side.Faces)
            .Print(Crimson, Arc(23, 7, 0, 200).At(-2, 0), Side.Faces)
            .Scatter([White], Regular(8, 3.6f), 18, v => MathF.Abs(v.Position.Z) < 26).Turn(0, 25, 0);
    }
}

/*
 * Builds the letter models A to M by adding pieces to the Modeller passed in, first the letter
 * itself and then what makes it a character. Strokes joins the thick tubes of a letter into one
 * piece, so a fade, band or scatter chained to it covers them together. Bowl supplies knots for
 * round strokes, and BittenDisc an outline for the one letter cut from a slab. Y points up and
 * negative Z is the back. Chained calls work in the order written, so swapping a Turn and an At
 * puts the piece elsewhere.
 */
using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>The alphabet, each letter dressed up as something that starts with it.</summary>
static partial class Letters
{
    public static void AppleA(Modeller m)
    {
        Strokes(m, Red, [(-30, -38), (0, 36)], [(30, -38), (0, 36)], [(-18, -20), (18, -20)]).Fade(Coral, 10, 70);
        m.GooglyEyes(0, 22);
        m.Tube(Brown, 3.5f, [(0, 44), (-3, 60)]);
        m.Foliage(Green, 18, 32).Turn(0, 0, -60).At(0, 50);
    }

    public static void BeeB(Modeller m)
    {
        m.Detail = 0.85f;
        // The two bowls meet at y = 2. The first expands to (-22, 41), (-14, 41), (22, 41), (22,
        // 2), (-14, 2), (-22, 2), and the second starts where that one ends.
        Strokes(m, Yellow, [(-22, -41), (-22, 41)], Bowl(-22, 41, 22, 2), Bowl(-22, 2, 28, -41))
            .Band(-30, -19, Ink).Band(-8, 2, Ink).Band(14, 24, Ink);
        m.GooglyEyes(-6, 40);
        m.Ball(Ice, 18, 12, 5).Turn(0, 0, -30).At(-45, 16);
        m.Ball(Ice, 14, 9, 4).Turn(0, 0, 20).At(-42, -6);
    }

    public static void CookieC(Modeller m)
    {
        // The fade depends on the distance from the middle only, and reaches 44 / 46, about 0.96,
        // at the rim.
        m.Slab(Dough, 20, 5, BittenDisc(44, 24, 32)).Fade(Biscuit, p => p.XY.Length() / 46);
        // The chips are 26 deep against the slab's 20, so they show on both faces. Turning by 4 *
        // x gives each a different angle.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-36, -8), (-20, -25), (-2, -36), (3, 32), (-15, 30)])
            m.Box(Chocolate, 11, 10, 26, 4).Turn(0, 0, 4 * x).At(x, y);
        m.GooglyEyes(-24, 12, 10);
    }

    public static void DinosaurD(Modeller m)
    {
        // The filter keeps spots off the front above y = 24, where the eyes sit, but allows them
        // on the back.
        Strokes(m, Green, [(-22, -38), (-22, 38)], [(-22, 38), (30, 40), (30, -40), (-22, -38)])
            .Scatter([Lime], Regular(8, 4.5f), 16, v => v.Position.Y < 24 || v.Normal.Z < 0);
        m.GooglyEyes(-8, 38);
        // Six spikes, 30 degrees apart. Each is moved 50 out before it is turned, so it swings
        // round the origin: angle 0 points right, 90 straight up.
        for (var angle = -60; angle <= 90; angle += 30)
            m.Cone(Orange, 12, 2, 20).At(0, 50).Turn(0, 0, angle - 90).At(-5, 0);
    }

    public static void ElfE(Modeller m)
    {
        Strokes(m, Mint, [(-20, -40), (-20, 40)], [(-20, 40), (26, 40)], [(-20, 0), (18, 0)], [(-20, -40), (26, -40)])
            .Paint(Teal, p => p.X - 16);
        m.GooglyEyes(-10, 36);
        m.Tube(Red, 10, [(-12, 52, 0, 14), (-10, 76, 0, 9), (14, 70, 0, 3)]);
        m.Ring(White, 15, 5).At(-12, 51);
        m.Ball(Gold, 6).At(17, 69);
    }

    public static void FlowerF(Modeller m)
    {
        Strokes(m, Magenta, [(-16, -40), (-16, 38)], [(-16, 38), (22, 38)], [(-16, 0), (14, 0)]).Fade(Purple, 0, -60)
            .Scatter([White, Butter], Star(4.5f, 2.2f), 10);
        m.GooglyEyes(-16, 16);
        m.Detail = 0.8f;
        m.Blossom(White).Scale(0.85f).At(34, 40, 10);
        m.Blossom(Sky).Scale(0.75f).At(26, 0, 10);
        m.Foliage(Green, 20, 36).Turn(0, 0, -55).At(-14, -44).Pair().At(-2, 0);
    }

    public static void GiraffeG(Modeller m)
    {
        Strokes(m, Gold, [(24, 30), (6, 44), (-35, 34), (-35, -38), (28, -44), (28, -6)], [(6, -5), (28, -5)])
            .Scatter([Brown], Regular(5, 9), 15, v => v.Position.Y < 22 || v.Normal.Z < 0);
        m.GooglyEyes(-4, 40);
        m.Detail = 0.7f;
        m.Ball(Dough, 12, 8, 8).PrintPair(Chocolate, Oval(2, 3).At(5, 1)).At(-4, 26, 14);
        // The horns and ears are paired about x = 0 and only then shifted by -4, which centres
        // them on the eyes.
        m.Group(() =>
        {
            m.Tube(Caramel, 3, [(7, 48), (10, 62)]);
            m.Ball(Chocolate, 5).At(10, 64);
            m.Foliage(Gold, 11, 18).Turn(0, 0, -75).At(15, 48);
        }).Pair().At(-4, 0);
    }

    public static void HatH(Modeller m)
    {
        Strokes(m, Coral, [(-25, -38), (-25, 36)], [(25, -38), (25, 36)], [(-25, -2), (25, -2)]).Below(-34, White);
        m.GooglyEyes(0, -1);
        // The yellow band is measured on the upright hat, starting just above the brim's top at y
        // = 5, so it has to come before the tilt.
        m.Lathe(Charcoal, [(0, 0), (25, 0, 2), (25, 5, 2), (15, 5, 0), (17, 30, 2), (0, 30)])
            .Band(5.1f, 13, Yellow).Turn(0, 0, 14).At(-26, 40);
    }

    public static void IceI(Modeller m)
    {
        Strokes(m, Sky, [(0, -38), (0, 38)], [(-20, 38), (20, 38)], [(-20, -38), (20, -38)]).Above(36, White)
            .Print(White, Star(10, 3, 0, points: 6).At(0, -14), Side.Faces);
        m.GooglyEyes(0, 12);
        m.Cone(White, 0, 6, 20).At(21, 20).Pair();
    }

    public static void JellyJ(Modeller m)
    {
        Knot[] hook = [(14, 40, 0, 15), (14, 24, 0, 11), (14, 6, 0, 16), (15, -14, 0, 11), (16, -42, 0, 14), (-26, -42, 0, 14),
            (-26, -16, 0, 12)];
        // The Coral fade uses the absolute Z and so treats front and back alike. It crosses zero
        // at 18 * 0.3 = 5.4 from the middle plane and grows outwards.
        m.Group(() =>
        {
            m.Tube(Red, 13.5f, hook);
            m.Tube(Red, 13.5f, [(-8, 38, 0, 12), (11, 38, 0, 15), (30, 38, 0, 12)]);
        }).Scale(1, 1, 1.2f).Fade(Crimson, 10, -50).Fade(Coral, p => MathF.Abs(p.Z) / 18 - 0.3f)
            .Print(White, Oval(2.2f, 9).At(22, -4)).Print(White, Oval(7, 3).At(-16, -51), Side.Faces)
            .Print(White, Oval(3.5f, 14).At(20, -6), Side.Back).Print(White, Oval(3, 5).At(-6, 38), Side.Back);
        m.Cylinder(White, 34, 5, 2).At(-4, -61);
        m.Tube(Silver, 2.5f, [(-32, -57, -14), (4, 6, -22)]);
        m.Ball(Silver, 8, 12, 3).Turn(-10, 0, -30).At(9, 14, -23);
        m.GooglyEyes(12, 30);
        m.Detail = 0.7f;
        m.Ball(White, 9, 7, 9).At(-2, 50);
        m.Cherry().Scale(0.6f).At(-2, 60);
    }

    public static void KingK(Modeller m)
    {
        Strokes(m, Crimson, [(-22, -38), (-22, 36)], [(-18, -4), (24, 36)], [(-6, 6), (26, -38)]).Below(-31, White);
        m.GooglyEyes(-20, 20);
        m.Slab(Gold, 26, 3, Polygon(2, [(-16, 0), (16, 0), (22, 28), (9, 15), (0, 30), (-9, 15), (-22, 28)])).At(-22, 40);
    }

    public static void LadybirdL(Modeller m)
    {
        // The spots stop at y = 16 because the head, a ball of 19 centred at y = 36, begins at 17.
        Strokes(m, Red, [(-18, -38), (-18, 36)], [(-18, -38), (28, -38)]).Scatter([Ink], Circle(6), 14, v => v.Position.Y < 16);
        m.Ball(Charcoal, 19).At(-18, 36);
        m.GooglyEyes(-18, 37);
        // The feelers are paired about the origin before the move to the head's centre; pairing
        // after it would mirror them across x = 0 instead.
        m.Tube(Charcoal, 2, [(5, 14, 0, 2), (13, 28, 0, 4.5f)]).Pair().At(-18, 36);
    }

    public static void MonsterM(Modeller m)
    {
        Strokes(m, Teal, [(-36, -36), (-32, 34)], [(36, -36), (32, 34)], [(-32, 34), (0, -12)], [(32, 34), (0, -12)])
            .WideEye(-30, 30, 9).WideEye(30, 30, 9).Below(-32, Purple);
        m.Tube(Cream, 5, [(34, 42, 0, 7), (46, 50, 0, 5), (43, 64, 0, 2)]).Pair();
    }

    /// <summary>The round belly of a B, a P or an R, from the stem out to the right and back.</summary>
    static Knot[] Bowl(float stem, float top, float right, float bottom) =>
        [(stem, top), (stem + 8, top), (right, top), (right, bottom), (stem + 8, bottom), (stem, bottom)];

    /// <summary>A round biscuit with a bite out of its right side, which leaves a C with tooth marks.</summary>
    static Corner[] BittenDisc(float radius, float biteX, float biteRadius)
    {
        const int RimPoints = 15;
        const int Teeth = 5;
        const float ToothDepth = 5;

        // Where the rim and the bite cross, seen from the middle of each.
        var rimAngle = float.RadiansToDegrees(
            MathF.Acos((radius * radius + biteX * biteX - biteRadius * biteRadius) / (2 * radius * biteX)));
        // The upper crossing point relative to the bite's centre. For the cookie's 44, 24 and 32
        // the rim angle is about 45.2 degrees, the horn about (7, 31.2) and the bite angle about
        // 77.4. The circles have to cross, or Acos gets a value outside -1 to 1 and returns NaN.
        var horn = Polar(radius, rimAngle) - new Vector2(biteX, 0);
        var biteAngle = float.RadiansToDegrees(MathF.Atan2(horn.Y, horn.X));

        // Runs the long way round the left side, from 45.2 to 314.8 degrees for the cookie. Only
        // the first and last points, the horns, get a corner radius of 3.
        Corner RimPoint(int i) => new(Polar(radius, float.Lerp(rimAngle, 360 - rimAngle, i / (RimPoints - 1f))),
            i % (RimPoints - 1) == 0 ? 3 : Corner.Flowing);

        // Back from the lower horn to the upper one, a hollow for each tooth and a crumbly point between two.
        Corner BitePoint(int i)
        {
            // Odd points lie on the full bite radius and even ones 5 nearer its centre: 32 and 27
            // for the cookie.
            var (reach, round) = i % 2 == 1 ? (biteRadius, Corner.Flowing) : (biteRadius - ToothDepth, 1f);
            return new(new Vector2(biteX, 0) + Polar(reach, float.Lerp(360 - biteAngle, biteAngle, i / (2f * Teeth))), round);
        }

        // The bite skips its points 0 and 10, since the rim already holds both horns. That makes
        // 15 + 9 = 24 corners in one unbroken loop.
        return [.. Enumerable.Range(0, RimPoints).Select(RimPoint), .. Enumerable.Range(1, 2 * Teeth - 1).Select(BitePoint)];
    }

    /// <summary>
    /// The 1.2 scale deepens the letter in Z without changing its outline. A knot with a fourth
    /// number sets its own thickness in place of 13.5.
    /// </summary>
    static Piece Strokes(Modeller m, Color color, params Knot[][] strokes) => m.Group(() =>
    {
        foreach (var stroke in strokes)
            m.Tube(color, 13.5f, stroke);
    }).Scale(1, 1, 1.2f);
}

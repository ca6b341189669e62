using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>The alphabet as balloons, each dressed up as something that starts with its letter.</summary>
static partial class Letters
{
    public static void AppleA(Modeller m)
    {
        Strokes(m, Red, [(-30, -38), (0, 36)], [(30, -38), (0, 36)], [(-18, -20), (18, -20)]).Fade(Coral, 10, 70).WideEyes(0, 22);
        m.Tube(Brown, 3.5f, [(0, 44), (-3, 60)]);
        m.Foliage(Green, 18, 32).Turn(0, 0, -60).At(0, 50);
    }

    public static void BeeB(Modeller m)
    {
        Strokes(m, Yellow, [(-22, -38), (-22, 38)], [(-22, 38), (22, 42), (22, 0), (-16, 3)], [(-16, 2), (30, 6), (30, -42), (-22, -38)])
            .Band(-30, -19, Ink).Band(-8, 2, Ink).Band(14, 24, Ink).WideEyes(-6, 38);
        m.Foliage(Ice, 28, 36).Turn(0, 0, 55).At(-28, 8);
        m.Foliage(Ice, 22, 30).Turn(0, 0, 110).At(-28, 0);
    }

    public static void CookieC(Modeller m)
    {
        Strokes(m, Biscuit, [(26, 26), (8, 44), (-34, 34), (-34, -34), (8, -44), (26, -26)]).WideEyes(-3, 37)
            .Scatter([Chocolate], Regular(5, 5.5f, 2), 20, v => v.Position.Y < 24 || v.Normal.Z < 0);
    }

    public static void DinosaurD(Modeller m)
    {
        Strokes(m, Green, [(-22, -38), (-22, 38)], [(-22, 38), (30, 40), (30, -40), (-22, -38)]).WideEyes(-8, 38)
            .Scatter([Lime], Regular(8, 4.5f), 16, v => v.Position.Y < 24 || v.Normal.Z < 0);
        for (var angle = -60; angle <= 90; angle += 30)
            m.Cone(Orange, 9, 0, 18).At(0, 53).Turn(0, 0, angle - 90).At(-5, 0);
    }

    public static void EggE(Modeller m)
    {
        Strokes(m, White, [(-20, -38), (-20, 38)], [(-20, 38), (24, 38)], [(-20, 0), (16, 0)], [(-20, -38), (24, -38)]).Eyes(38, 7, 4, x: 6);
        m.Ball(Gold, 15, 15, 22).At(-16, 0);
    }

    public static void FlowerF(Modeller m)
    {
        Strokes(m, Lime, [(-16, -40), (-16, 38)], [(-16, 38), (26, 38)], [(-16, 0), (16, 0)]).Fade(Green, 20, -50).WideEyes(16, 38);
        m.Slab(Pink, 36, 6, Star(30, 14, 12)).Print(Yellow, Circle(8), Side.Faces).At(-21, 42);
    }

    public static void GiraffeG(Modeller m)
    {
        Strokes(m, Gold, [(24, 30), (6, 44), (-35, 34), (-35, -38), (28, -44), (28, -6)], [(6, -5), (28, -5)]).WideEyes(0, 38)
            .Scatter([Brown], Regular(5, 7, 2), 16, v => v.Position.Y < 22 || v.Normal.Z < 0);
        m.Tube(Brown, 3, [(8, 46, 0, 3), (11, 60, 0, 5.5f)]).Pair().At(-4, 0);
    }

    public static void HatH(Modeller m)
    {
        Strokes(m, Coral, [(-25, -38), (-25, 36)], [(25, -38), (25, 36)], [(-25, -2), (25, -2)]).WideEyes(0, -1).Below(-34, White);
        m.Lathe(Charcoal, [(0, 0), (25, 0, 2), (25, 5, 2), (15, 5, 0), (17, 30, 2), (0, 30)]).Band(5.1f, 13, Yellow).Turn(0, 0, 14).At(-26, 40);
    }

    public static void IceI(Modeller m)
    {
        Strokes(m, Sky, [(0, -38), (0, 38)], [(-20, 38), (20, 38)], [(-20, -38), (20, -38)]).Above(36, White).WideEyes(0, 12, 6.5f)
            .Print(White, Star(10, 3, 0, points: 6).At(0, -14), Side.Faces);
        m.Cone(White, 0, 6, 20).At(21, 20).Pair();
    }

    public static void JellyJ(Modeller m)
    {
        Strokes(m, Purple, [(14, 38), (14, 0), (16, -42), (-26, -42), (-26, -14)], [(-8, 38), (30, 38)]).Fade(Magenta, 10, -50)
            .WideEyes(12, 37).Scatter([Blush], Regular(8, 3.6f), 14, v => v.Position.Y < 22);
    }

    public static void KingK(Modeller m)
    {
        Strokes(m, Crimson, [(-22, -38), (-22, 36)], [(-18, -4), (24, 36)], [(-6, 6), (26, -38)]).Below(-31, White).WideEyes(-20, 20, 6.5f);
        m.Slab(Gold, 26, 3, Polygon(2, [(-16, 0), (16, 0), (22, 28), (9, 15), (0, 30), (-9, 15), (-22, 28)])).At(-22, 40);
    }

    public static void LadybirdL(Modeller m)
    {
        Strokes(m, Red, [(-18, -38), (-18, 36)], [(-18, -38), (28, -38)]).Scatter([Ink], Circle(5.5f), 14, v => v.Position.Y < 16);
        m.Ball(Charcoal, 18).WideEyes(0, 1).At(-18, 36);
        m.Tube(Charcoal, 2, [(5, 14, 0, 2), (13, 28, 0, 4.5f)]).Pair().At(-18, 36);
    }

    public static void MonsterM(Modeller m)
    {
        Strokes(m, Teal, [(-36, -36), (-32, 34)], [(36, -36), (32, 34)], [(-32, 34), (0, -12)], [(32, 34), (0, -12)])
            .WideEye(-30, 30, 9).WideEye(30, 30, 9).Below(-32, Purple);
        m.Tube(Cream, 5, [(34, 42, 0, 7), (46, 50, 0, 5), (43, 64, 0, 2)]).Pair();
    }

    static Piece Strokes(Modeller m, Color color, params Knot[][] strokes) => m.Group(() =>
    {
        foreach (var stroke in strokes)
            m.Tube(color, 13.5f, stroke);
    }).Scale(1, 1, 1.2f);
}

using static Varnok.Engine.Outlines;
using static Varnok.Palette;

namespace Varnok;

/// <summary>The small things that many recipes share.</summary>
static class Trimmings
{
    extension(Piece piece)
    {
        /// <summary>Two bead eyes with a glint, <paramref name="apart"/> either side of x.</summary>
        public Piece Eyes(float y, float apart, float size = 5, float x = 0, Side sides = Side.Front) => piece
            .PrintRow(Ink, Oval(size * 0.85f, size).At(x - apart, y), 2, 2 * apart, sides: sides)
            .PrintRow(White, Regular(6, size * 0.34f).At(x - apart - size * 0.2f, y + size * 0.35f), 2, 2 * apart, sides: sides);

        /// <summary>One eye with its white, which shows on any colour.</summary>
        public Piece WideEye(float x, float y, float size, Side sides = Side.Front) => piece
            .Print(White, Circle(size).At(x, y), sides)
            .Print(Ink, Circle(size * 0.58f).At(x, y), sides);

        public Piece Smile(float y, float width, float x = 0, Side sides = Side.Front) =>
            piece.Print(Ink, Arc(width * 0.6f, 2.4f, 215, 325).At(x, y + width * 0.6f), sides);

        /// <summary>Eyes, a smile and rosy cheeks.</summary>
        public Piece Face(float y, float apart, Side sides = Side.Front) => piece
            .Eyes(y, apart, sides: sides)
            .Smile(y - 8, 10, sides: sides)
            .PrintPair(Pink, Oval(4.5f, 3).At(apart + 7, y - 8), sides);
    }

    extension(Modeller m)
    {
        /// <summary>A plump leaf that grows up from the origin and faces the front.</summary>
        public Piece Foliage(Color color, float width, float length) =>
            m.Lathe(color, [(0, 0), (width * 0.55f, length * 0.2f), (width * 0.5f, length * 0.7f), (0, length)], sides: 4)
                .Scale(1, 1, 0.45f);

        /// <summary>A ring of leaves round the y axis, leaning <paramref name="lean"/> degrees out from it.</summary>
        public Piece Rosette(Color color, int count, float width, float length, float lean) =>
            m.Foliage(color, width, length).Turn(lean, 0, 0).Around(count);

        /// <summary>A wheel that rolls along x, with its hub towards the front.</summary>
        public Piece Wheel(float radius, Color hub, float width = 12) => m
            .Lathe(Charcoal, [(0, 0), (radius, 0, 0), (radius, width, 3), (0, width)], sides: radius > 18 ? 16 : 12)
            .Forward().Print(hub, Regular(12, radius * 0.54f)).At(0, 0, -width / 2);

        /// <summary>A ribbon tied in a bow, with its knot at the origin.</summary>
        public Piece Bow(Color color) => m.Group(() =>
        {
            m.Slab(color, 15, 5, [(-2, 0, 0), (30, -12, 10), (30, 24, 12)])
                .Print(color * color * Silver, Polygon(2, [(8, 1), (22, -1), (22, 9)]), Side.Faces).Pair();
            m.Box(color, 13, 15, 18, 5).At(0, 1);
        });

        public Piece Cherry() => m.Group(() =>
        {
            m.Ball(Red, 11);
            m.Tube(Forest, 1.8f, [(0, 8), (1, 17), (7, 22)]);
        });

        /// <summary>The wooden stick of an ice lolly, hanging from the origin.</summary>
        public Piece LollyStick() => m.Slab(Dough, 7, 2, Rectangle(14, 44, 7)).At(0, -12);

        /// <summary>A whirl of cream about 50 high and 60 wide, standing on the origin.</summary>
        public Piece Whirl(Color color) => m.Group(() =>
        {
            m.Cone(color, 22, 4, 38, 0).At(0, 19);
            m.Tube(color, 10.5f,
            [
                (0, 0, 10), (-22, 1, 20), (-22, 3, -22), (22, 4, -22), (22, 7, 22), (-20, 11, 20), (-17, 16, -17), (15, 20, -15),
                (14, 24, 14), (-11, 28, 11), (-8, 33, -8), (6, 37, -5, 10), (2, 42, 3, 8), (-3, 54, 0, 2),
            ]);
        });

        /// <summary>A pair of stuck-on eyes, either side of a point on a surface that faces the front.</summary>
        public Piece GooglyEyes(float x, float y, float z = 15) => m
            .Lathe(White, [(9, -7), (9, 5, 3), (0, 5)], sides: 12).Forward()
            .Print(Ink, Regular(12, 4.8f).At(-1, 0)).At(8.5f, 0).Pair().At(x, y, z);

        /// <summary>Five round petals and a yellow heart, about 50 across, facing the front.</summary>
        public Piece Blossom(Color color) => m.Group(() =>
        {
            m.Ball(color, 11, 6, 12).At(0, 0, -15).Around(5);
            m.Ball(Yellow, 9);
        }).Forward();
    }
}

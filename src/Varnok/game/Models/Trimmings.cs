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

        public Piece WideEyes(float x, float y, float size = 7) => piece
            .PrintRow(White, Circle(size).At(x - size * 1.05f, y), 2, size * 2.1f)
            .PrintRow(Ink, Circle(size * 0.55f).At(x - size * 0.9f, y), 2, size * 1.8f);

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
            m.Lathe(color, [(0, 0), (width * 0.85f, length * 0.42f), (0, length)], sides: 6).Scale(1, 1, 0.35f);

        /// <summary>A ring of leaves round the y axis, leaning <paramref name="lean"/> degrees out from it.</summary>
        public Piece Rosette(Color color, int count, float width, float length, float lean) =>
            m.Foliage(color, width, length).Turn(lean, 0, 0).Around(count);

        /// <summary>A wheel that rolls along x, with its hub towards the front.</summary>
        public Piece Wheel(float radius, Color hub, float width = 12) => m.Group(() =>
        {
            m.Lathe(Charcoal, [(0, -width / 2), (radius, -width / 2, 0), (radius, width / 2, 3), (0, width / 2)], radius > 18 ? 16 : 12)
                .Forward().Print(hub, Regular(10, radius * 0.52f));
        });

        /// <summary>A ribbon tied in a bow, with its knot at the origin.</summary>
        public Piece Bow(Color color) => m.Group(() =>
        {
            m.Tube(color, 4, [(3, 0, 0, 4), (19, 9, 0, 12)]).Scale(1, 1, 0.85f).Pair();
            m.Ball(color, 8);
        });

        public Piece Cherry() => m.Group(() =>
        {
            m.Ball(Red, 11);
            m.Tube(Forest, 1.8f, [(0, 8), (1, 17), (7, 22)]);
        });

        /// <summary>The wooden stick of an ice lolly, hanging from the origin.</summary>
        public Piece LollyStick() => m.Slab(Dough, 7, 2, Rectangle(14, 44, 7)).At(0, -12);

        /// <summary>A whirl of cream about 50 high and 60 wide, standing on the origin.</summary>
        public Piece Whirl(Color color) => m.Lathe(color,
            [(0, 0), (33, 0), (33, 16), (22, 19, 0), (27, 25), (23, 33), (13, 35, 0), (17, 43), (5, 49), (0, 58)]);
    }
}

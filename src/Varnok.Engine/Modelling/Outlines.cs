namespace Varnok.Engine;

/// <summary>
/// Flat figures to extrude or to print, centred on the origin unless their points are given. Angles are degrees.
/// </summary>
public static class Outlines
{
    public static Corner[] Circle(float radius) => Oval(radius, radius);
    public static Corner[] Oval(float radiusX, float radiusY) => Rectangle(2 * radiusX, 2 * radiusY, Corner.Flowing);

    public static Corner[] Rectangle(float width, float height, float round = 0)
    {
        var (x, y) = (width / 2, height / 2);
        return Polygon(round, [(-x, -y), (x, -y), (x, y), (-x, y)]);
    }

    /// <summary>The figure with one rounding for every corner that names none.</summary>
    public static Corner[] Polygon(float round, Corner[] corners) =>
        Array.ConvertAll(corners, corner => corner.Round == Corner.Flowing ? corner with { Round = round } : corner);

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Corner[] Regular(int sides, float radius, float round = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => new Corner(Polar(radius, 90 + 360f * i / sides), round))];

    public static Corner[] Star(float outer, float inner, float round = 0, int points = 5) =>
        [.. Regular(2 * points, 1, round).Select((c, i) => c with { Position = c.Position * (i % 2 == 0 ? outer : inner) })];

    public static Corner[] Heart(float width) =>
        Symmetric([(0, -46, 6), (50, -2), (50, 42), (10, 46), (0, 24, 0)]).Scaled(width / 100);

    /// <summary>A leaf that grows up from the origin.</summary>
    public static Corner[] Leaf(float width, float length) =>
        Symmetric([(0, 0, 0), (width * 0.85f, length * 0.42f), (0, length, 0)]);

    /// <summary>The whole of a figure from its right half, which starts and ends on the y axis.</summary>
    public static Corner[] Symmetric(Corner[] half) =>
        [.. half, .. half[1..^1].Mirrored().Reverse()];

    /// <summary>A bent line, anticlockwise from the x axis: from 200 to 340 it is a smile.</summary>
    public static Corner[] Arc(float radius, float width, float from, float to)
    {
        var steps = Tessellation.Fine.Steps(radius, float.DegreesToRadians(to - from)) + 1;
        Corner[] Edge(float r) =>
            [.. Enumerable.Range(0, steps + 1).Select(i => new Corner(Polar(r, float.Lerp(from, to, (float)i / steps)), 0))];
        return [.. Edge(radius + width / 2), .. Edge(radius - width / 2).Reverse()];
    }

    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    extension(Corner[] outline)
    {
        public Corner[] At(float x, float y) =>
            Array.ConvertAll(outline, c => c with { Position = c.Position + new Vector2(x, y) });
        public Corner[] Scaled(float factor) => Array.ConvertAll(outline, c => new Corner(c.Position * factor, c.Round * factor));

        public Corner[] Mirrored() => Array.ConvertAll(outline, c => c with { Position = c.Position * new Vector2(-1, 1) });

        public Corner[] Turned(float degrees)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            return Array.ConvertAll(outline, c => c with { Position = Vector2.Transform(c.Position, turn) });
        }
    }
}

namespace Varnok.Engine;

/// <summary>A point of a traced outline, with the direction that is outward there.</summary>
readonly record struct EdgePoint(Vector2 Position, Vector2 Normal);

/// <summary>Cuts curves into straight steps, so that large and small ones stray equally far from the true curve.</summary>
readonly record struct Tessellation(float Detail)
{
    const float SidesOfUnitCircle = 2.9f;
    const int FewestSides = 5;
    const float LargestRadius = 90;
    const float Straight = 0.01f;

    /// <summary>For printed figures, whose edges show sharply and cost little.</summary>
    public static Tessellation Fine => new(1.9f);

    public int Sides(float radius) => Math.Max(FewestSides, Steps(radius, float.Tau));

    public int Steps(float radius, float radians)
    {
        var perTurn = Detail * SidesOfUnitCircle * MathF.Sqrt(MathF.Min(radius, LargestRadius));
        return Math.Max(1, (int)MathF.Round(perTurn * radians / float.Tau));
    }

    /// <summary>
    /// The points of an anticlockwise outline. A sharp corner gives one point for each of its normals, and more of them when
    /// the outline is to be grown by <paramref name="margin"/>.
    /// </summary>
    public List<EdgePoint> Trace(Corner[] corners, bool closed, float margin = 0)
    {
        List<EdgePoint> points = [];
        var last = corners.Length - 1;
        float RoundAt(int i) => !closed && (i == 0 || i == last) ? 0 : corners[i].Round;

        void Add(Vector2 position, Vector2 tangent)
        {
            var point = new EdgePoint(position, new Vector2(tangent.Y, -tangent.X).Normalized);
            if (points.Count == 0 || !Same(points[^1], point))
                points.Add(point);
        }

        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (i == 0 ? last : i - 1, i == last ? 0 : i + 1);
            var corner = corners[i].Position;
            var (arriving, leaving) = (corner - corners[before].Position, corners[after].Position - corner);
            if (!closed && (i == 0 || i == last))
            {
                Add(corner, i == 0 ? leaving : arriving);
                continue;
            }

            var cutIn = Share(arriving.Length(), RoundAt(i), RoundAt(before));
            var cutOut = Share(leaving.Length(), RoundAt(i), RoundAt(after));
            (arriving, leaving) = (arriving.Normalized, leaving.Normalized);
            var bend = new Bend(new(corner, 0, 0), new(arriving, 0, 0), new(leaving, 0, 0), cutIn, cutOut);
            var steps = Steps(bend, margin);
            for (var step = 0; step <= steps; step++)
            {
                var (position, tangent) = bend.At((float)step / steps);
                Add(position.AsVector2(), tangent.AsVector2());
            }
        }

        if (closed && Same(points[0], points[^1]))
            points.RemoveAt(points.Count - 1);
        return points;
    }

    /// <summary>
    /// The flowing curve that starts and ends on its outer knots and bends towards the others; w is its thickness.
    /// </summary>
    public List<(Vector4 Point, Vector4 Tangent)> Trace(Vector4[] knots)
    {
        List<(Vector4 Point, Vector4 Tangent)> path = [(knots[0], knots[1] - knots[0])];
        for (var i = 1; i < knots.Length - 1; i++)
        {
            var (arriving, leaving) = (knots[i] - knots[i - 1], knots[i + 1] - knots[i]);
            var cutIn = arriving.Length() / (i == 1 ? 1 : 2);
            var cutOut = leaving.Length() / (i == knots.Length - 2 ? 1 : 2);
            var bend = new Bend(knots[i], Vector4.Normalize(arriving), Vector4.Normalize(leaving), cutIn, cutOut);
            var steps = Steps(bend, knots[i].W);
            for (var step = 1; step <= steps; step++)
                path.Add(bend.At((float)step / steps));
        }

        if (knots.Length == 2)
            path.Add((knots[1], knots[1] - knots[0]));
        return path;
    }

    int Steps(Bend bend, float margin) =>
        bend.Turn < Straight ? 1 : Steps((bend.CutIn + bend.CutOut) / 2 / MathF.Tan(bend.Turn / 2) + margin, bend.Turn);

    /// <summary>How much of an edge a corner's rounding gets: half at least, and whatever the other end leaves.</summary>
    static float Share(float edge, float wanted, float wantedByOther) =>
        MathF.Min(wanted, edge - MathF.Min(wantedByOther, edge / 2));

    static bool Same(EdgePoint a, EdgePoint b) =>
        Vector2.Distance(a.Position, b.Position) + Vector2.Distance(a.Normal, b.Normal) < Straight;

    /// <summary>The conic arc that rounds a corner off; a circle's arc when both cuts are equal.</summary>
    readonly record struct Bend(Vector4 Corner, Vector4 Arriving, Vector4 Leaving, float CutIn, float CutOut)
    {
        public float Turn { get; } = MathF.Acos(Math.Clamp(Vector4.Dot(Arriving, Leaving), -1, 1));

        public (Vector4 Point, Vector4 Tangent) At(float t)
        {
            var (s, weight) = (1 - t, MathF.Cos(Turn / 2));
            var (into, away) = (Arriving * CutIn, Leaving * CutOut);
            var point = Corner + (t * t * away - s * s * into) / (s * s + 2 * weight * s * t + t * t);
            if (CutIn == 0 || CutOut == 0)
                (into, away) = (Arriving, Leaving);
            return (point, weight * (s * s * into + t * t * away) + s * t * (into + away));
        }
    }
}

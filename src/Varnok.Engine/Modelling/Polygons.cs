/*
 * Prepares outlines for extruding and printing and answers questions about the polygons made from
 * them. Anticlockwise order is the shared rule: Inset and ConvexParts take the left of each edge
 * as inside, so Anticlockwise has to run before them. ConvexParts cuts recursively, trusting
 * IsDiagonal to accept a cut, which in turn asks SignedDistance whether the cut runs inside.
 */
namespace Varnok.Engine;

/// <summary>Plane geometry on closed runs of points.</summary>
static class Polygons
{
    const float Tolerance = 1e-3f;

    public static Corner[] Anticlockwise(Corner[] outline)
    {
        // Twice the signed area, negative when clockwise. The corners alone are summed, without
        // their rounding.
        var area = outline.Select((corner, i) => Cross(corner.Position, outline[(i + 1) % outline.Length].Position)).Sum();
        return area < 0 ? [.. outline.Reverse()] : outline;
    }

    /// <summary>The anticlockwise outline with every edge moved inward.</summary>
    public static Corner[] Inset(Corner[] outline, float distance) =>
    [
        .. outline.Select((corner, i) =>
        {
            var arriving = (corner.Position - outline[(i + outline.Length - 1) % outline.Length].Position).Normalized;
            var leaving = (outline[(i + 1) % outline.Length].Position - corner.Position).Normalized;
            // At a right angle the dot product is 0 and the corner moves by the distance along
            // both axes. The floor of 0.25 stops a needle-sharp corner from shooting far inward.
            var reach = distance / MathF.Max(1 + Vector2.Dot(arriving, leaving), 0.25f);
            var mitre = new Vector2(-arriving.Y - leaving.Y, arriving.X + leaving.X) * reach;
            // The cross product is positive at a bulging corner, whose rounding shrinks, and
            // negative at a hollow one, whose rounding grows.
            return new Corner(corner.Position + mitre, MathF.Max(0, corner.Round - Cross(arriving, leaving) * reach));
        }),
    ];

    /// <summary>The positions of a traced outline, each once.</summary>
    public static Vector2[] Positions(List<EdgePoint> edge) =>
    [
        .. edge.Where((point, i) => Vector2.Distance(point.Position, edge[(i + 1) % edge.Count].Position) > Tolerance)
            .Select(point => point.Position),
    ];

    /// <summary>The distance to the polygon's edge, negative inside it. An open polygon's missing edge is not counted.</summary>
    public static float SignedDistance(Vector2[] polygon, Vector2 point, bool closed = true)
    {
        var (nearest, inside) = (float.MaxValue, false);
        for (var i = closed ? 0 : 1; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i == 0 ? ^1 : i - 1], polygon[i]);
            // The added tolerance avoids 0 / 0 when both ends coincide.
            var along = Math.Clamp(Vector2.Dot(point - a, b - a) / ((b - a).LengthSquared() + Tolerance), 0, 1);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Vector2.Lerp(a, b, along)));
            // Counts edges crossed on the way to +x, an odd number meaning inside. The first test
            // also rules out level edges, and so a division by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <summary>Splits an anticlockwise polygon into convex ones, along the shortest diagonal from each hollow corner.</summary>
    public static List<Vector2[]> ConvexParts(Vector2[] polygon)
    {
        var count = polygon.Length;
        for (var i = 0; i < count; i++)
        {
            if (Side(polygon[(i + count - 1) % count], polygon[i], polygon[(i + 1) % count]) >= -Tolerance)
                continue;

            // The hollow corner moves to index 0 and its neighbours are no candidates. One cut may
            // leave it hollow, so both halves are split again: an L of six points can end as two
            // triangles and a quadrilateral.
            Vector2[] turned = [.. polygon[i..], .. polygon[..i]];
            var end = Enumerable.Range(2, count - 3)
                .OrderBy(j => Vector2.DistanceSquared(turned[0], turned[j]))
                .FirstOrDefault(j => IsDiagonal(turned, j));
            if (end > 0)
                return [.. ConvexParts(turned[..(end + 1)]), .. ConvexParts([.. turned[end..], turned[0]])];
        }

        return [polygon];
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static float Side(Vector2 from, Vector2 to, Vector2 point) => Cross(to - from, point - from);

    static bool IsDiagonal(Vector2[] polygon, int end)
    {
        var (a, b) = (polygon[0], polygon[end]);
        for (var i = 1; i < polygon.Length - 1; i++)
        {
            var (c, d) = (polygon[i], polygon[i + 1]);
            // Edges that touch either end are skipped. The uneven comparisons make a corner lying
            // on the diagonal block it too.
            if (i != end && i + 1 != end && Side(a, b, c) * Side(a, b, d) <= 0 && Side(c, d, a) * Side(c, d, b) < 0)
                return false;
        }

        // A line across a notch crosses no edge yet runs outside, which its midpoint gives away.
        return SignedDistance(polygon, (a + b) / 2) < -Tolerance;
    }
}

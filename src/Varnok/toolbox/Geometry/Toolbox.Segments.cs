namespace Varnok;

// Tests on line segments. Two segments are given as a to b and c to d.
public abstract partial class ToolboxBase
{
    const double SegmentTolerance = 0.000001;

    /// <summary>The distance from a position to the segment between two points.</summary>
    public static double pointToLine(Vector2 point1, Vector2 point2, Vector2 position)
    {
        double fromStart = Vector2.Distance(point1, position), fromEnd = Vector2.Distance(point2, position);
        if (Math.Min(fromStart, fromEnd) <= SegmentTolerance)
            return 0;

        var along = point2 - point1;
        if (along.Length() <= SegmentTolerance || Vector2.Dot(position - point1, along) <= 0)
            return fromStart;
        return Vector2.Dot(position - point2, along) >= 0 ? fromEnd : Math.Abs(Side(point1, point2, position)) / along.Length();
    }

    /// <summary>Whether the segments share a point; touching counts.</summary>
    public static bool IsCrossingLine(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        BoxesOverlap(a.WithZ(0), b.WithZ(0), c.WithZ(0), d.WithZ(0))
        && Side(a, b, c) * Side(a, b, d) <= 0
        && Side(c, d, a) * Side(c, d, b) <= 0;

    /// <summary>Whether the segments share a point when seen from above.</summary>
    public static bool IsCrossingLineV3(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsCrossingLine(new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z), new(d.X, d.Z));

    /// <summary>Whether the segments pass through each other in space; touching does not count.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var areCoplanar = Math.Abs(Vector3.Dot(b - a, Vector3.Cross(a - c, d - c))) <= SegmentTolerance;
        var areParallel = Vector3.Cross(b - a, d - c).LengthSquared() <= SegmentTolerance;
        return areCoplanar && !areParallel && BoxesOverlap(a, b, c, d) && Separates(a, b, c, d) && Separates(c, d, a, b);
    }

    /// <summary>Twice the area of the triangle; positive when the point lies to the left of the line.</summary>
    static double Side(Vector2 start, Vector2 end, Vector2 point) =>
        (double)(end.X - start.X) * (point.Y - start.Y) - (double)(end.Y - start.Y) * (point.X - start.X);

    /// <summary>Whether the two points lie strictly on opposite sides of the line.</summary>
    static bool Separates(Vector3 start, Vector3 end, Vector3 one, Vector3 other) =>
        Vector3.Dot(Vector3.Cross(one - start, end - start), Vector3.Cross(end - start, other - start)) > 0;

    static bool BoxesOverlap(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Vector3.LessThanOrEqualAll(Vector3.Min(a, b), Vector3.Max(c, d))
        && Vector3.LessThanOrEqualAll(Vector3.Min(c, d), Vector3.Max(a, b));
}

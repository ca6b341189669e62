namespace Varnok;

// Measures of a path of straight segments. A percent or progress is a fraction of its length, from 0 to 1.
public abstract partial class ToolboxBase
{
    const float SamePointSquaredDistance = 9.9999994e-11f;
    const float FarthestNearPoint = 9999999;

    public static float NavDistance(List<Vector3> list) => RunningLengths(list)[^1];

    /// <summary>The fraction reached at each point. On a path of no length, all but the first are NaN.</summary>
    public static List<float> GetPointPercent(List<Vector3> list)
    {
        var lengths = RunningLengths(list);
        return [0, .. lengths.Skip(1).Select(length => length / lengths[^1])];
    }

    /// <summary>The point at a fraction of the path; zero beyond its end.</summary>
    public static Vector3 GetVector3ByPercent(List<Vector3> list, float percent)
    {
        var fractions = GetPointPercent(list);
        var end = fractions.FindIndex(1, fraction => percent <= fraction);
        return end < 0 ? Vector3.Zero : PointOnSegment(list, fractions, end, percent);
    }

    public static Vector3 GetNearestPoint(List<Vector3> list, Vector3 point) => list
        .Where(candidate => Vector3.Distance(candidate, point) < FarthestNearPoint)
        .DefaultIfEmpty()
        .MinBy(candidate => Vector3.Distance(candidate, point));

    /// <summary>
    /// The fraction reached at <paramref name="curr"/>, judged by its distances to the neighbours of a path point.
    /// </summary>
    public static float GetProgressByPoint(List<Vector3> list, Vector3 nearestPoint, Vector3 curr)
    {
        var index = list.FindIndex(point => Vector3.DistanceSquared(point, nearestPoint) < SamePointSquaredDistance);
        if (index < 0)
            return 0;

        var fractions = GetPointPercent(list);
        var (previous, next) = (Math.Max(index - 1, 0), Math.Min(index + 1, list.Count - 1));
        var (behind, ahead) = (Vector3.Distance(list[previous], curr), Vector3.Distance(list[next], curr));
        return behind == 0 ? fractions[previous] : float.Lerp(fractions[previous], fractions[next], behind / (behind + ahead));
    }

    public static float GetProgress(List<Vector3> list, Vector3 point) =>
        GetProgressByPoint(list, GetNearestPoint(list, point), point);

    /// <summary>The points between two fractions. The first point counts only together with the second.</summary>
    public static List<Vector3> GetRangeVector3(List<Vector3> list, float p0, float p1)
    {
        var (low, high) = (Math.Clamp(Math.Min(p0, p1), 0, 1), Math.Clamp(Math.Max(p0, p1), 0, 1));
        var fractions = GetPointPercent(list);
        return list.Count < 2 ? [] : [.. list.Where((_, i) => fractions[Math.Max(i, 1)] is var at && low <= at && at <= high)];
    }

    /// <summary>The index of the first point at or beyond a fraction; 0 when there is none.</summary>
    public static int GetPointByProgress(List<Vector3> list, float p) => FirstIndexOrZero(GetPointPercent(list), at => p <= at);

    protected static Vector3 PointAtDistance(List<Vector3> path, float distance)
    {
        var lengths = RunningLengths(path);
        var end = lengths.FindIndex(1, length => length > distance);
        return end < 0 ? path[^1] : PointOnSegment(path, lengths, end, distance);
    }

    /// <summary>The point of the segment that ends at <paramref name="end"/> where the points' marks pass a value.</summary>
    static Vector3 PointOnSegment(List<Vector3> path, List<float> marks, int end, float value) => value <= marks[end - 1]
        ? path[end - 1]
        : Vector3.Lerp(path[end - 1], path[end], (value - marks[end - 1]) / (marks[end] - marks[end - 1]));

    static List<float> RunningLengths(List<Vector3> path) => [0, .. RunningSums(path.Zip(path.Skip(1), Vector3.Distance))];
}

public sealed partial class CommonFunction
{
    /// <summary>The point at a distance along a path that is not empty; the last point beyond its end.</summary>
    public static Vector3 GetVector3ByDis(List<Vector3> list, float dis) => PointAtDistance(list, dis);
}

public sealed partial class Commonfun
{
    /// <summary>The point at a distance along the path; the last point beyond its end, and zero without a segment.</summary>
    public static Vector3 GetVector3ByDis(List<Vector3> list, float dis) =>
        list.Count < 2 ? Vector3.Zero : PointAtDistance(list, dis);
}

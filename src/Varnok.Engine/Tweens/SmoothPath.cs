/*
 * Measures the curve once, at ten samples per span, and keeps the running length at each sample.
 * At turns a share of the length back into a fractional sample, which AtSample evaluates on the
 * spline.
 */
namespace Varnok.Engine;

/// <summary>A Catmull-Rom spline through some points, walked at an even speed.</summary>
sealed class SmoothPath
{
    const int SamplesPerSpan = 10;

    readonly Vector3[] points;
    readonly float[] distances;

    public SmoothPath(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at that share of the path's length.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Max(share, 0) * distances[^1];
        // Catches overshooting shares and a path of no length, and ensures that the search below
        // finds a larger entry.
        if (distance >= distances[^1])
            return points[^1];

        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return AtSample(next);

        // The complement is the first sample beyond the distance. With lengths 4 and 6 at samples
        // 3 and 4, a distance of 4.5 gives 4 - 1.5 / 2 = 3.25.
        next = ~next;
        return AtSample(next - (distances[next] - distance) / (distances[next] - distances[next - 1]));
    }

    Vector3 AtSample(float sample)
    {
        var span = (int)(sample / SamplesPerSpan);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// End points repeat, standing in for the neighbours that the outer spans lack.
    /// </summary>
    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}

namespace Varnok.Engine;

/// <summary>The few points of a cloud that come nearest to its whole convex hull.</summary>
sealed class OuterPoints
{
    const int MostPoints = 30;
    const int Probes = 128;
    const float GoldenAngle = 137.50776f;

    /// <summary>The share of the cloud's width below which a further point is not worth having.</summary>
    const float SmallestGain = 0.004f;

    public OuterPoints(Vector3[] cloud)
    {
        Vector3[] directions = [.. Enumerable.Range(0, Probes).Select(Direction)];
        var farthest = Array.ConvertAll(directions, direction => Farthest(cloud, direction));
        MeanWidth = 2 * directions.Zip(farthest, Vector3.Dot).Average();

        // Each round takes the point in whose direction the hull so far falls shortest.
        List<Vector3> points = [];
        var shortfalls = Enumerable.Repeat(float.MaxValue, Probes).ToArray();
        while (points.Count < MostPoints && shortfalls.Max() > SmallestGain * MeanWidth)
        {
            points.Add(farthest[Array.IndexOf(shortfalls, shortfalls.Max())]);
            for (var i = 0; i < Probes; i++)
                shortfalls[i] = MathF.Min(shortfalls[i], Vector3.Dot(farthest[i] - points[^1], directions[i]));
        }

        Points = [.. points];
    }

    public Vector3[] Points { get; }

    /// <summary>The cloud's width, averaged over all directions.</summary>
    public float MeanWidth { get; }

    static Vector3 Direction(int index)
    {
        var z = 1 - 2f * index / (Probes - 1);
        return Outlines.Polar(MathF.Sqrt(1 - z * z), index * GoldenAngle).WithZ(z);
    }

    static Vector3 Farthest(Vector3[] cloud, Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in cloud)
        {
            var distance = Vector3.Dot(point, direction);
            if (distance > reach)
                (best, reach) = (point, distance);
        }

        return best;
    }
}

using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varnok.Engine;

/// <summary>The few corners of a mesh that best keep its outline, for the simulation to use in its place.</summary>
[ProcessCache]
sealed class ConvexHull
{
    const int MostPoints = 32;
    const int DirectionCount = 128;

    // Fine enough for a centre of mass; the library's default costs sixteen times as much.
    const int MassSubdivisions = 2;

    static readonly ConditionalWeakTable<Mesh, ConvexHull> Hulls = [];
    static readonly Vector3[] Directions = [.. Enumerable.Range(0, DirectionCount).Select(SpiralDirection)];

    readonly ConcurrentDictionary<Vector3, (PointCloudShape Shape, Vector3 Center)> shapesByScale = [];

    ConvexHull(Mesh mesh)
    {
        var extremes = Array.ConvertAll(Directions, direction => Farthest(mesh, direction));
        MeanWidth = 2 * extremes.Zip(Directions, Vector3.Dot).Average();

        // How far the mesh still reaches beyond the chosen points in each direction; the worst is mended first.
        var shortfall = new float[DirectionCount];
        Array.Fill(shortfall, float.MaxValue);
        var points = new List<Vector3>();
        while (points.Count < MostPoints && shortfall.Max() is > 0 and var worst)
        {
            var point = extremes[Array.IndexOf(shortfall, worst)];
            points.Add(point);
            for (var i = 0; i < DirectionCount; i++)
                shortfall[i] = MathF.Min(shortfall[i], Vector3.Dot(extremes[i] - point, Directions[i]));
        }
        Points = [.. points];
    }

    public Vector3[] Points { get; }

    /// <summary>The mesh's width, averaged over all directions.</summary>
    public float MeanWidth { get; }

    public static ConvexHull Of(Mesh mesh) => Hulls.GetValue(mesh, static source => new ConvexHull(source));

    public (RigidBodyShape Shape, Vector3 Center) CreateShape(Vector3 scale)
    {
        if (!shapesByScale.TryGetValue(scale, out var built))
        {
            var scaled = Array.ConvertAll(Points, point => (JVector)(point * scale));
            var solid = new VertexSupportMap(scaled.AsSpan());
            ShapeHelper.CalculateMassInertia(solid, out _, out var center, out _, MassSubdivisions);
            shapesByScale[scale] = built = (new PointCloudShape(scaled.Select(point => point - center)), center);
        }
        return (built.Shape.Clone(), built.Center);
    }

    static Vector3 Farthest(Mesh mesh, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var along = Vector3.Dot(vertex.Position, direction);
            if (along > reach)
                (farthest, reach) = (vertex.Position, along);
        }
        return farthest;
    }

    // Steps of the golden angle spread the directions evenly over the sphere.
    static Vector3 SpiralDirection(int index)
    {
        var height = 1 - 2f * index / (DirectionCount - 1);
        var radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)));
        return new Vector3(cos * radius, height, sin * radius);
    }
}

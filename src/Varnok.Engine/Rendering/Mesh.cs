namespace Varnok.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Coloured triangles that never change. For a triangle a, b, c the vector (b − a) × (c − a) points outward.</summary>
public sealed class Mesh : Asset
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = vertices.Length == 0 ? default : Bounds.FromCorners(min, max);
        foreach (var vertex in vertices)
            Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, Bounds.Center));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three places in <see cref="Vertices"/> for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>How far the mesh reaches from the centre of its <see cref="Bounds"/>.</summary>
    public float Radius { get; }
}

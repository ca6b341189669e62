namespace Varnok.Engine;

/// <summary>
/// A finished model: the mesh that is drawn, a rough one that is good enough to cast its soft shadow, and one cut more coarsely
/// for where the model is drawn small. That one is made when it is first asked for.
/// </summary>
public sealed record Model(Mesh Mesh, Mesh ShadowMesh, Lazy<Mesh> SmallMesh)
{
    const int ShadowCells = 4;

    public Model(Mesh mesh, Func<Mesh> makeSmallMesh) : this(mesh, Roughen(mesh), new Lazy<Mesh>(makeSmallMesh)) { }

    /// <summary>Merges the vertices that share a cell of a coarse grid, and drops the triangles that collapse.</summary>
    static Mesh Roughen(Mesh mesh)
    {
        var cellSize = mesh.Bounds.Size / ShadowCells;
        OrderedDictionary<Vector3, Vector4> sums = [];
        var places = new int[mesh.Vertices.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var cell = Vector3.Round(position / cellSize);
            sums[cell] = sums.GetValueOrDefault(cell) + new Vector4(position, 1);
            places[i] = sums.IndexOf(cell);
        }

        List<int> indices = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (places[mesh.Indices[i]], places[mesh.Indices[i + 1]], places[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }

        return new Mesh([.. sums.Values.Select(sum => new Vertex(sum.AsVector3() / sum.W, default, default))], [.. indices]);
    }
}

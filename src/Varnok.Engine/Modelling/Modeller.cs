namespace Varnok.Engine;

/// <summary>
/// The workbench on which a recipe puts shapes together. A recipe draws as on paper, x to the right and y up, with z towards
/// the viewer, and at about 100 units across, which decides how finely its curves are cut.
/// </summary>
public sealed partial class Modeller
{
    readonly List<Solid> solids = [];
    Tessellation tessellation = new(1);

    /// <summary>How finely the shapes that follow are cut; 1 unless a recipe has very many of them or very few.</summary>
    public float Detail
    {
        get => tessellation.Detail;
        set => tessellation = new(value);
    }

    /// <summary>
    /// Runs a recipe and centres the result on its bounds. A ball comes out <paramref name="size"/> wide; a cube is made smaller
    /// and a stick longer, so that all look equally bulky.
    /// </summary>
    public static Model Build(Action<Modeller> recipe, float size)
    {
        var modeller = new Modeller();
        recipe(modeller);

        // The world is left-handed: whoever faces a model's front has +x on the left.
        modeller.Everything().Scale(-1, 1, 1);
        var (vertices, indices) = Weld(modeller.VisibleFaces());

        var raw = new Mesh(vertices, indices);
        var scale = size / MathF.Sqrt(raw.Bounds.Size.MaxComponent * ConvexHull.Of(raw).MeanWidth);
        var placed = Array.ConvertAll(vertices, v => v with { Position = (v.Position - raw.Bounds.Center) * scale });
        return new Model(new Mesh(placed, indices));
    }

    /// <summary>All that <paramref name="build"/> adds, as one piece.</summary>
    public Piece Group(Action build)
    {
        var first = solids.Count;
        build();
        return new Piece(solids, solids[first..]);
    }

    /// <summary>All that has been made so far, as one piece.</summary>
    public Piece Everything() => new(solids, [.. solids]);

    Piece Add(List<Vertex[]> skin, Func<Vector3, float>? distance) => Group(() => solids.Add(new Solid(skin, distance)));

    /// <summary>Every face that is not buried in another solid.</summary>
    IEnumerable<Vertex[]> VisibleFaces()
    {
        var measured = solids.ConvertAll(solid => (Solid: solid, Bounds: Faces.Measure(solid.Skin)));
        foreach (var (solid, bounds) in measured)
        {
            var neighbours = measured.FindAll(other => other.Solid != solid && other.Bounds.Intersects(bounds));
            foreach (var face in solid.Skin.Concat(solid.Prints))
            {
                var corner = new Bounds(face[0].Position, Vector3.Zero);
                if (!neighbours.Exists(other => other.Bounds.Intersects(corner) && other.Solid.Hides(face)))
                    yield return face;
            }
        }
    }

    static (Vertex[] Vertices, int[] Indices) Weld(IEnumerable<Vertex[]> faces)
    {
        OrderedDictionary<Vertex, int> places = [];
        List<int> indices = [];
        int PlaceOf(Vertex vertex) => places.TryAdd(vertex, 0, out var place) ? places.Count - 1 : place;

        foreach (var face in faces)
        {
            var (first, previous) = (PlaceOf(face[0]), PlaceOf(face[1]));
            for (var i = 2; i < face.Length; i++)
            {
                var current = PlaceOf(face[i]);
                indices.AddRange(first, previous, current);
                previous = current;
            }
        }

        return ([.. places.Keys], [.. indices]);
    }
}

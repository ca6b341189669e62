namespace Varnok.Engine;

/// <summary>
/// The workbench on which a recipe puts shapes together. A recipe draws as on paper, x to the right and y up, with z towards
/// the viewer, and at about 100 units across, which decides how finely its curves are cut.
/// </summary>
public sealed partial class Modeller
{
    /// <summary>
    /// How finely a model's small copy is cut. Its steps stray twice as far from the curves, in the model's units, so on a
    /// picture of it at most half as large they stray no farther than the full model's do.
    /// </summary>
    const float SmallDetail = 0.7f;

    readonly List<Solid> solids = [];
    readonly float detailShare;
    Tessellation tessellation;

    Modeller(float detailShare) => (this.detailShare, tessellation) = (detailShare, new(detailShare));

    /// <summary>How finely the shapes that follow are cut; 1 unless a recipe has very many of them or very few.</summary>
    public float Detail
    {
        get => tessellation.Detail / detailShare;
        set => tessellation = new(value * detailShare);
    }

    /// <summary>
    /// Runs a recipe and centres the result on its bounds. A ball comes out <paramref name="size"/> wide; a cube is made smaller
    /// and a stick longer, so that all look equally bulky.
    /// </summary>
    public static Model Build(Action<Modeller> recipe, float size)
    {
        var (vertices, indices) = Make(recipe, detailShare: 1);
        var raw = new Mesh(vertices, indices);
        var scale = size / MathF.Sqrt(raw.Bounds.Size.MaxComponent * ConvexHull.Of(raw).MeanWidth);

        // The small copy is placed as the model is, so that either may stand in for the other.
        Mesh Place((Vertex[] Vertices, int[] Indices) made) => new(
            Array.ConvertAll(made.Vertices, v => v with { Position = (v.Position - raw.Bounds.Center) * scale }), made.Indices);
        return new Model(Place((vertices, indices)), () => Place(Make(recipe, SmallDetail)));
    }

    static (Vertex[] Vertices, int[] Indices) Make(Action<Modeller> recipe, float detailShare)
    {
        var modeller = new Modeller(detailShare);
        recipe(modeller);

        // The world is left-handed: whoever faces a model's front has +x on the left.
        modeller.Everything().Scale(-1, 1, 1);
        return Weld(modeller.VisibleFaces());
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

/*
 * Builds small models from recipes and measures the meshes that come out. Build turns a recipe
 * into a mesh, Triangles unrolls its indices into groups of three vertices, and Painted and Area
 * reduce those to what a test compares. Red serves as a marker: a part is given that colour in the
 * recipe and found again by it in the mesh.
 */
using static Varnok.Engine.Outlines;

namespace Varnok.Tests;

public class ModellingTests
{
    static readonly Color Red = new(1, 0, 0);

    /// <summary>Closed shapes, and the share of their bounding box that each fills.</summary>
    static readonly Dictionary<string, (Action<Modeller> Recipe, float Fill)> Shapes = new()
    {
        ["ball"] = (m => m.Ball(Red, 50, 30, 40), MathF.PI / 6),
        ["box"] = (m => m.Box(Red, 90, 60, 40), 0.99f),
        ["mirrored cone"] = (m => m.Cone(Red, 50, 0, 80, 0).Scale(1, -1, 1), MathF.PI / 12),
        ["ring"] = (m => m.Ring(Red, 30, 20), 0.59f),
        ["tube"] = (m => m.Tube(Red, 30, [(0, 0), (60, 0)]), 0.65f),
        ["hollow clockwise slab"] = (m => m.Slab(Red, 20, 0, Polygon(0, [(0, 0), (0, 80), (40, 20), (80, 80), (80, 0)])), 0.625f),
        ["striped ball"] = (m => m.Ball(Red, 50).Stripes(Color.White, 7, 9, slant: 30), MathF.PI / 6),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outward(string name)
    {
        var mesh = Build(Shapes[name].Recipe);
        var triangles = Triangles(mesh);
        var size = mesh.Bounds.Size;
        // Each triangle spans a signed tetrahedron with the origin, and the sum of these is the
        // enclosed volume. Faces wound inward make it negative, which is what the mirrored and the
        // clockwise shapes could cause.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t))) / 3;

        // The expected share is that of the ideal shape, such as 4000 / 6400 = 0.625 for the
        // slab's outline. The tenth either way leaves room for curves cut into flat faces.
        Assert.InRange(volume / (size.X * size.Y * size.Z) / Shapes[name].Fill, 0.9f, 1.1f);
        // The area vectors of a closed surface cancel out; a gap would leave a remainder as large
        // as itself.
        Assert.InRange(triangles.Select(Area).Aggregate(Vector3.Add).Length(), 0, 1e-4f);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Area(t), t[0].Normal + t[1].Normal + t[2].Normal) >= -1e-7f));
    }

    [Fact]
    public void Paint_has_a_crisp_border_where_it_was_asked_for()
    {
        var triangles = Triangles(Build(m => m.Box(Color.White, 100, 100, 100, 0).Above(20, Red)));

        Assert.All(triangles, t => Assert.Single(t.DistinctBy(vertex => vertex.Color)));
        // Twice the highest Y is the height of the centred box, so paint above 20 of 100 must
        // begin at 0.2 of it.
        Assert.Equal(0.2f, Painted(triangles).Min(vertex => vertex.Position.Y) / triangles.Max(t => 2 * t[0].Position.Y), 3);
    }

    [Fact]
    public void What_a_recipe_prints_on_its_right_is_on_the_right_of_whoever_faces_the_model()
    {
        var print = Painted(Triangles(Build(m => m.Ball(Color.White, 50).Print(Red, Star(12, 5).At(25, 0)))));
        // The viewer's right comes from the engine's own LookRotation, so no sign of X is assumed
        // here.
        var viewersRight = Quaternion.LookRotation(-Vector3.UnitZ, Vector3.UnitY).Rotate(Vector3.UnitX);

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(print);
        Assert.All(print, vertex => Assert.True(vertex.Position.Z > 0 && Vector3.Dot(vertex.Position, viewersRight) > 0));
    }

    [Fact]
    public void A_buried_shape_costs_no_triangles_and_one_in_a_rings_hole_is_kept()
    {
        // Only the ball is red, so the result is empty exactly when no part of the ball was kept.
        static List<Vertex> Core(Action<Modeller> around) => Painted(Triangles(Build(m =>
        {
            around(m);
            m.Ball(Red, 8);
        })));

        Assert.Empty(Core(m => m.Box(Color.White, 80, 40, 40).Turn(0, 30, 0)));
        Assert.NotEmpty(Core(m => m.Ring(Color.White, 35, 15)));
    }

    [Fact]
    public void The_small_copy_is_cut_coarser_and_placed_as_the_model_is()
    {
        // The corners of the box and the top of the ball are where they are however finely the curves are cut.
        var model = Modeller.Build(m =>
        {
            m.Box(Red, 100, 100, 100, round: 0);
            m.Ball(Red, 30).At(0, 65);
        }, size: 1);
        var (mesh, small) = (model.Mesh, model.SmallMesh.Value);

        Assert.InRange(small.TriangleCount, mesh.TriangleCount / 4, mesh.TriangleCount * 3 / 4);
        // Equal bounds show that the coarser copy was scaled and centred like the full mesh, and
        // not by its own measure.
        Near.Equal(mesh.Bounds.Min, small.Bounds.Min, within: 1e-5f);
        Near.Equal(mesh.Bounds.Max, small.Bounds.Max, within: 1e-5f);
    }

    static Mesh Build(Action<Modeller> recipe) => Modeller.Build(recipe, size: 1).Mesh;
    static List<Vertex[]> Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3)];
    static List<Vertex> Painted(List<Vertex[]> triangles) => [.. triangles.SelectMany(t => t).Where(v => v.Color == Red)];
    /// <summary>
    /// The vector's length is the triangle's area and its direction follows the winding: swapping
    /// two corners reverses it.
    /// </summary>
    static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}

/*
 * Compares the game's picking with a separate calculation that intersects rays with the toys' own
 * triangles. A grid of screen points becomes rays; Surface tells which toy is seen along a ray,
 * and Taken asks the physics which one a tap would pick. Doughnut holes are checked apart, because
 * a tap there must take the doughnut although its ray meets no triangle. Surface stores world
 * positions when it is built, so the game must not be stepped between building the surfaces and
 * comparing.
 */
namespace Varnok.Tests;

/// <summary>Taps all over settled trays, each held against the toy whose surface the finger's ray meets first.</summary>
public sealed class TapTests
{
    /// <summary>Screen points between two taps.</summary>
    const float Spacing = 3;

    /// <summary>The share of the points on a visible toy that may go to another, for rounding at the edges of triangles.</summary>
    const double MostMissed = 0.002;

    const int DoughnutId = 12112;

    [Theory]
    [InlineData(74)]
    [InlineData(123)]
    [InlineData(151)]
    public void A_tap_takes_the_toy_seen_there_and_every_toy_seen_can_be_taken(int stage)
    {
        using var game = TestGame.AtStage(stage);
        var camera = game.Board.GameCamera;
        var toys = game.OnTray.Select(item => new Surface(item)).ToList();
        var points = GridOver(toys.Select(toy => toy.Item.Transform.Position), camera);
        var rays = points.ConvertAll(camera.ScreenPointToRay);

        // One slot per ray, in the same order as rays and taken. The parallel loop writes only its
        // own slot and reads surfaces that no longer change, so it needs no lock.
        var seen = new ModelItem?[rays.Count];
        Parallel.For(0, rays.Count, i => seen[i] = toys
            .Select(toy => (toy.Item, Distance: toy.DistanceTo(rays[i]) ?? float.PositiveInfinity))
            .Where(met => met.Distance < float.PositiveInfinity).DefaultIfEmpty().MinBy(met => met.Distance).Item);
        // The physics is asked after the parallel part, one ray at a time.
        var taken = rays.ConvertAll(Taken);

        // Points where no toy is seen are left out, so a tap that catches a doughnut through its
        // hole is not counted as a miss.
        var onToys = Enumerable.Range(0, rays.Count).Where(i => seen[i] != null).ToList();
        var missed = onToys.Count(i => taken[i] != seen[i]);
        // At 0.002, 10,000 points on toys may hold up to 20 that go to another toy.
        Assert.InRange((double)missed / onToys.Count, 0, MostMissed);
        // Stricter than the share above: a small toy that is never picked could hide within the
        // allowance, but here it fails by name.
        var neverTaken = onToys.Select(i => seen[i]!).Distinct().Except(taken.OfType<ModelItem>());
        Assert.Empty(neverTaken.Select(item => item.SceneObject.Name));

        AssertOpenDoughnutsAreTaken(game, toys);
    }

    [Fact]
    public void A_tap_in_a_doughnuts_empty_hole_takes_the_doughnut()
    {
        const int DoughnutStage = 2;
        using var game = TestGame.AtStage(DoughnutStage);
        var toys = game.OnTray.Select(item => new Surface(item)).ToList();
        // The count guards against an empty check: with no open doughnut the loop would pass
        // without testing anything.
        Assert.True(AssertOpenDoughnutsAreTaken(game, toys) > 0);
    }

    /// <summary>Aims at the middle of each doughnut through whose hole nothing of a toy is seen, and counts them.</summary>
    static int AssertOpenDoughnutsAreTaken(TestGame game, List<Surface> toys)
    {
        var camera = game.Board.GameCamera;
        // The ray goes through the screen point of the doughnut's centre. It is kept only if it
        // misses every toy, the doughnut itself included, so its hole faces the camera and nothing
        // shows through.
        var open = toys.Where(toy => toy.Item.GetModelId() == DoughnutId).Select(doughnut =>
            (doughnut.Item, Ray: camera.ScreenPointToRay(camera.WorldToScreenPoint(
                doughnut.Item.Transform.TransformPoint(doughnut.Item.MeshBounds.Center)).XY)))
            .Where(doughnut => toys.All(toy => toy.DistanceTo(doughnut.Ray) == null)).ToList();
        foreach (var (doughnut, ray) in open)
            Assert.Same(doughnut, Taken(ray));
        return open.Count;
    }

    /// <summary>The toy that a finger takes along the ray, as the game picks it.</summary>
    static ModelItem? Taken(Ray ray) =>
        Physics.Raycast(ray, out var hit, layer: GameScene.ModelLayer) ? hit.Collider.GetComponent<ModelItem>() : null;

    /// <summary>Points of the screen, a grid over where the toys lie and a little round it.</summary>
    static List<Vector2> GridOver(IEnumerable<Vector3> places, Camera camera)
    {
        // Toys are given by their positions alone, so this margin in screen points takes in their
        // full width. The grid is then cut to the screen, as no finger can land outside it.
        const float Around = 200;
        var seen = places.Select(place => camera.WorldToScreenPoint(place).XY).ToList();
        var min = Vector2.Max(seen.Aggregate(Vector2.Min) - new Vector2(Around), Vector2.Zero);
        var max = Vector2.Min(seen.Aggregate(Vector2.Max) + new Vector2(Around), Screen.Size);
        var points = new List<Vector2>();
        for (var y = min.Y; y < max.Y; y += Spacing)
        {
            for (var x = min.X; x < max.X; x += Spacing)
                points.Add(new Vector2(x, y));
        }
        return points;
    }

    /// <summary>A toy's triangles where they lie in the world.</summary>
    sealed class Surface
    {
        /// <summary>
        /// Three entries in a row make one triangle; a vertex shared by several triangles is
        /// repeated.
        /// </summary>
        readonly Vector3[] corners;
        readonly Vector3 min, max;

        public Surface(ModelItem item)
        {
            Item = item;
            var mesh = item.GetComponent<MeshCollider>()!.Mesh;
            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            // Turned into world space once, here, so later movement of the item is not followed.
            corners = Array.ConvertAll(indices, index => item.Transform.TransformPoint(vertices[index].Position));
            (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        }

        public ModelItem Item { get; }

        /// <summary>How far along the ray it first meets a triangle, or null.</summary>
        public float? DistanceTo(Ray ray)
        {
            // With a direction of length 1 the results are distances in world units.
            var direction = ray.Direction.Normalized;
            // The bounding box rules out most far-off toys before their triangles are tried one by
            // one.
            if (!Crosses(ray.Origin, direction))
                return null;

            float? nearest = null;
            for (var i = 0; i < corners.Length; i += 3)
            {
                if (Meets(ray.Origin, direction, corners[i], corners[i + 1], corners[i + 2]) is { } distance
                    && (nearest == null || distance < nearest))
                    nearest = distance;
            }
            return nearest;
        }

        /// <summary>
        /// Cuts the ray with the box's pair of planes on each axis and keeps the stretch that lies
        /// inside all three. Starting that stretch at 0 excludes a box behind the origin.
        /// </summary>
        bool Crosses(Vector3 origin, Vector3 direction)
        {
            var (enter, leave) = (0f, float.MaxValue);
            for (var axis = 0; axis < 3; axis++)
            {
                var (from, along) = (origin[axis], direction[axis]);
                // A ray parallel to these planes never crosses them, and dividing would give no
                // usable number; it only has to start between them.
                if (MathF.Abs(along) < 1e-9f)
                {
                    if (from < min[axis] || from > max[axis])
                        return false;
                    continue;
                }
                // A negative direction swaps the two: from 10 along -1, a box from 2 to 4 gives 8
                // and 6, so the smaller is taken as the entry.
                var (near, far) = ((min[axis] - from) / along, (max[axis] - from) / along);
                (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            }
            return enter <= leave;
        }

        /// <summary>
        /// The Möller–Trumbore test: solves for the point a + u * ab + v * ac on the ray. The
        /// determinant's sign is not looked at, so a triangle counts from both sides.
        /// </summary>
        static float? Meets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, p);
            // Near zero the ray runs along the triangle's plane, or the triangle has no area, and
            // the divisions below would be meaningless.
            if (MathF.Abs(determinant) < 1e-12f)
                return null;
            var toOrigin = origin - a;
            var u = Vector3.Dot(toOrigin, p) / determinant;
            var q = Vector3.Cross(toOrigin, ab);
            var v = Vector3.Dot(direction, q) / determinant;
            var distance = Vector3.Dot(ac, q) / determinant;
            // The point is inside when both weights are at least 0 and their sum at most 1. Edges
            // are included, so a ray between two neighbouring triangles is not lost; a negative
            // distance lies behind the origin.
            return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
        }
    }
}

/*
 * Exercises the physics through real scene objects: falling piles, stacks, rays and impulses. The
 * Add helpers place a floor whose top is at height 0, crates and octahedral gems, and the tests
 * then advance the engine until Physics.IsAtRest or for a set time. Rays are cast straight down
 * from height 5, so a distance is 5 less the height of the point met. Physics and Rng are reached
 * through statics, and a restart between two runs must bring them back to the same beginning.
 */
namespace Varnok.Tests;

public sealed class PhysicsTests : IDisposable
{
    const float Radius = 0.2f;

    /// <summary>An octahedron: it leaves most of its bounding box empty.</summary>
    static readonly Mesh Gem = new(
        [.. new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ }
            .Select(corner => new Vertex(corner * Radius, corner, Color.White))],
        [0, 2, 4, 2, 1, 4, 1, 3, 4, 3, 0, 4, 2, 0, 5, 1, 2, 5, 3, 1, 5, 0, 3, 5]);

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_pile_comes_to_rest_the_same_way_for_a_seed_and_then_costs_nothing()
    {
        var first = DropPile();
        // The restart has to clear the first pile and set Rng back, or the second drop would
        // differ.
        engine.Restart();
        var second = DropPile();

        // The positions are compared exactly, without a tolerance: the simulation must repeat
        // itself to the last bit.
        Assert.Equal(first, second);
        Assert.All(second, position => Assert.InRange(position.Y, 0, 1));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(60);
        // The counter covers this thread alone. It is read as an argument, so before Assert.Equal
        // can allocate anything itself.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Scaling_a_body_leaves_a_stack_asleep_but_taking_it_away_drops_the_one_above()
    {
        AddFloor();
        // The crates are one unit high, so centres at 0.5 and 1.5 make them just touch the floor
        // and each other.
        var (lower, upper) = (AddCrate(new(0, 0.5f, 0)), AddCrate(new(0, 1.5f, 0)));
        engine.WaitUntil(() => Physics.IsAtRest);

        lower.Transform.LocalScale *= 1.1f;
        engine.Step();
        Assert.True(Physics.IsAtRest);

        // Without its collider the lower crate holds nothing up, so the upper one must wake and
        // fall from 1.5 to 0.5.
        lower.GetComponent<Collider>()!.Enabled = false;
        engine.WaitUntil(() => Physics.IsAtRest);
        Near.Equal(new Vector3(0, 0.5f, 0), upper.Transform.Position, within: 0.03f);
    }

    [Fact]
    public void A_ray_meets_the_nearest_real_triangle_on_its_layer()
    {
        AddFloor();
        var (low, high) = (AddGem(new(0, 1, 0)), AddGem(new(0, 2, 0)));
        low.SceneObject.Layer = high.SceneObject.Layer = "Gems";
        high.Transform.LocalScale = new Vector3(2);
        static RayHit? Cast(float x, float z, string? layer, float reach = 100) =>
            Physics.Raycast(new Ray(new(x, 5, z), -Vector3.UnitY), out var hit, reach, layer) ? hit : null;

        // Scaled by 2 the upper gem reaches 0.4 from its centre at height 2, so 0.1 off the axis
        // its surface lies at 2 + 0.4 - 0.1 = 2.3.
        Near.Equal(new Vector3(0.1f, 2.3f, 0), Cast(0.1f, 0, "Gems")!.Value.Point);
        // The point is within the gem's bounding box but outside its faces, as 0.3 + 0.3 is more
        // than 0.4.
        Assert.Null(Cast(0.3f, 0.3f, "Gems"));
        // Without a layer the ray also sees the floor, 5 below its start.
        Assert.Equal(5, Cast(0.3f, 0.3f, layer: null)!.Value.Distance, 1e-4f);
        // A reach of 2 ends at height 3, above the gem's top at 2.4.
        Assert.Null(Cast(0, 0, "Gems", reach: 2));
        high.SceneObject.SetActive(false);
        Assert.Same(low.SceneObject, Cast(0, 0, "Gems")!.Value.Collider.SceneObject);
    }

    [Theory]
    [InlineData(0.05f, 0, "gem")] // Seen through the hole.
    [InlineData(-0.07f, 0, "ring")] // The empty side of the hole.
    [InlineData(-0.135f, 0, "ring")] // Half a cell of the outline's grid within the hole's rim.
    [InlineData(0.32f, 0, "ring")] // The rim.
    [InlineData(0, 0.6f, null)] // Beyond the outline.
    public void A_ray_meets_what_shows_through_a_rings_hole_and_else_the_ring_but_nothing_beyond_its_edge(float x, float z, string? hit)
    {
        // Its outer radius is 0.54, its hole's 0.14.
        var ring = Modeller.Build(m => m.Ring(Color.White, 31, 18), size: 1).Mesh;
        new SceneObject("ring").AddComponent<MeshCollider>(collider => collider.Mesh = ring).Transform.Position = new(0, 2, 0);
        // The gem spans x from 0 to 0.4 under the ring, so it lies below one side of the hole
        // only. A ray through the other side finds nothing else and is answered with the ring.
        AddGem(new(0.2f, 1, 0));

        Assert.Equal(hit, Physics.Raycast(new Ray(new(x, 5, z), -Vector3.UnitY), out var met) ? met.Collider.SceneObject.Name : null);
        if (hit != null)
            Assert.InRange(met.Distance, hit == "ring" ? 2.8f : 3.8f, hit == "ring" ? 3.2f : 4.2f);
    }

    [Fact]
    public void A_ray_just_beyond_a_rings_edge_meets_nothing()
    {
        var ring = Modeller.Build(m => m.Ring(Color.White, 31, 18), size: 1).Mesh;
        new SceneObject("ring").AddComponent<MeshCollider>(collider => collider.Mesh = ring);

        // Seen from above, its edge runs straight between the corners of its outer rim.
        var outer = ring.Bounds.Max.X;
        // Collects the angles of the vertices on the outermost circle, in order, so that
        // neighbours in the list are the ends of one straight edge.
        var corners = ring.Vertices.ToArray().Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z))
            .Where(corner => corner.Length() > outer - 1e-4f).Select(corner => MathF.Atan2(corner.Y, corner.X)).Order().ToList();
        for (var i = 0; i + 1 < corners.Count; i++)
        {
            var (middle, halfway) = ((corners[i] + corners[i + 1]) / 2, (corners[i + 1] - corners[i]) / 2);
            // The middle of an edge lies nearer the centre than its corners do. With corners 10
            // degrees apart and a radius of 0.54 it would be at 0.54 × cos 5° ≈ 0.538.
            var edge = outer * MathF.Cos(halfway);
            var outward = new Vector2(MathF.Cos(middle), MathF.Sin(middle));

            // The outline's grid has cells of 0.017 here.
            foreach (var beyond in (float[])[0.002f, 0.006f, 0.01f, 0.014f, 0.02f])
            {
                var point = outward * (edge + beyond);
                Assert.False(Physics.Raycast(new Ray(new(point.X, 5, point.Y), -Vector3.UnitY), out _), $"{beyond} beyond the edge");
            }
        }
    }

    [Fact]
    public void An_impulse_moves_a_body_evenly_on_frames_shorter_than_a_step_and_code_may_move_it_meanwhile()
    {
        var crate = AddCrate(Vector3.Zero);
        (crate.UseGravity, crate.Drag, crate.Mass) = (false, 0, 2);
        // An impulse of 6 on a mass of 2 gives a speed of 3, and without gravity or drag it stays
        // so: 3 / 144 along X in each frame below.
        crate.AddImpulse(new Vector3(6, 0, 0));
        engine.Step(2);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = crate.Transform.Position;
            // Moves the crate from outside between two ticks. The tick must keep this shift and
            // still add its own even share, also when the frame is too short for a physics step of
            // its own.
            crate.Transform.Position += Vector3.UnitZ;
            engine.Runtime.Tick(1.0 / 144);
            Near.Equal(before + new Vector3(3f / 144, 0, 1), crate.Transform.Position);
        }
    }

    [Fact]
    public void Overlapping_bodies_part_no_faster_than_their_limit()
    {
        Physics.Gravity = Vector3.Zero;
        var (left, right) = (AddGem(Vector3.Zero), AddGem(new(0.05f, 0.01f, 0.02f)));
        left.MaxDepenetrationVelocity = right.MaxDepenetrationVelocity = 0.3f;

        engine.Wait(0.1);
        // They start about 0.055 apart and each may part at 0.3, so after 0.1 s the distance is at
        // most about 0.115. The lower bound shows that they do part.
        Assert.InRange(Vector3.Distance(left.Transform.Position, right.Transform.Position), 0.07f, 0.12f);
    }

    List<Vector3> DropPile()
    {
        AddFloor();
        // Gems are dropped 0.4 apart, which is their full width, so they do not overlap at the
        // start however they are turned. ToList creates them all before the first rotation is
        // drawn, which fixes the order of the random numbers.
        var gems = Enumerable.Range(0, 30).Select(i => AddGem(new(Rng.Range(-0.3f, 0.3f), 0.5f + i * 0.4f, 0))).ToList();
        gems.ForEach(gem => gem.Transform.Rotation = Rng.Rotation);
        engine.WaitUntil(() => Physics.IsAtRest);
        return gems.ConvertAll(gem => gem.Transform.Position);
    }

    static void AddFloor() =>
        new SceneObject("floor").AddComponent<BoxCollider>(box => (box.Center, box.Size) = (new(0, -1, 0), new(50, 2, 50)));

    static RigidBody AddCrate(Vector3 position) => AddBody(new SceneObject("crate").AddComponent<BoxCollider>(), position);

    static RigidBody AddGem(Vector3 position) =>
        AddBody(new SceneObject("gem").AddComponent<MeshCollider>(collider => collider.Mesh = Gem), position);

    static RigidBody AddBody(Collider collider, Vector3 position)
    {
        // Placed before the body is added, so that the body begins its life at this position.
        collider.Transform.Position = position;
        return collider.SceneObject.AddComponent<RigidBody>();
    }
}

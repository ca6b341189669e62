/*
 * Copies the game's colliders into a separate Jitter world, so that the physics can be stepped
 * without the rest of the game. Boxes become static walls, and mesh colliders become moving hulls
 * listed in Models for BarePainter to draw. Poses are read once, in the constructor; after that
 * only Step moves the bodies.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Body = Jitter2.Dynamics.RigidBody;

namespace Varnok.Benchmarks;

/// <summary>The game's walls and hulls, from where they are now, in the physics library alone.</summary>
sealed class BarePile : IDisposable
{
    readonly World world = new() { Gravity = Physics.Gravity };

    public BarePile(List<Collider> colliders)
    {
        foreach (var wall in colliders.OfType<BoxCollider>())
            Add(wall.Transform, new BoxShape(wall.Size), wall.Center).MotionType = MotionType.Static;
        foreach (var model in colliders.OfType<MeshCollider>())
            AddModel(model);
    }

    /// <summary>Each model's body, its mesh, and where the mesh lies in the body.</summary>
    public List<(Body Body, Mesh Mesh, Matrix4x4 MeshToBody)> Models { get; } = [];

    public void Step() => world.Step(Clock.FixedStep, multiThread: false);

    public void Dispose() => world.Dispose();

    void AddModel(MeshCollider model)
    {
        var scale = model.SimulatedScale ?? model.Transform.WorldScale;
        var points = model.HullPoints.ToArray().Select(point => (JVector)(point * scale)).ToList();
        // A body turns about its origin, so the hull is shifted to put its centre there, and Add
        // moves the body by the same centre to make up for it.
        new PointCloudShape(points).GetCenter(out var center);
        var body = Add(model.Transform, new PointCloudShape(points.Select(point => point - center)), center);

        var settings = model.GetComponent<Engine.RigidBody>()!;
        // This comes after Add, because adding a shape sets the mass from that shape.
        body.SetMassInertia(settings.Mass);
        body.Friction = settings.Friction;
        body.Damping = (settings.Drag * Clock.FixedStep, settings.AngularDrag * Clock.FixedStep);
        // A mesh point p lies at p * scale - center in the body, just as the hull's points do.
        Models.Add((body, model.Mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(-center)));
    }

    Body Add(Transform place, RigidBodyShape shape, Vector3 center)
    {
        var body = world.CreateRigidBody();
        body.Orientation = place.Rotation;
        body.Position = place.Position + place.Rotation.Rotate(center);
        body.AddShape(shape);
        return body;
    }
}

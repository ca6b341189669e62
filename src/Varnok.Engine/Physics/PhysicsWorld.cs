using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using WorkerPool = Jitter2.Parallelization.ThreadPool;

namespace Varnok.Engine;

/// <summary>
/// Steps the rigid bodies, on the physics library's own threads but in an order that lets a seed replay them, and not at all
/// while every one sleeps.
/// </summary>
sealed class PhysicsWorld : IDisposable
{
    World? simulation;
    bool isDisturbed;
    bool isMoving;

    /// <summary>The enabled colliders, in the order of their enabling.</summary>
    public List<Collider> Colliders { get; } = [];

    // The usual solver takes its contacts in an order that differs from one process, or one thread, to the next.
    public World Simulation => simulation ??= new World { SolveMode = SolveMode.Deterministic };

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public bool IsAtRest => !isDisturbed && !isMoving;

    /// <summary>
    /// Knocks a few bodies together in a world of their own, so that the library and its threads are ready when they are needed.
    /// </summary>
    /// <remarks>They make a few dozen contacts, as the solver puts them in order, and sorts differ with the length of the list.</remarks>
    public static void Rehearse()
    {
        const int Steps = 3;
        const int Bodies = 24;

        using var world = new World { SolveMode = SolveMode.Deterministic };
        world.CreateRigidBody().AddShape(new BoxShape(1));
        for (var body = 0; body < Bodies; body++)
        {
            var corner = world.CreateRigidBody();
            corner.AddShape(new PointCloudShape([JVector.UnitX, JVector.UnitY, JVector.UnitZ, -JVector.One]));
            corner.Position = new JVector(body * 0.4f, 0.2f, 0);
        }
        for (var step = 0; step < Steps; step++)
            world.Step(Clock.FixedStep, multiThread: true);
        WorkerPool.Instance.PauseWorkers();
    }

    /// <summary>Makes sure of one more step, in which the library wakes the bodies that a change concerns.</summary>
    public void Disturb() => isDisturbed = true;

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        Disturb();
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collider.Body?.Remove();
        collider.Body = null;
    }

    public void Step()
    {
        foreach (var collider in Colliders)
            collider.Body?.FollowObject();
        if (IsAtRest)
            return;

        foreach (var collider in Colliders)
            collider.Body ??= new SimulatedBody(this, collider);

        Simulation.Gravity = Gravity;
        Simulation.Step(Clock.FixedStep, multiThread: true);

        // Else its threads would spin until the next step.
        WorkerPool.Instance.PauseWorkers();

        isDisturbed = isMoving = false;
        foreach (var collider in Colliders)
        {
            collider.Body!.ReadStep();
            isMoving |= collider.Body.IsAwake;
        }
    }

    /// <summary>Places the objects between the last two steps, so that they move smoothly at any frame rate.</summary>
    public void Show(float fraction)
    {
        foreach (var collider in Colliders)
        {
            collider.Body?.FollowObject();
            collider.Body?.Show(fraction);
        }
    }

    public void Dispose() => simulation?.Dispose();
}

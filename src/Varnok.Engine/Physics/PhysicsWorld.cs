using Jitter2;

namespace Varnok.Engine;

/// <summary>Steps the rigid bodies, on one thread so that a seed replays them, and not at all while every one sleeps.</summary>
sealed class PhysicsWorld : IDisposable
{
    World? simulation;
    bool isDisturbed;
    bool isMoving;

    /// <summary>The enabled colliders, in the order of their enabling.</summary>
    public List<Collider> Colliders { get; } = [];

    // The usual solver takes its contacts in an order that differs from one process to the next.
    public World Simulation => simulation ??= new World { SolveMode = SolveMode.Deterministic };

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public bool IsAtRest => !isDisturbed && !isMoving;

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
        Simulation.Step(Clock.FixedStep, multiThread: false);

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

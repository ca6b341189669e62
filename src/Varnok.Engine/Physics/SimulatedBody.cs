using Jitter2.Dynamics;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Varnok.Engine;

/// <summary>Ties one collider to its body in the simulation and carries placements both ways.</summary>
sealed class SimulatedBody
{
    const float SleepSpin = 0.4f;
    const float SleepSpeed = 0.06f;
    static readonly TimeSpan SleepDelay = TimeSpan.FromSeconds(0.5);

    readonly PhysicsWorld world;
    readonly Transform transform;
    readonly LibraryBody body;

    /// <summary>Null for a body that stands still.</summary>
    readonly RigidBody? settings;

    readonly Vector3 center;
    Pose previous;
    Pose current;
    Pose shown;
    Matrix4x4 shownMatrix;
    bool needsShowing;

    public SimulatedBody(PhysicsWorld world, Collider collider)
    {
        this.world = world;
        transform = collider.Transform;
        settings = collider.GetComponent<RigidBody>();
        (var shape, center) = collider.CreateShape(collider.SimulatedScale ?? transform.WorldScale);

        body = world.Simulation.CreateRigidBody();
        body.Tag = this;
        body.DeactivationThreshold = (SleepSpin, SleepSpeed);
        body.DeactivationTime = SleepDelay;
        NoteShown();
        Place(shown);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        ApplySettings();
        if (settings == null)
            body.MotionType = MotionType.Static;
        else if (settings.TakeStart() is var (velocity, isAsleep))
        {
            Velocity = velocity;
            if (isAsleep)
                Sleep();
        }
    }

    public bool IsAwake => settings != null && body.IsActive;

    public Vector3 Velocity
    {
        get => body.Velocity;
        set
        {
            body.Velocity = value;
            WakeUp();
        }
    }

    public void ApplySettings()
    {
        if (settings == null)
            return;

        body.SetMassInertia(settings.Mass);
        body.Friction = settings.Friction;
        body.AffectedByGravity = settings.UseGravity;
        body.Damping = (PerStep(settings.Drag), PerStep(settings.AngularDrag));
    }

    public void WakeUp()
    {
        body.SetActivationState(true);
        world.Disturb();
    }

    public void Sleep()
    {
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.SetActivationState(false);
    }

    /// <summary>Leaves the simulation; whatever leant on the body wakes.</summary>
    public void Remove()
    {
        foreach (var contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
        world.Simulation.Remove(body);
        world.Disturb();
    }

    /// <summary>Passes on to the body whatever move or turn code has given the object since it was last shown.</summary>
    public void FollowObject()
    {
        if (transform.LocalToWorld == shownMatrix)
            return;

        var before = shown;
        NoteShown();
        if (shown == before)
            return;

        // The object is shown a little behind the body, so the body takes the same move rather than the same place.
        var (start, move) = (previous, shown.Position - before.Position);
        var isTurned = shown.Rotation != before.Rotation;
        Place(isTurned ? shown : current with { Position = current.Position + move });
        if (!isTurned)
            previous = start with { Position = start.Position + move };
    }

    public void ReadStep()
    {
        previous = current;
        if (!IsAwake)
            return;

        LimitPush();
        Quaternion rotation = body.Orientation;
        current = new Pose((Vector3)body.Position - rotation.Rotate(center), rotation);
        needsShowing = true;
    }

    /// <summary>Puts the object that far between the body's last two steps.</summary>
    public void Show(float fraction)
    {
        if (!needsShowing)
            return;

        transform.Position = Vector3.Lerp(previous.Position, current.Position, fraction);
        transform.Rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, fraction);
        NoteShown();
        needsShowing = previous != current;
    }

    static float PerStep(float drag) => Math.Clamp(drag * Clock.FixedStep, 0, 1);

    // The solver parts overlapping bodies without leaving them any speed, so the push is the move that speed does not explain.
    void LimitPush()
    {
        var unpushed = previous.Position + previous.Rotation.Rotate(center) + Velocity * Clock.FixedStep;
        var push = (Vector3)body.Position - unpushed;
        var longest = settings!.MaxDepenetrationVelocity * Clock.FixedStep;
        if (push.LengthSquared() > longest * longest)
            body.Data.Position = unpushed + push.Normalized * longest;
    }

    void NoteShown() => (shown, shownMatrix) = (new Pose(transform.Position, transform.Rotation), transform.LocalToWorld);

    void Place(Pose pose)
    {
        previous = current = pose;
        body.Orientation = Quaternion.Normalize(pose.Rotation);
        body.Position = pose.Position + pose.Rotation.Rotate(center);
        world.Disturb();
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}

namespace Varnok.Engine;

/// <summary>Lets the simulation move the object for as long as its <see cref="Collider"/> is enabled.</summary>
/// <remarks>Code may still move or turn the object; the body follows and keeps its speed.</remarks>
public sealed class RigidBody : Component
{
    Vector3 startVelocity;
    bool startsAsleep;

    public float Mass { get; set => Change(ref field, value); } = 1;
    public float Friction { get; set => Change(ref field, value); } = 0.6f;
    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>How fast the spin dies away, per second.</summary>
    public float AngularDrag { get; set => Change(ref field, value); } = 3;

    /// <summary>The highest speed at which the body is pushed out of something that it overlaps.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 10;

    [NotCopied]
    public Vector3 Velocity
    {
        get => Body?.Velocity ?? startVelocity;
        set
        {
            if (Body is { } body)
                body.Velocity = value;
            else
                startVelocity = value;
        }
    }

    SimulatedBody? Body => SceneObject?.GetComponent<Collider>()?.Body;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Also undoes a <see cref="Sleep"/> that came before the body entered the simulation.</summary>
    public void WakeUp()
    {
        startsAsleep = false;
        Body?.WakeUp();
    }

    /// <summary>Stops the body until something disturbs it; before the body enters the simulation, it will enter asleep.</summary>
    public void Sleep()
    {
        startVelocity = Vector3.Zero;
        if (Body is { } body)
            body.Sleep();
        else
            startsAsleep = true;
    }

    /// <summary>Hands over the speed that the body was given before it entered the simulation, and whether it sleeps.</summary>
    internal (Vector3 Velocity, bool IsAsleep) TakeStart()
    {
        var start = (startVelocity, startsAsleep);
        (startVelocity, startsAsleep) = (Vector3.Zero, false);
        return start;
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Body?.ApplySettings();
    }
}

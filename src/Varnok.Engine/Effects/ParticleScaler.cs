namespace Varnok.Engine;

/// <summary>Resizes its object's particles and trail by each change of <see cref="Scale"/> after its first frame.</summary>
public sealed class ParticleScaler : Component
{
    float applied;

    /// <summary>Only a value above 0 takes effect.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Whether the object's own scale changes too.</summary>
    public bool ScalesObject { get; set; } = true;

    protected override void Start() => applied = Scale > 0 ? Scale : 1;

    protected override void Update()
    {
        if (Scale == applied || Scale <= 0)
            return;

        var factor = Scale / applied;
        applied = Scale;
        if (ScalesObject)
            Transform.LocalScale *= factor;

        if (GetComponent<ParticleSystem>() is { } particles)
        {
            particles.StartSpeed *= factor;
            particles.StartSize *= factor;
            particles.Gravity *= factor;
        }

        if (GetComponent<TrailRenderer>() is { } trail)
        {
            trail.StartWidth *= factor;
            trail.EndWidth *= factor;
        }
    }
}

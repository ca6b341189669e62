using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>Throws out small sprites that fly, fall, shrink and fade. It starts over whenever it is enabled.</summary>
public sealed class ParticleSystem : EffectRenderer
{
    const int MostParticles = 1000;
    const float SlowestShare = 0.5f;

    // White to its middle, and fading to nothing at its rim.
    static readonly Sprite SoftDot = Sprite.Drawn(nameof(SoftDot), new(64, 64), static canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new(32, 32), 32, [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    readonly List<Particle> particles = [];
    float dueParticles;

    /// <summary>The picture of a particle; without one, a soft dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The particles thrown out at once, at the start.</summary>
    public int Burst { get; set; }

    /// <summary>The particles thrown out each second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>The greatest angle between a particle's path and the object's y axis; 180 throws them every way.</summary>
    public float Spread { get; set; } = 180;

    public float Lifetime { get; set; } = 1;

    /// <summary>The speed of the fastest particles.</summary>
    public float StartSpeed { get; set; } = 1;

    public float StartSize { get; set; } = 0.1f;

    /// <summary>The particles' acceleration down the world's y axis.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast time passes for this system.</summary>
    public float PlaybackSpeed { get; set; } = 1;

    public int ParticleCount => particles.Count;

    float StepSeconds => Clock.FixedStep * MathF.Max(PlaybackSpeed, 0);

    internal override void Draw(Painter painter)
    {
        var sprite = Sprite ?? SoftDot;
        var sinceStep = Runtime.Current.Clock.StepFraction * StepSeconds;
        foreach (var particle in particles)
        {
            var age = MathF.Min(particle.Age + sinceStep, Lifetime);
            var position = particle.Origin + particle.Velocity * age - Vector3.UnitY * (Gravity * age * age / 2);
            if (Project(position) is not var (point, scale))
                continue;

            var left = 1 - MathF.Pow(age / Lifetime, 3);
            var placement = Matrix3x2.CreateScale(particle.Size * left * scale / sprite.Size.X)
                * Matrix3x2.CreateRotation(particle.Spin * (1 + age)) * Matrix3x2.CreateTranslation(point);
            painter.DrawSprite(sprite, placement, Color.WithAlpha(Color.A * left));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        particles.Clear();
        dueParticles = Burst;
    }

    protected override void FixedUpdate()
    {
        var seconds = StepSeconds;
        for (; dueParticles >= 1; dueParticles--)
            Emit(age: 0);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Age += seconds;

        // Each is born at its own moment within the step, so that fast playback leaves a stream and not a clump.
        for (dueParticles += Rate * MathF.Min(seconds, Lifetime); dueParticles >= 1; dueParticles--)
            Emit(age: (dueParticles - 1) / Rate);

        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (particles[i].Age >= Lifetime)
                particles.RemoveAt(i);
        }
    }

    void Emit(float age)
    {
        if (particles.Count == MostParticles)
            return;

        var tilt = float.RadiansToDegrees(MathF.Acos(Rng.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1)));
        var direction = (Transform.Rotation * Quaternion.Euler(tilt, Rng.Range(0, 360f), 0)).Rotate(Vector3.UnitY);
        var velocity = direction * StartSpeed * Rng.Range(SlowestShare, 1);
        particles.Add(new(Transform.Position, velocity, StartSize, Rng.Range(-MathF.PI, MathF.PI), age));
    }

    record struct Particle(Vector3 Origin, Vector3 Velocity, float Size, float Spin, float Age);
}

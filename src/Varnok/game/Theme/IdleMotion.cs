namespace Varnok;

/// <summary>Keeps a part gently alive, on unscaled time, about the pose that it had on its first frame.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>The length of one swing there and back.</summary>
    public float seconds = 2;

    /// <summary>Where in the swing the motion starts, from 0 to 1.</summary>
    public float phase;

    public float rise;
    public float swell;
    public float rockDegrees;
    public float spinDegreesPerSecond;

    (Vector3 Position, Vector3 Scale, Quaternion Rotation) rest;

    protected override void Start() => rest = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);

    protected override void Update()
    {
        var time = Clock.UnscaledTime;
        var swing = (float)Math.Sin((time / seconds + phase) * Math.Tau);
        var turn = swing * rockDegrees - (float)(time * spinDegreesPerSecond % 360);
        if (rise != 0)
            Transform.LocalPosition = rest.Position + Vector3.UnitY * (swing * rise);
        if (swell != 0)
            Transform.LocalScale = rest.Scale * (1 + swing * swell);
        if (turn != 0)
            Transform.LocalRotation = Quaternion.Euler(0, 0, turn) * rest.Rotation;
    }
}

public static partial class Kit
{
    extension<T>(T part) where T : Component
    {
        public T Spinning(float degreesPerSecond = 20) => part.Idling(motion => motion.spinDegreesPerSecond = degreesPerSecond);

        /// <summary>Swells and shrinks a little, to draw the eye to the button to press.</summary>
        public T Pulsing() => part.Idling(motion => (motion.seconds, motion.swell) = (1.3f, 0.035f));

        public T Floating(float rise = 12, float rockDegrees = 0, float phase = 0) => part.Idling(motion =>
            (motion.seconds, motion.rise, motion.rockDegrees, motion.phase) = (2.6f, rise, rockDegrees, phase));

        T Idling(Action<IdleMotion> setUp)
        {
            part.SceneObject.AddComponent(setUp);
            return part;
        }
    }
}

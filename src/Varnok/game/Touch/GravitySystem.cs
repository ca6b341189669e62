namespace Varnok;

/// <summary>The axes on which a falling object may not overshoot its point.</summary>
[Flags]
public enum GravitySystemLimitType { Free = 0, LimitY = 1, LimitX = 2, LimitXY = 3 }

/// <summary>Pulls its object towards a point until it arrives there.</summary>
public sealed class GravitySystem : Component
{
    public Transform? m_gravityPoint;
    public GravitySystemLimitType type = GravitySystemLimitType.LimitY;
    public float m_g = 1;
    public float m_speedX;
    public float m_speedY;
    public float m_gX;
    public float m_gY;

    /// <summary>Set to launch the object in the next frame.</summary>
    public bool isSetSpeed;

    static (int From, int Below) LaunchAngles => (150, 210);
    static (int From, int Below) LaunchForces => (300, 500);

    /// <summary>Throws the object off at a random angle and speed.</summary>
    public void OnSetSpeed()
    {
        var angle = Rng.Range(LaunchAngles.From, LaunchAngles.Below);
        var velocity = CommonFunction.AngleForceToXY(angle, Rng.Range(LaunchForces.From, LaunchForces.Below));
        (m_speedX, m_speedY) = (velocity.X, velocity.Y);
    }

    /// <summary>The step, cut short on each limited axis where it would carry <paramref name="v3"/> across zero.</summary>
    public Vector3 LimitType(Vector3 v3, float offsetX, float offsetY) => new(
        type.HasFlag(GravitySystemLimitType.LimitX) ? StopAtZero(v3.X, offsetX) : offsetX,
        type.HasFlag(GravitySystemLimitType.LimitY) ? StopAtZero(v3.Y, offsetY) : offsetY,
        0);

    protected override void Update()
    {
        if (isSetSpeed)
        {
            isSetSpeed = false;
            OnSetSpeed();
        }

        if (m_gravityPoint.IsPresent())
            FallTowards(m_gravityPoint, Clock.DeltaTime);
    }

    void FallTowards(Transform point, float seconds)
    {
        var angle = CommonFunction.PostionToAngle2(point, Transform);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        m_speedX += seconds * sin * m_g;
        m_speedY += seconds * cos * m_g;

        var away = point.InverseTransformPoint(Transform.Position);
        var step = LimitType(away, m_speedX * seconds, m_speedY * seconds);
        var distance = away.XY.Length();
        if (distance > step.Length())
            Transform.LocalPosition += step;
        else
            (Transform.Position, m_gravityPoint) = (point.Position, null);

        MyDebug.Log($"重力角度 = {angle}   x = {sin}  y = {cos}  xspeed = {m_speedX}  yspeed = {m_speedY} dis = {distance}");
    }

    static float StopAtZero(float position, float step) => position * (position + step) < 0 ? -position : step;
}

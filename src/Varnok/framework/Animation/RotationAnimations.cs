namespace Varnok;

/// <summary>Turns an object from its local angles to others; a goal more than half a turn below is reached forwards.</summary>
public sealed class AniLocalEulerAngles : AniVector
{
    public static void Create(SceneObject go, Vector3 v3, AniTiming timing)
    {
        var start = go.Transform.LocalEulerAngles;
        MyDebug.LogOrange(Describe(start));
        start = Vector3.ConditionalSelect(Vector3.LessThan(v3 - start, new(-180)), start - new Vector3(360), start);
        MyDebug.LogYellow(Describe(start));
        Play<AniLocalEulerAngles>(go, start, v3, timing);
    }

    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) => Create(go, new(x, y, z), timing);

    protected override void Apply(Vector3 value) => Transform.LocalEulerAngles = value;

    static string Describe(Vector3 angles) => $"x ={angles.X}, y = {angles.Y}, z = {angles.Z}";
}

/// <summary>Turns an object between two sets of local angles.</summary>
public sealed class AniLocalRat2Rat : AniVector
{
    public static void Create(SceneObject go, float x, float y, float z, float x1, float y1, float z1, AniTiming timing) =>
        Play<AniLocalRat2Rat>(go, new(x, y, z), new(x1, y1, z1), timing);

    protected override void Apply(Vector3 value) => Transform.LocalEulerAngles = value;
}

/// <summary>An animation of an object's world angles.</summary>
public abstract class AniWorldAngles : AniVector
{
    /// <summary>The object's world angles, each from −180 to 180.</summary>
    protected static Vector3 SignedAngles(SceneObject go)
    {
        var angles = go.Transform.EulerAngles;
        return Vector3.ConditionalSelect(Vector3.GreaterThan(angles, new(180)), angles - new Vector3(360), angles);
    }

    protected override void Apply(Vector3 value) => Transform.EulerAngles = value;
}

/// <summary>Turns an object from its world angles, read from 0 to 360, to others.</summary>
public sealed class AniRotate : AniWorldAngles
{
    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) =>
        Play<AniRotate>(go, go.Transform.EulerAngles, new(x, y, z), timing);
}

/// <summary>Turns an object from its world angles, read from −180 to 180, to others.</summary>
public sealed class AniRatAngle : AniWorldAngles
{
    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) =>
        Play<AniRatAngle>(go, SignedAngles(go), new(x, y, z), timing);
}

/// <summary>As <see cref="AniRatAngle"/>, always on game time.</summary>
public sealed class AniRat : AniWorldAngles
{
    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) =>
        Play<AniRat>(go, SignedAngles(go), new(x, y, z), timing with { isIgnoreTime = false });
}

/// <summary>Swings an object by the game clock rather than by its own progress, so that all such objects keep in step.</summary>
public sealed class AniRatAngleSync : AniWorldAngles
{
    const float SwingsPerSecond = 0.0002f;

    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) =>
        Play<AniRatAngleSync>(go, SignedAngles(go), new(x, y, z), timing);

    public override void MyUpdata(float value) => base.MyUpdata(Commonfun.GetProgressByTime(SwingsPerSecond));
}

/// <summary>Turns an object between two sets of world angles.</summary>
public sealed class AniRat2Rat : AniWorldAngles
{
    public static void Create(SceneObject go, float x, float y, float z, float x1, float y1, float z1, AniTiming timing) =>
        Play<AniRat2Rat>(go, new(x, y, z), new(x1, y1, z1), timing);
}

/// <summary>Turns an object the shortest way to a world rotation.</summary>
public sealed class AniQuaternion : AniBase
{
    public Quaternion m_start;
    public Quaternion m_end;

    public static void Create(SceneObject go, Vector3 v3, AniTiming timing) =>
        go.AddComponent<AniQuaternion>(turn => (turn.m_start, turn.m_end) = (go.Transform.Rotation, Quaternion.Euler(v3)))
            .OnPlay(timing);

    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) => Create(go, new(x, y, z), timing);

    public override void MyUpdata(float value) => Transform.Rotation = Quaternion.Lerp(m_start, m_end, Math.Clamp(value, 0, 1));
}

/// <summary>Spins an object about its own up axis by a fixed step each frame, whatever angles it is given.</summary>
public sealed class AniSelfRat : AniBase
{
    const float DegreesPerFrame = 10;

    public Vector3 m_end;

    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) =>
        go.AddComponent<AniSelfRat>(spin => spin.m_end = new(x, y, z)).PlayIncrements(timing with { isIgnoreTime = false });

    public override void MyUpdata(float value)
    {
        MyDebug.LogOrange("eeee" + value);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(0, DegreesPerFrame, 0));
    }
}

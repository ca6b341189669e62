namespace Varnok;

/// <summary>An animation that shifts its object by an offset, on top of whatever else moves it meanwhile.</summary>
public abstract class AniShift : AniBase
{
    public Vector3 m_offset;

    public override void MyUpdata(float value) => Transform.LocalPosition += m_offset * value;

    protected static void Play<T>(SceneObject go, Vector3 offset, AniTiming timing) where T : AniShift, new() =>
        go.AddComponent<T>(member => member.m_offset = offset).PlayIncrements(timing);
}

/// <summary>Shifts an object along its parent's axes.</summary>
public sealed class AniOffect : AniShift
{
    public static void Create(SceneObject go, Vector3 offset, AniTiming timing) => Play<AniOffect>(go, offset, timing);
    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) => Create(go, new(x, y, z), timing);
}

/// <summary>Shifts an object along its own axes.</summary>
public sealed class AniTranslate : AniShift
{
    public static void Create(SceneObject go, Vector3 offset, AniTiming timing) => Play<AniTranslate>(go, offset, timing);
    public static void Create(SceneObject go, float x, float y, float z, AniTiming timing) => Create(go, new(x, y, z), timing);

    public override void MyUpdata(float value) => Transform.Position += Transform.Rotation.Rotate(m_offset * value);
}

namespace Varnok;

/// <summary>Moves an object from where it stands to a local position.</summary>
public sealed class Ani2LP : AniVector
{
    public static void Create(SceneObject go, Vector3 pos, AniTiming timing) =>
        Play<Ani2LP>(go, go.Transform.LocalPosition, pos, timing);

    protected override void Apply(Vector3 value) => Transform.LocalPosition = value;
}

/// <summary>Moves an object from where it stands to a world position.</summary>
public sealed class Ani2Pos : AniVector
{
    public static void Create(SceneObject go, Vector3 pos, AniTiming timing) =>
        Play<Ani2Pos>(go, go.Transform.Position, pos, timing);

    protected override void Apply(Vector3 value) => Transform.Position = value;
}

/// <summary>Moves an object between two local positions.</summary>
public sealed class AniLp2Lp : AniVector
{
    public static void Create(SceneObject go, Vector3 v1, Vector3 v2, AniTiming timing) => Play<AniLp2Lp>(go, v1, v2, timing);

    public static void Create(SceneObject go, float x1, float y1, float z1, float x2, float y2, float z2, AniTiming timing) =>
        Create(go, new(x1, y1, z1), new(x2, y2, z2), timing);

    protected override void Apply(Vector3 value) => Transform.LocalPosition = value;
}

/// <summary>Flies an object to where another stands now.</summary>
public sealed class AniTr2Tr : AniVector
{
    public static void Create(Transform start, Transform end, AniTiming timing) =>
        Play<AniTr2Tr>(start.SceneObject, start.Position, end.Position, timing);

    protected override void Apply(Vector3 value) => Transform.Position = value;
}

/// <summary>Flies an object, at its own height, to where another stands now.</summary>
public sealed class AniTr2TrXZ : AniVector
{
    public static void Create(Transform start, Transform end, AniTiming timing) =>
        Play<AniTr2TrXZ>(start.SceneObject, start.Position, end.Position with { Y = start.Position.Y }, timing);

    protected override void Apply(Vector3 value) => Transform.Position = value;
}

/// <summary>Hops an object to a random spot around it.</summary>
public sealed class AniBezierDrop : AniBase
{
    const float EmptyMiddle = 0.7f;
    const float PeakAt = 0.4f;

    public Vector3 m_start;
    public Vector3 m_high;
    public Vector3 m_end;

    public static void Create(SceneObject go, float upY, float targetY, float moveDis, AniTiming timing)
    {
        var hop = go.AddComponent<AniBezierDrop>();
        hop.m_start = go.Transform.Position;
        hop.m_end = Commonfun.RandonCircularXZ(hop.m_start, moveDis, EmptyMiddle) with { Y = targetY };
        hop.m_high = Vector3.Lerp(hop.m_start, hop.m_end, PeakAt) with { Y = hop.m_start.Y + upY };
        hop.OnPlay(timing);
    }

    public override void MyUpdata(float value) => Transform.Position = Commonfun.Bezier_2(m_start, m_high, m_end, value);
}

namespace Varnok;

/// <summary>Flies a UI element to another on a randomly bent path.</summary>
public sealed class AniBezierUIMove : AniBase
{
    const float Bend = 500;
    const float EmptyMiddle = 0.99f;

    public Vector3 m_start;
    public Vector3 m_mid;
    public Vector3 m_end;

    public static void Create(SceneObject go, Transform target, AniTiming timing)
    {
        var flight = go.AddComponent<AniBezierUIMove>();
        flight.m_start = go.Transform.LocalPosition;
        flight.m_end = Commonfun.GetlocalPositionOS(go.Transform, target);
        flight.m_mid = Commonfun.RandonCircularXY(flight.m_start, Bend, EmptyMiddle);
        flight.OnPlay(timing);
    }

    public override void MyUpdata(float value) => Transform.LocalPosition = Commonfun.Bezier_2(m_start, m_mid, m_end, value);
}

/// <summary>Shifts a UI element by its distance on the screen from another.</summary>
public sealed class AniTr2TrUI : AniShift
{
    public static void Create(SceneObject go, Transform transform, AniTiming timing)
    {
        var across = Commonfun.ScreenPos(transform) - Commonfun.ScreenPos(go.Transform);
        Play<AniTr2TrUI>(go, new(across.X * CanvasWidth.width, across.Y * CanvasWidth.height, 0), timing);
    }
}

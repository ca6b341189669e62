namespace Varnok;

/// <summary>Spins its object about the vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void Start() => angle = Transform.EulerAngles;

    protected override void Update()
    {
        angle.Y += DegreesPerSecond * Clock.DeltaTime;
        Transform.EulerAngles = angle;
    }
}

/// <summary>Scrolls a strip without end: its object slides left and jumps back by one loop.</summary>
public sealed class MoveLoop : Component
{
    /// <summary>Has no effect; the strip always slides left.</summary>
    public WardType m_Ward;

    public float m_LoopDistan = 100;
    public float m_Speed = 20;
    public float m_TmpDistanc;
    public float m_baseX;

    Transform m_transform => Transform;

    protected override void Start() => (m_TmpDistanc, m_baseX) = (0, m_transform.LocalPosition.X);

    protected override void Update()
    {
        m_TmpDistanc += m_Speed * Clock.DeltaTime;
        if (m_TmpDistanc > m_LoopDistan)
            m_TmpDistanc -= m_LoopDistan;
        m_transform.LocalPosition = new(m_baseX - m_TmpDistanc, m_transform.LocalPosition.Y, 0);
    }
}

/// <summary>Moves its object a set distance in one of four directions, from its first frame on.</summary>
public sealed class MoveWard : Component
{
    public WardType m_ward;
    public float m_distance;
    public float m_speed;
    public bool isDong;
    public float m_TmpDistanc;

    static IReadOnlyList<Vector3> tower => AddMove.tower;

    Transform m_transform => Transform;

    /// <summary>Runs the move again from where the object is.</summary>
    public void ReSet() => (m_TmpDistanc, isDong) = (m_distance, m_distance > 0);

    protected override void Start() => ReSet();

    protected override void Update()
    {
        if (!isDong)
            return;

        var step = Math.Min(m_speed * Clock.DeltaTime, m_TmpDistanc);
        m_TmpDistanc -= step;
        isDong = m_TmpDistanc > 0;
        m_transform.LocalPosition += tower[(int)m_ward] * step;
    }
}

/// <summary>Lifts its object some levels up the tree, where it stands, shortly after its first frame.</summary>
public sealed class ParentMoveUp : Component
{
    public int layer = 1;

    protected override void Start() => DelayFunction.Static_RunFunctionForFixed(MoveUp, SceneObject, 1);

    void MoveUp()
    {
        var parent = Transform.Parent;
        for (var level = 0; level < layer && parent != null; level++)
            parent = parent.Parent;
        Transform.SetParent(parent);
        RemoveComponent();
    }
}

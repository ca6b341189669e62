namespace Varnok;

/// <summary>Puts other transforms at its own position whenever that has changed.</summary>
public abstract class PositionLeader : Component
{
    protected Vector3 m_framePos;

    protected abstract List<Transform> Followers { get; }

    protected override void Update() => GatherIfMoved();

    protected void GatherIfMoved()
    {
        if (Transform.Position != m_framePos)
            Gather();
    }

    protected void Gather()
    {
        m_framePos = Transform.Position;
        foreach (var follower in Followers)
            follower.OrNull()?.Position = m_framePos;
    }
}

/// <summary>A leader whose followers stay where they are until its first move.</summary>
public sealed class PositionFollow : PositionLeader
{
    public List<Transform> m_sons = [];

    protected override List<Transform> Followers => m_sons;

    public void SetPosition() => GatherIfMoved();

    protected override void Awake() => m_framePos = Transform.Position;
}

/// <summary>A leader that can also call its followers in without moving.</summary>
public sealed class PositionFollowLock : PositionLeader
{
    public List<Transform> m_Items = [];
    public Vector3 m_offset;

    protected override List<Transform> Followers => m_Items;

    public void Zero() => Gather();
    public void FastUpdate() => GatherIfMoved();
}

/// <summary>A list of followers, kept by the last of these components to be created. It does not drive them.</summary>
public sealed class PositionFollowControl : Component
{
    static PositionFollowControl? m_control;

    public List<PositionFollow> list = [];

    public static void AddiItem(PositionFollow item) => m_control.OrNull()?.list.Add(item);
    public static void RemoveItem(PositionFollow item) => m_control.OrNull()?.list.Remove(item);

    protected override void Awake() => m_control = this;
}

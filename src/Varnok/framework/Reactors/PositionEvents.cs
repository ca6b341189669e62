namespace Varnok;

public enum PositionEvent { EventDef, 引导棋盘坐标 }

/// <summary>Announces itself under its event, and from then on moves the sons that answered as far as it moves.</summary>
public sealed class PositionEventParent : Component
{
    public PositionEvent m_Event;
    public List<Transform> m_sons = [];
    public List<PositionFollow> m_followsons = [];

    Vector3 m_framePos;

    /// <summary>The last move.</summary>
    public Vector3 m_offset { get; private set; }

    public void AddSon(Transform son) => AddOnce(m_sons, son);
    public void RemoveSon(Transform son) => m_sons.Remove(son);
    public void AddFollow(PositionFollow follow) => AddOnce(m_followsons, follow);
    public void RemoveFollow(PositionFollow follow) => m_followsons.Remove(follow);

    /// <summary>Notes the position, so that a jump to it is not passed on.</summary>
    public void Reset() => m_framePos = Transform.Position;

    public void FindPositionSon()
    {
        MyDebug.LogViolet($"{SceneObject} 发生type = {m_Event} 的跟随(parent)");
        Reset();
        DispathMethod.dispathEvent(m_Event.ToString(), this);
    }

    public void SetPosition()
    {
        if (Transform.Position == m_framePos)
            return;

        m_offset = Transform.Position - m_framePos;
        Reset();
        foreach (var son in m_sons)
            son.OrNull()?.Position += m_offset;
        foreach (var follow in m_followsons)
            follow.OrNull()?.SetPosition();
    }

    protected override void Awake()
    {
        Reset();
        MyDebug.LogViolet($"{SceneObject} 注册type = {m_Event} 的跟随(parent)");
    }

    protected override void Update() => SetPosition();

    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}

/// <summary>Attaches its object, and the followers on and below it, to the parent that announces its event.</summary>
public sealed class PositionEventSon : Component
{
    public PositionEvent m_Event;

    /// <summary>Whether it answers every announcement, not only the first.</summary>
    public bool isMul;

    PositionEventParent? parent;
    PositionFollow[] follows = [];

    protected override void Awake()
    {
        DispathMethod.registerEvent(m_Event.ToString(), OnParent);
        MyDebug.LogViolet($"{SceneObject} 注册type = {m_Event} 的跟随(son)");
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (!parent.IsPresent())
            return;

        parent.RemoveSon(Transform);
        Array.ForEach(follows, parent.RemoveFollow);
    }

    void OnParent(object? obj)
    {
        parent = obj as PositionEventParent;
        if (parent.IsPresent())
        {
            parent.AddSon(Transform);
            follows = [.. SceneObject.GetComponentsInChildren<PositionFollow>()];
            Array.ForEach(follows, parent.AddFollow);
        }

        if (!isMul)
            StopListening();
    }

    void StopListening() => DispathMethod.removeEvent(m_Event.ToString(), OnParent);
}

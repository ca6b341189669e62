namespace Varnok;

public enum DestoryEvent { none = 0, 重启销毁 = 2, EntryGame = 3, EntryMain = 4, GuideFinger = 5 }

public enum HideEvent { HideEnent_default, Hide3DGameObject, Gold, Logo }

/// <summary>Listens on the string bus under the name of an enumeration's value; the value 0 stands for no event.</summary>
public abstract class EventReactor<TEvent> : MyKeshBehaviour where TEvent : struct, Enum
{
    public TEvent m_Event;

    public bool isregisterEvent { get; private set; }

    protected abstract DispathMethod.MethodDelgate Handler { get; }

    bool HasEvent => !m_Event.Equals(default(TEvent));

    protected override void RegistEvent()
    {
        if (!HasEvent || isregisterEvent)
            return;

        DispathMethod.registerEvent(m_Event.ToString(), Handler);
        isregisterEvent = true;
    }

    protected override void RemoveEvent()
    {
        if (!HasEvent)
            return;

        DispathMethod.removeEvent(m_Event.ToString(), Handler);
        isregisterEvent = false;
    }
}

/// <summary>Destroys its object when its event comes.</summary>
public sealed class DestoryManager : EventReactor<DestoryEvent>
{
    protected override DispathMethod.MethodDelgate Handler => MyDestroy;

    public static void DispathEvent(DestoryEvent m_event) => DispathMethod.dispathEvent(m_event.ToString());

    void MyDestroy(object? obj) => SceneObject.Destroy();
}

/// <summary>Switches one list of objects on and another off when its event comes with true, and the reverse with false.</summary>
public sealed class HideGameObjectManager : EventReactor<HideEvent>
{
    public List<SceneObject> m_List = [];
    public List<SceneObject> m_ListInversion = [];

    protected override DispathMethod.MethodDelgate Handler => OnHide;

    /// <summary>Despite the name, true is what shows <see cref="m_List"/>.</summary>
    public static void DispathEvent(HideEvent m_event, bool isHide) => DispathMethod.dispathEvent(m_event.ToString(), isHide);

    void OnHide(object? obj)
    {
        var isShown = (bool)obj!;
        CommonFunction.SetActive3(isShown, m_List);
        CommonFunction.SetActive3(!isShown, m_ListInversion);
    }
}

/// <summary>Keeps another object active while it is enabled itself, and takes that object along when it is destroyed.</summary>
public sealed class ChangeLayerState : Component
{
    public SceneObject? m_follow;

    public void SetFollow(SceneObject? _follow) => m_follow = _follow;

    protected override void OnEnable() => m_follow.OrNull()?.SetActive(true);
    protected override void OnDisable() => m_follow.OrNull()?.SetActive(false);
    protected override void OnDestroy() => m_follow.OrNull()?.Destroy();
}

namespace Varnok;

/// <summary>
/// The base of windows and of most scene components: it listens to events from its creation to its destruction.
/// </summary>
public class MyKeshBehaviour : Component
{
    /// <summary>Whether the stage timer is held while this component exists.</summary>
    public bool isPauseTime;

    /// <summary>Pops the window out and then destroys it. A window that is closing already goes on as it was.</summary>
    public void PanelClose()
    {
        if (this.IsPresent() && GetComponent<AniTransitionClose>() == null)
            SceneObject.AddComponent<AniTransitionClose>().Close(1, WindowTransition.SmallScale, WindowTransition.PopSeconds);
    }

    protected sealed override void Awake()
    {
        OnAwake();
        RegistEvent();
    }

    protected override void Start()
    {
        OnStart();
        OnInit();
        if (isPauseTime)
            GameEventEnum.SetPause.Raise(true);
    }

    protected override void OnDestroy()
    {
        RemoveEvent();
        Destroy();
        if (isPauseTime)
            GameEventEnum.SetPause.Raise(false);
    }

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }
    protected virtual void OnInit() { }
    protected virtual void RegistEvent() { }
    protected virtual void RemoveEvent() { }

    /// <summary>The last hook of a component that is being destroyed; calling it destroys nothing.</summary>
    protected virtual void Destroy() { }
}

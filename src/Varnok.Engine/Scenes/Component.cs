namespace Varnok.Engine;

/// <summary>A piece of behaviour or data on a scene object. Add one with <see cref="SceneObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    bool isAwake;
    bool hasStarted;
    bool hasRoutines;
    bool isRetiring;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public sealed override string Name { get => SceneObject.Name; set => SceneObject.Name = value; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            // A constructor may set this before the component has an object.
            if (SceneObject != null)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs the routine up to its first wait at once, and the rest over the following frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return Runtime.Current.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Runtime.Current.Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void RemoveComponent() => Runtime.Current.Lifecycle.Destroy(this);

    /// <summary>The creation callback: once, when the template's fields are set and the object is active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>The first-frame callback: once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }

    /// <summary>The GUI pass: once a frame, the place to call <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>The destruction callback; only for a component whose <see cref="Awake"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal void RunFixedUpdate()
    {
        if (hasStarted)
            FixedUpdate();
    }

    internal void RunUpdate()
    {
        if (hasStarted)
            Update();
    }

    internal void RunLateUpdate()
    {
        if (hasStarted)
            LateUpdate();
    }

    internal void RunGui()
    {
        if (hasStarted)
            OnGui();
    }

    internal void RunStart()
    {
        if (hasStarted || !IsActiveAndEnabled)
            return;
        hasStarted = true;
        Start();
    }

    /// <summary>Runs whichever callbacks are due after a change of the enabled or active state.</summary>
    internal void Refresh()
    {
        if (isRetiring)
            return;
        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        if (!isAwake && SceneObject.ActiveInHierarchy)
        {
            if (Runtime.Current.Lifecycle.Postpone(this))
                return;
            isAwake = true;
            Log.Guard(this, static component => component.Awake());
        }

        SetRunning(isAwake && Enabled && SceneObject.ActiveInHierarchy);
    }

    /// <summary>Runs the last callbacks while the component and its object still read as present.</summary>
    internal void Retire()
    {
        isRetiring = true;
        SetRunning(false);
        if (isAwake)
            Log.Guard(this, static component => component.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        Retire();
        SceneObject.Forget(this);
    }

    void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running)
        {
            Runtime.Current.Lifecycle.Add(this, needsStart: !hasStarted);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Lifecycle.Remove(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}

namespace Varnok.Engine;

/// <summary>A named node of a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string DefaultLayer = "Default";
    public const string UILayer = "UI";

    readonly List<Component> components = [];
    Scene? rootScene;

    /// <summary>Makes an empty, active object at its parent's origin, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent) { }

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle.</summary>
    public SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        InstanceId = Runtime.Current.Scenes.NextInstanceId();
        Transform = transform;
        transform.SceneObject = this;
        components.Add(transform);
        if (parent == null)
            MoveToScene(Runtime.Current.Scenes.Receiving);
        else
            transform.SetParent(parent, keepWorldPlacement: false);
    }

    public override string Name { get; set; }
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = DefaultLayer;
    public int InstanceId { get; }
    public Transform Transform { get; }
    public Scene Scene => Transform.Root.SceneObject.rootScene!;
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>True from the object's last callbacks on; it is then too late to move it to safety.</summary>
    internal bool IsDying { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Adds a component; <paramref name="setUp"/> sets its fields before its creation callback runs.</summary>
    public T AddComponent<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        if (setUp == null)
            return Attach(component);

        return Runtime.Current.Lifecycle.Assemble(() =>
        {
            setUp(Attach(component));
            return component;
        });
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Destroys the object, its components and its children at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.Destroy(this);

    /// <summary>Destroys the object after that many seconds of game time, whether or not it is active by then.</summary>
    public void Destroy(float delay) => Runtime.Current.Lifecycle.DestroyAt(this, Clock.Time + delay);

    /// <summary>Lets the tree that this object belongs to outlive its scene.</summary>
    public void KeepAcrossScenes()
    {
        if (!IsDying)
            Transform.Root.SceneObject.MoveToScene(Runtime.Current.Scenes.Persistent);
    }

    internal T Attach<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Lists the object among a scene's roots, or nowhere while it has a parent.</summary>
    internal void MoveToScene(Scene? scene)
    {
        rootScene?.Roots.Remove(this);
        rootScene = scene;
        scene?.Roots.Add(this);
    }

    internal void RefreshActive()
    {
        if (IsDestroyed || ActiveInHierarchy == ShouldBeActive)
            return;

        // Every flag first, so that a callback sees the whole tree in its new state.
        var changed = new List<Component>();
        SpreadActive(changed);
        foreach (var component in changed)
            component.Refresh();
    }

    internal override void DestroyNow()
    {
        // The last callbacks may add to the tree, so it is walked until they have nothing more to say.
        while (RetireTree())
        {
        }

        foreach (var node in Transform.SelfAndDescendants())
        {
            node.Retire();
            node.SceneObject.IsDestroyed = true;
            node.SceneObject.ActiveInHierarchy = false;
        }

        Transform.LeaveParent();
        MoveToScene(null);
    }

    bool ShouldBeActive => ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    /// <summary>Runs the last callbacks of this object and of all that are still below it; false when none were left.</summary>
    bool RetireTree()
    {
        IsDying = true;
        var anyRetired = false;
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i].IsDestroyed)
                continue;

            components[i].Retire();
            anyRetired = true;
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                anyRetired |= child.SceneObject.RetireTree();
        }
        return anyRetired;
    }

    void SpreadActive(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = ShouldBeActive;
        changed.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActive(changed);
    }
}

namespace Varnok.Utils;

/// <summary>A component singleton that is made on demand and lives as long as its scene.</summary>
public abstract class KeshSingleton<T> : Component where T : KeshSingleton<T>, new()
{
    static readonly Lock s_lock_instance = new();
    static T? s_Instance;

    public static T instance => GetInstance();

    static bool _instanceIsNull => !s_Instance.IsPresent();

    public static T GetInstance()
    {
        lock (s_lock_instance)
        {
            if (_instanceIsNull)
                (Scenes.FindAll<T>().FirstOrDefault() ?? new SceneObject(typeof(T).Name).AddComponent<T>()).InitInstance();
            return s_Instance!;
        }
    }

    /// <summary>The object of that name, or a new one that outlives scene loads.</summary>
    public static SceneObject FindGameObjectOrCreate(string tname)
    {
        if (Scenes.Find(tname) is { } found)
            return found;

        var created = new SceneObject(tname);
        created.KeepAcrossScenes();
        return created;
    }

    /// <summary>Makes this component the instance, unless there is one.</summary>
    public void InitInstance()
    {
        if (!_instanceIsNull)
            return;

        s_Instance = (T)this;
        Init();
    }

    protected override void Awake() => InitInstance();

    public virtual void Init() { }
    public virtual void OnRelease() { }
}

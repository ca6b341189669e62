namespace Varnok;

/// <summary>A component singleton that remembers the first component of its kind; it never searches or creates.</summary>
public abstract class KeshSingleton<T> : Component where T : KeshSingleton<T>
{
    static T? instance;

    /// <summary>Null until a scene has brought the component.</summary>
    public static T Instance => instance.OrNull()!;

    protected override void Awake()
    {
        if (instance.IsPresent())
            Log.Error($"Get a second instance of this class{typeof(T).Name}");
        else
            instance = (T)this;
    }
}

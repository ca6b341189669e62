/*
 * Shares one component per type argument: the cached one is returned while it lives, otherwise the
 * loaded scenes are searched and, if they hold none, a new one is made and cached.
 */
namespace Varnok;

/// <summary>A component singleton that is found in the loaded scenes or, failing that, made on a persistent object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? _instance;

    public static T Instance => _instance.OrNull() ?? (_instance = FindOrCreate());

    public static T i => Instance;

    /// <summary>
    /// Replaces the cached component without a check, so the last to wake wins; a subclass that
    /// overrides this without calling the base leaves caching to the search.
    /// </summary>
    protected override void Awake() => _instance = (T)this;

    static T FindOrCreate()
    {
        switch (Scenes.FindAll<T>())
        {
            case []:
                return Create();
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Name}");
                return only;
            case var several:
                // Extra components are only reported, not destroyed; the first one found is used.
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return several[0];
        }
    }

    static T Create()
    {
        var holder = new SceneObject($"(singleton) {typeof(T).Name}");
        holder.KeepAcrossScenes();
        var created = holder.AddComponent<T>();
        Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, "
            + $"so '{holder}' was created with DontDestroyOnLoad.");
        return created;
    }
}

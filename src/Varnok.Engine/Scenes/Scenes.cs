namespace Varnok.Engine;

/// <summary>A group of object trees that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;

    internal List<SceneObject> Roots { get; } = [];
}

/// <summary>Loads and unloads scenes and finds objects in them.</summary>
public static class Scenes
{
    static SceneSet State => Runtime.Current.Scenes;

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => State.Loaded;

    /// <summary>The scene that receives new root objects; a nameless, persistent one while none is loaded.</summary>
    public static Scene Active { get => State.Active; set => State.Active = value; }

    /// <summary>Every root object, those kept across scene loads first.</summary>
    public static IEnumerable<SceneObject> RootObjects => State.Loaded.Prepend(State.Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Builds a scene in place of the loaded ones.</summary>
    public static Scene Load(string name, Action build)
    {
        foreach (var old in Loaded.ToArray())
            Unload(old);
        return LoadAdditive(name, build);
    }

    /// <summary>Builds a scene beside the loaded ones. Its creation callbacks run when all of it stands.</summary>
    public static Scene LoadAdditive(string name, Action build)
    {
        var scene = new Scene(name);
        State.Loaded.Add(scene);
        return Runtime.Current.Lifecycle.Assemble(() =>
        {
            var outer = State.UnderConstruction;
            State.UnderConstruction = scene;
            try
            {
                build();
            }
            finally
            {
                State.UnderConstruction = outer;
            }
            return scene;
        });
    }

    /// <summary>Takes the scene off the list now and destroys its objects at the end of the frame.</summary>
    public static void Unload(Scene scene)
    {
        if (!State.Loaded.Remove(scene))
            return;

        scene.IsLoaded = false;
        foreach (var root in scene.Roots)
            root.Destroy();
    }

    public static Scene? GetByName(string name) => State.Loaded.Find(scene => scene.Name == name);

    /// <summary>The first active object of that name, or at a path such as "canvas/panel".</summary>
    public static SceneObject? Find(string path)
    {
        var parts = path.TrimStart('/').Split('/', 2);
        return ActiveObjects()
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Transform.Find(parts[1])?.SceneObject)
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The components of that type on all active objects.</summary>
    public static List<T> FindAll<T>() where T : class => [.. ActiveObjects().SelectMany(node => node.Components.OfType<T>())];

    static IEnumerable<SceneObject> ActiveObjects() => RootObjects
        .Where(root => root.ActiveSelf)
        .SelectMany(root => root.Transform.SelfAndDescendants(includeInactive: false))
        .Select(node => node.SceneObject);
}

sealed class SceneSet
{
    int lastInstanceId;

    public List<Scene> Loaded { get; } = [];
    public Scene Persistent { get; } = new("");
    public Scene? UnderConstruction { get; set; }

    public Scene Active
    {
        get => field is { IsLoaded: true } ? field : Loaded.FirstOrDefault() ?? Persistent;
        set;
    }

    public Scene Receiving => UnderConstruction ?? Active;

    public int NextInstanceId() => ++lastInstanceId;
}

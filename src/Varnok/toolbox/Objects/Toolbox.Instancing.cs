namespace Varnok;

// Making objects from templates by asset id. An id without a template gives null.
public abstract partial class ToolboxBase
{
    /// <summary>An instance at the parent's origin, at scale zero if <paramref name="isSale"/> is set.</summary>
    public static SceneObject? InstancePrefab(string name, Transform? praent, bool isSale = false)
    {
        var instance = LoadManager.Load(name);
        if (instance == null || !praent.IsPresent())
            return instance;

        instance.Transform.SetParent(praent, keepWorldPlacement: false);
        instance.Transform.ResetLocal();
        if (isSale)
            instance.Transform.LocalScale = Vector3.Zero;
        return instance;
    }

    /// <summary>An active instance at the parent's origin, given as the first such component on or below it.</summary>
    public static T? InstancePrefab<T>(string name, Transform? praent) where T : Component
    {
        var instance = InstancePrefab(name, praent);
        instance?.SetActive(true);
        return instance?.GetComponentInChildren<T>();
    }

    /// <summary>The item at an index of the list; past its end, a new one that is appended to it.</summary>
    public static T? GetItem<T>(string id, Transform? parent, int index, List<T> list) where T : Component
    {
        if (index < list.Count)
            return list.ElementAtOrDefault(index);

        var item = InstancePrefab<T>(id, parent);
        if (item != null)
            list.Add(item);
        return item;
    }

    /// <summary>Takes the first item off a list of idle ones, or makes a new one, and puts it under the parent.</summary>
    public static T? PushItem<T>(string id, Transform? parent, List<T> list) where T : Component
    {
        if (list is not [var idle, ..])
            return InstancePrefab<T>(id, parent);

        list.RemoveAt(0);
        return Reuse(idle, parent);
    }

    public static void RigidbodyAddFroce(RigidBody? rigidbody, Transform player, float forward, float up)
    {
        if (!rigidbody.IsPresent())
            return;

        rigidbody.AddImpulse(player.Forward * forward);
        rigidbody.AddImpulse(player.Up * up);
    }

    protected static T Reuse<T>(T item, Transform? parent) where T : Component
    {
        item.SceneObject.SetActive(true);
        PlaceUnder(item.Transform, parent);
        return item;
    }

    protected static T? InstanceOnce<T>(Dictionary<string, Component?> cache, string name, Transform? parent, out bool wasCached)
        where T : Component
    {
        var cached = cache.GetValueOrDefault(name).OrNull();
        wasCached = cached != null;
        if (cached == null)
            return (T?)(cache[name] = InstancePrefab<T>(name, parent));

        // Off and on again, so that it opens as a new one would.
        cached.SceneObject.SetActive(false);
        cached.SceneObject.SetActive(true);
        cached.Transform.SetAsLastSibling();
        return (T)cached;
    }
}

public sealed partial class CommonFunction
{
    static readonly Dictionary<string, Component?> InstanceCache = [];

    /// <summary>The one live instance of an id, brought to the front; a new one when there is none.</summary>
    public static T? InstancePrefabCache<T>(string name, Transform? praent, out bool isCachePrefab) where T : Component =>
        InstanceOnce<T>(InstanceCache, name, praent, out isCachePrefab);
}

public sealed partial class Commonfun
{
    static readonly Dictionary<string, Component?> InstanceCache = [];

    /// <inheritdoc cref="CommonFunction.InstancePrefabCache"/>
    public static T? InstancePrefabCache<T>(string name, Transform? praent, out bool isCachePrefab) where T : Component =>
        InstanceOnce<T>(InstanceCache, name, praent, out isCachePrefab);

    /// <summary>Takes an idle item of this id from <paramref name="dic"/>, or makes one and lists it in the other map.</summary>
    public static T? PushItemOle<T>(
        string id, Transform? parent, Dictionary<string, List<T>> dic, Dictionary<string, List<T>> sceneItem)
        where T : Component =>
        dic.GetValueOrDefault(PoolKey(id)) is [_, ..] idle ? PushItem(id, parent, idle) : InstanceListed(id, parent, sceneItem);

    /// <summary>As <see cref="PushItemOle"/>, but an idle item of any id will do.</summary>
    public static T? PushItem<T>(
        string id, Transform? parent, Dictionary<string, List<T>> dic, Dictionary<string, List<T>> sceneItem)
        where T : Component =>
        DicGetT(dic).OrNull() is { } idle ? Reuse(idle, parent) : InstanceListed(id, parent, sceneItem);

    /// <summary>Takes the first item out of the first list that holds one.</summary>
    public static T? DicGetT<T>(Dictionary<string, List<T>> dic) where T : class
    {
        foreach (var list in dic.Values)
        {
            if (list.Find(item => item != null) is { } first)
            {
                list.Remove(first);
                return first;
            }
        }
        return null;
    }

    /// <summary>Whether the content folder has a file at that path.</summary>
    public static bool isCorvanFile(string path) => File.Exists(Path.Combine(Folders.Content, path));

    static string PoolKey(string id) => id + ObjectTemplate.CopySuffix;

    static T? InstanceListed<T>(string id, Transform? parent, Dictionary<string, List<T>> made) where T : Component
    {
        if (InstancePrefab(id, parent)?.GetComponent<T>() is not { } item)
            return null;

        made.TryAdd(PoolKey(id), []);
        made[PoolKey(id)].Add(item);
        return item;
    }
}

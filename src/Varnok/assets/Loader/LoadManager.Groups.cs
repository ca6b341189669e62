namespace Varnok;

/// <summary>The groups of ids that can be dropped from the cache together.</summary>
public enum LoadGroupType { LoginModule }

// Loading and dropping many ids at once.
public sealed partial class LoadManager
{
    public delegate void AllLoadComplete();

    readonly Dictionary<LoadGroupType, HashSet<string>> removeModule = [];
    readonly Dictionary<string, List<CompleteCallBackInfo>> _loadCompletes = [];

    /// <summary>As <see cref="Load"/>, and notes the id for <see cref="RemoveGroup"/>.</summary>
    public static SceneObject? LoadGroup(string id, LoadGroupType group)
    {
        Instance.removeModule.TryAdd(group, []);
        Instance.removeModule[group].Add(Key(id));
        return Load(id);
    }

    public static void RemoveGroup(LoadGroupType group)
    {
        if (!Instance.removeModule.Remove(group, out var ids))
            return;

        foreach (var id in ids)
            Remove(id);
    }

    /// <summary>As <see cref="Load"/>; the id leaves the cache with the last instance that was made this way.</summary>
    public static SceneObject? LoadAutoRelease(string id)
    {
        var instance = Load(id);
        instance?.AddComponent<ResourcesAutoReleaseMark>().SetMark(Key(id));
        return instance;
    }

    /// <summary>Loads every id of the named groups of <see cref="ResourceFolder"/> and calls back when all are in.</summary>
    public static void AddFolderCallBack(AllLoadComplete? onLoadComplete, params string[] folders)
    {
        var ids = folders.SelectMany(ConfigManager.GetResourcesFolderByName).Select(Key).ToList();
        var folder = string.Concat(folders);
        Instance._loadCompletes.TryAdd(folder, []);
        Instance._loadCompletes[folder].Add(new CompleteCallBackInfo(ids, onLoadComplete));
        ids.ForEach(id => Add(id, folder));
    }

    /// <summary>Has no effect.</summary>
    public static void AddFolder(string item) { }

    /// <summary>Crosses an id off a folder-group load; after the last, all who wait for that group are called.</summary>
    public static void CompleteCallBack(string id, string? folder)
    {
        if (folder == null || Instance._loadCompletes.GetValueOrDefault(folder) is not [var first, ..] waiting || !first.Call(id))
            return;

        RemoveCompleteCallBack(folder);
        waiting.ForEach(waiter => waiter.MiniCall());
    }

    public static void RemoveCompleteCallBack(string folder) => Instance._loadCompletes.Remove(folder);
}

/// <summary>One caller's wait for a folder-group load.</summary>
public sealed class CompleteCallBackInfo(List<string> ids, LoadManager.AllLoadComplete? function)
{
    readonly List<string> keyList = [.. ids];

    /// <summary>Crosses the id off and answers whether it was the last.</summary>
    public bool Call(string id) => keyList.Remove(id) && keyList.Count == 0;

    public void MiniCall() => function?.Invoke();
}

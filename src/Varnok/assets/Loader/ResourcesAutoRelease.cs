namespace Varnok;

/// <summary>Counts the live instances that <see cref="LoadManager.LoadAutoRelease"/> has made, by id.</summary>
public static class ResourcesAutoRelease
{
    static readonly Dictionary<string, int> m_dicInfo = [];

    public static void Static_AddGameObject(string? id)
    {
        if (id != null)
            m_dicInfo[id] = m_dicInfo.GetValueOrDefault(id) + 1;
    }

    public static void Static_RemoveGameObject(string? id)
    {
        if (id == null || !m_dicInfo.ContainsKey(id) || --m_dicInfo[id] > 0)
            return;

        LoadManager.Remove(id);
        m_dicInfo.Remove(id);
    }
}

/// <summary>Counts its object as a live instance of an id.</summary>
public sealed class ResourcesAutoReleaseMark : Component
{
    string itemMark = "";

    public void SetMark(string id)
    {
        itemMark = id;
        ResourcesAutoRelease.Static_AddGameObject(id);
    }

    protected override void OnDestroy() => ResourcesAutoRelease.Static_RemoveGameObject(itemMark);
}

/// <summary>A list of objects as one setting.</summary>
public sealed class Show
{
    public List<SceneObject> m_Items = [];
}

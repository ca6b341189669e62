namespace Varnok;

/// <summary>Keeps objects for reuse, last in, first out. Its users create, activate and deactivate them.</summary>
public sealed class ObjPool
{
    readonly List<SceneObject> m_pools = [];
    readonly List<SceneObject> m_activeList = [];

    /// <summary>The number of idle objects.</summary>
    public int size() => m_pools.Count;

    /// <summary>Whether the object is idle.</summary>
    public bool Contains(SceneObject go) => m_pools.Contains(go);

    /// <summary>The pool's own list of what is handed out.</summary>
    public List<SceneObject> GetActiveList() => m_activeList;

    public void Put(SceneObject? go)
    {
        if (!go.IsPresent() || Contains(go))
            return;

        m_pools.Add(go);
        m_activeList.Remove(go);
    }

    /// <summary>The object that was put last, as it is, or null when none is idle.</summary>
    public SceneObject? Get()
    {
        if (m_pools is not [.., var last])
            return null;

        m_pools.RemoveAt(m_pools.Count - 1);
        m_activeList.Add(last);
        return last;
    }

    /// <summary>Forgets the idle objects.</summary>
    public void Clear() => m_pools.Clear();

    /// <summary>Forgets the objects that are handed out.</summary>
    public void ClearActiveList(bool isNeedHide)
    {
        if (isNeedHide)
        {
            foreach (var go in m_activeList.ToArray())
                go.SetActive(false);
        }
        m_activeList.Clear();
    }
}

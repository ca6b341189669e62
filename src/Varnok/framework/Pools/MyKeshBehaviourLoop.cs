namespace Varnok;

/// <summary>A component base with class-wide lists of items that are recycled group by group.</summary>
public class MyKeshBehaviourLoop<T> : MyKeshBehaviour where T : Component
{
    const int AllGroups = 0;

    protected static readonly List<T> m_loopItems = [];
    protected static readonly Dictionary<int, List<T>> m_group = [];
    protected static List<T> m_recycleItem = [];

    public static void AddGroupItem(T item, int groupId)
    {
        m_group.TryAdd(groupId, []);
        if (!m_group[groupId].Contains(item))
            m_group[groupId].Add(item);
    }

    public static void RecycleItem(T? item)
    {
        if (!item.IsPresent())
            return;

        item.SceneObject.SetActive(false);
        m_recycleItem.Add(item);
    }

    /// <summary>Recycles one group's items; for group 0, all of <see cref="m_loopItems"/>, and forgets the groups.</summary>
    public static void PoolRecycle(int group = AllGroups)
    {
        if (group == AllGroups)
        {
            m_recycleItem = CommonFunction.Recycle(m_loopItems);
            m_group.Clear();
        }
        else if (m_group.TryGetValue(group, out var items))
        {
            items.ForEach(RecycleItem);
            items.Clear();
        }
    }
}

/// <summary>The base of a pooled item that is filled anew each time it is handed out.</summary>
public class PoolItemBase : MyKeshBehaviour
{
    public virtual void SetInit(object? obj) { }
}

/// <summary>Marks a class that recycles its items.</summary>
public interface ILoopPool;

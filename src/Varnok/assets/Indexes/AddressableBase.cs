namespace Varnok;

/// <summary>The base of the index tables: data assets that list ids and, at the same positions, assets of one kind.</summary>
public abstract class AddressableBase : DataAsset
{
    public List<string> ids = [];

    readonly Dictionary<string, int> m_dic = [];

    /// <summary>Whether a lookup has mapped the ids to their positions.</summary>
    public bool isReslove => m_dic.Count > 0;

    /// <exception cref="KeyNotFoundException">The table does not hold the id.</exception>
    protected int PositionOf<T>(string id, List<T> slots)
    {
        if (!isReslove)
            Reslove(slots);
        return m_dic[id];
    }

    /// <inheritdoc cref="PositionOf"/>
    protected T Lookup<T>(string id, List<T> slots) => slots[PositionOf(id, slots)];

    void Reslove<T>(List<T> slots)
    {
        foreach (var (position, id) in ids.Index())
        {
            m_dic[id] = position;
            if (!typeof(T).IsValueType && slots[position] == null)
                MyDebug.LogYellow($"id = {id}  在index表 {Name} 异常");
        }
    }
}

namespace Varnok.Engine;

/// <summary>Hands pointer events to callbacks, for an object that has no listener class of its own.</summary>
public sealed class EventTrigger : Component, IPointerListener
{
    readonly List<(PointerEventType Type, Action<PointerEvent> Callback)> entries = [];

    public void Add(PointerEventType type, Action<PointerEvent> callback) => entries.Add((type, callback));
    public void Clear() => entries.Clear();

    internal bool Has(PointerEventType type)
    {
        foreach (var entry in entries)
        {
            if (entry.Type == type)
                return true;
        }
        return false;
    }

    internal void Raise(PointerEventType type, PointerEvent pointer)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Type == type)
                entries[i].Callback(pointer);
        }
    }
}

/*
 * Maps each key to one combined delegate, so adding or removing a handler stores a new delegate
 * under the key. The public overloads fix the signature: those that add or remove work through Add
 * and Remove, except the one-argument AddEvent, which writes the map itself. Each OnEvent hands
 * Raise its arguments and a static lambda that casts a handler back to its type. Raise also
 * unsubscribes handlers whose target is a destroyed engine object, so these linger until their key
 * is next raised.
 */
namespace Varnok;

/// <summary>
/// A synchronous event bus. The handlers of one key share a signature and run in the order of their subscription.
/// </summary>
/// <remarks>A raise walks the handlers as they were when it began, and a failing handler ends it.</remarks>
public sealed class EventController<TKey> where TKey : notnull
{
    // Combined delegates are immutable, which gives a raise its snapshot for free, and refuse to mix signatures.
    readonly Dictionary<TKey, Delegate?> _eventMap = [];

    public void AddEvent(TKey eventName, Action eventHandle)
    {
        // On a key that holds handlers with parameters, this overload logs an error and drops the
        // new handler, where the other overloads throw.
        if (HandlersOf(eventName) is null or Action)
            Add(eventName, eventHandle);
        else
            Log.Error($"AddEvent == null, eventName is {eventName}");
    }

    public void AddEvent<T>(TKey eventName, Action<T> eventHandle) =>
        _eventMap[eventName] = (Action<T>?)HandlersOf(eventName) + eventHandle;

    public void AddEvent<T, U>(TKey eventName, Action<T, U> eventHandle) => Add(eventName, eventHandle);
    public void AddEvent<T, U, V>(TKey eventName, Action<T, U, V> eventHandle) => Add(eventName, eventHandle);
    public void AddEvent<T, U, V, W>(TKey eventName, Action<T, U, V, W> eventHandle) => Add(eventName, eventHandle);

    public void RemoveEvent(TKey eventName, Action eventHandle) => Remove(eventName, eventHandle);
    public void RemoveEvent<T>(TKey eventName, Action<T> eventHandle) => Remove(eventName, eventHandle);
    public void RemoveEvent<T, U>(TKey eventName, Action<T, U> eventHandle) => Remove(eventName, eventHandle);
    public void RemoveEvent<T, U, V>(TKey eventName, Action<T, U, V> eventHandle) => Remove(eventName, eventHandle);
    public void RemoveEvent<T, U, V, W>(TKey eventName, Action<T, U, V, W> eventHandle) => Remove(eventName, eventHandle);

    public void OnEvent(TKey eventName) =>
        Raise(eventName, default(ValueTuple), static (handler, _) => (handler as Action)?.Invoke());

    public void OnEvent<T>(TKey eventName, T arg1) =>
        Raise(eventName, arg1, static (handler, arg) => (handler as Action<T>)?.Invoke(arg));

    public void OnEvent<T, U>(TKey eventName, T arg1, U arg2) =>
        Raise(eventName, (arg1, arg2), static (handler, args) => (handler as Action<T, U>)?.Invoke(args.arg1, args.arg2));

    public void OnEvent<T, U, V>(TKey eventName, T arg1, U arg2, V arg3) =>
        Raise(eventName, (arg1, arg2, arg3),
            static (handler, args) => (handler as Action<T, U, V>)?.Invoke(args.arg1, args.arg2, args.arg3));

    /// <summary>
    /// With four arguments, a destroyed target's handler is still removed, but no error is logged.
    /// </summary>
    public void OnEvent<T, U, V, W>(TKey eventName, T arg1, U arg2, V arg3, W arg4) =>
        Raise(eventName, (arg1, arg2, arg3, arg4),
            static (handler, args) => (handler as Action<T, U, V, W>)?.Invoke(args.arg1, args.arg2, args.arg3, args.arg4),
            reportsDead: false);

    /// <summary>Whether the key has ever had a handler.</summary>
    public bool CheckEvent(TKey eventName) => _eventMap.ContainsKey(eventName);

    public void Clear() => _eventMap.Clear();

    Delegate? HandlersOf(TKey eventName) => _eventMap.GetValueOrDefault(eventName);

    /// <summary>
    /// Combine does not look for duplicates, so a handler added twice runs twice in a raise.
    /// </summary>
    void Add(TKey eventName, Delegate handler) => _eventMap[eventName] = Delegate.Combine(HandlersOf(eventName), handler);

    /// <summary>
    /// Takes out one occurrence, the last equal one. When no handler is left the value becomes null
    /// but the key stays, so CheckEvent still returns true until Clear.
    /// </summary>
    void Remove(TKey eventName, Delegate handler)
    {
        if (HandlersOf(eventName) is { } handlers)
            _eventMap[eventName] = Delegate.Remove(handlers, handler);
    }

    /// <summary>
    /// A handler whose type does not fit the arguments is skipped silently, because the cast inside
    /// call yields null.
    /// </summary>
    void Raise<TArgs>(TKey eventName, TArgs args, Action<Delegate, TArgs> call, bool reportsDead = true)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(HandlersOf(eventName)))
        {
            // A static method has a null target and so passes this test.
            if (handler.Target is not EngineObject { IsDestroyed: true })
            {
                call(handler, args);
                continue;
            }

            Remove(eventName, handler);
            if (reportsDead)
                Log.Error($"gateList[i].Target == null, eventName is {eventName}");
        }
    }
}

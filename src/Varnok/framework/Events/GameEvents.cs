/*
 * Forwards to the one EventController held by GEM, so that code can raise and subscribe on the
 * enum value itself.
 */
namespace Varnok;

/// <summary>The holder of the game's one typed bus.</summary>
public sealed class GEM : SingleInstance<EventController<GameEventEnum>>;

/// <summary>The way game code uses the typed bus: <c>GameEventEnum.SetPause.Raise(true)</c>.</summary>
public static class GameEvents
{
    public static void Raise(this GameEventEnum key) => GEM.instance.OnEvent(key);
    /// <summary>
    /// T comes from the payload's compile-time type: Raise(1) reaches an Action&lt;int&gt; but
    /// skips an Action&lt;long&gt;.
    /// </summary>
    public static void Raise<T>(this GameEventEnum key, T payload) => GEM.instance.OnEvent(key, payload);

    public static void Subscribe(this GameEventEnum key, Action handler) => GEM.instance.AddEvent(key, handler);
    public static void Subscribe<T>(this GameEventEnum key, Action<T> handler) => GEM.instance.AddEvent(key, handler);

    /// <summary>
    /// Needs a delegate equal to the subscribed one, with the same method and target.
    /// </summary>
    public static void Unsubscribe(this GameEventEnum key, Action handler) => GEM.instance.RemoveEvent(key, handler);
    public static void Unsubscribe<T>(this GameEventEnum key, Action<T> handler) => GEM.instance.RemoveEvent(key, handler);
}

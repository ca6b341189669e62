/*
 * Checks two event buses: one keyed by enum values whose handlers have typed signatures, and one
 * keyed by names whose handlers take loose payloads. Handlers append what they receive to one
 * shared list, so its content shows who was called, in which order and with what. Both buses call
 * the handlers that stood when the raise began, and both let a handler's exception through to the
 * raiser.
 */
using static Varnok.DispathMethod;
using static Varnok.GameEventEnum;

namespace Varnok.Tests;

public sealed class EventBusTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<object?> heard = [];

    public void Dispose() => engine.Dispose();

    void Hear() => heard.Add("plain");
    void Hear(bool value) => heard.Add(value);
    void Named(object? payload) => heard.Add(payload);

    [Fact]
    public void A_raise_walks_the_handlers_as_they_were_when_it_began()
    {
        StagePass.Subscribe(() =>
        {
            // This takes away one of the two later registrations of Hear. The running raise still
            // calls both, and the next one calls the one that was left when it began, then "late".
            StagePass.Unsubscribe(Hear);
            StagePass.Subscribe(() => heard.Add("late"));
        });
        StagePass.Subscribe(Hear);
        StagePass.Subscribe(Hear);

        StagePass.Raise();
        Assert.Equal(["plain", "plain"], heard);

        heard.Clear();
        StagePass.Raise();
        Assert.Equal(["plain", "late"], heard);
    }

    [Fact]
    public void A_key_takes_one_signature_at_a_time()
    {
        SetPause.Subscribe<bool>(Hear);

        // A plain handler on a key that holds bool handlers is logged and dropped, whereas the
        // other mismatches below throw.
        SetPause.Subscribe(Hear);
        Assert.True(engine.Logged("AddEvent == null, eventName is SetPause"));
        Assert.Throws<InvalidCastException>(() => SetPause.Subscribe<int>(_ => { }));
        Assert.Throws<ArgumentException>(() => GEM.instance.AddEvent<int, int>(SetPause, (_, _) => { }));
        Assert.Throws<ArgumentException>(() => SetPause.Unsubscribe(Hear));
        // Nobody hears this, since the only handler on the key wants a bool.
        SetPause.Raise();
        SetPause.Raise(true);

        SetPause.Unsubscribe<bool>(Hear);
        // With its last bool handler gone, the key is free to take another signature.
        GEM.instance.AddEvent<int, string, int, int>(SetPause, (a, b, c, d) => heard.Add($"{a}{b}{c}{d}"));
        GEM.instance.OnEvent(SetPause, 1, "2", 3, 4);
        Assert.Equal([true, "1234"], heard);
    }

    [Fact]
    public void The_handler_of_a_destroyed_component_is_swept_with_one_line()
    {
        var listener = new SceneObject("listener").AddComponent<Listener>();
        GameOver.Subscribe(listener.Fail);
        GameOver.Subscribe(Hear);
        listener.SceneObject.Destroy();
        engine.Step();

        GameOver.Raise();
        // The second raise adds no log line, which shows that the first one removed the dead
        // entry.
        GameOver.Raise();

        Assert.Equal(2, heard.Count);
        Assert.Single(engine.LogEntries, entry => entry.Message == "gateList[i].Target == null, eventName is GameOver");
    }

    [Fact]
    public void On_both_buses_a_failure_reaches_the_raiser_and_ends_the_raise()
    {
        GameOver.Subscribe(() => throw new IOException());
        GameOver.Subscribe(Hear);
        registerEvent("answer", _ => throw new IOException());
        registerEvent("answer", Named);

        Assert.Throws<IOException>(() => GameOver.Raise());
        Assert.Throws<IOException>(() => dispathEvent("answer"));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_name_holds_a_handler_once_and_a_dispatch_keeps_its_snapshot()
    {
        // This two-argument handler receives the old value. It is registered first but called
        // after the one-argument handlers, hence "new" before "old" in the result.
        registerEvent("answer", (list, oldList) => heard.Add(oldList));
        registerEvent("answer", _ => removeEvent("answer", Named));
        registerEvent("answer", Named);
        registerEvent("answer", Named);

        dispathEvent("answer", "new", false, "old");
        dispathEvent("answer", "new", false, "old");
        removeEvent("answer");
        dispathEvent("answer", "new", false, "old");

        Assert.Equal(["new", "old", "old"], heard);
        // The name stays known even after its handlers are removed.
        Assert.True(hasFun("answer", null));
        Assert.False(hasFun("never", null));
    }

    [Fact]
    public void A_group_is_unregistered_as_one()
    {
        registerEvent2("window", "a", Named);
        registerEvent2("window", "b", payload => heard.Add(payload));
        // Named is not registered under "b", so this must leave its registration under "a" alone.
        removeEvent3("window", "b", Named);
        dispathEvent("a", 1);

        removeEvent2("window");
        dispathEvent("a", 2);
        dispathEvent("b", 3);

        Assert.Equal([1], heard);
    }

    [Fact]
    public void A_flattened_dictionary_comes_back_as_texts()
    {
        var source = new Dictionary<object, object?> { [" n "] = 1, [7] = new Dictionary<object, object?> { ["on"] = true } };

        var entries = buildMapArray(source);
        var map = buildMap(entries);

        // Flattening empties the dictionary it is given, so a caller cannot go on using the
        // source.
        Assert.Empty(source);
        Assert.Equal([4, " n ", 3, 1], (List<object?>)entries[0]!);
        // Rebuilding trims the key " n " to "n" and turns keys and values into text at both
        // levels.
        Assert.Equal("1", map["n"]);
        Assert.Equal("True", ((Dictionary<string, object>)map["7"])["on"]);
    }

    sealed class Listener : Component
    {
        public void Fail() => Assert.Fail($"{Name} is dead.");
    }
}

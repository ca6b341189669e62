namespace Varnok.Tests;

/// <summary>Lists that gather, from now on, what the game's two event buses raise.</summary>
public static class Heard
{
    /// <summary>The game times at which the event is raised.</summary>
    public static List<double> Times(GameEventEnum key)
    {
        var times = new List<double>();
        key.Subscribe(() => times.Add(Clock.Time));
        return times;
    }

    public static List<T> Payloads<T>(GameEventEnum key)
    {
        var payloads = new List<T>();
        key.Subscribe<T>(payloads.Add);
        return payloads;
    }

    public static List<object?> Payloads(string eventName)
    {
        var payloads = new List<object?>();
        DispathMethod.registerEvent(eventName, payloads.Add);
        return payloads;
    }
}

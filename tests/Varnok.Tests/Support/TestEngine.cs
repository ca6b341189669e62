namespace Varnok.Tests;

/// <summary>
/// A fresh run of the real frame loop, without a window, on a clock that the test advances. It starts with an empty data folder
/// and the statics of a new process, and fails the test when an exception escapes from any callback.
/// </summary>
public partial class TestEngine : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    readonly TempFolder dataFolder = new();
    readonly RuntimeOptions options;
    readonly Queue<Exception> failures = new();

    public TestEngine(Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        options = new RuntimeOptions { DataFolder = dataFolder.Path, Seed = 1, DeviceClock = DeviceClock };
        options = adjust?.Invoke(options) ?? options;
        Runtime = StartRun();
    }

    public Runtime Runtime { get; private set; }
    public string DataFolder => options.DataFolder;

    /// <summary>The calendar clock; it moves with the frames, and a test may set it.</summary>
    public TestCalendar DeviceClock { get; } = new();

    public List<LogEntry> LogEntries { get; } = [];

    /// <summary>Lets a test that provokes a failure find it in the log instead of being failed by it.</summary>
    public bool ToleratesFailures { get; set; }

    public bool Logged(string text) => LogEntries.Any(entry => entry.Message.Contains(text));

    public virtual void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            AwaitRequests();
            DeviceClock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Tick(FrameSeconds);
            if (failures.TryDequeue(out var failure) && !ToleratesFailures)
                throw new InvalidOperationException("An exception escaped from a callback.", failure);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-3));

    /// <summary>Runs frames until the condition holds, and fails when it has not within that many seconds of them.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < seconds, $"The condition did not come true within {seconds} s.");
            Step();
        }
    }

    public void Post(InputEvent input)
    {
        Runtime.Input.Post(input);
        Step();
    }

    public void PointerDown(Vector2 point) => Post(new(InputKind.PointerDown, point));
    public void PointerMove(Vector2 point) => Post(new(InputKind.PointerMove, point));
    public void PointerUp(Vector2 point) => Post(new(InputKind.PointerUp, point));

    /// <summary>Presses and lifts within one frame, as a touchpad does.</summary>
    public void Tap(Vector2 point)
    {
        QueueTap(point);
        Step();
    }

    /// <summary>A tap for the next frame, whoever runs it.</summary>
    public void QueueTap(Vector2 point)
    {
        Runtime.Input.Post(new(InputKind.PointerDown, point));
        Runtime.Input.Post(new(InputKind.PointerUp, point));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
            PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        PointerUp(to);
    }

    public void Press(Key key) => Post(new(InputKind.KeyDown) { Key = key });

    /// <summary>Quits and starts again on the same data folder.</summary>
    public virtual void Restart()
    {
        Runtime.Dispose();
        Runtime = StartRun();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        StaticState.Reset();
        dataFolder.Dispose();
        GC.SuppressFinalize(this);
    }

    Runtime StartRun()
    {
        StaticState.Reset();
        var runtime = new Runtime(options);
        runtime.Log.Written += entry =>
        {
            LogEntries.Add(entry);
            if (entry.Exception != null)
                failures.Enqueue(entry.Exception);
        };
        return runtime;
    }
}

/// <summary>A calendar clock and time zone that a test sets. It starts at noon, UTC+8, on a Monday.</summary>
public sealed class TestCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.FromHours(8));
    public TimeSpan ZoneOffset { get; set; } = TimeSpan.FromHours(8);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Test", ZoneOffset, null, null);
    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}

using System.Collections.Concurrent;

namespace Varnok.Engine;

/// <summary>Runs actions on the main thread at the start of a later frame.</summary>
public static class MainThread
{
    /// <inheritdoc cref="MainThreadQueue.Post(Action, float)"/>
    public static void Post(Action action, float delay = 0) => Runtime.Current.MainThread.Post(action, delay);

    /// <summary>A task that completes on the main thread after that many seconds of unscaled time.</summary>
    public static Task Delay(float seconds)
    {
        var over = new TaskCompletionSource();
        Post(over.SetResult, seconds);
        return over.Task;
    }
}

/// <summary>The queue behind <see cref="MainThread"/>. It is also what brings an <c>await</c> back to the main thread.</summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    readonly ConcurrentQueue<(Action Action, float Delay)> posted = new();
    readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    long order;

    /// <summary>Queues an action from any thread, to run after <paramref name="delay"/> seconds of unscaled time.</summary>
    public void Post(Action action, float delay = 0) => posted.Enqueue((action, delay));

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunDue(double now)
    {
        while (posted.TryDequeue(out var item))
            waiting.Enqueue(item.Action, (now + item.Delay, order++));

        while (waiting.TryPeek(out _, out var place) && place.Due <= now + FrameClock.Tolerance)
            Log.Guard(waiting.Dequeue());
    }
}

namespace Varnok.Engine;

/// <summary>A change spread over time. It plays from the moment it is made, on game time, and dies with its target.</summary>
/// <remarks>A deactivated target keeps moving. The value to start from is read when the delay is over.</remarks>
public abstract class Tween
{
    const int Endless = -1;

    float delay;
    int passes = 1;
    float waited;
    int passesDone;
    bool isAtEnd;
    Action? completed;

    private protected Tween(Component target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning => !IsStopped && !isAtEnd;

    internal Component Target { get; }
    internal bool IsUnscaled { get; private set; }

    private protected bool IsStopped { get => field || Target.IsDestroyed; private set; }

    /// <summary>Replaces the usual out-quad ease; on a sequence, that of every step added so far.</summary>
    public abstract Tween Ease(Ease ease);

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays that many passes, or without end. A tween "by" an amount goes on from where each pass left it.</summary>
    public Tween Loop(int times = Endless)
    {
        passes = times;
        return this;
    }

    /// <summary>Plays on unscaled time. The steps of a sequence keep the sequence's time.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Jumps to the end and completes now. An endless tween just stops.</summary>
    public void Finish()
    {
        if (passes != Endless)
            Advance(float.PositiveInfinity);
        Stop();
    }

    /// <summary>Plays for that long, and answers how much of the time was left over after the end.</summary>
    internal float Advance(float seconds)
    {
        var waiting = Math.Min(seconds, delay - waited);
        waited += waiting;
        seconds -= waiting;
        if (waited < delay - FrameClock.Tolerance)
            return 0;

        while (IsRunning)
        {
            var before = seconds;
            if (!AdvancePass(ref seconds) || !IsRunning)
                return 0;

            if (++passesDone == passes)
            {
                isAtEnd = true;
                Log.Guard(completed);
                break;
            }

            RewindPass();
            // An endless pass that takes no time would never let the frame end.
            if (passes == Endless && seconds == before)
                return 0;
        }
        return seconds;
    }

    internal void Rewind()
    {
        (waited, passesDone, isAtEnd) = (0, 0, false);
        RewindPass();
    }

    /// <summary>Takes from <paramref name="seconds"/> what the current pass needs, and answers whether it is over.</summary>
    private protected abstract bool AdvancePass(ref float seconds);

    private protected abstract void RewindPass();
}

/// <summary>Reports its eased progress, and the progress that it reported last, so that a change can be set or added.</summary>
sealed class ProgressTween(Component target, float duration, Action<float, float> apply) : Tween(target)
{
    Ease shape = Engine.Ease.OutQuad;
    float elapsed;
    float progress;

    public override Tween Ease(Ease ease)
    {
        shape = ease;
        return this;
    }

    private protected override bool AdvancePass(ref float seconds)
    {
        var used = Math.Clamp(duration - elapsed, 0, seconds);
        elapsed += used;
        seconds -= used;

        var isOver = elapsed >= duration - FrameClock.Tolerance;
        var last = progress;
        progress = isOver ? 1 : shape.At(elapsed / duration);
        apply(progress, last);
        return isOver;
    }

    private protected override void RewindPass() => (elapsed, progress) = (0, 0);
}

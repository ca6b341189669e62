namespace Varnok.Engine;

/// <summary>Advances the tweens once a frame, oldest first, so that the newest of two on one value has the last word.</summary>
sealed class TweenRunner
{
    readonly List<Tween?> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    // Leaves a hole, since the list may be running.
    public void Withdraw(Tween tween) => tweens[tweens.LastIndexOf(tween)] = null;

    /// <summary>Visits the target's running tweens, but none that the visits themselves start.</summary>
    public void ForEachOn(Component target, Action<Tween> visit)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsRunning: true } tween && tween.Target == target)
                visit(tween);
        }
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsRunning: true } tween && Clock.Delta(tween.IsUnscaled) is > 0 and var seconds)
                Advance(tween, seconds);
        }

        tweens.RemoveAll(static tween => tween is not { IsRunning: true });
    }

    static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Stop();
            Log.Failure(exception);
        }
    }
}

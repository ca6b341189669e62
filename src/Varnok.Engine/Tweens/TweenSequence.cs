/*
 * Plays a list of steps, each a group of tweens that run side by side. With takes a tween from the
 * runner, so that only the sequence advances it, and AdvancePass hands the time a step leaves over
 * to the next one within the same call.
 */
namespace Varnok.Engine;

/// <summary>Tweens, waits and calls in a row. A step whose target was destroyed is skipped.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<List<Tween>> steps = [];
    int current;

    internal TweenSequence(Component owner) : base(owner) { }

    /// <summary>Plays the tween once everything before it has ended.</summary>
    public TweenSequence Then(Tween tween)
    {
        steps.Add([]);
        return With(tween);
    }

    /// <summary>Plays the tween alongside the last step.</summary>
    public TweenSequence With(Tween tween)
    {
        // The tween must still be in the runner's list, so it can join only one sequence. A step
        // must exist too: the first tween comes through Then.
        Runtime.Current.Tweens.Withdraw(tween);
        steps[^1].Add(tween);
        return this;
    }

    public TweenSequence Wait(float seconds) => Then(Target.Animate(seconds, static _ => { }));

    public TweenSequence Call(Action action) => Then(Target.Animate(0, static _ => { }).OnComplete(action));

    public override Tween Ease(Ease ease)
    {
        foreach (var tween in steps.SelectMany(step => step))
            tween.Ease(ease);
        return this;
    }

    private protected override bool AdvancePass(ref float seconds)
    {
        for (; current < steps.Count; current++)
        {
            var left = seconds;
            var isOver = true;
            foreach (var tween in steps[current])
            {
                // The slowest tween decides what is left: of 0.5 seconds, tweens needing 0.2 and
                // 0.4 leave 0.1. One that has already ended gives back all its time.
                left = Math.Min(left, tween.Advance(seconds));
                isOver &= !tween.IsRunning;
                // A tween's callback may have stopped this sequence or destroyed its owner.
                if (!IsRunning)
                    return false;
            }

            seconds = left;
            if (!isOver)
                return false;
        }
        return true;
    }

    private protected override void RewindPass()
    {
        current = 0;
        // Every tween is rewound, or a new pass would find them ended and skip through.
        foreach (var step in steps)
        {
            foreach (var tween in step)
                tween.Rewind();
        }
    }
}

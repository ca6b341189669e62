namespace Varnok.Engine;

/// <summary>Where tweens are made: <c>star.MoveTo(goal, 0.5f).Ease(Ease.InSine).OnComplete(Land)</c>.</summary>
public static partial class Tweening
{
    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this Component target, float seconds, Action<float> apply) =>
        new ProgressTween(target, seconds, (progress, _) => apply(progress));

    /// <summary>Calls <paramref name="apply"/> each frame with a number on its way between two values.</summary>
    public static Tween Animate(this Component target, float from, float to, float seconds, Action<float> apply) =>
        target.Animate(seconds, progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Starts an empty sequence that is stopped with, and dies with, its owner.</summary>
    public static TweenSequence Sequence(this Component owner) => new(owner);

    /// <summary>Ends this very component's tweens and sequences where they are, without their completions.</summary>
    public static void StopTweens(this Component target) =>
        Runtime.Current.Tweens.ForEachOn(target, static tween => tween.Stop());

    /// <summary>Brings this very component's tweens and sequences to their ends now, completions included.</summary>
    public static void FinishTweens(this Component target) =>
        Runtime.Current.Tweens.ForEachOn(target, static tween => tween.Finish());

    /// <summary>A tween away from whatever value <paramref name="read"/> gives when it begins.</summary>
    static Tween From<T>(Component target, float seconds, Func<T> read, Action<T, float> apply) where T : struct
    {
        T? start = null;
        return target.Animate(seconds, progress => apply(start ??= read(), progress));
    }

    /// <summary>Hands out its progress in shares that sum to one, and so leaves room for other tweens on the value.</summary>
    static Tween Additive(Component target, float seconds, Action<float> add) =>
        new ProgressTween(target, seconds, (progress, last) => add(progress - last));
}

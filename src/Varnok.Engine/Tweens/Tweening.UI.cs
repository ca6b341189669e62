/*
 * Animates a Graphic's alpha and an Image's fill through From, which reads the starting value at
 * the first step.
 */
namespace Varnok.Engine;

public static partial class Tweening
{
    /// <summary>
    /// The colour is read again at each step, so changes made meanwhile to its other channels
    /// survive.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        From(target, seconds, () => target.Color.A, (a, t) => target.Color = target.Color.WithAlpha(float.Lerp(a, alpha, t)));

    public static Tween FillTo(this Image target, float amount, float seconds) =>
        From(target, seconds, () => target.FillAmount, (start, t) => target.FillAmount = float.Lerp(start, amount, t));
}

namespace Varnok.Engine;

/// <summary>How a motion spends its time. "In" starts slowly, "Out" ends slowly, "Back" overshoots a little.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InSine, OutSine, InOutSine, InBack, OutBack }

public static class EaseShapes
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time; exact at both ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}

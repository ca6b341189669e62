namespace Varnok;

/// <summary>Rolls the number in a label from one value to another, on unscaled time.</summary>
public static class NumberTween
{
    public static void TweenNumber(Text text, string prefix, string suffix, float oldScore, float newScore, float tweenTime)
    {
        if (oldScore == newScore)
            text.Value = prefix + oldScore + suffix;
        else
            Roll(text, oldScore, newScore, tweenTime, value => $"{prefix}{value:N2} {suffix}");
    }

    public static void TweenNumber(Text text, string prefix, string suffix, int oldScore, int newScore, float tweenTime)
    {
        if (oldScore == newScore)
            text.Value = prefix + oldScore + suffix;
        else
            Roll(text, oldScore, newScore, tweenTime, value => prefix + (int)Math.Floor(value) + suffix);
    }

    public static void TweenNumber(Text text, float oldScore, float newScore, float tweenTime)
    {
        if (oldScore != newScore)
            TweenNumber(text, "", "", oldScore, newScore, tweenTime);
    }

    public static void TweenNumber(Text text, int oldScore, int newScore, float tweenTime)
    {
        if (oldScore != newScore)
            TweenNumber(text, "", "", oldScore, newScore, tweenTime);
    }

    // In doubles, since a float cannot hold every whole score that the roll must end on.
    static void Roll(Text text, double from, double to, float seconds, Func<double, string> format) =>
        text.Animate(seconds, progress => text.Value = format(double.Lerp(from, to, progress))).Unscaled();
}

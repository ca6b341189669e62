namespace Varnok;

// Easing of a progress from 0 to 1, and waves that follow the clock.
public abstract partial class ToolboxBase
{
    /// <summary>The progress held within 0 to 1 and shaped by the curve, which may overshoot.</summary>
    public static float CurveValue(KeyframeCurve? curve, float value)
    {
        var progress = Math.Clamp(value, 0, 1);
        return curve?.Evaluate(progress) ?? progress;
    }

    /// <summary>Progress per second; a negative duration counts as one second.</summary>
    public static float DurationToSpeed(float dur) => dur < 0 ? 1 : 1 / dur;

    /// <summary>A wave that falls from 1 to 0 and rises again, <paramref name="cycle"/> times a second.</summary>
    public static float GetProgressByTime(float cycle) => TriangleWave(Clock.Time * cycle);

    /// <inheritdoc cref="GetProgressByTime"/>
    public static float GetProgressByUnscaledTime(float cycle) => TriangleWave(Clock.UnscaledTime * cycle);

    /// <summary>A saw tooth from 0 to 1, <paramref name="amp"/> times a second, counted from the moment given.</summary>
    public static float GetTimeProagressValue(float time, float amp)
    {
        var teeth = (Clock.Time - time) * amp;
        return (float)(teeth - Math.Floor(teeth));
    }

    public static float GetCurveTimeProagressValue(KeyframeCurve? curve, float o, float amp) =>
        CurveValue(curve, GetTimeProagressValue(o, amp));

    static float TriangleWave(double phase) => (float)Math.Abs(1 - 2 * (phase % 1));
}

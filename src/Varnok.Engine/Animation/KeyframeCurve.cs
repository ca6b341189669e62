namespace Varnok.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0) : ITimedKey;

/// <summary>A number that changes over time: cubic between its keys, level before the first and after the last.</summary>
public sealed class KeyframeCurve
{
    public KeyframeCurve() { }

    public KeyframeCurve(params CurveKey[] keys) => Keys = keys;

    /// <summary>The keys, in order of time.</summary>
    public CurveKey[] Keys { get; set; } = [];

    /// <summary>Straight lines between the points.</summary>
    public static KeyframeCurve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from) => from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    /// <summary>A curve that comes to rest at each of the points.</summary>
    public static KeyframeCurve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;

        if (!KeySearch.Around(Keys, time, out var from, out var to))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}

/*
 * Times a frame in two parts from one starting stamp, so Whole includes Update, and reduces many
 * frames to their medians.
 */
using System.Diagnostics;

namespace Varnok.Benchmarks;

/// <summary>The milliseconds that a frame took to update, and to update and show.</summary>
readonly record struct FrameTime(double Update, double Whole)
{
    public static FrameTime Of<T>(T subject, Action<T> update, Action<T> show)
    {
        var start = Stopwatch.GetTimestamp();
        update(subject);
        var updated = Stopwatch.GetElapsedTime(start);
        show(subject);
        return new(updated.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// The two medians are taken separately and may come from different frames.
    /// </summary>
    public static FrameTime Median(List<FrameTime> frames) =>
        new(frames.Select(frame => frame.Update).Median(), frames.Select(frame => frame.Whole).Median());
}

static class Statistics
{
    /// <summary>
    /// An even count gives the upper middle value: of 270, index 135. An empty sequence throws.
    /// </summary>
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}

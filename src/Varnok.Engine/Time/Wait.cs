/*
 * Pairs a resume point with a due time and an optional condition, which IsOver tests together. The
 * due time is fixed when the Wait is made, not when it is yielded: Seconds(2) made at time 10 is
 * due at 12.
 */
namespace Varnok.Engine;

/// <summary>
/// Frame has to stay first, as NextFrame is the default value, whose Point is zero.
/// </summary>
enum ResumePoint { Frame, FixedStep, EndOfFrame }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal ResumePoint Point { get; private init; }
    double Due { get; init; }
    bool IsUnscaled { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;
    public static Wait FixedStep => new() { Point = ResumePoint.FixedStep };
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Due = Clock.Time + seconds };
    public static Wait UnscaledSeconds(float seconds) => new() { Due = Clock.UnscaledTime + seconds, IsUnscaled = true };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
    /// <summary>
    /// A failed or cancelled task also counts as completed, and its exception is not rethrown here.
    /// </summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal bool IsOver => Clock.Now(IsUnscaled) >= Due - FrameClock.Tolerance && (Condition?.Invoke() ?? true);
}

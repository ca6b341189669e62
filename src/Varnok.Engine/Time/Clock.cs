namespace Varnok.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="TimeScale"/>; unscaled time does not.</summary>
public static class Clock
{
    public const float FixedStep = 1f / 60;

    static FrameClock State => Runtime.Current.Clock;

    public static double Time => State.Time;
    public static float DeltaTime => State.DeltaTime;
    public static double UnscaledTime => State.UnscaledTime;
    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;
    public static int FrameCount => State.FrameCount;

    /// <summary>The speed of game time from the next frame on; 0 stops it.</summary>
    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = Math.Max(value, 0); }

    /// <summary>The frames per second that the window aims for; −1 for no cap.</summary>
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    /// <summary>The device's calendar clock and time zone.</summary>
    public static TimeProvider Device => Runtime.Current.Options.DeviceClock;

    public static float Delta(bool unscaled) => unscaled ? UnscaledDeltaTime : DeltaTime;
    public static double Now(bool unscaled) => unscaled ? UnscaledTime : Time;
}

sealed class FrameClock
{
    /// <summary>Seconds by which a sum of frame times may fall short of a due time through rounding alone.</summary>
    public const double Tolerance = 1e-5;

    // After a stall, game time skips ahead by no more than this, so that nothing jumps across the screen.
    const double LongestFrame = 0.1;

    double unstepped;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public int FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How far, from 0 to 1, this frame lies between the last fixed step and the next.</summary>
    public float StepFraction => Math.Clamp((float)(unstepped / Clock.FixedStep), 0, 1);

    public void BeginFrame(double seconds, bool isHeld)
    {
        var scaled = isHeld ? 0 : Math.Min(seconds, LongestFrame) * TimeScale;
        FrameCount++;
        UnscaledTime += seconds;
        UnscaledDeltaTime = (float)seconds;
        Time += scaled;
        DeltaTime = (float)scaled;
        unstepped += (float)scaled;
    }

    public bool TakeFixedStep()
    {
        if (unstepped < Clock.FixedStep - Tolerance)
            return false;
        unstepped -= Clock.FixedStep;
        return true;
    }
}

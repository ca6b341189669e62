using static SDL.SDL3;

namespace Varnok.Desktop;

/// <summary>Holds a frame rate by sleeping, and measures the frames.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    double frameStart = Uptime.Seconds;
    ulong due;

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last. A rate below 1 sets no limit.</summary>
    public double AwaitFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // Counted from when the last frame was due, so that oversleeping does not add up; a late frame is not made up for.
        due = Math.Max(now, due + (framesPerSecond > 0 ? NanosecondsPerSecond / (ulong)framesPerSecond : 0));
        if (due > now)
            SDL_DelayNS(due - now);

        var previousStart = frameStart;
        frameStart = Uptime.Seconds;
        return frameStart - previousStart;
    }
}

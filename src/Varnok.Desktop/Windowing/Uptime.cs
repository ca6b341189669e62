using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>A clock that nobody can set and that runs on while the machine sleeps, as the game's calendar must.</summary>
static partial class Uptime
{
    // The usual steady clock stands still during sleep on these two systems.
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;

    public static double Seconds => OperatingSystem.IsWindows()
        ? (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency
        : Read(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime);

    static double Read(int clock)
    {
        GetTime(clock, out var time);
        return time.Seconds + time.Nanoseconds * 1e-9;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial void GetTime(int clock, out TimeSpec time);

    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}

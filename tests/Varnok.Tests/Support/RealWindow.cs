using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Varnok.Tests;

/// <summary>A real process with its window on a private display, used by mouse and keyboard as a player would use it.</summary>
/// <remarks>Points are the game's screen points: 1080 × 1920, from the bottom-left.</remarks>
public sealed class RealWindow : IDisposable
{
    const int PollMilliseconds = 50;

    static readonly Vector2 ScreenSize = new(1080, 1920);

    readonly VirtualDisplay display = new();
    readonly TempFolder scratch = new();
    readonly Process process;
    readonly string window = "";
    Vector2 windowSize = ScreenSize / 2;

    /// <summary>Starts a command of <see cref="Processes"/> and waits for its window.</summary>
    public RealWindow(ProcessStartInfo command)
    {
        command.Environment["DISPLAY"] = display.Name;
        command.Environment.Remove("WAYLAND_DISPLAY");
        command.Environment.TryAdd("SDL_AUDIO_DRIVER", "disk");
        command.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile;
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        process = Process.Start(command)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        try
        {
            WaitUntil(() => FindWindow() != "");
            window = FindWindow();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ConcurrentQueue<string> Output { get; } = new();
    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>Whether anything but silence has reached the sound device.</summary>
    public bool HasSounded => File.Exists(SoundFile) && File.ReadAllBytes(SoundFile).AsSpan().ContainsAnyExcept((byte)0);

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    string SoundFile => Path.Combine(scratch.Path, "sound.raw");

    /// <summary>Presses and lifts the button in the same instant, that many times over.</summary>
    public void Click(Vector2 point, int times = 1) => Xdotool($"{MoveTo(point)} click --repeat {times} --delay 0 1");

    public void WheelDown(Vector2 point, int notches) => Xdotool($"{MoveTo(point)} click --repeat {notches} --delay 0 5");

    /// <summary>Presses keys by their X names, such as "Escape".</summary>
    public void Press(string keys) => Xdotool($"windowfocus --sync {window} key {keys}");

    public void Resize(int width, int height)
    {
        Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");
        windowSize = new(width, height);
    }

    /// <summary>A property of the window as the display holds it, such as "WM_CLASS".</summary>
    public string Property(string name) => OnDisplay(new("xprop", ["-id", window, name])).Trim();

    /// <summary>Takes the window off the display, which is what a window manager does to minimise it.</summary>
    public void Minimise() => Xdotool($"windowunmap --sync {window}");

    public void Restore() => Xdotool($"windowmap --sync {window}");

    /// <summary>Writes what the window shows to artifacts/screens/NAME.png, and gives that picture.</summary>
    public SKBitmap Screenshot(string name)
    {
        var file = Screenshots.PathOf(name);
        OnDisplay(new("import", ["-silent", "-window", window, "png24:" + file]));
        return SKBitmap.Decode(file);
    }

    public void WaitUntil(Func<bool> condition, double seconds = 30)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            Assert.False(process.WaitForExit(PollMilliseconds), $"The process has ended. {string.Join('\n', Errors)}");
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"Still waiting after {seconds} s. {string.Join('\n', Errors)}");
        }
    }

    /// <summary>Ends the process as closing the window does, and gives its exit code.</summary>
    public int Close()
    {
        process.AskToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "The process did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Kills the process, if it still runs.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }

    string MoveTo(Vector2 point)
    {
        var scale = MathF.Min(windowSize.X / ScreenSize.X, windowSize.Y / ScreenSize.Y);
        var pixel = windowSize / 2 + (point - ScreenSize / 2) * new Vector2(scale, -scale);
        return $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";
    }

    string FindWindow() => Xdotool("search --onlyvisible --name ^Varnok$").Trim();

    string Xdotool(string commands) => OnDisplay(new("xdotool", commands));

    string OnDisplay(ProcessStartInfo command)
    {
        command.Environment["DISPLAY"] = display.Name;
        return Processes.Run(command).Output;
    }
}

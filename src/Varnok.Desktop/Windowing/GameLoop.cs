using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>Runs the engine in a window: input, a frame of the game, its picture, a rest.</summary>
public sealed class GameLoop(Runtime runtime, GameWindow window) : IDisposable
{
    // The sound device is slow to open, and the title screen is silent.
    const int FramesBeforeSound = 4;

    readonly FrameRenderer renderer = new();
    readonly WindowEvents events = new(window);
    readonly FramePacer pacer = new();
    SoundDevice? sound;
    int frames;

    public GameWindow Window => window;

    /// <summary>Plays until the window is closed. While it is minimised the game stands still, as on a phone.</summary>
    public void Run()
    {
        using var interrupt = WindowEvents.CloseOn(PosixSignal.SIGINT);
        using var terminate = WindowEvents.CloseOn(PosixSignal.SIGTERM);
        while (!events.CloseRequested)
        {
            if (window.IsMinimized)
            {
                WindowEvents.Wait();
                TakeInput();
            }
            else
            {
                Update(AwaitFrame());
                Draw();
            }
        }
    }

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last.</summary>
    public double AwaitFrame() => pacer.AwaitFrame(Clock.TargetFrameRate);

    public void Update(double seconds)
    {
        if (sound == null && ++frames > FramesBeforeSound)
            sound = new(runtime.Audio);

        TakeInput();
        runtime.Tick(seconds);
        window.TakesText = runtime.IsTyping;
    }

    public void Draw()
    {
        var changed = renderer.Draw(window.PixelSize, force: events.TakeRedrawRequest(), whole: !window.HoldsLastFrame,
            window.Pixels);
        if (!changed.IsEmpty)
            window.Present(changed);
    }

    public void Dispose()
    {
        sound?.Dispose();
        renderer.Dispose();
    }

    void TakeInput()
    {
        while (events.TryTake(out var input))
            runtime.Input.Post(input);
    }
}

using System.Diagnostics;
using SkiaSharp;
using Varnok.Desktop;
using Varnok.Tests;

namespace Varnok.Benchmarks;

/// <summary>The game as its own program starts it, run a frame at a time and at its own pace.</summary>
sealed class Player(GameLoop loop)
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    public GameLoop Loop => loop;

    static Button? StartButton =>
        Scenes.FindAll<UILoading>() is [{ startBtn: { SceneObject.ActiveSelf: true } button }] ? button : null;

    /// <summary>Launches a game that was saved on a stage, the largest unless told, and goes on once the start button shows.</summary>
    public static void AtStartButton(Action<Player> then, int stage = GameScene.MaxStage)
    {
        using var data = new TempFolder();
        var options = new LaunchOptions(data.Path, Seed: 1, Server: null, Economy: false, Dev: false) { WindowSize = WindowSize };
        Desktop.Program.Play(options, loop =>
        {
            Saver.PlayerStage = stage;
            var player = new Player(loop);
            do
                player.Frame();
            while (StartButton == null);
            then(player);
        });
    }

    public void PressStart() => Press(StartButton!);

    public void Press(Button button) => Tap(button.RectTransform.ScreenCenter);

    public void Tap(Vector2 point)
    {
        Runtime.Current.Input.Post(new(InputKind.PointerDown, point));
        Runtime.Current.Input.Post(new(InputKind.PointerUp, point));
    }

    /// <summary>Runs frames as the game's own loop does, on the real clock, for that many seconds.</summary>
    public void Play(double seconds)
    {
        var watch = Stopwatch.StartNew();
        PlayUntil(() => watch.Elapsed.TotalSeconds >= seconds);
    }

    public void PlayUntil(Func<bool> condition)
    {
        while (!condition())
        {
            loop.Update(loop.AwaitFrame());
            loop.Draw();
        }
    }

    /// <summary>Runs a frame that holds exactly one step of the physics, as a frame of the bare loop does.</summary>
    public FrameTime Frame()
    {
        loop.AwaitFrame();
        return FrameTime.Of(loop, static loop => loop.Update(Clock.FixedStep), static loop => loop.Draw());
    }
}

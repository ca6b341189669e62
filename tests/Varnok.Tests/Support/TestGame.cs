using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>The whole game without a window, beside the stand-in host and server, touched only as a player touches it.</summary>
public sealed partial class TestGame : TestEngine
{
    readonly GameSettings settings;

    /// <summary>Sets up a run and stops short of its first scene, so that a test can prepare the server or the save.</summary>
    public TestGame(GameSettings? settings = null, Func<RuntimeOptions, RuntimeOptions>? adjust = null) : base(adjust)
    {
        Server = new TestServer(this);
        this.settings = (settings ?? new()) with { Server = Server.Settings };
        Connect();
    }

    public bool Economy => settings.Economy;
    public TestServer Server { get; }
    public TestHost Host { get; private set; } = null!;

    public UIMain Hud { get => field = field.OrNull() ?? Find<UIMain>(); private set; } = null!;
    public GameScene Board { get => field = field.OrNull() ?? Find<GameScene>(); private set; } = null!;

    /// <summary>A player who has pressed start on that stage, once its models have come to rest.</summary>
    public static TestGame AtStage(int stage, GameSettings? settings = null, int seed = 1)
    {
        var game = new TestGame(settings, options => options with { Seed = seed });
        Saver.PlayerStage = stage;
        game.Enter();
        return game;
    }

    /// <summary>Starts the game and waits for the start button.</summary>
    public UILoading Launch()
    {
        StartScene.Initialize();
        var title = Await<UILoading>();
        WaitUntil(() => title.startBtn.SceneObject.ActiveSelf);
        return title;
    }

    /// <summary>Starts the game, presses start and lets the models come to rest.</summary>
    public void Enter(Action? beforeStart = null)
    {
        var title = Launch();
        beforeStart?.Invoke();
        Click(title.startBtn);
        WaitUntil(() => !Shows<UILoading>());
        Settle();
    }

    /// <summary>Quits, and is ready to <see cref="Enter"/> again on the same data folder.</summary>
    public override void Restart()
    {
        base.Restart();
        (Hud, Board) = (null!, null!);
        Connect();
    }

    public bool Shows<T>() where T : Component => Scenes.FindAll<T>().Count > 0;
    public T Find<T>() where T : Component => Assert.Single(Scenes.FindAll<T>());

    /// <summary>Waits until a screen, dialog or window shows.</summary>
    public T Await<T>(double seconds = 10) where T : Component
    {
        WaitUntil(Shows<T>, seconds);
        return Find<T>();
    }

    /// <summary>Sits through the video that the last press asked for, until its reward has run.</summary>
    public void WatchVideo()
    {
        Await<PlaceholderVideo>();
        WaitUntil(() => !Shows<PlaceholderVideo>());
        Wait(0.2);
    }

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }

    void Connect()
    {
        Host = new TestHost();
        GameSettings.Current = settings with { Host = Host };
    }
}

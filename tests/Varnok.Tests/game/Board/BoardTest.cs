namespace Varnok.Tests;

/// <summary>The real game at some stage, with the board's invariants checked on every frame.</summary>
public abstract class BoardTest : IDisposable
{
    /// <summary>Has eight kinds, few enough for every model to show.</summary>
    protected const int SmallStage = 5;

    protected const double Flight = 0.3;
    protected const double Merge = 0.3;

    TestGame? game;

    protected TestGame Game => game!;
    protected GameScene Board => Game.Board;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game, with plenty of every prop, and lets the drop come to rest.</summary>
    protected void Play(int stage = SmallStage, int seed = 1, Action? beforeStart = null)
    {
        game = new TestGame(adjust: options => options with { Seed = seed });
        Saver.PlayerStage = stage;
        game.Enter(beforeStart);
        BoardWatch.Attach(game);
        foreach (var prop in Enum.GetValues<ePropType>())
            Saver.SetPropNum(prop, 1000);
        GameEventEnum.updatePropCount.Raise();
    }

    /// <summary>Closes whatever dialog shows and asks for what one of its buttons would.</summary>
    protected static void Answer(GameEventEnum? request)
    {
        foreach (var dialog in Scenes.FindAll<UIBase>().Where(panel => panel._needMask))
            dialog.HideSelf();
        Clock.TimeScale = 1;
        request?.Raise();
    }

    /// <summary>Taps a model of each kind, on successive frames; "A" is the stage's first kind.</summary>
    protected void Tap(string kinds) => Game.TapKinds([.. kinds.Select(kind => kind - 'A')]);

    /// <summary>Taps the kinds and waits for the landings and merges.</summary>
    protected void Pick(string kinds)
    {
        Tap(kinds);
        Game.Wait(Flight + Merge + 0.1);
    }

    /// <summary>Presses the prop's button and answers whether one was spent.</summary>
    protected bool Use(ePropType prop)
    {
        var before = Saver.GetPropNum(prop);
        Game.Tap(Game.Hud.ButtonOf(prop).RectTransform.ScreenCenter);
        return Saver.GetPropNum(prop) < before;
    }

    protected static void AssertOnceAt(double time, List<double> times) =>
        Assert.Equal(time, Assert.Single(times), tolerance: 3 * TestEngine.FrameSeconds);
}

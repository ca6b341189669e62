namespace Varnok.Tests;

/// <summary>One player's days with the game: random input, a fickle server, midnights and restarts, from one seed.</summary>
public sealed class RandomSession : IDisposable
{
    public const string RandomFrames = "frames of random input";

    const int FramesPerRestart = 7000;
    const int FramesPerDay = 9000;
    const int FramesPerServerChange = 900;
    const int FramesPerProof = 1500;

    /// <summary>The longest that any chain of dialogs may keep a player from the board.</summary>
    const int ProofFrames = 90 * 60;

    static readonly int[] FirstStages = [1, 1, 8, 40, GameScene.MaxStage];

    readonly Dictionary<string, int> tally = [];
    readonly Random random;
    readonly TestGame game;
    readonly ServerMischief mischief;
    PlayerView view = null!;
    RandomPlayer player = null!;
    GameWatch? watch;
    Progress? atQuit;

    RandomSession(int seed, bool economy)
    {
        random = new Random(seed);
        game = new TestGame(new() { Economy = economy }, options => options with { Seed = seed });
        mischief = new ServerMischief(game.Server, random);
        Saver.PlayerStage = FirstStages[seed % FirstStages.Length];
    }

    /// <summary>Plays that many frames, and tells how often it saw each thing. An even seed has the economy on.</summary>
    public static Dictionary<string, int> Play(int seed, int frames)
    {
        using var session = new RandomSession(seed, economy: seed % 2 == 0);
        session.Launch();
        for (var frame = 0; frame < frames; frame++)
        {
            try
            {
                session.PlayFrame();
            }
            catch (Exception failure)
            {
                var dialogs = string.Join(", ", session.view.Dialogs);
                throw new InvalidOperationException($"Seed {seed}, frame {frame}, under [{dialogs}].", failure);
            }
        }

        session.ProvePlayGoesOn();
        return session.tally;
    }

    public void Dispose() => game.Dispose();

    void PlayFrame()
    {
        if (OneIn(FramesPerServerChange))
        {
            Count(mischief.Change());
            game.Host.HasVideo = !OneIn(10);
        }
        if (OneIn(FramesPerDay))
            SkipToNextDay();
        if (OneIn(FramesPerProof))
            ProvePlayGoesOn();
        if (watch != null && OneIn(FramesPerRestart))
            Restart();

        player.Act();
        Step();
        Count(RandomFrames);
    }

    void Launch()
    {
        mischief.Configure();
        view = new PlayerView();
        player = new RandomPlayer(random, view);
        watch = null;
        StartScene.Initialize();
        foreach (var sight in new[] { GameEventEnum.StagePass, GameEventEnum.StartElimFinished, GameEventEnum.modelEliminate })
            sight.Subscribe(() => Count("raised " + sight));
    }

    void Restart()
    {
        // A spin that the quit cuts short is paid at the next launch.
        atQuit = Data.i.UnpaidSpinSlot == 0 ? Progress.AtNextLaunch : null;
        game.Restart();
        Launch();
        Count("restarts");
    }

    void Step()
    {
        game.Step();
        game.LogEntries.Clear();
        if (watch == null && view.Board != null)
        {
            Assert.Equal(atQuit ?? Progress.Now, Progress.Now);
            if (game.Economy && OneIn(4))
                GrantRiches();
            BoardWatch.Attach(game);
            watch = new GameWatch(game, view, Count);
        }
        watch?.Check();
    }

    /// <summary>Weeks of play at a stroke: every withdrawal is within reach, and so is the cap of the balance.</summary>
    static void GrantRiches()
    {
        (Data.i.ToDayActiveValue, Data.i.WeekActiveValue, Data.i.TotalSignDay) = (120, 720, 30);
        (Data.i.CurrentMaxLevel, Saver.RedBagNum) = (GameScene.MaxStage, 97);
    }

    void SkipToNextDay()
    {
        var skip = TimeSpan.FromDays(1);
        game.DeviceClock.Now += skip;
        NetworkTime.SetTestTime((int)skip.TotalSeconds);
        Count("days");
    }

    /// <summary>From wherever chance has led, a calm player gets back to the board and picks a model.</summary>
    void ProvePlayGoesOn()
    {
        const int FramesPerTap = 5;

        for (var frame = 0; frame < ProofFrames; frame++)
        {
            var onTray = view.Board?.OnTray.ToList() ?? [];
            if (frame % FramesPerTap == 0 && view.WayOn() is { } point)
                game.QueueTap(point);

            Step();
            if (onTray.Exists(item => item.Wrapper != null))
            {
                Count("proofs that play goes on");
                return;
            }
        }
        Assert.Fail($"Play cannot go on. The screen says: {string.Join(" | ", game.VisibleTexts())}");
    }

    bool OneIn(int cases) => random.Next(cases) == 0;

    void Count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;
}

/*
 * Plays hundreds of random moves to reach board states that no scripted test names, while the
 * `BoardWatch` attached by `Play` checks each frame. In each round `Act` makes one move, a random
 * number of frames passes, and `GoOn` answers an ending if one came. The seed drives both the game
 * and the moves, so a failing case can be run again.
 */
namespace Varnok.Tests;

public sealed class RandomPlayTests : BoardTest
{
    Random random = null!;
    /// <summary>
    /// The outcome that still awaits an answer, or null while the stage is open. The subscriptions
    /// set it, and a second outcome before it is cleared fails the test.
    /// </summary>
    GameEventEnum? ending;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(SmallStage, 3)]
    [InlineData(30, 4)]
    public void The_board_stays_sound_under_random_taps_props_pauses_and_replays(int stage, int seed)
    {
        Play(stage, seed);
        random = new Random(seed);
        var merges = Heard.Times(GameEventEnum.modelEliminate);
        foreach (var key in new[] { GameEventEnum.StagePass, GameEventEnum.GameOver, GameEventEnum.GameTimeOut })
        {
            key.Subscribe(() =>
            {
                Assert.True(ending == null, $"{key} came on top of {ending}.");
                ending = key;
            });
        }

        for (var move = 0; move < (LongRun.IsOn ? 5000 : 600); move++)
        {
            Act();
            // Three times in four at most two frames pass, so that moves fall into flights and
            // merges still under way; otherwise up to 29 do.
            Game.Step(random.Next(4) == 0 ? random.Next(30) : random.Next(3));
            if (ending != null)
                GoOn();
        }

        // Guards against a run that proves nothing because hardly any triple was made.
        Assert.True(merges.Count > 20, $"Only {merges.Count} triples were merged.");
    }

    void Act()
    {
        switch (random.Next(100))
        {
            case < 45:
                // Favouring kinds already in the bar makes triples far likelier than blind taps
                // would.
                TapAny(Game.OnTray.Where(item => Board.Bar.Contains(Board.LetterOf(item))));
                break;
            case < 72:
                TapAny(Game.OnTray);
                break;
            case < 94:
                // The upper bound is exclusive, so this picks prop 1 to 4.
                Use((ePropType)random.Next(1, 5));
                break;
            case < 98:
                Game.Tap(Game.Hud.btn_pause.RectTransform.ScreenCenter);
                Game.Step(10);
                // If the stage ended during those ten frames, the dialogs are left for `GoOn`.
                if (ending == null)
                    Answer(null);
                break;
            default:
                ending = null;
                Answer(GameEventEnum.replayStage);
                if (random.Next(3) == 0)
                    GameEventEnum.StartElim.Raise();
                break;
        }
    }

    void TapAny(IEnumerable<ModelItem> models)
    {
        // The query is lazy: models are probed in random order only until one is seen. If none is,
        // nothing is tapped.
        if (models.OrderBy(_ => random.Next()).Select(Game.SeenAt).FirstOrDefault(point => point != null) is { } point)
            Game.Tap(point);
    }

    /// <summary>Lets the ending's dialog open, and then revives, replays or goes on to the next stage.</summary>
    void GoOn()
    {
        Game.Wait(0.3);
        // A loss is revived three times in four and replayed otherwise; a pass always goes on.
        var request = (ending, random.Next(4)) switch
        {
            (GameEventEnum.GameOver, > 0) => GameEventEnum.ClearLookBoard,
            (GameEventEnum.GameTimeOut, > 0) => GameEventEnum.AddStageTime,
            (GameEventEnum.StagePass, _) => GameEventEnum.nextStage,
            _ => GameEventEnum.replayStage,
        };
        // Cleared before the request, so that an ending it brings about would count as new.
        ending = null;
        Answer(request);
    }
}

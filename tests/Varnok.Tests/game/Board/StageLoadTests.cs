/*
 * Checks what a stage load sets up: the guide of stage 1, the stage played for a number without an
 * asset, the server's settings, and a board free of leftovers. The tests of cancelling set
 * something going, load a stage at a chosen moment and end in `AssertReplayStartsClean`, which
 * waits long enough for any old step to show itself.
 */
namespace Varnok.Tests;

public sealed class StageLoadTests : BoardTest
{
    [Fact]
    public void The_guide_points_at_three_models_in_turn_and_nothing_else_moves_until_they_are_taken()
    {
        Play(stage: 1);
        var rings = Heard.Payloads<Vector2>(GameEventEnum.ShowGuideLight);
        // `Play` has already loaded the stage once; the replay lets the list catch the guide's
        // rings from the first.
        Answer(GameEventEnum.replayStage);
        // `OnTray` follows the order of the kinds, so the skip passes over the models at its head,
        // which the guide has taken.
        var laid = Game.OnTray.Skip(GameConst.ModelCount).Select(item => (item, item.Transform.Position, item.Transform.Rotation)).ToList();

        for (var step = 0; step < 3; step++)
        {
            Game.Wait(2);
            // `SeenAt` casts rays, so just one model may answer a finger while the guide waits.
            var target = Assert.Single(Game.OnTray, item => Game.SeenAt(item) != null);
            Near.Equal(rings[step], Board.Seen(target.Transform.Position), within: 3);
            Assert.False(Use(ePropType.eTips) || Use(ePropType.eBackStep) || Use(ePropType.eReArrange));
            Tap("A");
        }

        Assert.Equal(3, rings.Count);
        Assert.All(Game.OnTray, item => Assert.NotNull(Game.SeenAt(item)));
        Game.Wait(3);
        Assert.All(laid, model =>
        {
            Near.Equal(model.Position, model.item.Transform.Position, within: 0.02f);
            // Only the upward direction is compared, so a turn about the model's own axis is not
            // noticed.
            Near.Equal(model.Rotation.Rotate(Vector3.UnitY), model.item.Transform.Rotation.Rotate(Vector3.UnitY), within: 0.02f);
        });
        Assert.True(Use(ePropType.eReArrange));
    }

    /// <summary>
    /// The last flight ends at 0.3 s, the merge at 0.6 s and the wait for the pass at 1.3 s, so
    /// each time falls within its step. Stage 2 has 15 models and the next one 18.
    /// </summary>
    [Theory]
    [InlineData(0.1, GameEventEnum.replayStage, 15)] // The flight.
    [InlineData(0.45, GameEventEnum.replayStage, 15)] // The merge.
    [InlineData(0.9, GameEventEnum.nextStage, 18)] // The wait for the stage pass, which is won by then.
    public void A_load_cancels_what_the_last_pick_set_going(double seconds, GameEventEnum load, int models)
    {
        Play(stage: 2);
        Pick("AAABBB");
        Pick("CCCDDD");
        Tap("EEE");
        Game.Wait(seconds);

        AssertReplayStartsClean(models, load);
    }

    [Theory]
    [InlineData(0.5)] // The banner's arrival.
    [InlineData(1.6)] // The gathering.
    [InlineData(3)] // The rise.
    public void A_load_cancels_the_start_elimination(double seconds)
    {
        Play();
        GameEventEnum.StartElim.Raise();
        Game.Wait(seconds);

        AssertReplayStartsClean(models: 24);
    }

    /// <summary>
    /// 152 may be replaced by any stage from 100 to 151, while zero and negative numbers play stage
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(151, 151, 151)]
    [InlineData(152, 100, 151)]
    [InlineData(0, 1, 1)]
    [InlineData(-3, 1, 1)]
    public void A_stage_number_without_an_asset_plays_another_stage(int stage, int lowest, int highest)
    {
        Play();
        Board.LoadStage(stage);

        Assert.InRange(Board.CurStageInfo.stageLv, lowest, highest);
        Assert.Equal(3 * Board.CurStageInfo.modelCount, Board.Shown.Count);
        // The log keeps the number asked for, raised to at least 1, and not that of the stage
        // played instead.
        Assert.Equal(Math.Max(stage, 1), LevelLogManager.instance.info!.stageId);
    }

    /// <summary>
    /// The number of kinds is held between 1 and the eight that the stage lists, so 0 gives 3
    /// models and 99 gives 24.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(99, 8)]
    public void The_server_can_set_the_time_and_as_many_kinds_as_the_stage_lists(int asked, int kinds)
    {
        // The text reads stage, kinds, time, and must be in place before the game is entered,
        // since the load uses it.
        Play(beforeStart: () => VelkoWebConfig.dic["StageConfig"].newInfo = $"{SmallStage}:{asked}:77");

        Assert.Equal((3 * kinds, 77), (Board.Shown.Count, Board.CurStageInfo.stageTime));
    }

    void AssertReplayStartsClean(int models, GameEventEnum load = GameEventEnum.replayStage)
    {
        Answer(load);
        GameEventEnum[] laterSteps = [GameEventEnum.modelEliminate, GameEventEnum.StagePass, GameEventEnum.StartElimFinished];
        var raised = Array.ConvertAll(laterSteps, Heard.Times);
        // A start elimination takes 3.5 s in all, so any step that survived the load would be
        // raised within this wait.
        Game.Wait(4);

        Assert.All(raised, Assert.Empty);
        // Equal numbers on the tray and on screen mean that nothing is left in the bar or merging.
        Assert.Equal((models, models), (Game.OnTray.Count(), Board.Shown.Count));
        Assert.All(Game.OnTray, item => Near.Equal(item.getStartScaleVector(), item.Transform.WorldScale));
        // The bar must take the first pick at its left end, as an empty one does.
        Tap("A");
        Assert.Equal("A", Board.Bar);
    }
}

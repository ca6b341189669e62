/*
 * Tests rules that need the engine but no stage in play: the combo window, the unlock table, the
 * spin phase, the table of kinds, the random draw, the highlight and the level log. The tests call
 * the shared `GameData.instance` and `LevelLogManager.instance` or single models directly. xUnit
 * builds the class anew for each case, so each runs with its own `engine`, which `Dispose` closes.
 */
namespace Varnok.Tests;

public sealed class GameDataTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_combo_window_shrinks_with_each_triple_of_a_chain_down_to_three_seconds()
    {
        var windows = Enumerable.Range(0, 8).Select(_ =>
        {
            GameData.instance.ComboNum();
            return GameData.instance.GetComboTime();
        });

        // The query is lazy, so `ToList` runs it here, with one `ComboNum` before each reading.
        // The first triple gives 9, the seventh 3, and the eighth stays there.
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 3], windows.ToList());
    }

    /// <summary>
    /// Kinds unlock at 5, 12 and 20. A stage equal to a row counts as that row and still as the
    /// next unlock. Past the last row the next unlock is one stage ahead, as 22 is for 21, and
    /// there is no row, hence -1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, -1, false)]
    [InlineData(12, 12, 1, false)]
    [InlineData(20, 20, 2, false)]
    [InlineData(21, 22, -1, true)]
    public void The_unlock_table_answers_for_the_saved_stage(int stage, int nextUnlock, int row, bool isFinished)
    {
        var data = GameData.instance;
        data.GetUnlockInfoList.Clear();
        data.GetUnlockInfoList.AddRange([new() { unlockStage = 5 }, new() { unlockStage = 12 }, new() { unlockStage = 20 }]);
        Saver.PlayerStage = stage;

        Assert.Equal((nextUnlock, row), (data.newModelNextCondition(), data.GetNewModelIndex(stage)));
        Assert.Equal(isFinished, data.isFinishedNewModel);
    }

    [Fact]
    public void The_spin_phase_stays_within_a_turn_so_that_a_small_step_still_turns_it_after_days()
    {
        GameData.RotationAngle = 359.5f;
        // 360.5 must wrap to 0.5.
        GameData.RotationAngle += 1;
        Assert.Equal(0.5f, GameData.RotationAngle, 1e-4f);

        // A float this large has coarse steps, so an angle that was never wrapped would lose part
        // of the 0.2 added below. The expected 10.2 relies on three days being a whole number of
        // turns.
        const float ThreeDays = 3 * 86400 * GameConst.ModelRotationSpeed;
        GameData.RotationAngle = ThreeDays + 10;
        GameData.RotationAngle += 0.2f;
        Assert.Equal(10.2f, GameData.RotationAngle, 1e-3f);
    }

    [Fact]
    public void The_table_of_model_kinds_refuses_an_id_with_two_rows()
    {
        engine.AddAsset(ResourceId.ModelConfig, ResourceType.ScriptableObject, new ModelInfoConfig
        {
            list = [new() { id = 1101, startScale = 1 }, new() { id = 1102 }, new() { id = 1101, startScale = 2 }],
        });

        // The message has to name the repeated id, so that the faulty row can be found.
        var refusal = Assert.Throws<InvalidDataException>(GameData.instance.LoadModelConfig);
        Assert.Contains("1101", refusal.Message);
    }

    [Theory]
    [InlineData(5, new int[0])]
    [InlineData(5, new[] { 0, 2, 4 })]
    [InlineData(4, new[] { 3, 1, 0 })]
    public void A_draw_is_an_even_pick_among_the_indices_not_shown_yet(int count, int[] shown)
    {
        const int Draws = 4000;
        var left = Enumerable.Range(0, count).Except(shown).ToList();
        // The array holds only zeros, so the results can only be indices and not its entries.
        var drawn = Enumerable.Range(0, Draws)
            .Select(_ => GameScene.GetRandomIdx(shown.ToHashSet(), new int[count])).CountBy(index => index).ToDictionary();

        Assert.Equal(left, drawn.Keys.Order());
        // With five indices and none shown, each is expected 800 times and may come 680 to 920
        // times.
        Assert.All(drawn.Values, times => Assert.InRange(times, Draws / left.Count * 0.85, Draws / left.Count * 1.15));
        // With every index shown there is nothing to draw, which must throw and not loop or
        // repeat.
        Assert.Throws<InvalidOperationException>(() => GameScene.GetRandomIdx(Enumerable.Range(0, count).ToHashSet(), new int[count]));
    }

    [Fact]
    public void A_highlight_swaps_only_the_material_that_has_a_twin()
    {
        var item = LoadManager.Load("fbx_1101")!.GetComponent<ModelItem>()!;
        var renderer = item.GetComponent<MeshRenderer>()!;
        // The outer two materials have made-up names without a "_HighLight" twin, so they must
        // come through unchanged and in place.
        Material[] plain = renderer.Materials = [new() { Name = "first" }, renderer.Material!, new() { Name = "last" }];
        item.UpdateItem(new ModelInfo { startScale = 2 });

        item.SetSelect(true, isScale: false);
        engine.Wait(0.25);
        Assert.Equal([plain[0], LoadManager.LoadMaterial(plain[1].Name + "_HighLight")!, plain[2]], renderer.Materials);
        // This is 1.1 times the start scale of 2. It must be the same after the highlight goes,
        // because `isScale: false` leaves the size alone.
        Near.Equal(new Vector3(2.2f), item.Transform.LocalScale);

        item.SetSelect(false, isScale: false);
        engine.Wait(0.25);
        Assert.Equal(plain, renderer.Materials);
        Near.Equal(new Vector3(2.2f), item.Transform.LocalScale);
    }

    [Fact]
    public void The_level_log_keeps_the_time_the_props_and_what_is_left_of_a_stage()
    {
        var log = LevelLogManager.instance;
        log.EnterGame(stageId: 160, totalModel: 30);
        foreach (var prop in new[] { ePropType.eTips, ePropType.eReArrange, ePropType.eTips })
            log.AddUseProp(prop);
        // The log counts whole seconds and cuts off the rest, so 95.9 reads as 95.
        engine.DeviceClock.Now += TimeSpan.FromSeconds(95.9);

        log.GameLose(elimCount: 12, stars: 7, eLoseType.eTimeout);
        var info = log.info!;
        // 30 models less the 12 eliminated leave 18.
        Assert.Equal((160, 95, 18, 7), (info.stageId, info.useTime, info.nowtargetnum, info.stars));
        Assert.Equal(eLoseType.eTimeout, info.loseType);
        // The hint is counted in the first field and the reshuffle in the fourth.
        Assert.Equal((2, 0, 0, 1), (info.useProp1, info.useProp2, info.useProp3, info.useProp4));

        // A win on the same log overwrites what the loss wrote: the target becomes the full 30.
        log.GameWin(stars: 9);
        Assert.Equal((30, 9), (info.nowtargetnum, info.stars));
    }
}

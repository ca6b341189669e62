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

        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 3], windows.ToList());
    }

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
    public void A_highlight_swaps_only_the_material_that_has_a_twin()
    {
        var item = LoadManager.Load("fbx_1101")!.GetComponent<ModelItem>()!;
        var renderer = item.GetComponent<MeshRenderer>()!;
        Material[] plain = renderer.Materials = [new() { Name = "first" }, renderer.Material!, new() { Name = "last" }];
        item.UpdateItem(new ModelInfo { startScale = 2 });

        item.SetSelect(true, isScale: false);
        engine.Wait(0.25);
        Assert.Equal([plain[0], LoadManager.LoadMaterial(plain[1].Name + "_HighLight")!, plain[2]], renderer.Materials);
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
        engine.DeviceClock.Now += TimeSpan.FromSeconds(95.9);

        log.GameLose(elimCount: 12, stars: 7, eLoseType.eTimeout);
        var info = log.info!;
        Assert.Equal((160, 95, 18, 7), (info.stageId, info.useTime, info.nowtargetnum, info.stars));
        Assert.Equal(eLoseType.eTimeout, info.loseType);
        Assert.Equal((2, 0, 0, 1), (info.useProp1, info.useProp2, info.useProp3, info.useProp4));

        log.GameWin(stars: 9);
        Assert.Equal((30, 9), (info.nowtargetnum, info.stars));
    }
}

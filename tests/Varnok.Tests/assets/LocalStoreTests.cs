/*
 * Checks what the player's stored values look like after a restart, and what happens when the save
 * has been damaged. LocalData sits on the preferences and Saver on the save file, which has a
 * spare copy. The damage tests follow one path: play or set a value, dispose the runtime, edit the
 * JSON on disk, restart, then read. Restart brings up the engine again over the same data folder,
 * so values held just in memory are lost.
 */
namespace Varnok.Tests;

public class LocalStoreTests
{
    [Fact]
    public void Preferences_cache_their_first_default_and_keep_booleans_as_one_and_zero()
    {
        using var engine = new TestEngine();
        Stores.Preferences.Set("two", 2);
        // A stored 2 reads as false even with a default of true, so a number other than 1 does not
        // count as set.
        Assert.False(LocalData.GetBool("two", true));
        // The first default asked for is remembered, so the second call gives 5 and not 7. It is
        // kept in memory alone: after the restart the same key gives 7.
        Assert.Equal((5, 5), (LocalData.GetInt("absent", 5), LocalData.GetInt("absent", 7)));
        LocalData.ChangeBool("switch", true);
        LocalData.SetFloat("money", 0.3f);
        LocalData.Save();

        engine.Restart();

        // ChangeBool on an absent key with true ends as 0. The default of -1 tells a stored 0 from
        // a key that was never written.
        Assert.Equal(0, Stores.Preferences.Get("switch", -1));
        Assert.Equal(7, LocalData.GetInt("absent", 7));
        Assert.Equal(0.3f, LocalData.GetFloat("money"));
        Stores.Preferences.Clear();
        // Clearing the store does not reach values LocalData has already read, so money still
        // gives 0.3.
        Assert.Equal(0.3f, LocalData.GetFloat("money"));
    }

    [Fact]
    public void Progress_and_switches_set_before_their_first_read_survive_a_restart()
    {
        using var engine = new TestEngine();
        Saver.Shake = Saver.musicEffect = false;
        (Saver.PlayerStage, Saver.GoldNum, Saver.RedBagNum, Saver.playerLv, Saver.Language) = (12, 300, 0.1f, 4, "中文");
        Saver.SetPropNum(ePropType.eIce, 77);

        engine.Restart();

        Assert.Equal((false, false, 77), (Saver.Shake, Saver.musicEffect, Saver.GetPropNum(ePropType.eIce)));
        Assert.Equal((12, 300, 0.1f, 4, "中文"),
            (Saver.PlayerStage, Saver.GoldNum, Saver.RedBagNum, Saver.playerLv, Saver.Language));
        // The tips were not set, so they keep the starting number from row 1 of the table; writing
        // one prop must not lose the others.
        Assert.Equal(PropInfoInfo.GetInfoById(1)!.m_startNum, Saver.GetPropNum(ePropType.eTips));
    }

    [Fact]
    public void A_stored_prop_map_replaces_the_tables_whole()
    {
        using var engine = new TestEngine();
        // The stored map holds id 1 alone. Ice has id 3, so setting it is logged and changes
        // nothing, and reading it gives 0 instead of the table's number.
        Stores.SaveFile.Set("S_PropNumList", new Dictionary<int, int> { [1] = 9 });

        Saver.SetPropNum(ePropType.eIce, 5);

        Assert.Equal((9, 0), (Saver.GetPropNum(ePropType.eTips), Saver.GetPropNum(ePropType.eIce)));
        Assert.True(engine.Logged("Prop is not find !!! ID : 3"));
    }

    [Theory]
    [InlineData("\"NaN\"", true, 0.5f)]
    [InlineData("-1.5", true, 0.5f)]
    [InlineData("\"-Infinity\"", true, 0.5f)]
    [InlineData("\"NaN\"", false, 0f)]
    public void A_saved_balance_that_is_no_amount_is_damage(string damage, bool isCopySound, float balance)
    {
        using var engine = new TestEngine();
        Saver.RedBagNum = 0.5f;
        // The runtime is disposed before the files are edited, so that it cannot write over the
        // damage.
        engine.Runtime.Dispose();
        // With a sound copy just save.json is damaged and the balance comes back as 0.5; with both
        // damaged it falls to 0.
        foreach (var file in isCopySound ? ["save.json"] : new[] { "save.json", "save.copy.json" })
        {
            var path = Path.Combine(engine.DataFolder, file);
            var text = File.ReadAllText(path);
            File.WriteAllText(path, text.Replace("\"S_RedBagNum_0903\": 0.5", $"\"S_RedBagNum_0903\": {damage}"));
        }
        engine.Restart();

        Assert.Equal(balance, Saver.RedBagNum);
        Assert.True(engine.Logged("The saved value 'S_RedBagNum_0903' is not a sound Single"));
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("1000001")]
    [InlineData("0")]
    [InlineData("-3")]
    public void A_saved_stage_that_no_list_of_stages_holds_is_damage_and_the_spare_copys_is_played(string damage)
    {
        using var game = TestGame.AtStage(42);
        game.Runtime.Dispose();
        var save = Path.Combine(game.DataFolder, "save.json");
        // The replacement relies on the exact text of the saved entry. The spare copy is left
        // alone and still holds 42, which is the stage that must be played.
        File.WriteAllText(save, File.ReadAllText(save).Replace("\"S_PlayerStage_0903\": 42", $"\"S_PlayerStage_0903\": {damage}"));
        game.Restart();

        game.Click(game.Launch().startBtn);

        game.WaitUntil(() => game.ShowsText("存档损坏，已从备份恢复"));
        Assert.Equal(("关卡42", 42), (game.Hud.stage_label.Value, Saver.PlayerStage));
        Assert.True(game.Logged("The saved value 'S_PlayerStage_0903' is not a sound Int32"));
    }

    [Fact]
    public void A_stage_saved_as_a_text_plays_on_from_the_spare_copy_and_says_so()
    {
        using var game = TestGame.AtStage(42);
        game.Runtime.Dispose();
        var save = Path.Combine(game.DataFolder, "save.json");
        // The number is right but its JSON type is not. The entry still counts as damage, so the
        // player is told of the recovery although the stage is 42 either way.
        File.WriteAllText(save, File.ReadAllText(save).Replace("\"S_PlayerStage_0903\": 42", "\"S_PlayerStage_0903\": \"42\""));
        game.Restart();

        game.Click(game.Launch().startBtn);

        game.WaitUntil(() => game.ShowsText("存档损坏，已从备份恢复"));
        Assert.Equal(("关卡42", 42), (game.Hud.stage_label.Value, game.Board.curStageInfo.stageLv));
    }
}

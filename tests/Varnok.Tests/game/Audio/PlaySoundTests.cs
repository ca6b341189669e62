/*
 * Checks which sounds ring after a dialog button, a pick, a merge or a result. Each test plays the
 * game at stage 3, waits out older sounds with `Hush`, acts, and compares the text that `Heard`
 * builds from the clips still ringing at that moment. No time passes between act and check unless
 * a test waits itself.
 */
namespace Varnok.Tests;

public sealed class PlaySoundTests
{
    const int Stage = 3;

    /// <summary>Longer than any sound rings, and than a loss dialog takes to show its close button.</summary>
    const double Hush = 3.5;

    /// <summary>
    /// The last value holds the expected keys in the alphabetical order that `Heard` gives them; an
    /// empty one expects that no listed sound rings.
    /// </summary>
    [Theory]
    [InlineData(ConfigUIName.UI_TimeOut, "close", "Button Lose open")]
    [InlineData(ConfigUIName.UI_TimeOut, "加时继续", "")]
    [InlineData(ConfigUIName.UI_GameOver, "close", "Button Lose open")]
    [InlineData(ConfigUIName.UI_GameOver, "清空格子", "Button")]
    [InlineData(ConfigUIName.UI_StartElim, "close", "Button")]
    [InlineData(ConfigUIName.UI_StartElim, "立即消除", "")]
    [InlineData(ConfigUIName.UI_StagePass, "下一关", "Button open")]
    [InlineData(ConfigUIName.UI_BoxAward, "领取", "Button")]
    [InlineData(ConfigUIName.UI_Pause, "继续游戏", "Button")]
    [InlineData(ConfigUIName.UI_Pause, "重玩本关", "Button open")]
    [InlineData(ConfigUIName.UI_ReplayConfirm, "确定", "Button open")]
    [InlineData(ConfigUIName.UI_Ruler, "close", "Button")]
    public void A_dialog_answers_a_press_with_its_sounds(string panel, string button, string sounds)
    {
        using var game = TestGame.AtStage(Stage);
        UIManager.Instance.ShowUIForms(panel);
        var dialog = game.Await<GameDialog>();
        game.Wait(Hush);

        game.Click(UIHelper.FindComponentByName<Button>(dialog.Transform, button)!);

        Assert.Equal(sounds, Heard(game));
    }

    [Fact]
    public void Picks_triples_and_the_result_each_have_their_sound()
    {
        using var game = TestGame.AtStage(Stage);
        foreach (var kind in new[] { 0, 1 })
        {
            // Without this wait the second round would still hear the combo sound of the first.
            game.Wait(Hush);
            game.TapKinds(kind, kind, kind);
            Assert.Equal("ClickModel", Heard(game));
            // The merge comes 0.6 s after the picks, so at 0.8 s its sound has begun, and the
            // click must have ended.
            game.Wait(0.8);
            Assert.Equal("combo_" + kind, Heard(game));
        }

        game.Wait(Hush);
        game.ShowResult(stars: 1);
        Assert.Equal("rocket", Heard(game));
    }

    /// <summary>The keys of the sounds that are ringing, in alphabetical order.</summary>
    static string Heard(TestGame game)
    {
        // Clips are matched to rows, so one clip on two sources gives its key once, and a clip
        // without a row is left out.
        var clips = game.Find<AudioControl>().m_SoundAudioSources.Where(source => source.IsPlaying).Select(source => source.Clip);
        var rows = AudioSpace.Instance.m_eliminateClips.Where(row => clips.Contains(row.m_clip));
        return string.Join(' ', rows.Select(row => row.m_key).Order());
    }
}

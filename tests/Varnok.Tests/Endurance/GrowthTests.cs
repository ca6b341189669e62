namespace Varnok.Tests;

public class GrowthTests
{
    /// <summary>Rewards are drawn at random, so the second round may be the first to show a prop's icon.</summary>
    static readonly Dictionary<string, long> Allowances = new()
    {
        [Census.Pictures] = 4,
        [Census.Textures] = 4,
        [Census.ManagedKilobytes] = 256,
    };

    [Fact]
    public void Nothing_grows_in_a_second_round_of_the_stages()
    {
        var stages = LongRun.IsOn ? GameScene.MaxStage : 5;

        var rounds = TestPrograms.Answer<Dictionary<string, long>[]>(nameof(GrowthTests), $"{stages}");

        var (first, second) = (rounds[0], rounds[1]);
        LongRun.Report("growth", first.Keys.Select(what => $"{first[what],9:N0} -> {second[what],9:N0} {what}")
            .Prepend($"after the first and the second round of {stages} stages"));
        Assert.All(first.Keys, what => Assert.InRange(second[what], 0, first[what] + Allowances.GetValueOrDefault(what)));
    }

    /// <summary>Wins the stages twice over, with the economy's windows between them. It needs a process to itself.</summary>
    public static Dictionary<string, long>[] PlayTwoRounds(int stages)
    {
        using var game = new TestGame(TestGame.EconomyOn);
        var view = new PlayerView();
        game.Enter();
        return [PlayRound(game, view, stages), PlayRound(game, view, stages)];
    }

    static Dictionary<string, long> PlayRound(TestGame game, PlayerView view, int stages)
    {
        for (var stage = 1; stage <= stages; stage++)
        {
            Assert.Equal(stage, Saver.PlayerStage);
            Win(game, view);
            if (stage == stages)
                Saver.PlayerStage = 0;
            game.Click(game.Find<UIStagePass>().btn_next);
        }

        // Both rounds are counted in the same place: at rest, at the start of the first stage.
        game.CloseWindows();
        game.Wait(5);
        Draw(game);
        game.LogEntries.Clear();
        game.LogEntries.TrimExcess();
        game.Host.Messages.Clear();
        game.Server.Forget();
        return Census.Take();
    }

    /// <summary>Follows the guide, wins by hints, and takes every reward until only the result is left open.</summary>
    static void Win(TestGame game, PlayerView view)
    {
        Saver.SetPropNum(ePropType.eTips, 1000);
        game.CloseWindows();
        Draw(game);
        game.WaitUntil(seconds: 120, condition: () =>
        {
            if (game.Board.IsGuiding)
                game.Tap(view.WayOn()!.Value);
            else if (view.IsBoardOpen)
                game.Tap(game.Hud.ButtonOf(ePropType.eTips).RectTransform.ScreenCenter);
            return view.Dialogs.Exists(dialog => dialog is UIStagePass);
        });

        game.Wait(1.2);
        Draw(game);
        game.CloseWindows();
        game.WaitUntil(seconds: 60, condition: () =>
        {
            if (game.Shows<UINewElem>())
                game.ClickText("太棒了");
            else if (game.Shows<UIBoxAward>())
                game.TakeBox();
            game.Step(2);
            return view.Dialogs is [UIStagePass];
        });
    }

    static void Draw(TestGame game) => game.Picture(270, 480).Dispose();
}

/*
 * Shows that stages can be won in time without props, and that each stage's models land within the
 * tray. One test lets a `TestPlayer` try a stage and replays it after a loss; the other loads the
 * stages in turn on one running game.
 */
namespace Varnok.Tests;

public sealed class AllStagesTests : BoardTest
{
    const int MostTries = 3;

    public static TheoryData<int> PlayedStages => LongRun.IsOn
        ? [.. Enumerable.Range(1, GameScene.MaxStage)]
        : [1, 2, 10, 50, GameScene.MaxStage];

    [Theory]
    [MemberData(nameof(PlayedStages))]
    public void A_player_who_taps_once_a_second_wins_in_time_without_props(int stage)
    {
        Play(stage, seed: stage);
        Answer(GameEventEnum.replayStage);
        var passes = Heard.Times(GameEventEnum.StagePass);
        var timeOuts = Heard.Times(GameEventEnum.GameTimeOut);
        // The limit is tested after a failed try: the first two losses lead to a replay, the third
        // fails the test.
        for (var tries = 1; !new TestPlayer(Game).Play(); tries++)
        {
            Assert.True(tries < MostTries, $"The last try ended with the bar {Board.Bar}.");
            Game.Wait(2);
            Answer(GameEventEnum.replayStage);
            // Lost tries may run out of time; only the winning one may not.
            timeOuts.Clear();
        }

        Game.Wait(1.5);
        Assert.Single(passes);
        Assert.Empty(timeOuts);
    }

    [Fact]
    public void Every_stage_drops_inside_the_tray_and_comes_to_rest_there()
    {
        Play();
        Board.GetComponent<BoardWatch>()!.Enabled = false;
        for (var stage = 2; stage <= GameScene.MaxStage; stage++)
        {
            Saver.PlayerStage = stage;
            Answer(GameEventEnum.replayStage);
            // The check sits inside the condition so that it covers the whole fall, and not only
            // the final rest.
            Game.WaitUntil(seconds: 8, condition: () =>
            {
                foreach (var item in Board.ModelsInPlay)
                    BoardWatch.AssertInsideTray(Board, item);
                return Physics.IsAtRest;
            });

            Assert.All(Board.ModelsInPlay, item => Assert.InRange(item.Transform.LocalPosition.Y, 0, 1.5f));
        }
    }
}

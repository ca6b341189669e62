/*
 * Checks that the reward box and the dialog of new kinds show what they give, pay it once and let
 * play go on afterwards. Most tests open the dialogs directly over a running stage 3 with
 * arguments of their own, so no stage has to be won first. The box draws its prop and count at
 * random, so a test reads them from the open box and works out the expected stock before it
 * claims.
 */
namespace Varnok.Tests;

public class RewardDialogTests
{
    const string VideoCaption = "双倍领取 x2";

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_box_pays_the_prop_that_it_shows_and_twice_that_for_a_video(bool watches, int factor)
    {
        using var game = TestGame.AtStage(3);
        var box = game.Open<UIBoxAward>(new BoxAwardArgs(true, false));
        var prop = (ePropType)box.randomPropID;
        // Must be read before the claim changes the stock. With 3 in stock and 2 in the box, the
        // plain button leads to 5 and the video to 7.
        var expected = Saver.GetPropNum(prop) + factor * box.randomPropCount;
        game.Wait(2);
        Assert.Equal("x" + box.randomPropCount, box.propCountLabel.Value);
        Assert.Same(Kit.Sprite("icon_pao_" + box.randomPropID), box.propImage.Sprite);

        game.ClickText(watches ? VideoCaption : "领取");
        if (watches)
            game.WatchVideo();

        Assert.Equal(watches, game.ShowsText("双倍领取成功"));
        Assert.Equal(expected, Saver.GetPropNum(prop));
        // The prop's button on the board must show the new stock as well as the saved number.
        Assert.Equal(expected.ToString(), game.Hud.ButtonOf(prop).SceneObject.GetComponentInChildren<Text>()!.Value);
        Assert.False(game.Shows<UIBoxAward>());
    }

    [Fact]
    public void Every_prop_can_be_drawn_one_to_three_times()
    {
        using var engine = new TestEngine();
        // Four props times three counts make twelve pairs; if they are equally likely, 300 draws
        // miss one less than once in a billion runs. Tuples sort by prop, then count, which is the
        // order of the expected query.
        var draws = Enumerable.Range(0, 300).Select(_ => (UIBoxAward.RandomProp(out var count), count)).Distinct().Order();
        Assert.Equal(from prop in Enumerable.Range(0, 4) from count in Enumerable.Range(1, 3) select (prop, count), draws);
    }

    [Fact]
    public void A_video_that_ends_after_its_box_was_taken_neither_pays_nor_closes_the_next_box()
    {
        using var game = TestGame.AtStage(3);
        // With both flags set a second box follows the first, and it is this one that a late video
        // could wrongly close.
        var box = game.Open<UIBoxAward>(new BoxAwardArgs(true, true));
        // The total over the props is compared, so a late payment shows whichever prop it goes to.
        var expected = TestGame.PropTotal + box.randomPropCount;
        game.Wait(2);
        game.ClickText(VideoCaption);
        // Waits for the moment when the video is counted and no longer covers the box, so that the
        // plain claim gets in before the video's reward.
        game.WaitUntil(() => Data.Instance.lookVideoTimes > 0 && game.IsReachable(box.btn_get));
        game.Click(box.btn_get);
        game.Wait(1);

        Assert.Equal(expected, TestGame.PropTotal);
        Assert.True(game.Shows<UIBoxAward>());
    }

    [Fact]
    public void Rewards_that_arrive_during_a_pause_can_be_taken_and_play_resumed()
    {
        using var game = TestGame.AtStage(3);
        game.Click(game.Hud.btn_pause);
        game.Await<UIPause>();
        game.Open<UINewElem>(new NewModelArgs(0, new BoxAwardArgs(true, false)));

        var model = Scenes.FindAll<UINewElemItem>()[0].SceneObject.GetComponentInChildren<ModelItem>()!.Transform;
        var facing = Vector3.Transform(Vector3.UnitZ, model.Rotation);
        game.Wait(6);
        // The model has turned to face the opposite way, so its turning goes on while the pause
        // holds the clock.
        Near.Equal(-facing, Vector3.Transform(Vector3.UnitZ, model.Rotation), within: 0.02f);

        game.ClickText("太棒了");
        game.TakeBox();
        game.ClickText("继续游戏");
        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void Each_showing_has_its_own_kinds_each_turning_on_the_middle_of_its_card()
    {
        using var game = TestGame.AtStage(3);
        var rows = GameData.instance.GetUnlockInfoList;
        // The first and the last row, shown one after the other: cards left over from the first
        // showing would make the second list of names too long.
        foreach (var index in new[] { 0, rows.Count - 1 })
        {
            game.Open<UINewElem>(new NewModelArgs(index, new BoxAwardArgs()));
            game.Wait(1.5);
            var cards = Scenes.FindAll<UINewElemItem>();
            var models = cards.ConvertAll(card => card.SceneObject.GetComponentInChildren<MeshRenderer>()!);
            Assert.Equal(rows[index].unlockList.Select(id => $"fbx_{id}(Clone)"), models.Select(model => model.Name));
            // Compares the middle of the mesh's bounds, not the model's origin, since a mesh need
            // not be centred on its origin.
            foreach (var (card, model) in cards.Zip(models))
                Near.Equal(card.modelParent.Position.XY, model.Transform.TransformPoint(model.Mesh!.Bounds.Center).XY, within: 1);
        }
        game.Screenshot("dialog-new-kinds-last");

        // An index one past the last row is logged and shows no cards, yet the button must still
        // lead on to the box and release the clock.
        game.Open<UINewElem>(new NewModelArgs(rows.Count, new BoxAwardArgs(false, true)));
        game.Wait(0.3);
        Assert.True(game.Logged("索引超了"));
        Assert.False(game.Shows<UINewElemItem>());
        game.ClickText("太棒了");
        game.TakeBox();
        Assert.True(game.ClockRuns());
    }
}

/*
 * Checks the flights that carry red bags and gold to their counters. One test follows the bursts,
 * their coins and their pool, the other the tokens that show an amount and then ask the top bar to
 * roll to a new total. Both depend on when things happen, so the waits pick moments before, at and
 * after the landing.
 */
namespace Varnok.Tests;

public sealed class CurrencyFlightTests
{
    [Fact]
    public void Red_bags_land_on_the_counter_from_wherever_they_burst_and_leave_nothing_behind()
    {
        using var game = TestGame.AtStage(3);
        var layer = game.Find<CanvasAnimCtrl>();
        redbagConfig.Instance.PlayFlyRedBagAnim(new(-100, 50));
        var burst = game.Find<FlyRedBag>().Transform;
        var parts = burst.Children.ToArray();
        // The last ten children are the coins. They are noted at the start because they must be
        // gone from the burst at the end.
        var coins = parts[^10..];

        game.Wait(0.3);
        game.Screenshot("effect_red_bags");
        // Three more bursts while the first is still flying, so the pool has to hold four.
        for (var i = 0; i < 3; i++)
            redbagConfig.Instance.PlayFlyRedBagAnim(Vector2.Zero);

        // The first burst is now 1.48 seconds old: its coins have reached the counter but are not
        // yet cleared away.
        game.Wait(1.18);
        Assert.All(coins, coin => Near.Equal(game.Hud.redBagBar.Transform.Position, coin.Position, within: 3));

        game.Wait(0.4);
        Assert.False(game.Shows<FlyRedBag>());
        Assert.Equal(4, layer.redbagPool!.size());
        Assert.Equal(parts[..^10], burst.Children.ToArray());
    }

    [Fact]
    public void A_token_shows_its_amount_and_asks_for_the_new_total_and_only_gold_waits_out_a_pause()
    {
        using var game = TestGame.AtStage(3);
        var rolls = Heard.Payloads<UpdateTopBarArgs>(GameEventEnum.TweenTopBar);
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Anim);
        game.Await<UIAnim>();

        // With time stopped the red bag still lands and asks for 2 + 1.5 = 3.5, while the gold's
        // request for 100 + 30 = 130 comes only after time runs again.
        Clock.TimeScale = 0;
        GameEventEnum.playFlyAnim.Raise(new FlyAnimArgs(30, 100, new(-250, -200), eCurrencyType.eGold));
        GameEventEnum.playFlyAnim.Raise(new FlyAnimArgs(1.5f, 2, new(200, -200), eCurrencyType.eRedbag));
        game.Wait(0.3);
        game.Screenshot("effect_tokens");
        Assert.True(game.ShowsText("1.5元"));

        game.Wait(2);
        Assert.Equal([new(eUpdateTopBarType.eRedbag, 2, 3.5f)], rolls);
        Assert.False(game.ShowsText("1.5元"));

        Clock.TimeScale = 1;
        game.Wait(1);
        Assert.Equal(new(eUpdateTopBarType.eGold, 100, 130), rolls[^1]);
    }
}

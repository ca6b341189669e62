/*
 * Checks the effects over the board against the game state they stand for: the guide ring, bursts
 * and flying stars, frost and the saucer. The tests step to chosen moments of an animation and
 * look at what is visible, which events have been raised and how large the effect pools are.
 * Effects take time to finish, so several tests interrupt one and then wait past its usual end to
 * show that nothing of it comes later.
 */
namespace Varnok.Tests;

public sealed class BoardEffectTests
{
    [Fact]
    public void The_guide_ring_lies_around_the_model_to_tap_and_goes_with_the_guide()
    {
        using var game = TestGame.AtStage(1);
        game.Screenshot("effect_guide");
        for (var step = 0; step < 3; step++)
        {
            // Single also proves that exactly one model can be seen at each of the three steps.
            var model = game.OnTray.Single(item => game.SeenAt(item) != null);
            var guide = Assert.Single(Scenes.FindAll<SkeletalGraphic>(), shown => shown.GetTrack()?.Clip.Name == "guangquan");
            // The bone's position is relative to the graphic, so it is brought into scene
            // coordinates before it is compared with the model.
            var ring = guide.Transform.TransformPoint(guide.GetBonePosition("target")!.Value.WithZ(0)).XY;
            Near.Equal(game.SeenAt(model)!.Value, ring, within: 60);
            game.Tap(model);
            game.Wait(0.5);
        }

        Assert.Null(game.Hud.animCtrl.curGuideAnim);
    }

    [Fact]
    public void A_triple_bursts_and_its_star_counts_when_it_lands()
    {
        using var game = TestGame.AtStage(3);
        var effects = game.Hud.animCtrl;
        game.TapKinds(0, 0, 0);
        // The pools do not exist until the first triple bursts.
        game.WaitUntil(() => effects.elimAnimPool != null);

        game.Wait(0.2);
        game.Screenshot("effect_burst");
        game.Wait(0.2);
        game.Screenshot("effect_star");
        Assert.Equal("0", game.Hud.star_label.Value);

        game.Wait(0.15);
        // The star is still under way after 0.4 seconds and is counted by 0.55, so the label
        // follows the landing and not the burst.
        Assert.Equal("1", game.Hud.star_label.Value);
        // One triple does not need that many: the pools hold spare effects from the start.
        Assert.Equal((3, 5), (effects.elimAnimPool!.size(), effects.flyStarPool!.size()));
    }

    [Fact]
    public void Each_clock_star_leaves_and_lands_once_and_the_pool_grows_to_hold_them()
    {
        using var game = TestGame.AtStage(3);
        var (left, landed) = (0, 0);
        // One event is raised as a star leaves the clock and the other as it lands, so the two
        // counts can be told apart in time.
        GameEventEnum.TimeToStar.Subscribe(() => left++);
        GameEventEnum.AddStar.Subscribe(() => landed++);

        game.Hud.animCtrl.PlayEndFlyStar(new(0, 890), game.Hud.flyStartEndPoint, 8);
        game.Wait(0.4);
        game.Screenshot("effect_clock_stars");
        Assert.Equal((8, 0), (left, landed));

        game.Wait(0.5);
        // The eight stars exceed the five that the pool starts with, so it has to grow by three.
        Assert.Equal((8, 8, 8), (left, landed, game.Hud.animCtrl.flyStarPool!.size()));
    }

    [Fact]
    public void Frost_that_returns_while_it_is_fading_stays()
    {
        using var game = TestGame.AtStage(3);
        var effects = game.Hud.animCtrl;
        effects.PlayIceAnim();
        game.Wait(0.5);
        effects.HideIceAnim();
        // Interrupts the fade, which is over within 0.3 seconds. If its end still came, it would
        // switch the new frost off during the second that follows.
        game.Wait(0.1);
        effects.PlayIceAnim();

        game.Wait(1);
        game.Screenshot("effect_frost");
        Assert.Equal((true, 1), (effects.iceAnim.SceneObject.ActiveSelf, effects.iceAnim.Color.A));

        effects.HideIceAnim();
        game.Wait(0.3);
        Assert.False(effects.iceAnim.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_saucer_comes_down_beams_up_three_kinds_and_leaves_with_them()
    {
        using var game = TestGame.AtStage(12);
        var (effects, before) = (game.Hud.animCtrl, game.OnTray.Count());
        GameEventEnum.StartElim.Raise();

        // The beam is off during the approach at 0.9 seconds and on at 1.8. By 3.55 the saucer is
        // gone, and three kinds of three models with it.
        game.Wait(0.9);
        Assert.False(effects.elimLight.ActiveSelf);
        game.Wait(0.9);
        game.Screenshot("effect_saucer");
        Assert.True(effects.elimLight.ActiveInHierarchy);
        game.Wait(0.85);
        game.Screenshot("effect_saucer_leaving");

        game.Wait(0.9);
        Assert.False(effects.startElim.ActiveSelf);
        Assert.Equal(before - 9, game.OnTray.Count());
    }

    [Fact]
    public void A_stage_load_cancels_flying_stars_and_an_approaching_saucer()
    {
        using var game = TestGame.AtStage(12);
        var (effects, before) = (game.Hud.animCtrl, game.OnTray.Count());
        GameEventEnum.StartElim.Raise();
        effects.PlayFlyStarAnim(Vector2.Zero, game.Hud.flyStartEndPoint, 10);
        game.Wait(0.3);

        GameEventEnum.replayStage.Raise();
        // Checked without a step in between, so the reload itself must clear the effects.
        Assert.Empty(effects.flyStarPool!.GetActiveList());
        Assert.False(effects.startElim.ActiveSelf);

        // Longer than a whole visit of the saucer, so a removal or a star that survived the reload
        // would show in the counts.
        game.Wait(4);
        Assert.Equal(("0", before), (game.Hud.star_label.Value, game.OnTray.Count()));
    }
}

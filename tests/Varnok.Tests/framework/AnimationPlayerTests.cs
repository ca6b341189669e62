/*
 * Plays clips, a boned figure, rolling numbers and a countdown in a stepped engine, then checks
 * where things stand after a set time. The test framework makes a new instance for each case, so
 * the engine, the subject at x 5 and the list of calls start fresh. Callbacks append to that list,
 * and tests compare its order. Offer makes a clip known by name, while AddFigure builds a figure
 * that carries its own clips.
 */
namespace Varnok.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly SceneObject subject = Canvas.Create("canvas").Transform.Group("subject", x: 5).SceneObject;
    readonly List<string> calls = [];

    public AnimationPlayerTests() => SceneParts.Add<DelayFunction>();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Each clip lasts one second. At 2.5 seconds "done" has come once in both cases; without
    /// looping y stays at 100, with looping the last clip is halfway through another pass, at 50.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void A_chain_plays_its_clips_in_turn_and_then_holds_or_repeats_the_last(bool loops, float finalY)
    {
        Offer(new AnimationClip("slide", 1).X("", (0, 0), (1, 100, Ease.Linear)));
        Offer(new AnimationClip("rise", 1).Y("", (0, 0), (1, 100, Ease.Linear)));
        subject.AddComponent<PlayAnimation>(player =>
            (player.Ani, player.isloop, player.FinsihFun) = (["slide", "rise"], loops, () => calls.Add("done")));

        engine.Wait(0.5);
        // Half of the slide to 100 is added to the subject's own x of 5.
        Near.Equal(new Vector3(55, 0, 0), subject.Transform.LocalPosition, within: 0.01f);
        engine.Wait(1.4);
        Assert.Empty(calls);
        engine.Wait(0.6);
        Assert.Equal(["done"], calls);
        Assert.Equal(finalY, subject.Transform.LocalPosition.Y, 2.0);
    }

    [Fact]
    public void Tracks_add_up_and_a_looping_clip_announces_its_moments_on_every_pass()
    {
        var figure = AddFigure();
        figure.EventReached += (_, name) => calls.Add(name);
        figure.Completed += track => calls.Add($"end of {track.Clip.Name}");
        figure.Play("walk", loop: true);
        figure.Play("lean", track: 1);

        engine.Wait(1.5);
        // Walk lasts 1 second and lean 0.5, so these moments fall at 0.25, 0.5, 1 and 1.25.
        Assert.Equal(["step", "end of lean", "end of walk", "step"], calls);
        // The body rests at 100, the second pass of walk adds half of its 40, and the ended lean
        // still holds its 7.
        Near.Equal(new Vector2(100 + 20 + 7, 0), figure.GetBonePosition("body")!.Value);

        figure.ClearTracks();
        Assert.Equal(new Vector2(100, 0), figure.GetBonePosition("body"));
    }

    [Fact]
    public void A_picture_is_drawn_where_its_parent_bones_put_it_in_the_skin_that_is_worn()
    {
        var figure = AddFigure();
        Assert.Equal(SkiaSharp.SKColors.Red, HeadPixel());
        figure.Skin = "winter";
        Assert.Equal(SkiaSharp.SKColors.Blue, HeadPixel());

        // The body stands a quarter turn round, so the head's 200 along it point up.
        SkiaSharp.SKColor HeadPixel()
        {
            using var picture = engine.PaintUI(scale: 1);
            // From the centre at (540, 960), 105 is the subject's 5 plus the body's 100; the 200
            // is subtracted because pixel rows count downwards.
            return picture.GetPixel(540 + 105, 960 - 200);
        }
    }

    [Fact]
    public void A_driven_clip_is_not_restarted_while_it_plays_and_hides_its_object_at_its_end()
    {
        var driver = subject.AddComponent<animalTools>(tools => tools.animal = AddFigure());
        for (var round = 0; round < 2; round++)
        {
            driver.showPlay("walk", isLoop: false, timeScale: 2);
            engine.Wait(0.3);
            // At double speed the clip takes 0.5 seconds. A restart here, at 0.3, would keep the
            // object visible until 0.8, yet it is hidden by 0.55. The second round needs this call
            // to show the object again.
            driver.showPlay("walk", isLoop: false, timeScale: 2);
            Assert.True(subject.ActiveSelf);
            engine.Wait(0.25);
            Assert.False(subject.ActiveSelf);
        }
    }

    [Fact]
    public void Numbers_roll_to_their_exact_end_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        var (money, score, same) = (subject.AddComponent<Text>(), subject.AddComponent<Text>(), subject.AddComponent<Text>());
        NumberTween.TweenNumber(money, "¥", "元", 0f, 1234.5f, 0.5f);
        // A float cannot hold this end value: it would come out as 123456792.
        NumberTween.TweenNumber(score, 3, 123_456_789, 0.5f);
        NumberTween.TweenNumber(same, "x", "!", 10, 10, 0.5f);
        Assert.Equal("x10!", same.Value);

        engine.Wait(0.5);
        Assert.Equal(("¥1,234.50 元", "123456789"), (money.Value, score.Value));
    }

    [Fact]
    public void A_countdown_fills_its_image_and_its_handler_may_start_the_next()
    {
        var countdown = subject.AddComponent<ImageDaojishi>(timer => timer.m_image = subject.AddComponent<Image>());
        countdown.Play(0, () => countdown.Play(2, () => calls.Add("second")));

        engine.Wait(0.25);
        Assert.Equal(0.25, countdown.m_image!.FillAmount, 0.001);
        engine.Wait(4);
        Assert.Equal(["second"], calls);
    }

    static Sprite Square(string color) => Sprite.FromSvg(
        color,
        $"<svg xmlns='http://www.w3.org/2000/svg' width='20' height='20'><rect width='20' height='20' fill='{color}'/></svg>");

    SkeletalGraphic AddFigure() => subject.AddComponent<SkeletalGraphic>(figure => figure.Skeleton = new Skeleton()
        .Bone("body", x: 100, turn: 90)
        .Bone("head", Square("red"), "body", x: 200)
        .Skin("winter", "head", Square("blue"))
        .Clip(new AnimationClip("walk", 1).X("body", (0, 0), (1, 40, Ease.Linear)).Event(0.25f, "step"))
        .Clip(new AnimationClip("lean", 0.5f).X("body", (0, 0), (0.5f, 7))));

    void Offer(AnimationClip clip)
    {
        // The clip is stored under its name, and the table entry's loadPath leads back to it.
        // Assigning by index lets a name be offered again.
        engine.Runtime.Assets.Add(clip.Name, clip);
        ResourceInfo.ListDic[clip.Name] = new ResourceInfo { id = clip.Name, type = "AnimationClip", loadPath = clip.Name };
    }
}

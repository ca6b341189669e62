/*
 * Checks taps, long presses, drags, tap-blocking overlays and a body pulled to a point, on a bare
 * engine and canvas instead of the whole game. The touch tests send pointer events, let engine
 * time pass and compare what was heard or where things ended up. xUnit builds a new instance for
 * each case, so engine and canvas are fresh every time.
 */
using static Varnok.Tests.UIParts;

namespace Varnok.Tests;

public sealed class TouchTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Canvas canvas = Canvas.Create("canvas");

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A hold of 0.1 seconds is a tap and 0.2 a long press. Moving 5 away meanwhile silences
    /// "long", but the end is still told.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, "tap")]
    [InlineData(0.2, 0, "long end")]
    [InlineData(0.2, 5, "end")]
    public void Taps_and_long_presses_are_told_apart(double seconds, float wander, string expected)
    {
        var touch = canvas.Part<objTouch>();
        touch.initTouch();
        touch.EntryOnlyClick();
        touch.EntryLongClick();
        List<string> heard = [];
        touch.onOnlyClick += () => heard.Add("tap");
        touch.onLongClick += () => heard.Add("long");
        touch.onLongEnd += () => heard.Add("end");

        engine.PointerDown(At(0, 0));
        engine.PointerMove(At(wander, 0));
        engine.Wait(seconds);
        engine.PointerUp(At(wander, 0));
        engine.Wait(1);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_drag_also_scrolls_the_list_behind_and_lets_it_go_even_outside_it()
    {
        var view = ScrollView.Create("list", canvas.Transform, new(400, 400));
        view.Content.SizeDelta = new(400, 2000);
        var touch = canvas.Part<objTouch>();
        touch.initTouch();
        var drags = 0;
        touch.onDrag.Raised += _ => drags++;

        // The drag of 500 is longer than the list's 400, so the release falls outside it and must
        // still clear both drag flags.
        engine.Drag(At(0, 0), At(0, 500));
        Assert.Equal((10, false, false), (drags, touch.isDarg, view.IsDragging));
        Assert.True(view.Content.AnchoredPosition.Y >= 500);
    }

    [Fact]
    public void A_dragged_image_keeps_its_grip_and_a_limited_one_its_bounds()
    {
        var image = canvas.Part<MyDrag>();
        image.canvas = canvas.RectTransform;
        // The image moves by the pointer's travel, 320 - 20 = 300, and does not jump to centre
        // itself under the pointer.
        engine.Drag(At(20, 0), At(320, 100));
        Assert.Equal(new Vector2(300, 100), image.RectTransform.AnchoredPosition);

        var box = canvas.Part<Image>(1000, 1000).RectTransform;
        var item = box.Part<Image>().RectTransform;
        limitRect.onDrag(At(51, 2), limitRect.setLimitArg(At(1, 0), item, box));
        Near.Equal(At(4, 2), item.Position.XY);
    }

    [Fact]
    public void Overlays_let_taps_through_by_name_by_hole_and_after_their_time()
    {
        var (named, other) = (canvas.Part<Toggle>(x: -200).Named("guide_button"), canvas.Part<Toggle>(x: 200));
        var overlay = canvas.Part<clickOver>(1000, 1000);
        // Part of a name is enough: "guide" lets the tap reach guide_button. The field is static,
        // so its value holds until it is set again.
        clickOver.canClickName = "guide";
        TapBoth();
        Assert.Equal((true, false), (named.IsOn, other.IsOn));

        overlay.SceneObject.AddComponent<maskClickRect>().clickRect = other.RectTransform;
        clickOver.canClickName = "nothing";
        canvas.Part<OnClickShield>(1000, 1000).Dur(1);
        // The shield stops both taps for its second. After that the hole lets the right toggle
        // switch on, while the left stays on because its tap is still stopped; one that passed
        // would switch it off.
        TapBoth();
        Assert.Equal((true, false), (named.IsOn, other.IsOn));

        engine.Wait(1);
        TapBoth();
        Assert.Equal((true, true), (named.IsOn, other.IsOn));

        void TapBoth()
        {
            engine.Tap(At(-200, 0));
            engine.Tap(At(200, 0));
        }
    }

    [Fact]
    public void A_pulled_object_arrives_without_overshooting()
    {
        var point = new SceneObject("point").Transform;
        var body = new SceneObject("body").AddComponent<GravitySystem>(body => (body.m_gravityPoint, body.m_g) = (point, 3000));
        body.Transform.Position = new(100, -400, 0);
        // The height is checked at each poll, so even a brief pass above the point fails. A
        // cleared m_gravityPoint marks the arrival.
        engine.WaitUntil(() =>
        {
            Assert.True(body.Transform.Position.Y <= 0);
            return body.m_gravityPoint == null;
        });
        Assert.Equal(point.Position, body.Transform.Position);
    }
}

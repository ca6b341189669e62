/*
 * Sends pointer, wheel and key input to a test engine and checks which control reacts. Most tests
 * build parts on `canvas`, aim with `At`, which measures from the screen's middle, and read the
 * controls' state or `clicks`, the counter that buttons from `CountedButton` raise. Parts added
 * later lie above earlier ones unless a sorting order says otherwise, so the order in which a test
 * builds its parts matters. `GuiPanel` stands for the controls that are asked for anew in every
 * `OnGui`.
 */
using static Varnok.Tests.UIParts;

namespace Varnok.Tests;

public sealed class PointerTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Canvas canvas = Canvas.Create("canvas");
    int clicks;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_click_needs_a_press_and_a_lift_on_the_same_enabled_button()
    {
        var button = CountedButton(canvas);
        button.Part<Image>(300, 300);

        engine.Click(button);
        Assert.Equal(1, clicks);

        // The image reaches 150 units from the middle, so 400 is off the button. The first drag
        // lifts outside, the second presses outside, and a cancelled press is dropped without a
        // click. The count therefore stays at 1 to the end.
        engine.Drag(At(0, 0), At(400, 0));
        engine.Drag(At(400, 0), At(0, 0));
        engine.PointerDown(At(0, 0));
        engine.Post(new(InputKind.PointerCancel, At(0, 0)));
        Assert.False(button.IsPressed);

        button.Interactable = false;
        engine.Tap(At(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_in_the_bars_beside_the_screen_reaches_nothing()
    {
        // At twice the screen's size the button also spans the place at x -10, so only the check
        // against the screen's bounds can keep the tap from it.
        CountedButton(canvas).RectTransform.Size = 2 * Screen.Size;

        engine.Tap(new(-10, 500));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_group_can_swallow_input_even_in_the_middle_of_a_press_or_let_it_through()
    {
        var under = canvas.Part<Toggle>();
        var group = canvas.Part<CanvasGroup>();
        CountedButton(group);

        engine.PointerDown(At(0, 0));
        // The press was good when it began, so the group's state has to be looked at again on the
        // lift. The tap after it shows that a disabled group still stops the pointer from reaching
        // the toggle below.
        group.Interactable = false;
        engine.PointerUp(At(0, 0));
        engine.Tap(At(0, 0));
        Assert.Equal((0, false), (clicks, under.IsOn));

        group.BlocksPointer = false;
        engine.Tap(At(0, 0));
        Assert.Equal((0, true), (clicks, under.IsOn));
    }

    [Fact]
    public void Only_a_blocking_graphic_covers_a_button_and_a_higher_order_lifts_it_out()
    {
        var button = CountedButton(canvas);
        var cover = canvas.Part<Image>();
        Assert.True(engine.IsReachable(button));

        cover.BlocksPointer = true;
        Assert.False(engine.IsReachable(button));

        button.SceneObject.AddComponent<Canvas>(lifted => (lifted.OverrideSorting, lifted.SortingOrder) = (true, 1));
        button.SceneObject.AddComponent<PointerReceiver>();
        // The list runs from the top down. The button was built first and lay under the cover, and
        // its own canvas with order 1 now puts it in front.
        Assert.Equal([button.SceneObject, cover.SceneObject], HitTest.All(At(0, 0)));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_springs_back_within_its_ends()
    {
        var view = ScrollView.Create("list", canvas.Transform, new(400, 400));
        view.Content.SizeDelta = new(400, 2000);
        var first = CountedButton(view.Content);
        first.RectTransform.Pin(new(0.5f, 1));
        var clipped = CountedButton(view.Content);
        Assert.False(engine.IsReachable(clipped));

        // The drag begins and may well end on the first button, so the scrolling has to take the
        // press away from it. The content follows the pointer by about 100 units, then glides on
        // after the lift.
        engine.Drag(At(0, 20), At(0, 120));
        Assert.Equal(0, clicks);
        Assert.Equal(100, view.Content.AnchoredPosition.Y, 15f);
        engine.Wait(3);
        Assert.InRange(view.Content.AnchoredPosition.Y, 150, 400);

        engine.Drag(At(0, 100), At(0, -800));
        // Position 1 is the top end. Pulling down by 900 units drags the content past it, and only
        // the wait brings it back.
        Assert.True(view.VerticalPosition > 1);
        engine.Wait(2);
        Assert.Equal(1, view.VerticalPosition, 0.001f);

        engine.Post(new(InputKind.Wheel, At(0, 0)) { Wheel = new(0, -100) });
        // The content can move by 2000 - 400 = 1600 units, and the wheel stops right at that end
        // without overshooting.
        Assert.Equal(1600, view.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_end()
    {
        var slider = canvas.Part<Slider>(400, 40);
        slider.Fill = slider.Part<Image>(400, 40);

        engine.Tap(At(-100, 0));
        // The slider spans -200 to 200, so -100 is (-100 + 200) / 400 = 0.25 of the way.
        Assert.Equal(0.25f, slider.Fill.FillAmount);
        engine.Drag(At(0, 0), At(500, 300));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_from_its_press_until_a_press_elsewhere()
    {
        var field = canvas.Part<TextField>();
        (field.Label, field.Value) = (field.Part<Text>(), "12");
        engine.Type("x");

        engine.Click(field);
        engine.Type("3😀");
        // The emoji takes two chars in a string, and one backspace must remove both. That leaves
        // "123", and after Left the next character goes in before the 3.
        engine.Press(Key.Backspace);
        engine.Press(Key.Left);
        engine.Type("关");
        engine.Tap(At(500, 0));
        engine.Type("x");
        Assert.Equal("12关3", field.Value);
        Assert.True(engine.ShowsText("12关3"));
    }

    [Fact]
    public void Immediate_controls_click_once_shield_the_UI_and_go_when_no_longer_asked_for()
    {
        var under = canvas.Part<Toggle>(1080, 1920);
        var panel = new SceneObject("panel").AddComponent<GuiPanel>();
        // The panel's controls exist only once `OnGui` has asked for them, so a frame has to pass
        // before the taps.
        engine.Step();

        // Pointer places count from the bottom and `Gui` rectangles from the top, so 1900 on a
        // screen 1920 high is 20 down, inside the button. The tap at 250 falls in the text field.
        engine.Tap(new(50, 1900));
        engine.Tap(new(250, 1900));
        engine.Type("7");
        engine.Step(3);
        Assert.Equal((1, "a7", false), (panel.Presses, panel.Typed, under.IsOn));

        panel.Enabled = false;
        engine.Step();
        engine.Tap(new(50, 1900));
        Assert.True(under.IsOn);
        Assert.Empty(engine.VisibleTexts());
    }

    Button CountedButton(Component parent)
    {
        var button = parent.Part<Button>();
        button.Clicked += () => clicks++;
        return button;
    }

    sealed class GuiPanel : Component
    {
        public int Presses { get; private set; }
        public string Typed { get; private set; } = "a";

        protected override void OnGui()
        {
            Presses += Gui.Button(new Rect(0, 0, 100, 50)) ? 1 : 0;
            Gui.Label(new Rect(0, 0, 100, 50), "测试");
            // The field hands back the edited text and is given it again in the next frame, so the
            // panel has to keep it.
            Typed = Gui.TextField(new Rect(200, 0, 100, 50), Typed);
        }
    }
}

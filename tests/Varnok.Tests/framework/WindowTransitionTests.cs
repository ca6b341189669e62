/*
 * Checks the opening and closing animation of a window by its scale and alpha and by the presses
 * its button takes. The constructor builds the window and then stops game time, so the animations
 * have to run on real time. Each test waits past the opening or stops halfway through it.
 */
namespace Varnok.Tests;

public sealed class WindowTransitionTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly MyKeshBehaviour window;
    readonly Transform dim;
    readonly Button close;
    int presses;

    public WindowTransitionTests()
    {
        // Filled in while the template is instantiated, so it can be read only after that call.
        Button button = null!;
        var template = new ObjectTemplate("window", () => Kit.Window<MyKeshBehaviour>((_, root) =>
            button = root.Group("close", width: 200, height: 200).Clickable(() => presses++)));
        window = template.Instantiate(Canvas.Create("canvas").Transform).GetComponent<MyKeshBehaviour>()!;
        (close, dim) = (button, window.Transform.Find("dim")!);
        Clock.TimeScale = 0;
    }

    float Alpha => window.GetComponent<CanvasGroup>()!.Alpha;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_window_pops_in_while_the_game_is_paused_and_its_mask_keeps_its_size()
    {
        engine.Wait(0.1);
        // Halfway through 0.2 s the scale has gone from 0.7 to 0.85 and the alpha from 0 to 0.5.
        // The mask has to cancel its parent's scale to keep covering the same area.
        Assert.Equal(0.85, window.Transform.LocalScale.X, 0.001);
        Assert.Equal(0.5, Alpha, 0.001);
        Near.Equal(Vector3.One, dim.WorldScale);

        engine.Wait(0.15);
        Assert.Equal((Vector3.One, 1f), (window.Transform.LocalScale, Alpha));
    }

    [Fact]
    public void A_closing_window_takes_no_presses_and_is_then_destroyed()
    {
        engine.Wait(0.3);
        window.PanelClose();
        // The tap falls in the closing, when the button must not respond, and the second close
        // must not disturb the first.
        engine.Tap(close.RectTransform.ScreenCenter);
        window.PanelClose();

        engine.Wait(0.15);
        Assert.True(window.IsPresent());
        engine.Wait(0.1);
        Assert.False(window.IsPresent());
        Assert.Equal(0, presses);
    }

    [Fact]
    public void A_hidden_window_opens_again_as_it_first_did()
    {
        engine.Wait(0.3);
        // This closing ends by switching the window off instead of destroying it, so it can be
        // shown again.
        window.SceneObject.AddComponent<AniTransitionHide>().Close(1, 0.7f, 0.2f);
        engine.Wait(0.3);
        Assert.False(window.SceneObject.ActiveSelf);

        window.SceneObject.SetActive(true);
        engine.Wait(0.3);
        engine.Click(close);
        // A press counted here shows that the closing did not leave the window deaf to input.
        Assert.Equal((Vector3.One, 1f, 1), (dim.LocalScale, Alpha, presses));
    }
}

/*
 * Follows windows, panels and toasts through showing, hiding and destruction. The test classes
 * Window and Probe write a word to the shared steps list from each hook, and a subscription to the
 * pause event adds "pause" and "resume", so one list gives the order of both. Panels are loaded by
 * name through UIManager and need a canvas tagged with their layer, which several tests set first.
 * Toasts are made directly and judged by text, position and number.
 */
namespace Varnok.Tests;

public sealed class WindowLifecycleTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> steps = [];
    readonly RectTransform canvas = Canvas.Create("Canvas").RectTransform;

    /// <summary>
    /// The panel is registered under the path that the manager builds from the name "Probe". The
    /// builder hands over the steps list, so the hooks have somewhere to write, and turns on the
    /// mask and the pause.
    /// </summary>
    public WindowLifecycleTests()
    {
        canvas.SceneObject.AddComponent<LayerControl>(layers => layers.m_LayerAnimUI = canvas);
        GameEventEnum.SetPause.Subscribe<bool>(isPaused => steps.Add(isPaused ? "pause" : "resume"));
        engine.Runtime.Assets.Add("Panel/Probe.prefab", new ObjectTemplate("Probe", () => Kit.Panel<Probe>(
            UILayer.Tag_Top, (panel, _) => (panel.steps, panel._needMask, panel.isPauseTime) = (steps, true, true))));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_window_listens_and_holds_the_clock_until_its_closing_has_ended()
    {
        engine.AddTemplate("Window", () => Kit.Window<Window>((window, _) => window.steps = steps));
        var window = CommonFunction.InstancePrefab<Window>("Window", canvas)!;
        engine.Wait(0.5);

        window.PanelClose();
        engine.Wait(0.1);
        // A tenth of a second into the closing nothing has been added: the window still listens
        // and the clock is still held. Both are released once the closing has ended.
        Assert.Equal(["awake", "listen", "start", "init", "pause"], steps);

        engine.Wait(0.2);
        Assert.Equal(["unlisten", "destroy", "resume"], steps[5..]);
        Assert.False(window.IsPresent());
    }

    [Fact]
    public void A_panel_is_loaded_once_and_pauses_for_each_showing()
    {
        canvas.SceneObject.Tag = nameof(UILayer.Tag_Top);

        UIManager.Instance.ShowUIForms("Probe", () => steps.Add("callback"), "first");
        // Loading takes a frame, so nothing is shown yet and no callback has come.
        Assert.Empty(steps);
        engine.Step();
        var panel = Scenes.FindAll<Probe>().Single();
        panel.HideSelf();
        Assert.False(panel.SceneObject.ActiveSelf);
        UIManager.Instance.ShowUIForms("Probe", () => steps.Add("callback"), "second");

        // The callback follows the first showing, which had to load, but comes before the second,
        // where the panel is there already.
        Assert.Equal(["first", "pause", "callback", "hide", "resume", "callback", "second", "pause"], steps);
        Assert.Equal(canvas.Size, panel.RectTransform.Size);
        // One child after two showings means that the mask was not added again.
        Assert.Equal(1, panel.Transform.ChildCount);
        Assert.Equal("mask", HitTest.Top(Screen.Size / 2)?.Name);

        UIManager.Instance.HideUIForms("Probe");
        // Hiding through the manager leaves the panel active, unlike HideSelf, but it must no
        // longer catch presses.
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Null(HitTest.Top(Screen.Size / 2));
    }

    [Fact]
    public void A_hiding_releases_only_the_hold_of_its_showing()
    {
        canvas.SceneObject.Tag = nameof(UILayer.Tag_Top);
        UIManager.Instance.ShowUIForms("Probe", null, "shown");
        engine.Step();
        // Drops the first "shown" and "pause", so the list below starts with the repeated showing.
        steps.Clear();

        // Showing a panel that is already shown takes no second hold, so "again" has no "pause"
        // after it. The first hiding gives back the one hold; later ones run OnHide but send no
        // further "resume".
        UIManager.Instance.ShowUIForms("Probe", null, "again");
        UIManager.Instance.HideUIForms("Probe");
        UIManager.Instance.HideUIForms("Probe");
        Scenes.FindAll<Probe>().Single().HideSelf();

        Assert.Equal(["again", "hide", "resume", "hide", "hide"], steps);
    }

    [Fact]
    public void A_panel_waits_for_its_layer()
    {
        // With no canvas tagged for its layer the panel waits instead of failing, and it appears
        // within half a second of the tag being set.
        UIManager.Instance.ShowUIForms("Probe", null, "shown");
        engine.Wait(2);
        Assert.Empty(steps);

        canvas.SceneObject.Tag = nameof(UILayer.Tag_Top);
        engine.Wait(0.5);
        Assert.Equal(["shown", "pause"], steps);
    }

    [Fact]
    public void A_panel_that_cannot_load_calls_back_once_and_is_reported_from_then_on()
    {
        // Hiding a panel that was never loaded does nothing, and its callback does not run.
        UIManager.Instance.HideUIForms("Nothing", () => steps.Add("hidden"));
        // The failed first request still calls back, so a caller isn't left waiting. The second
        // request logs the error instead.
        UIManager.Instance.ShowUIForms("Nothing", () => steps.Add("callback"));
        engine.Step();
        UIManager.Instance.ShowUIForms("Nothing", () => steps.Add("callback"));
        engine.Step();

        Assert.Equal(["callback"], steps);
        Assert.True(engine.Logged("Panel/Nothing.prefab实例化错误，请检查"));
    }

    [Fact]
    public void A_toast_rests_rises_and_vanishes_while_play_is_paused()
    {
        // The toast has to run on real time, since game time stands still throughout. It rests for
        // about a second, rises during the next and is gone by 2.2 s.
        Clock.TimeScale = 0;
        var toast = TextUp.Create();
        toast.setText("网络繁忙,请稍候再试!");

        engine.Wait(0.9);
        Assert.True(engine.ShowsText("网络繁忙"));
        Near.Equal(Vector3.Zero, toast.Transform.LocalPosition);
        engine.Wait(1.05);
        Assert.InRange(toast.Transform.LocalPosition.Y, 750, 800);
        engine.Wait(0.25);
        Assert.False(toast.IsPresent());
    }

    [Fact]
    public void A_message_that_comes_while_a_toast_rests_joins_it_once_and_one_that_comes_later_has_its_own()
    {
        TextUp.Create().setText("网络繁忙");
        engine.Wait(0.5);
        TextUp.Create().setText("双倍领取成功");
        // The toast already holds this line, so it isn't added again.
        TextUp.Create().setText("网络繁忙");
        engine.Step();
        var first = Assert.Single(Scenes.FindAll<TextUp>());
        Assert.Equal("网络繁忙\n双倍领取成功", first.fontText.Value);

        // The rest starts again with the joined line, so that it too is shown for the whole second.
        engine.Wait(0.9);
        Near.Equal(Vector3.Zero, first.Transform.LocalPosition);
        // About 1.2 s have passed since the lines were joined, so the first toast is already
        // rising and the same text gets a toast of its own.
        engine.Wait(0.3);
        TextUp.Create().setText("网络繁忙");
        engine.Step();
        Assert.Equal(2, Scenes.FindAll<TextUp>().Count);
    }

    [Fact]
    public void The_back_key_destroys_what_asks_for_it()
    {
        var popup = new SceneObject("popup").AddComponent<GameExitManager>();
        // Another key must leave the popup alone, which shows that it does not react to just any
        // press.
        engine.Press(Key.Enter);
        Assert.True(popup.IsPresent());

        engine.Press(Key.Escape);
        Assert.False(popup.IsPresent());
    }

    sealed class Window : MyKeshBehaviour
    {
        public List<string> steps = null!;

        protected override void OnAwake() => steps.Add("awake");
        protected override void RegistEvent() => steps.Add("listen");
        protected override void OnStart() => steps.Add("start");
        protected override void OnInit() => steps.Add("init");
        protected override void RemoveEvent() => steps.Add("unlisten");
        protected override void Destroy() => steps.Add("destroy");
    }

    sealed class Probe : UIBase
    {
        public List<string> steps = null!;

        /// <summary>
        /// The first argument has to be a string; showing a Probe without one would throw here.
        /// </summary>
        protected override void OnShow(params object[] args) => steps.Add((string)args[0]);
        protected override void OnHide() => steps.Add("hide");
    }
}

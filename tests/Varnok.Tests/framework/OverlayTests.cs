/*
 * Checks the waiting overlay, the on-screen console and the frame counter on one shared canvas.
 * The overlay is driven by static calls with keys: it stays while a key is held and goes once the
 * last is destroyed or has run out. Two tests set the game's time scale to zero to show that waits
 * and measurements run on real time.
 */
namespace Varnok.Tests;

public sealed class OverlayTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Canvas canvas = Canvas.Create("canvas");

    public OverlayTests()
    {
        canvas.SceneObject.AddComponent<DelayFunction>();
        canvas.SceneObject.AddComponent<LayerControl>(layers => layers.m_LayerWindowUI = canvas.Transform);
        canvas.Transform.Picture("bg_play");
    }

    /// <summary>
    /// SingleOrDefault throws when there are two overlays, so each use also checks that there is at
    /// most one.
    /// </summary>
    static PanelWaiting? Waiting => Scenes.FindAll<PanelWaiting>().SingleOrDefault();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_waiting_overlay_blocks_at_once_spins_late_and_goes_with_its_last_key()
    {
        Clock.TimeScale = 0;
        var button = canvas.Part<Button>();
        PanelWaiting.Create(3);
        PanelWaiting.Create(3);
        PanelWaiting.Create(7, delay: 2);
        engine.Wait(0.9);
        Assert.False(engine.IsReachable(button));
        Assert.False(Waiting!.m_go.ActiveSelf);

        // One call releases key 3 although it was created twice. Only key 7 is left, and its delay
        // of 2 seconds has run out by 2.1.
        PanelWaiting.DestoryKey(3);
        engine.Wait(0.5);
        Assert.True(Waiting!.m_go.ActiveSelf);
        engine.Screenshot("waiting");

        engine.Wait(0.7);
        Assert.Null(Waiting);
    }

    [Fact]
    public void A_new_wait_neither_inherits_a_dying_overlay_nor_its_keys()
    {
        PanelWaiting.Create(1);
        PanelWaiting.DestoryKey(1);
        // The first overlay is already on its way out in this same frame, so this key needs a new
        // one to hold it.
        PanelWaiting.Create(2);
        engine.Step();
        Waiting!.OnEventDestory(null);
        engine.Step();

        PanelWaiting.Create(3);
        PanelWaiting.DestoryKey(3);
        engine.Step();
        // Had key 2 outlived its overlay, releasing key 3 would not have been enough.
        Assert.Null(Waiting);
    }

    [Fact]
    public void The_console_shows_its_last_fifty_lines_while_it_is_on()
    {
        var label = canvas.Part<Text>(1000, 1700, y: 40);
        (label.Alignment, label.FontSize, label.OutlineWidth) = (Alignment.BottomLeft, 26, 2);
        label.SceneObject.AddComponent<KadeConsole>().m_UIlabel = label;
        canvas.SceneObject.AddComponent<ShowFPS>();
        for (var i = 0; i < 60; i++)
            KadeConsole.Print($"第{i}行");
        Assert.StartsWith("\n10 : 第10行\n", label.Value);
        Assert.EndsWith("\n59 : 第59行", label.Value);
        engine.Wait(1);
        engine.Screenshot("console");

        KadeConsole.ChangeState();
        KadeConsole.Print("unseen");
        Assert.Equal("", label.Value);
        Assert.True(engine.Logged("unseen"));
    }

    [Fact]
    public void The_frame_counter_measures_real_time()
    {
        Clock.TimeScale = 0;
        var counter = canvas.SceneObject.AddComponent<ShowFPS>();
        engine.Wait(0.4);
        // Too little time has passed for a first measurement, so the count still reads 0.
        Assert.True(engine.ShowsText("FPS: 0"));

        engine.Wait(1);
        Assert.Equal(60, counter.m_FPS, 0.1f);
        Assert.True(engine.ShowsText($"FPS: {counter.m_FPS}"));
    }
}

/*
 * Checks labels and values that change with time: countdowns, rolling numbers, a delayed
 * destruction and a gate. Each test sets up its components, lets simulated time pass and reads the
 * label or the count of callbacks. Some of these clocks stop with the time scale and others run
 * on, so tests set it to zero midway.
 */
namespace Varnok.Tests;

public sealed class TimedLabelTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Text label = Canvas.Create("canvas").Part<Text>();
    int calls;

    public TimedLabelTests() => SceneParts.Add<DelayFunction>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_countdown_stands_still_with_game_time_and_a_restart_calls_only_once()
    {
        var countdown = label.SceneObject.AddComponent<CountDown>(countdown => countdown.m_time = label);
        // The restart should drop this callback; adding 100 instead of 1 would show in the total
        // if it still came.
        countdown.StartCountDown(1, () => calls += 100);
        countdown.StartCountDown(3, () => calls++);
        engine.Step(2);
        // Two frames leave about 2.97 s, and the label drops the fraction.
        Assert.Equal("00:00:02", label.Value);

        Clock.TimeScale = 0;
        engine.Wait(5);
        Assert.Equal(0, calls);

        Clock.TimeScale = 1;
        engine.Wait(6);
        Assert.Equal(("00:00:00", 1), (label.Value, calls));
    }

    [Fact]
    public void Rolling_labels_end_on_their_exact_values()
    {
        var (mesh, money, clock) = (label.Part<TextMeshLabel>(), label.Part<Text>(), label.Part<Text>());
        AniRollInt.Create(mesh, 0, 1_234_567, new(dur: 1));
        AniRollFloat.Create(money, 0, 1200, new(dur: 1));
        // 90,061 s is 86,400 + 3,600 + 60 + 1, one of each unit. The countdown from 90 has 79.5 s
        // left after 10.5 s, shown as 01:19.
        AniRollTime.Create(label, 0, 90_061, CDFormat.DHHMMSS, new(dur: 1));
        AniRollTime.CreateZero(clock, 90, CDFormat.MMSS);
        engine.Wait(10.5);
        Assert.Equal(["1d 01:01:01", "1,234,567", "1,200.00", "01:19"], engine.VisibleTexts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_live_countdown_counts_through_a_pause_and_calls_back_a_second_after_zero(bool isMesh)
    {
        var target = isMesh ? label.Part<TextMeshLabel>() : label;
        AniTimeCD.Create(target, 5, CDFormat.MMSS, callBack: () => calls++);
        engine.Step(2);
        Clock.TimeScale = 0;
        engine.Wait(2);
        // The label isn't redrawn during the pause, but the paused time counts. After 3.8 s more
        // about 5.8 s have passed, so it shows zero, and the callback follows at about 6 s.
        Assert.Equal("00:04", target.Value);

        Clock.TimeScale = 1;
        engine.Wait(3.8);
        Assert.Equal(("00:00", 0), (target.Value, calls));

        engine.Wait(0.6);
        // A countdown that went on writing after its callback would overwrite this text.
        target.Value = "done";
        engine.Wait(1);
        Assert.Equal(("done", 1), (target.Value, calls));
    }

    [Fact]
    public void Time_values_follow_their_own_clocks()
    {
        var doomed = label.Part<DelayDestory>().SceneObject;
        label.Part<SystemTime>();
        engine.Step();
        // The delayed destruction has to come even though its object is switched off.
        doomed.SetActive(false);
        var gate = new TimeState();
        gate.SetTime(2);
        (SystemTime.time, TimeValue.GPSAcc) = (1000.75, 5);

        engine.Wait(1.5);
        Assert.Equal((true, false, 5, 1001), (doomed.IsDestroyed, gate.IsCan, TimeValue.GPSAcc, SystemTime.TrueTime));
        engine.Wait(2);
        Assert.Equal((true, 100), (gate.IsCan, TimeValue.GPSAcc));
        Assert.Equal(1004.25, SystemTime.time, 0.01);
    }
}

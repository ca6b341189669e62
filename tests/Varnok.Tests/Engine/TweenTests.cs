/*
 * Runs tweens on a test engine and checks where they leave their targets. A test starts tweens on
 * `mover` or on objects of its own, steps the engine with `Wait` or single ticks, then reads the
 * transforms and the `calls` list that the callbacks fill. xUnit makes a new instance of the class
 * for each test, so engine, target and list start fresh. `Wait` steps at 60 frames a second, and
 * several expected numbers rest on that.
 */
namespace Varnok.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Transform mover = new SceneObject("mover").Transform;
    readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_move_starts_from_where_its_delay_finds_the_target_and_completes_once_on_time()
    {
        // At 1.0 s the move is halfway in time but three quarters along, at 10 + 0.75 * 10 = 17.5,
        // because the default ease starts fast. Had it started from 0, where the target stood at
        // this call, it would be at 15.
        mover.MoveXTo(20, 1).Delay(0.5f).OnComplete(() => calls.Add("done"));
        engine.Wait(0.4);
        mover.LocalPosition = new(10, 3, 0);

        engine.Wait(0.6);
        Near.Equal(new Vector3(17.5f, 3, 0), mover.LocalPosition);
        engine.Wait(0.5);
        Assert.Equal(new Vector3(20, 3, 0), mover.LocalPosition);
        engine.Wait(1);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void Overlapping_additive_moves_add_up_whatever_the_frames()
    {
        var random = new Random(3);
        var sum = Vector3.Zero;
        for (var i = 0; i < 50; i++)
        {
            var offset = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0);
            sum += offset;
            // A move outlasts several ticks, so many overlap. They add up only if each adds its
            // own share per tick instead of writing an absolute position. The cast runs through
            // the first ten eases.
            mover.MoveBy(offset, 0.3f).Ease((Ease)(i % 10));
            engine.Runtime.Tick(random.NextDouble() / 10);
        }

        engine.Wait(0.3);
        Near.Equal(sum, mover.LocalPosition, within: 1e-4f);
    }

    [Fact]
    public void A_sequence_carries_spare_time_from_step_to_step_and_waits_for_its_longest_branch()
    {
        // The first step lasts as long as its longer branch, 0.075 s or 4.5 frames, and the wait
        // 1.5 frames. With spare time carried over, the last move starts at 0.1 s and reaches 1 +
        // 10 * 0.5 = 6 at 0.6 s. Steps rounded up to whole frames would leave it near 5.83.
        mover.Sequence()
            .Then(mover.MoveXTo(1, 0.025f))
            .With(mover.ScaleTo(2, 0.075f))
            .Call(() => calls.Add($"scale {mover.LocalScale.X}"))
            .Wait(0.025f)
            .Then(mover.MoveXTo(11, 1))
            .Ease(Ease.Linear);

        engine.Wait(0.6);
        Assert.Equal(["scale 2"], calls);
        Assert.Equal(6, mover.LocalPosition.X, 0.001);
    }

    [Fact]
    public void Loops_repeat_on_unscaled_time_while_game_time_stands()
    {
        Clock.TimeScale = 0;
        mover.MoveXTo(5, 0.1f);
        // A new round goes on from where the last one ended, so 2.5 rounds of 100 degrees give
        // 250, not 50.
        mover.TurnAboutWorldAxis(Vector3.UnitY, 100, 1).Ease(Ease.Linear).Loop().Unscaled();
        mover.Sequence().Then(mover.ScaleTo(3, 0.5f)).Then(mover.ScaleTo(1, 0.5f)).Loop().Unscaled();
        // This loop takes no time at all, so it must yield after one round per frame or it would
        // spin forever: 2.5 s * 60 = 150 calls.
        mover.Sequence().Call(() => calls.Add("no time")).Loop().Unscaled();

        engine.Wait(2.5);
        Assert.Equal(0, mover.LocalPosition.X);
        Assert.Equal(250, mover.LocalEulerAngles.Y, 0.01);
        Assert.Equal(3, mover.LocalScale.X, 0.001);
        Assert.Equal(150, calls.Count);
    }

    [Fact]
    public void Turns_keep_to_their_axis_and_a_spin_shows_its_full_turns()
    {
        var pointer = new SceneObject("pointer").Transform;
        mover.LocalEulerAngles = new(0, 0, 90);
        // Up starts at -X, and a quarter turn about the world's Y takes it to +Z. The object's own
        // Y axis is Up itself, so a turn about that would leave Up where it was.
        mover.TurnAboutWorldAxis(Vector3.UnitY, 90, 0.5f);
        pointer.SpinTo(new(0, 0, -810), 1).Ease(Ease.Linear);

        engine.Wait(0.5);
        Near.Equal(Vector3.UnitZ, mover.Up);
        // Halfway to -810 is -405, which reads back as 315 once two full turns are added.
        Assert.Equal(315, pointer.LocalEulerAngles.Z, 0.01);
    }

    [Fact]
    public void A_path_is_walked_at_an_even_speed_however_its_points_are_spaced()
    {
        // The legs are 10, 20 and 70 units long. Equal time for each leg would put the mover at 20
        // by half time, not at 50.
        mover.MoveThrough([new(10, 0, 0), new(30, 0, 0), new(100, 0, 0)], 1).Ease(Ease.Linear);

        engine.Wait(0.5);
        Near.Equal(new Vector3(50, 0, 0), mover.LocalPosition, within: 0.5f);
        engine.Wait(0.5);
        Assert.Equal(new Vector3(100, 0, 0), mover.LocalPosition);
    }

    [Fact]
    public void Stopped_and_orphaned_tweens_never_complete_and_finished_ones_complete_at_once()
    {
        var (doomed, finished) = (new SceneObject("doomed").Transform, new SceneObject("finished").Transform);
        foreach (var target in new[] { mover, doomed, finished })
            target.Sequence().Wait(0.1f).Then(target.MoveBy(Vector3.UnitX, 1)).OnComplete(() => calls.Add(target.Name));
        // This passes the 0.1 s wait, so all three moves are under way when they are stopped,
        // orphaned or finished.
        engine.Wait(0.2);

        var stoppedAt = mover.LocalPosition;
        mover.StopTweens();
        doomed.SceneObject.Destroy();
        finished.FinishTweens();
        Near.Equal(Vector3.UnitX, finished.LocalPosition);

        engine.Wait(2);
        Assert.Equal(["finished"], calls);
        Assert.Equal(stoppedAt, mover.LocalPosition);
    }

    [Fact]
    public void A_step_may_stop_its_own_sequence_and_a_failing_tween_harms_no_other()
    {
        engine.ToleratesFailures = true;
        var other = new SceneObject("other").Transform;
        mover.Sequence().Call(mover.StopTweens).Call(() => calls.Add("after the stop"));
        other.Animate(1, _ => throw new InvalidOperationException("broken"));
        other.MoveXTo(1, 0.1f);

        engine.Wait(0.2);
        Assert.Empty(calls);
        // The broken tween is dropped at its first failure: 0.2 s holds 12 frames, yet there is
        // one log entry.
        Assert.Single(engine.LogEntries, entry => entry.Message == "broken");
        Assert.Equal(1, other.LocalPosition.X);
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25, 0.5, 0.3125)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1.5, 1.5)]
    [InlineData(9, 1, 1)]
    public void Curves_pass_through_their_keys_and_stay_level_outside_them(float time, float linear, float smooth)
    {
        // Both curves meet at the keys and at midpoints. At 0.25 the smooth one gives 2 * (3 *
        // 0.25² - 2 * 0.25³) = 0.3125, against 0.5 on the straight line.
        Assert.Equal(linear, KeyframeCurve.Linear((0, 0), (1, 2), (3, 1)).Evaluate(time), 1e-5);
        Assert.Equal(smooth, KeyframeCurve.Smooth((0, 0), (1, 2), (3, 1)).Evaluate(time), 1e-5);
    }
}

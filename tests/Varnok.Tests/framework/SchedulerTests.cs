/*
 * Runs the static scheduling calls against a simulated engine and checks what was called, in what
 * order and after how much time. Requests are registered first and nothing is expected of them
 * until the engine moves on, by single frames with Step or by seconds with Wait. The callbacks
 * write to two shared lists, calls and values, and the assertions read those. xUnit builds a new
 * instance for each case and disposes it afterwards, so the lists and the owner start fresh. The
 * scheduler has to be in the scene before a request is made, which the constructor sees to.
 */
using static Varnok.DelayFunction;

namespace Varnok.Tests;

public sealed class SchedulerTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<string> calls = [];
    readonly List<float> values = [];
    readonly SceneObject owner = new("owner");

    /// <summary>
    /// Field initialisers run before this body, so the engine already exists when the scheduler is
    /// added to its scene.
    /// </summary>
    public SchedulerTests() => SceneParts.Add<DelayFunction>();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A method group converts to delegates that compare equal by target and method, so removing
    /// Tick or asking for it twice can find the earlier request.
    /// </summary>
    void Tick() => calls.Add("tick");
    void End() => calls.Add("end");
    /// <summary>
    /// Each call captures its own name and yields a delegate unequal to the others, so requests
    /// made with Note do not replace one another by accident.
    /// </summary>
    VoidDelegate Note(string name) => () => calls.Add(name);

    [Fact]
    public void The_tick_walks_its_tables_in_a_fixed_order()
    {
        // The requests are made in reverse, from 9 down to 1, so the expected string can't come
        // from the order of registration.
        Static_RunFunctionInfiniteDelayInt(n => calls.Add($"{n}"), owner, 9, 0);
        Static_QueueFun(Note("8"), owner);
        static_DeltaFunction(_ => calls.Add("7"), null, owner, 1);
        static_ProgressFunction(_ => calls.Add("6"), null, owner, 0, 1, 1);
        Static_RunFunctionLoopCallBackIndex(_ => calls.Add("5"), owner, 1, 1, 0, null);
        Static_RunFunctionInfiniteDelay(Note("4"), owner, 0);
        Static_RunFunctionForSecondsUnscaledTime(Note("3"), owner, 0.001f);
        Static_RunFunctionLoopUpdate(Note("2"), owner, Endless);
        Static_RunFunctionLoop(Note("1"), owner, 1);

        engine.Step();

        Assert.Equal("123456789", string.Concat(calls));
    }

    [Fact]
    public void A_pass_skips_what_is_removed_or_added_during_it_but_a_later_pass_does_not()
    {
        // This callback runs first in its table. Tick is removed before its turn, and End joins
        // the same table too late for this frame. The update loop belongs to a table walked
        // afterwards, so it still runs in the same step.
        Static_RunFunctionLoop(() =>
        {
            Static_RemoveRunFunctionLoop(Tick);
            Static_RunFunctionLoop(End, owner, 10);
            Static_RunFunctionLoopUpdate(Note("later pass"), owner, 1);
        }, owner, 10);
        Static_RunFunctionLoop(Tick, owner, 10);

        engine.Step();
        Assert.Equal(["later pass"], calls);

        engine.Step(3);
        Assert.Equal(["later pass", "end"], calls);
    }

    [Fact]
    public void A_loop_does_not_drift_and_catches_up_one_call_a_frame()
    {
        // At 60 frames a second 0.11 s is 6.6 frames. Rounding each gap up to 7 frames would give
        // 94 calls in 11.05 s; keeping the remainder gives 100.
        Static_RunFunctionLoop(Tick, owner, 0.11f, 0.11f);
        engine.Wait(11.05);
        Assert.Equal(100, calls.Count);
        Static_RemoveRunFunctionLoop(Tick);
        calls.Clear();

        // With a delay of 0.5 s and a gap of 1 s, calls fall due at 0.5, 1.5 and 2.5. One long
        // frame of 2.5 s makes the first, and the next frames make the two that are owed. The
        // fourth, due at 3.5, lies beyond the ten steps.
        Static_RunFunctionLoopCallBackParameter(Tick, owner, 9, 1, 0.5f, null, null, _isIgnoreTime: true);
        engine.Runtime.Tick(2.5);
        Assert.Single(calls);
        engine.Step(10);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_final_call_may_start_its_loop_again_but_a_one_shot_cannot_renew_itself()
    {
        // The final call asks for the same Tick again while its old loop is just ending. The new
        // request must survive that ending: two ticks, one more, then the end.
        Static_RunFunctionLoopCallBack(Tick, owner, 2, 0.1f, 0,
            () => Static_RunFunctionLoopCallBack(Tick, owner, 1, 0.1f, 0, End));
        engine.Wait(1);
        Assert.Equal(["tick", "tick", "tick", "end"], calls);

        calls.Clear();
        Static_RunFunctionForSecondsUnscaledTime(Renew, owner, 0.1f);
        engine.Wait(1);
        Assert.Single(calls);

        // Asking for itself from inside its own call has no effect here, hence a single tick after
        // a whole second.
        void Renew()
        {
            Tick();
            Static_RunFunctionForSecondsUnscaledTime(Renew, owner, 0.1f);
        }
    }

    [Theory]
    [InlineData("game time", 1, 2)]
    [InlineData("real time", 0, 1)]
    [InlineData("debounced", 0, 1)]
    [InlineData("cool-down", 1, 1)]
    public void A_second_request_half_way_through_a_wait_of_one_second(string form, int callsAfterFirstWait, int callsInTheEnd)
    {
        // The second request comes at 0.5 s, and the counts are taken at 1.4 s and 1.5 s. Game
        // time keeps both waits, so calls come at 1.0 and 1.5. Real time and debounce start the
        // wait again, so the one call comes at 1.5. The cool-down swallows the second request.
        Action request = form switch
        {
            "game time" => () => Static_RunFunctionForSeconds(Tick, owner, 1),
            "real time" => () => Static_RunFunctionForSecondsUnscaledTime(Tick, owner, 1),
            "debounced" => () => Static_RunFunctionInfiniteDelay(Tick, owner, 1),
            _ => () => Static_CoolDownFun(Tick, 1),
        };

        request();
        engine.Wait(0.5);
        request();
        engine.Wait(0.9);
        Assert.Equal(callsAfterFirstWait, calls.Count);
        engine.Wait(0.1);
        Assert.Equal(callsInTheEnd, calls.Count);
    }

    [Fact]
    public void Stopped_game_time_holds_only_the_calls_that_follow_it()
    {
        Clock.TimeScale = 0;
        // The last argument picks the clock: true counts real time, false is held by the time
        // scale of zero.
        Static_RunFunctionForSecondsUnscaledTimeBool(Note("game"), owner, 0.1f, false);
        Static_RunFunctionForSecondsUnscaledTimeBool(Note("real"), owner, 0.1f, true);
        Static_RunFunctionForFixed(Note("physics"), owner, 1);
        static_ProgressFunction(_ => { }, Note("real value"), owner, 0, 1, 0.2f, delay: 0.1f, isIgnoreTime: true);

        engine.Wait(1);

        Assert.Equal(["real", "real value"], calls);
    }

    [Fact]
    public void Requests_die_with_their_owner_end_calls_and_all()
    {
        Static_RunFunctionForSeconds(Tick, owner, 0.1f);
        Static_RunFunctionLoopCallBack(Tick, owner, 1, 1, 0.1f, End);
        static_ProgressFunction(_ => { }, End, owner, 0, 1, 0.1f);
        Static_RunFunctionForFixed(Tick, owner, 3);
        // The entry without an owner is dropped but still uses up the first step, so "queued"
        // comes in a later one.
        Static_QueueFun(Tick, null);
        Static_QueueFun(Note("queued"), new SceneObject("another"));
        owner.Destroy();

        engine.Step();
        Assert.Empty(calls);
        engine.Wait(1);
        Assert.Equal(["queued"], calls);
    }

    [Fact]
    public void An_interpolation_follows_its_curve_and_ends_exactly()
    {
        // The curve ends at 0.5, so the value ends at 0.5 x 10 = 5, not at 10. Halfway the curve
        // gives 0.25, hence 2.5. Two seconds at 60 frames make 120 values, and the third second
        // adds none.
        static_ProgressFunction(values.Add, End, owner, 0, 10, 2, curve: KeyframeCurve.Linear((0, 0), (1, 0.5f)));

        engine.Wait(1);
        Assert.Equal(2.5f, values[^1], 0.01f);
        engine.Wait(1);
        Assert.Equal(5, values[^1]);
        engine.Wait(1);
        Assert.Equal(120, values.Count);
        Assert.Equal(["end"], calls);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Increments_add_up_to_one_and_a_loop_takes_them_back(bool loops, float sum)
    {
        // One second covers two rounds of 0.5 s. A looping run gives back what it added, so its
        // sum returns to 0 and its end call does not come.
        static_DeltaFunction(values.Add, End, owner, 0.5f, isLoop: loops);

        engine.Wait(1);

        Assert.Equal(sum, values.Sum(), 1e-4f);
        Assert.Equal(loops ? 0 : 1, calls.Count);
    }

    [Fact]
    public void Indexed_loops_count_from_zero_and_the_last_handler_of_a_frame_wins()
    {
        // With a gap of zero this loop makes its three calls and its end call before the second
        // loop makes its first.
        Static_RunFunctionLoopCallBackIndex(i => calls.Add($"{i}"), owner, 3, 0, 0, End);
        Static_RunFunctionLoopCallBackIndex(i => calls.Add($"{i}"), owner, 2, 0.1f, 0, End);
        engine.Wait(1);
        Static_FrameFun(Note("first"), owner);
        Static_FrameFun(Note("last"), owner);
        engine.Wait(1);

        Assert.Equal(["0", "1", "2", "end", "0", "1", "end", "last"], calls);
    }

    [Fact]
    public void A_failure_ends_the_tick_and_the_call_is_tried_again()
    {
        engine.ToleratesFailures = true;
        // The throw comes before Add is entered, so the first frame records nothing. The queue is
        // walked after this table, so its End has to wait for a later frame too.
        Static_RunFunctionInfiniteDelay(() => calls.Add(Clock.FrameCount == 1 ? throw new IOException() : "again"), owner, 0);
        Static_QueueFun(End, owner);

        engine.Step();
        Assert.Empty(calls);
        engine.Step(2);
        Assert.Equal(["again", "end"], calls);
    }

    [Fact]
    public void Without_a_scheduler_only_the_final_calls_of_counted_loops_come()
    {
        getInstance!.SceneObject.Destroy();
        // One frame lets the destruction take effect before the requests are made.
        engine.Step();

        Static_RunFunctionForSeconds(Tick, owner, 0);
        Static_RunFunctionLoopCallBack(Tick, owner, 3, 0.1f, 0, End);
        engine.Wait(1);

        Assert.Equal(["end"], calls);
    }

    [Fact]
    public void Running_schedules_allocate_nothing()
    {
        Static_RunFunctionLoop(() => { }, owner, 0.05f);
        static_ProgressFunction(_ => { }, null, owner, 0, 1, 0.1f, isLoop: true);
        // This request stays pending for the whole measurement, so Tick can't make the calls list
        // grow and allocate.
        Static_RunFunctionForSeconds(Tick, owner, 100);
        // The first second is a warm-up in which lists may grow and code is compiled; the 60
        // frames after it are measured.
        engine.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        engine.Wait(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

namespace Varnok;

// Calls that come once.
public sealed partial class DelayFunction
{
    readonly List<VoidDelegate> m_funList = [];
    VoidDelegate? frameFun;
    int frameCount;

    /// <summary>Calls after that much game time, or at once for none. Requests neither replace nor cancel one another.</summary>
    public static void Static_RunFunctionForSeconds(VoidDelegate fun, SceneObject? _go, float _timer)
    {
        if (getInstance != null && _timer <= 0)
            fun();
        else
            getInstance?.RunFunctionForSeconds(fun, _go, _timer);
    }

    /// <inheritdoc cref="Static_RunFunctionForSeconds"/>
    public static void Static_RunFunctionForSecondsParameter(
        ObjectDelegate fun, SceneObject? _go, object? parameter, float _timer)
    {
        if (getInstance != null && _timer <= 0)
            fun(parameter);
        else
            getInstance?.RunFunctionForSecondsParameter(fun, _go, parameter, _timer);
    }

    /// <summary>
    /// Calls after that much real time, or at once for none. A second request of the handler starts its wait again.
    /// </summary>
    public static void Static_RunFunctionForSecondsUnscaledTime(VoidDelegate fun, SceneObject? _go, float _timer)
    {
        if (getInstance != null && _timer <= 0)
            fun();
        else
            getInstance?.RunFunctionForSecondsUnscaledTime(fun, _go, _timer);
    }

    public static void Static_RunFunctionForSecondsUnscaledTimeBool(
        VoidDelegate fun, SceneObject? _go, float _timer, bool _isUnscaled)
    {
        if (_isUnscaled)
            Static_RunFunctionForSecondsUnscaledTime(fun, _go, _timer);
        else
            Static_RunFunctionForSeconds(fun, _go, _timer);
    }

    /// <summary>Calls after that many physics steps.</summary>
    public static void Static_RunFunctionForFixed(VoidDelegate fun, SceneObject? _go, int _timer) =>
        getInstance?.RunFunctionForFixed(fun, _go, _timer);

    /// <summary>Joins a queue of which each frame runs one call.</summary>
    public static void Static_QueueFun(VoidDelegate? _fun, SceneObject? go) => getInstance?.QueueFun(_fun, go);

    /// <summary>Of all the handlers given in one frame, calls the last after the next physics step.</summary>
    public static void Static_FrameFun(VoidDelegate _fun, SceneObject? go) => getInstance?.FrameFun(_fun, go);

    /// <summary>Calls at once, and then ignores the handler for that much game time.</summary>
    public static void Static_CoolDownFun(VoidDelegate _fun, float _timer) => getInstance?.CoolDownFun(_fun, _timer);

    /// <summary>Calls once the delay has passed since the handler's latest request.</summary>
    public static void Static_RunFunctionInfiniteDelay(
        VoidDelegate _fun, SceneObject? _go, float _delay, bool isIgnoreTime = false) =>
        getInstance?.RunFunctionInfiniteDelay(_fun, _go, _delay, isIgnoreTime);

    /// <summary>Calls, with the number of the first request, once the delay has passed since the handler's latest.</summary>
    public static void Static_RunFunctionInfiniteDelayInt(
        IntDelegate _fun, SceneObject? _go, int cint, float _delay, bool isIgnoreTime = false) =>
        getInstance?.RunFunctionInfiniteDelayInt(_fun, _go, cint, _delay, isIgnoreTime);

    void RunFunctionForSeconds(VoidDelegate fun, SceneObject? owner, float seconds) =>
        StartRoutine(RunFunctionForSeconds2(fun, owner, seconds));

    void RunFunctionForSecondsParameter(ObjectDelegate fun, SceneObject? owner, object? parameter, float seconds) =>
        StartRoutine(RunFunctionForSecondsParameter2(fun, owner, parameter, seconds));

    void RunFunctionForSecondsUnscaledTime(VoidDelegate fun, SceneObject? owner, float seconds) =>
        m_LoopFunUnscaledTime[fun] = new(owner, seconds) { fun = fun };

    void RunFunctionForFixed(VoidDelegate fun, SceneObject? owner, int steps) =>
        StartRoutine(RunFunctionForFixed2(fun, owner, steps));

    void QueueFun(VoidDelegate? fun, SceneObject? owner) => m_queueFun.Enqueue(new(fun, owner));

    void FrameFun(VoidDelegate fun, SceneObject? owner)
    {
        frameFun = fun;
        if (frameCount == Clock.FrameCount)
            return;

        frameCount = Clock.FrameCount;
        RunFunctionForFixed(() => frameFun(), owner, steps: 1);
    }

    void CoolDownFun(VoidDelegate fun, float seconds)
    {
        if (seconds == 0)
            fun();
        else if (!m_funList.Contains(fun))
            StartRoutine(CoolDown2(fun, seconds));
    }

    void RunFunctionInfiniteDelay(VoidDelegate fun, SceneObject? owner, float delay, bool unscaled)
    {
        m_InfiniteDelayFunction.TryAdd(fun, new(owner, unscaled) { fun = fun });
        m_InfiniteDelayFunction[fun].InvokeTime = Clock.Now(unscaled) + delay;
    }

    void RunFunctionInfiniteDelayInt(IntDelegate fun, SceneObject? owner, int cint, float delay, bool unscaled)
    {
        m_InfiniteDelayFunctionInt.TryAdd(fun, new(owner, unscaled) { funInt = fun, cint = cint });
        m_InfiniteDelayFunctionInt[fun].InvokeTime = Clock.Now(unscaled) + delay;
    }

    static IEnumerable<Wait> RunFunctionForSeconds2(VoidDelegate fun, SceneObject? owner, float seconds)
    {
        yield return Wait.Seconds(seconds);
        try
        {
            if (owner.IsPresent())
                fun();
        }
        catch (Exception exception)
        {
            MyDebug.LogRed("物体被销毁了就不在委托调用其方法了");
            // The red line is silent in a shipped game, and a swallowed failure could never be found.
            Log.Failure(exception);
        }
    }

    static IEnumerable<Wait> RunFunctionForSecondsParameter2(
        ObjectDelegate fun, SceneObject? owner, object? parameter, float seconds) =>
        RunFunctionForSeconds2(() => fun(parameter), owner, seconds);

    static IEnumerable<Wait> RunFunctionForFixed2(VoidDelegate fun, SceneObject? owner, int steps)
    {
        for (var i = 0; i < steps; i++)
            yield return Wait.FixedStep;
        if (owner.IsPresent())
            fun();
    }

    IEnumerable<Wait> CoolDown2(VoidDelegate fun, float seconds)
    {
        fun();
        m_funList.Add(fun);
        yield return Wait.Seconds(seconds);
        m_funList.Remove(fun);
    }
}

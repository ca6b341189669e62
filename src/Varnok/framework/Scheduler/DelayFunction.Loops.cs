namespace Varnok;

// Calls that repeat. A second request of a handler replaces the first, whose final calls never come.
public sealed partial class DelayFunction
{
    /// <summary>Calls every <paramref name="_timer"/> seconds of game time, first after <paramref name="delayStart"/>.</summary>
    public static void Static_RunFunctionLoop(VoidDelegate fun, SceneObject? _go, float _timer, float delayStart = 0) =>
        getInstance?.RunFunctionLoop(fun, _go, _timer, delayStart);

    public static void Static_RemoveRunFunctionLoop(VoidDelegate fun) => getInstance?.RemoveRunFunctionLoop(fun);

    /// <summary>
    /// Calls <paramref name="_timer"/> times, every <paramref name="_cycle"/> seconds, and then the final call.
    /// </summary>
    public static void Static_RunFunctionLoopCallBack(
        VoidDelegate fun, SceneObject? _go, int _timer, float _cycle, float delayStart, VoidDelegate? callBack)
    {
        if (_timer > 0 && getInstance is { } scheduler)
            scheduler.RunFunctionLoopCallBack(fun, _go, _timer, _cycle, delayStart, callBack);
        else
            callBack?.Invoke();
    }

    /// <summary>
    /// An endless loop with <paramref name="_timer"/> as its period; the cycle and the final call play no part.
    /// </summary>
    public static void Static_RunFunctionLoopCallBack(
        VoidDelegate fun, SceneObject? _go, float cycle, float _timer, float delayStart, VoidDelegate? callback) =>
        Static_RunFunctionLoop(fun, _go, _timer, delayStart);

    /// <summary>A counted loop whose final call is handed the parameter.</summary>
    public static void Static_RunFunctionLoopCallBackParameter(
        VoidDelegate fun, SceneObject? _go, int _timer, float _cycle, float delayStart, ObjectDelegate? callBack,
        object? parameter, bool _isIgnoreTime = false)
    {
        if (_timer > 0 && getInstance is { } scheduler)
            scheduler.RunFunctionLoopCallBackParameter(fun, _go, _timer, _cycle, delayStart, callBack, parameter, _isIgnoreTime);
        else
            callBack?.Invoke(parameter);
    }

    /// <summary>A counted loop that passes 0, 1, 2 and so on; without a period, all at once.</summary>
    public static void Static_RunFunctionLoopCallBackIndex(
        IntDelegate fun, SceneObject? _go, int _timer, float _cycle, float delayStart, VoidDelegate? callBack,
        bool _isIgnoreTime = false)
    {
        if (_timer > 0 && getInstance is { } scheduler)
        {
            if (_cycle > 0)
            {
                scheduler.RunFunctionLoopCallBackIndex(fun, _go, _timer, _cycle, delayStart, callBack, _isIgnoreTime);
                return;
            }

            for (var i = 0; i < _timer; i++)
                fun(i);
        }
        callBack?.Invoke();
    }

    public static void Static_RemoveFunctionLoopCallBackIndex(IntDelegate fun) =>
        getInstance?.RemoveFunctionLoopCallBackIndex(fun);

    /// <summary>Calls on each of the next <paramref name="_timer"/> frames, which may be <see cref="Endless"/>.</summary>
    public static void Static_RunFunctionLoopUpdate(VoidDelegate _fun, SceneObject? _go, float _timer) =>
        getInstance?.RunFunctionLoopUpdate(_fun, _go, _timer);

    /// <summary>As <see cref="Static_RunFunctionLoopUpdate"/>, but a handler that is already running is left alone.</summary>
    public static void Static_RunFunctionLoopUpdate2(VoidDelegate _fun, SceneObject? _go, float _timer)
    {
        if (!Static_IsRunFunctionLoopUpdate(_fun))
            Static_RunFunctionLoopUpdate(_fun, _go, _timer);
    }

    public static void Static_RemoveRunFunctionLoopUpdate(VoidDelegate _fun) => getInstance?.RemoveRunFunctionLoopUpdate(_fun);

    public void RunFunctionLoopUpdate(VoidDelegate _fun, SceneObject? _go, float _timer) =>
        m_LoopFunUpdate[_fun] = new(_go, _timer) { fun = _fun };

    public void RunFunctionLoopUpdate2(VoidDelegate _fun, SceneObject? _go, float _timer) =>
        m_LoopFunUpdate.TryAdd(_fun, new(_go, _timer) { fun = _fun });

    static bool Static_IsRunFunctionLoopUpdate(VoidDelegate fun) => getInstance?.m_LoopFunUpdate.ContainsKey(fun) ?? false;

    void RunFunctionLoop(VoidDelegate fun, SceneObject? owner, float period, float firstDelay) =>
        m_LoopFun[fun] = new(owner, period, firstDelay) { fun = fun };

    void RunFunctionLoopCallBack(
        VoidDelegate fun, SceneObject? owner, int count, float period, float firstDelay, VoidDelegate? finalCall) =>
        m_LoopFun[fun] = new(owner, period, firstDelay) { fun = fun, m_timer = count, m_callback = finalCall };

    void RunFunctionLoopCallBackParameter(
        VoidDelegate fun, SceneObject? owner, int count, float period, float firstDelay, ObjectDelegate? finalCall,
        object? parameter, bool unscaled) =>
        m_LoopFun[fun] = new(owner, period, firstDelay, unscaled)
        {
            fun = fun,
            m_timer = count,
            m_objectCallbacl = finalCall,
            m_parameter = parameter,
        };

    void RunFunctionLoopCallBackIndex(
        IntDelegate fun, SceneObject? owner, int count, float period, float firstDelay, VoidDelegate? finalCall, bool unscaled) =>
        m_LoopFunIndex[fun] = new(owner, period, firstDelay, unscaled) { Intfun = fun, m_timer = count, m_callback = finalCall };

    void RemoveRunFunctionLoop(VoidDelegate fun) => m_LoopFun.Remove(fun);
    void RemoveFunctionLoopCallBackIndex(IntDelegate fun) => m_LoopFunIndex.Remove(fun);
    void RemoveRunFunctionLoopUpdate(VoidDelegate fun) => m_LoopFunUpdate.Remove(fun);
}

namespace Varnok;

// Handlers that are fed every frame for a duration. A start replaces the handler's running record, but never another start.
public sealed partial class DelayFunction
{
    /// <summary>After the delay, feeds the handler values from the start value to the end value.</summary>
    public static void static_ProgressFunction(
        FloatDelegate _fun, VoidDelegate? _endFun, SceneObject? _go, float startValue, float endValue, float dur,
        float delay = 0, KeyframeCurve? curve = null, bool isLoop = false, bool isIgnoreTime = false)
    {
        void Begin() =>
            getInstance?.ProgressFunction(_fun, new(_fun, _endFun, _go, startValue, endValue, dur, curve, isLoop, isIgnoreTime));
        Static_RunFunctionForSecondsUnscaledTimeBool(Begin, _go, delay, isIgnoreTime);
    }

    /// <summary>After the delay, feeds the handler each frame's share of the way from 0 to 1.</summary>
    public static void static_DeltaFunction(
        FloatDelegate _fun, VoidDelegate? _endFun, SceneObject? _go, float dur,
        float delay = 0, KeyframeCurve? curve = null, bool isLoop = false, bool isIgnoreTime = false)
    {
        void Begin() => getInstance?.DeltaFunction(_fun, new(_fun, _endFun, _go, 0, 1, dur, curve, isLoop, isIgnoreTime));
        Static_RunFunctionForSecondsUnscaledTimeBool(Begin, _go, delay, isIgnoreTime);
    }

    /// <summary>Stops the handler without its end call. A start that still waits is not cancelled.</summary>
    public static void Static_RemoveProgressFunction(FloatDelegate fun) => getInstance?.RemoveProgressFunction(fun);

    /// <inheritdoc cref="Static_RemoveProgressFunction"/>
    public static void Static_RemoveDeltaFunction(FloatDelegate fun) => getInstance?.RemoveDeltaFunction(fun);

    void ProgressFunction(FloatDelegate fun, ProgressFunction record) => m_ProgressFunction[fun] = record;
    void DeltaFunction(FloatDelegate fun, ProgressFunction record) => m_DeltaFunction[fun] = record;
    void RemoveProgressFunction(FloatDelegate fun) => m_ProgressFunction.Remove(fun);
    void RemoveDeltaFunction(FloatDelegate fun) => m_DeltaFunction.Remove(fun);
}

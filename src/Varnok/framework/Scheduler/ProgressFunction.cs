using static Varnok.DelayFunction;

namespace Varnok;

/// <summary>
/// Feeds a handler every frame for a duration: with an interpolated value, or with the change since the last frame.
/// </summary>
sealed class ProgressFunction(
    FloatDelegate fun, VoidDelegate? endfun, SceneObject? owner, float value0, float value1, float duration,
    KeyframeCurve? curve, bool loops, bool unscaled) : ScheduledCall(owner, unscaled)
{
    // A loop without a duration has no values to go through, so it ends like a single run.
    readonly bool isloop = loops && duration > 0;

    double time = Clock.Now(unscaled);
    double endtime = Clock.Now(unscaled) + duration;
    float Progress;

    float delta => value1 - value0;
    bool isCurve => curve != null;

    public bool SendValue()
    {
        if (HasReached(endtime))
        {
            // The start value plus the difference may round to just beside the end value.
            if (!isloop)
                return Finish(isCurve ? ValueAt(1) : value1);

            time += duration;
            endtime += duration;
        }

        fun(ValueAt((float)Math.Max(Clock.Now(isIgnoreTime) - time, 0) / duration));
        return false;
    }

    public bool SendIncrement()
    {
        if (!HasReached(endtime))
        {
            var step = Clock.Delta(isIgnoreTime) / duration;
            if (!isloop)
                step = Math.Min(step, 1 - Progress);
            fun(ChangeUpTo(Progress + step));
            Progress += step;
            return false;
        }

        if (!isloop)
            return Finish(ChangeUpTo(1));

        endtime += duration;
        fun(ChangeUpTo(0));
        Progress = 0;
        return false;
    }

    bool Finish(float last)
    {
        fun(last);
        endfun?.Invoke();
        return true;
    }

    float ValueAt(float t) => value0 + Eased(t) * delta;
    float ChangeUpTo(float t) => Eased(t) - Eased(Progress);
    float Eased(float t) => isCurve ? Commonfun.CurveValue(curve, t) : t;
}

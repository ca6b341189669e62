namespace Varnok;

/// <summary>When and how a property animation runs; the last argument of every <c>Create</c>.</summary>
/// <param name="dur">Seconds that one run takes.</param>
/// <param name="delay">Seconds before the run starts.</param>
/// <param name="callBack">Called after the final value; never for a loop or a stopped run.</param>
/// <param name="curve">Shapes the progress; linear without one.</param>
/// <param name="isLoop">Repeats the run without end.</param>
/// <param name="isIgnoreTime">Waits and runs on unscaled time.</param>
public readonly record struct AniTiming(
    float dur,
    float delay = 0,
    Action? callBack = null,
    KeyframeCurve? curve = null,
    bool isLoop = false,
    bool isIgnoreTime = false);

/// <summary>One run of one animated property, fed by the scheduler. The component removes itself when the run ends.</summary>
public abstract class AniBase : Component
{
    public Action? m_callBack;

    DelayFunction.FloatDelegate? update;
    bool isStopped;

    /// <summary>Stops every property animation on the object itself.</summary>
    public static void ShopAll(SceneObject go)
    {
        foreach (var member in go.Components.OfType<AniBase>())
            member.ShopSelf();
    }

    /// <summary>Stops the object's first running animation of that kind.</summary>
    public static void Shop<T>(SceneObject go) where T : AniBase =>
        go.Components.OfType<T>().FirstOrDefault(member => !member.isStopped)?.ShopSelf();

    public virtual void End()
    {
        if (isStopped)
            return;

        isStopped = true;
        Log.Guard(m_callBack);
        RemoveComponent();
    }

    /// <summary>Applies one value, or one increment, to the property.</summary>
    public virtual void MyUpdata(float value) { }

    /// <summary>Stops the run where it is, without its callback.</summary>
    public void ShopSelf()
    {
        isStopped = true;
        Unschedule();
        RemoveComponent();
    }

    /// <summary>Starts a run that sends eased values from <paramref name="start"/> to <paramref name="end"/>.</summary>
    protected void OnPlay(AniTiming timing, float start = 0, float end = 1, DelayFunction.FloatDelegate? handler = null)
    {
        (m_callBack, update) = (timing.callBack, handler ?? MyUpdata);
        DelayFunction.static_ProgressFunction(
            Receive, End, SceneObject, start, end, timing.dur, timing.delay, timing.curve, timing.isLoop, timing.isIgnoreTime);
    }

    /// <summary>Starts a run that sends the growth of its eased progress since the last frame.</summary>
    protected void PlayIncrements(AniTiming timing)
    {
        (m_callBack, update) = (timing.callBack, MyUpdata);
        DelayFunction.static_DeltaFunction(
            Receive, End, SceneObject, timing.dur, timing.delay, timing.curve, timing.isLoop, timing.isIgnoreTime);
    }

    /// <summary>Takes whatever this animation registered out of the scheduler.</summary>
    protected virtual void Unschedule()
    {
        DelayFunction.Static_RemoveProgressFunction(Receive);
        DelayFunction.Static_RemoveDeltaFunction(Receive);
    }

    void Receive(float value)
    {
        // The scheduler cannot cancel a start that still waits out its delay, so a stopped run may yet arrive here.
        if (isStopped)
            Unschedule();
        else
            update?.Invoke(value);
    }
}

/// <summary>An animation that runs in a straight line between two vectors; an overshooting curve carries it past them.</summary>
public abstract class AniVector : AniBase
{
    public Vector3 m_start;
    public Vector3 m_end;

    public override void MyUpdata(float value) => Apply(Commonfun.Vector3Lerp(m_start, m_end, value));

    protected static void Play<T>(SceneObject go, Vector3 start, Vector3 end, AniTiming timing) where T : AniVector, new() =>
        go.AddComponent<T>(member => (member.m_start, member.m_end) = (start, end)).OnPlay(timing);

    protected abstract void Apply(Vector3 value);
}

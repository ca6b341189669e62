using static Varnok.DelayFunction;

namespace Varnok;

/// <summary>A record of one of the scheduler's tables. Its steps answer true when it is over.</summary>
abstract class ScheduledCall(SceneObject? owner, bool unscaled)
{
    /// <summary>Seconds by which summed frame times may miss a due time through rounding alone.</summary>
    protected const float Tolerance = 1e-5f;

    public readonly SceneObject? m_obj = owner;
    protected readonly bool isIgnoreTime = unscaled;

    protected bool HasReached(double time) => Clock.Now(isIgnoreTime) >= time - Tolerance;
}

/// <summary>A call that repeats by period or by frame, or that comes once after unscaled seconds.</summary>
sealed class LoopFunction(SceneObject? owner, float cycle, float firstDelay = 0, bool unscaled = false)
    : ScheduledCall(owner, unscaled)
{
    // The period, the frames left or the seconds left, by table.
    float m_cycle = cycle;
    float m_index = firstDelay;
    int LoopIndex;

    public VoidDelegate? fun;
    public IntDelegate? Intfun;

    /// <summary>The calls left; a loop that starts with none never ends.</summary>
    public int m_timer = Endless;

    public VoidDelegate? m_callback;
    public ObjectDelegate? m_objectCallbacl;
    public object? m_parameter;

    public bool Repeat()
    {
        m_index -= Clock.Delta(isIgnoreTime);
        if (m_index > Tolerance)
            return false;

        // The overshoot carries into the next period, so that periods do not drift.
        m_index += m_cycle;
        fun?.Invoke();
        Intfun?.Invoke(LoopIndex);
        LoopIndex++;
        return m_timer > 0 && --m_timer == 0;
    }

    public void RunFinalCalls()
    {
        m_callback?.Invoke();
        m_objectCallbacl?.Invoke(m_parameter);
    }

    public bool CountFrame()
    {
        if (m_cycle == 0)
            return true;

        if (m_cycle != Endless)
            m_cycle--;
        fun?.Invoke();
        return false;
    }

    public bool CountDown()
    {
        m_cycle -= Clock.UnscaledDeltaTime;
        if (m_cycle > Tolerance)
            return false;

        fun?.Invoke();
        return true;
    }
}

/// <summary>A call that comes once nobody has put it off any longer.</summary>
sealed class InfiniteDelayFunction(SceneObject? owner, bool unscaled) : ScheduledCall(owner, unscaled)
{
    public double InvokeTime;
    public VoidDelegate? fun;
    public IntDelegate? funInt;
    public int cint;

    public bool CallIfDue()
    {
        if (!HasReached(InvokeTime))
            return false;

        fun?.Invoke();
        funInt?.Invoke(cint);
        return true;
    }
}

/// <summary>A call that waits for its turn, one to a frame.</summary>
readonly record struct QueueFunction(VoidDelegate? fun, SceneObject? go);

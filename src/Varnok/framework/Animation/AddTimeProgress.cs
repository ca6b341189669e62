/*
 * Reports progress from 0 to 1, or from 1 to 0 in reverse, on each frame. OnPlay stores the
 * handlers and the start time, and Update measures from that start, so a slow frame does not
 * stretch the duration.
 */
namespace Varnok;

/// <summary>Hands a progress to a handler each frame for a while, then removes itself.</summary>
public sealed class AddTimeProgress : Component
{
    public FloatDelegate? UpdateValueFunc;
    public VoidDelegate? FinishFunc;
    public float m_duration;
    public bool m_isReverse;
    public bool m_isIngoreTime;
    public double m_time;

    public delegate void FloatDelegate(float progress);

    public delegate void VoidDelegate();

    public void OnPlay(float dur, FloatDelegate? floatDelegate, VoidDelegate? voidDelegate, bool isReverse, bool isIngoreTime)
    {
        // Zero or less becomes 1, which keeps the division in Update valid.
        m_duration = dur > 0 ? dur : 1;
        (UpdateValueFunc, FinishFunc) = (floatDelegate, voidDelegate);
        (m_isReverse, m_isIngoreTime) = (isReverse, isIngoreTime);
        m_time = Clock.Now(isIngoreTime);
    }

    protected override void Update()
    {
        // Without a progress handler it ends here, and FinishFunc is not called.
        if (UpdateValueFunc == null)
        {
            RemoveComponent();
            return;
        }

        var progress = Math.Clamp((float)(Clock.Now(m_isIngoreTime) - m_time) / m_duration, 0, 1);
        UpdateValueFunc(m_isReverse ? 1 - progress : progress);
        // Clamp returns exactly 1 at the end, so equality works. The test uses the forward
        // progress, in reverse too.
        if (progress == 1)
        {
            RemoveComponent();
            FinishFunc?.Invoke();
        }
    }
}

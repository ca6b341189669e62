namespace Varnok;

public enum CountDownFormat { M_S, H_M_S, D_H_M_S }

/// <summary>Counts down on game time in a label, and makes a call at the end.</summary>
public sealed class CountDown : Component
{
    const float RepaintSeconds = 0.5f;

    public Text? m_time;
    public CountDownFormat m_Format = CountDownFormat.H_M_S;
    public MyDelegate.VoidDelegate? Endfun;
    public float EndTime;

    /// <summary>Starts, or restarts, the countdown. With nothing to count, the call is made at once.</summary>
    public void StartCountDown(float count, MyDelegate.VoidDelegate? _fun)
    {
        Endfun = _fun;
        if (count <= 0)
        {
            _fun?.Invoke();
            return;
        }

        EndTime = (float)Clock.Time + count;
        Shop();
        DelayFunction.Static_RunFunctionLoop(SetTime, SceneObject, RepaintSeconds);
    }

    /// <summary>Stops counting, without the end call.</summary>
    public void Shop() => DelayFunction.Static_RemoveRunFunctionLoop(SetTime);

    void SetTime()
    {
        if (Clock.Time > EndTime)
        {
            Shop();
            Endfun?.Invoke();
            return;
        }

        var rest = (int)(EndTime - Clock.Time);
        CommonFunction.SetLabel(m_time, m_Format switch
        {
            CountDownFormat.M_S => CommonFunction.IntChooseTime2(rest),
            CountDownFormat.H_M_S => CommonFunction.IntChooseTime(rest),
            CountDownFormat.D_H_M_S => CommonFunction.IntChooseTime3(rest),
            _ => "",
        });
    }
}

/// <summary>Destroys its object a while after its first frame.</summary>
public sealed class DelayDestory : Component
{
    public float delay = 1;

    protected override void Start() => SceneObject.Destroy(delay);
}

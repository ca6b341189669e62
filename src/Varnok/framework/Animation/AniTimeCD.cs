namespace Varnok;

public enum CDLabel { Text, Quilbe }

/// <summary>Makes a label a countdown on unscaled time. It calls back a whole second after it has reached zero.</summary>
public sealed class AniTimeCD : AniBase
{
    const float RepaintSeconds = 0.25f;

    public double m_endTime;
    public CDFormat m_Format;
    public Text? m_text;
    public TextMeshLabel? m_quilbe;

    public string des => m_Format.Write(SecondsLeft) ?? "00:00";

    int SecondsLeft => (int)(m_endTime - Clock.UnscaledTime);

    /// <summary>Counts <paramref name="endTime"/> seconds down in a plain or a text-mesh label. The delay is not used.</summary>
    public static void Create(Text go, double endTime, CDFormat format, float delay = 0, Action? callBack = null) =>
        go.SceneObject.AddComponent<AniTimeCD>()
            .OnPlay(go, endTime, format, go is TextMeshLabel ? CDLabel.Quilbe : CDLabel.Text, delay, callBack);

    public void OnPlay(Text lable, double endTime, CDFormat format, CDLabel type, float delay, Action? callBack)
    {
        (m_callBack, m_endTime, m_Format) = (callBack, Clock.UnscaledTime + endTime, format);
        if (type == CDLabel.Quilbe)
        {
            m_quilbe = (TextMeshLabel)lable;
            DelayFunction.Static_RunFunctionLoop(UpdataQuilbe, SceneObject, RepaintSeconds);
        }
        else if (type == CDLabel.Text)
        {
            m_text = lable;
            DelayFunction.Static_RunFunctionLoop(UpdataText, SceneObject, RepaintSeconds);
        }
    }

    public void UpdataText()
    {
        Commonfun.SetLabel(m_text, des);
        DestroyAni();
    }

    public void UpdataQuilbe()
    {
        Commonfun.SetQuilbe(m_quilbe, des);
        DestroyAni();
    }

    /// <summary>Ends the countdown if its time is over.</summary>
    public void DestroyAni()
    {
        if (SecondsLeft >= 0)
            return;

        Unschedule();
        End();
    }

    protected override void Unschedule()
    {
        DelayFunction.Static_RemoveRunFunctionLoop(UpdataText);
        DelayFunction.Static_RemoveRunFunctionLoop(UpdataQuilbe);
    }
}

namespace Varnok;

public enum CDFormat { MMSS, HHMMSS, DHHMMSS }

static class CDFormats
{
    /// <summary>The seconds as a clock text; null for a value that names no format.</summary>
    public static string? Write(this CDFormat format, int seconds) => format switch
    {
        CDFormat.MMSS => Commonfun.IntChooseTime2(seconds),
        CDFormat.HHMMSS => Commonfun.IntChooseTime(seconds),
        CDFormat.DHHMMSS => Commonfun.IntChooseTime3(seconds),
        _ => null,
    };
}

/// <summary>Rolls a label through whole numbers, grouped by thousands.</summary>
public sealed class AniRollInt : AniBase
{
    public Text? text;
    public TextMeshLabel? quilbe;
    public bool isquilbe;

    public static void Create(Text text, int start, int end, AniTiming timing) =>
        text.SceneObject.AddComponent<AniRollInt>(member => member.text = text).OnPlay(timing, start, end);

    public static void Create(TextMeshLabel _quilbe, int start, int end, AniTiming timing) => _quilbe.SceneObject
        .AddComponent<AniRollInt>(member => (member.quilbe, member.isquilbe) = (_quilbe, true)).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => Commonfun.SetLabel(isquilbe ? quilbe : text, Commonfun.Num2String((long)value));
}

/// <summary>Rolls a label through amounts with two decimals.</summary>
public sealed class AniRollFloat : AniBase
{
    public Text? text;

    public static void Create(Text text, int start, int end, AniTiming timing) =>
        text.SceneObject.AddComponent<AniRollFloat>(member => member.text = text).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => Commonfun.SetLabel(text, Commonfun.Float2String(value));
}

/// <summary>Rolls a label through seconds, written as a clock.</summary>
public sealed class AniRollTime : AniBase
{
    public Text? text;
    public TextMeshLabel? m_quilbe;
    public CDFormat format;
    public bool isQuilbe;

    /// <summary>Rolls a plain label or a text-mesh label.</summary>
    public static void Create(Text text, float start, float end, CDFormat format, AniTiming timing)
    {
        var member = text.SceneObject.AddComponent<AniRollTime>();
        member.format = format;
        if (text is TextMeshLabel quilbe)
            (member.m_quilbe, member.isQuilbe) = (quilbe, true);
        else
            member.text = text;
        member.OnPlay(timing, start, end);
    }

    /// <summary>Counts down to zero at one second a second; the timing's own duration is not used.</summary>
    public static void CreateZero(Text text, float start, CDFormat format, AniTiming timing = default) =>
        Create(text, start, 0, format, timing with { dur = start });

    public override void MyUpdata(float value)
    {
        if (format.Write((int)value) is { } clock)
            Commonfun.SetLabel(isQuilbe ? m_quilbe : text, clock);
    }
}

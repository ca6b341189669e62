/*
 * Blends between two colours and writes the result to an image, a label, a light or a material.
 * The scheduler sends progress from 0 to 1, and AniBlend turns it into a colour. AniColor serves
 * three kinds of target, so each Create fills one target field and passes the matching handler to
 * OnPlay, while AniMatColor has one kind and overrides MyUpdata instead.
 */
namespace Varnok;

/// <summary>An animation between two colours. An overshooting curve holds it at either.</summary>
public abstract class AniBlend : AniBase
{
    public Color m_color1;
    public Color m_color2;

    /// <summary>
    /// Progress is clamped before blending: 1.2 from an overshooting curve gives exactly m_color2,
    /// -0.1 gives m_color1, and 0.25 is a quarter of the way.
    /// </summary>
    protected Color At(float progress) => Color.Lerp(m_color1, m_color2, Math.Clamp(progress, 0, 1));
}

/// <summary>Runs the colour of an image, a label or a light.</summary>
public sealed class AniColor : AniBlend
{
    public Image? m_Image;
    public Text? m_Text;
    public Light? m_Light;
    /// <summary>
    /// This and the delay and curve below are only a record of the settings. The scheduler gets its
    /// own from the timing, so changing them does not alter a run.
    /// </summary>
    public float m_dur;
    public float m_delay;
    public KeyframeCurve? m_curve;

    public static void Create(Image image, Color color1, Color color2, AniTiming timing)
    {
        var blend = image.SceneObject.AddComponent<AniColor>(member => member.m_Image = image);
        blend.Play(blend.MyUpdataImage, color1, color2, timing);
    }

    public static void Create(Text text, Color color1, Color color2, AniTiming timing)
    {
        var blend = text.SceneObject.AddComponent<AniColor>(member => member.m_Text = text);
        blend.Play(blend.MyUpdataText, color1, color2, timing);
    }

    public static void Create(Light light, Color color1, Color color2, AniTiming timing)
    {
        var blend = light.SceneObject.AddComponent<AniColor>(member => member.m_Light = light);
        blend.Play(blend.MyUpdataLight, color1, color2, timing);
    }

    public void SetData(Color color1, Color color2, float dur, float delay, Action? callBack, KeyframeCurve? curve) =>
        (m_color1, m_color2, m_dur, m_delay, m_callBack, m_curve) = (color1, color2, dur, delay, callBack, curve);

    /// <summary>
    /// Paints nothing if its target field is null, as it is when the component was created for
    /// another kind of target.
    /// </summary>
    public void MyUpdataImage(float value) => m_Image?.Color = At(value);
    public void MyUpdataText(float value) => m_Text?.Color = At(value);
    public void MyUpdataLight(float value) => m_Light?.Color = At(value);

    void Play(DelayFunction.FloatDelegate paint, Color color1, Color color2, AniTiming timing)
    {
        SetData(color1, color2, timing.dur, timing.delay, timing.callBack, timing.curve);
        // The handler is required here: AniColor does not override MyUpdata, whose base version
        // does nothing, so without it the run would pass and call back without painting.
        OnPlay(timing, handler: paint);
    }
}

/// <summary>Runs a named colour of a material.</summary>
public sealed class AniMatColor : AniBlend
{
    public Material m_material = null!;
    public string m_name = "";

    public static void Create(SceneObject go, Material material, string name, Color color1, Color color2, AniTiming timing)
    {
        var blend = go.AddComponent<AniMatColor>();
        (blend.m_material, blend.m_name, blend.m_color1, blend.m_color2) = (material, name, color1, color2);
        blend.OnPlay(timing);
    }

    public override void MyUpdata(float value) => m_material.SetColor(m_name, At(value));
}

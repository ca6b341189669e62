/*
 * Animates how things look, and also how fast game time runs. A Create method adds a component,
 * hands it whatever it will write to, and calls OnPlay; the scheduler then feeds values to
 * MyUpdata until the run ends or is stopped. Except in AniSize, the scheduler itself runs from
 * start to end, so each value arrives ready to be written. No former value is restored afterwards,
 * and a further Create does not stop a run already working on the same target.
 */
namespace Varnok;

/// <summary>Fades a canvas group.</summary>
public sealed class AniAlphaCanvasGroup : AniBase
{
    public CanvasGroup m_CanvasGroup = null!;

    public static void Create(CanvasGroup canvasGroup, float start, float end, AniTiming timing) =>
        canvasGroup.SceneObject.AddComponent<AniAlphaCanvasGroup>(fade => fade.m_CanvasGroup = canvasGroup)
            .OnPlay(timing, start, end);

    public override void MyUpdata(float value) => m_CanvasGroup.Alpha = value;
}

/// <summary>Fades an image, which loses its tint.</summary>
public sealed class AniAlphaImage : AniBase
{
    public Image m_image = null!;

    public static void Create(Image image, float start, float end, AniTiming timing) =>
        image.SceneObject.AddComponent<AniAlphaImage>(fade => fade.m_image = image).OnPlay(timing, start, end);

    /// <summary>
    /// The alpha replaces the one the image had instead of scaling it: at 0.5 the image is half
    /// opaque, even if it was fainter before.
    /// </summary>
    public override void MyUpdata(float value) => m_image.Color = Color.White.WithAlpha(value);
}

/// <summary>Fades a raw image, which loses its tint.</summary>
public sealed class AniAlphaRawImage : AniBase
{
    public RawImage m_image = null!;

    public static void Create(RawImage image, float start, float end, AniTiming timing) =>
        image.SceneObject.AddComponent<AniAlphaRawImage>(fade => fade.m_image = image).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => m_image.Color = Color.White.WithAlpha(value);
}

/// <summary>Fades a label, which turns white.</summary>
public sealed class AniAlphaText : AniBase
{
    public Text text = null!;

    public static void Create(Text image, float start, float end, AniTiming timing) =>
        image.SceneObject.AddComponent<AniAlphaText>(fade => fade.text = image).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => text.Color = Color.White.WithAlpha(value);
}

/// <summary>Fills or drains an image.</summary>
public sealed class AniImageFill : AniBase
{
    public Image m_image = null!;

    /// <summary>
    /// A rising run fills and a falling one drains: from 1 to 0, a linear run writes 0.75 after a
    /// quarter of its duration.
    /// </summary>
    public static void Create(Image image, float start, float end, AniTiming timing) =>
        image.SceneObject.AddComponent<AniImageFill>(fill => fill.m_image = image).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => m_image.FillAmount = value;
}

/// <summary>Runs a named number of a material.</summary>
public sealed class AniMatAlpha : AniBase
{
    public Material m_material = null!;
    public string m_name = "";

    /// <summary>
    /// The object only carries the run. The material is passed separately and written directly, so
    /// it need not be one that this object draws with.
    /// </summary>
    public static void Create(SceneObject go, Material material, string name, float start, float end, AniTiming timing) =>
        go.AddComponent<AniMatAlpha>(member => (member.m_material, member.m_name) = (material, name)).OnPlay(timing, start, end);

    public override void MyUpdata(float value) => m_material.SetFloat(m_name, value);
}

/// <summary>Resizes a UI rectangle.</summary>
public sealed class AniSize : AniBase
{
    public Vector2 m_start;
    public Vector2 m_end;
    public RectTransform m_rectTransform = null!;

    public static void Create(SceneObject go, float startX, float startY, float endX, float endY, AniTiming timing)
    {
        var resize = go.AddComponent<AniSize>();
        (resize.m_start, resize.m_end) = (new(startX, startY), new(endX, endY));
        resize.m_rectTransform = resize.RectTransform;
        // Started without bounds, the run goes from 0 to 1, so MyUpdata gets a share of the way
        // and needs both sizes set beforehand.
        resize.OnPlay(timing);
    }

    /// <summary>
    /// From (100, 50) to (200, 50), a value of 0.25 gives (125, 50).
    /// </summary>
    public override void MyUpdata(float value) => m_rectTransform.SizeDelta = Commonfun.Vector2Lerp(m_start, m_end, value);
}

/// <summary>Speeds up or slows down game time.</summary>
public sealed class AniTimeScale : AniBase
{
    /// <summary>Carried like those of <see cref="AniScaleX"/>; the time scale has no other axes to hold.</summary>
    public float original0, original1;

    public static void Create(SceneObject go, float start, float end, AniTiming timing) =>
        go.AddComponent<AniTimeScale>().OnPlay(timing, start, end);

    /// <summary>
    /// This is global, and it lasts after the run. Unless the timing ignores the time scale, the
    /// run is paced by the very clock it changes, so slowing time also stretches the run.
    /// </summary>
    public override void MyUpdata(float value) => Clock.TimeScale = value;
}

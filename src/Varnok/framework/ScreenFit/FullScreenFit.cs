namespace Varnok;

/// <summary>Sizes its rectangle to the screen once, at its creation, by whether the screen is tall or wide.</summary>
public abstract class FullScreenFit : MyKeshBehaviour
{
    protected const int FrameHeight = 1136;

    const float TallFrom = 227f / 128;

    public float standard_width = 1080;
    public float device_width;
    public float device_height;
    public RectTransform? m_rectTransform;

    protected override void OnAwake()
    {
        (device_width, device_height) = (Screen.Width, Screen.Height);
        m_rectTransform = Transform as RectTransform;
        if (m_rectTransform != null && Measure(isTall: device_height / device_width >= TallFrom) is { } size)
            m_rectTransform.SizeDelta = size;
    }

    protected abstract Vector2? Measure(bool isTall);
}

/// <summary>Gives a canvas rectangle the screen's proportions.</summary>
public sealed class CanvasFullScreen : FullScreenFit
{
    public float standard_heidth = 1920;

    protected override Vector2? Measure(bool isTall)
    {
        if (!isTall)
            return new Vector2(standard_heidth * Screen.Width / Screen.Height, FrameHeight);

        (device_width, device_height) = (standard_width, standard_width / Screen.Width * Screen.Height);
        return new Vector2(device_width, device_height);
    }
}

/// <summary>Makes a background cover a 640 × 1136 frame that has grown to the screen, undistorted.</summary>
public sealed class BackgroundFullScreen : FullScreenFit
{
    const float FrameWidth = 640;

    public Image? m_image;

    protected override Vector2? Measure(bool isTall)
    {
        m_image = GetComponent<Image>();
        if (m_image?.Sprite?.Size is not { } picture)
            return null;

        return isTall
            ? picture * (FrameWidth / Screen.Width * Screen.Height / picture.Y)
            : picture * (FrameHeight * Screen.Width / Screen.Height / picture.X);
    }
}

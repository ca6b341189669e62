namespace Varnok;

/// <summary>Stands on the main canvas and tells every screen its measures, in canvas units.</summary>
public sealed class CanvasWidth : Component
{
    const int DesignWidth = 1080;
    const int DesignHeight = 1920;

    // Lower than any screen, so that the reference width alone decides the scale.
    const int ReferenceHeight = 1000;

    public static float width { get; private set; } = DesignWidth;
    public static float height { get; private set; } = DesignHeight;

    /// <summary>The height up to the top of the safe area.</summary>
    public static float safeHeight { get; private set; } = 1880;

    /// <summary>The right edge of the safe area, as a share of the screen's width.</summary>
    public static float scaleWidth { get; private set; } = 1;

    /// <summary>The top edge of the safe area, as a share of the screen's height.</summary>
    public static float scaleHeight { get; private set; } = 1;

    protected override void Awake()
    {
        if (GetComponent<CanvasScaler>() is { } scaler)
        {
            var isTwiceAsTall = Screen.Height / Screen.Width > 1;
            width = isTwiceAsTall ? DesignWidth : DesignHeight * Screen.Width / Screen.Height;
            if (!isTwiceAsTall)
                scaler.ReferenceResolution = new Vector2(width, ReferenceHeight);
        }

        height = width * Screen.Height / Screen.Width;
        scaleWidth = Screen.SafeArea.Max.X / Screen.Width;
        scaleHeight = Screen.SafeArea.Max.Y / Screen.Height;
        safeHeight = scaleHeight * height;
    }
}

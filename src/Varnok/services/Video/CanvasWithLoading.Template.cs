namespace Varnok;

public sealed partial class CanvasWithLoading
{
    const int SpinnerDots = 8;

    [Provides(ResourceId.CanvasWithLoading)]
    static SceneObject Build() => Kit.Item<CanvasWithLoading>(0, 0, (overlay, root) =>
    {
        root.Stretch().SceneObject.AddComponent<Image>().Tinted(Color.Black.WithAlpha(0.45f)).BlocksPointer = true;
        var card = root.Plate("card", 520, 380).Transform;
        var spinner = card.Group("spinner", y: 60).Spinning(degreesPerSecond: 300);
        for (var i = 0; i < SpinnerDots; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / SpinnerDots);
            spinner.Picture("icon_star", 70 * sin, 70 * cos, size: 22 + 5 * i);
        }
        overlay.fontText = card.Caption("", y: -105, width: 440);
    });
}

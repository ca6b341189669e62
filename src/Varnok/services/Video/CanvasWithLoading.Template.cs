/*
 * Builds the overlay that Open instantiates by its resource id: a dimmed, pointer-blocking screen
 * with a spinning ring on a card.
 */
namespace Varnok;

public sealed partial class CanvasWithLoading
{
    [Provides(ResourceId.CanvasWithLoading)]
    static SceneObject Build() => Kit.Item<CanvasWithLoading>(0, 0, (overlay, root) =>
    {
        root.Stretch().SceneObject.AddComponent<Image>().Tinted(Color.Black.WithAlpha(0.45f)).BlocksPointer = true;
        var card = root.Plate("card", 520, 380).Transform;
        card.StarRing(y: 60).Spinning(degreesPerSecond: 300);
        // The caption starts empty because showText fills it through this field.
        overlay.fontText = card.Caption("", y: -105, width: 440);
    });
}

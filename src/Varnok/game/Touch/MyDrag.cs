namespace Varnok;

/// <summary>Lets the player drag its image by the point that was grabbed. It shrinks under the pointer.</summary>
public sealed class MyDrag : Component, IPressListener, IDragListener, IHoverListener
{
    /// <summary>The rectangle in which the image moves.</summary>
    public RectTransform canvas = null!;

    public Vector3 imgReduceScale = new(0.8f, 0.8f, 1);
    public Vector3 imgNormalScale = Vector3.One;

    Vector2 offset;

    RectTransform imgRect => this.RectTransform;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (canvas.ScreenToLocal(pointer.Position) is { } point)
            offset = imgRect.AnchoredPosition - point;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canvas.ScreenToLocal(pointer.Position) is { } point)
            imgRect.AnchoredPosition = offset + point;
    }

    public void OnPointerUp(PointerEvent pointer) => offset = Vector2.Zero;
    public void OnEndDrag(PointerEvent pointer) => offset = Vector2.Zero;
    public void OnPointerEnter(PointerEvent pointer) => imgRect.LocalScale = imgReduceScale;
    public void OnPointerExit(PointerEvent pointer) => imgRect.LocalScale = imgNormalScale;
}

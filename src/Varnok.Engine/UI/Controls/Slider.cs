namespace Varnok.Engine;

/// <summary>A value from 0 to 1 that runs left to right along its rectangle, and that the player can drag.</summary>
public sealed class Slider : Control, IDragListener
{
    public Slider() => PressedScale = 1;

    public event Action<float>? Changed;

    /// <summary>The image whose fill amount shows the value.</summary>
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = this.RectTransform;
        if (Interactable && track.ScreenToLocal(pointer.Position) is { } local)
            Value = (local.X - track.Rect.X) / track.Rect.Width;
    }

    void Show() => Fill?.FillAmount = Value;
}

namespace Varnok.Engine;

/// <summary>Makes its object's rectangle clickable.</summary>
public sealed class Button : Control, IClickListener
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}

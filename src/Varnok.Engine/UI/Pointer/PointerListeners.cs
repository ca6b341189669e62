namespace Varnok.Engine;

/// <summary>
/// A component that hears the pointer. Its object's rectangle takes the pointer, with or without a graphic, and an event that an
/// object does not listen to goes to the nearest one above it that does.
/// </summary>
public interface IPointerListener;

/// <summary>Hears a press and its end, wherever the pointer is by then.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }
    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Hears a press that is lifted over the same object.</summary>
public interface IClickListener : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer) { }
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer) { }
    void OnPointerExit(PointerEvent pointer) { }
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Lets the pointer through its object, and all below it, at some screen points.</summary>
public interface IPointerFilter
{
    bool TakesPointerAt(Vector2 screenPoint);
}

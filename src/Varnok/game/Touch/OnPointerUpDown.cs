namespace Varnok;

/// <summary>Raises one event when its object is pressed and another when the press ends.</summary>
public sealed class OnPointerUpDown : Component, IPressListener
{
    public Action? funDowm;
    public Action? funUp;

    public event Action? DownEvent;
    public event Action? UpEvent;

    public void OnPointerDown(PointerEvent pointer) => DownEvent?.Invoke();
    public void OnPointerUp(PointerEvent pointer) => UpEvent?.Invoke();
}

/// <summary>An event's name and its payload, for one page to hand to another.</summary>
public sealed class toOtherPageArgs
{
    public string currEvent = "";
    public object? sendData;
}

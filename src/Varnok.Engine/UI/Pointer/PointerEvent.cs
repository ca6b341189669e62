namespace Varnok.Engine;

public enum PointerEventType { Down, Up, Click, BeginDrag, Drag, EndDrag, Enter, Exit, Wheel }

/// <summary>The state of the pointer as a listener hears it. The one instance is reused: copy what must be kept.</summary>
public sealed class PointerEvent
{
    /// <summary>The screen point.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The way since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <inheritdoc cref="InputEvent.Wheel"/>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The object that hears this press's drags, if any does.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether the press ended without the player lifting it, as when the window loses the pointer.</summary>
    public bool IsCancelled { get; internal set; }
}

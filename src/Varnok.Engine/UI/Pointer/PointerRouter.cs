/*
 * Route takes each raw input, updates the one shared PointerEvent, finds the frontmost object and
 * settles the hover before it handles the press, drag, lift or wheel. Press picks the receivers of
 * a whole gesture, Drag and BeginDrag may take some of them away, and Lift sends the closing
 * events and clears them. Events during a gesture therefore go to the objects chosen at its start,
 * wherever the pointer is by then.
 */
namespace Varnok.Engine;

/// <summary>Turns raw pointer input into presses, clicks, drags and hovers of UI objects.</summary>
sealed class PointerRouter
{
    // In screen points: a press that wanders less than this is not a drag.
    const float DragThreshold = 14;

    readonly PointerEvent pointer = new();
    Vector2 lastPosition;
    SceneObject? hovered;
    /// <summary>
    /// Pressed, clickable and the event's Dragged are searched for separately and may be three
    /// different objects, such as a button inside a scrolling list. All are null between presses.
    /// </summary>
    SceneObject? pressed;
    SceneObject? clickable;

    public void Route(InputEvent input)
    {
        pointer.Position = input.Position;
        pointer.Delta = input.Position - lastPosition;
        lastPosition = input.Position;

        // In the bars beside the screen lie only things that the player cannot see.
        var isOnScreen = input.Kind != InputKind.PointerCancel && new Rect(Vector2.Zero, Screen.Size).Contains(input.Position);
        var hit = isOnScreen ? HitTest.Top(input.Position) : null;
        Hover(PointerEvents.FindListener(hit, PointerEventType.Enter) ?? PointerEvents.FindListener(hit, PointerEventType.Exit));

        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // A second press without a lift first ends the earlier one as cancelled, so its
                // listeners still hear Up and EndDrag. The null hit rules out a click.
                Lift(null, isCancelled: true);
                Press(hit);
                break;
            case InputKind.PointerMove:
                Drag();
                break;
            case InputKind.PointerUp or InputKind.PointerCancel:
                Lift(hit, input.Kind == InputKind.PointerCancel);
                break;
            case InputKind.Wheel:
                pointer.Wheel = input.Wheel;
                Send(PointerEvents.FindListener(hit, PointerEventType.Wheel), PointerEventType.Wheel);
                break;
        }
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        Send(hovered, PointerEventType.Exit);
        hovered = target;
        Send(hovered, PointerEventType.Enter);
    }

    void Press(SceneObject? hit)
    {
        // A trigger may have a callback for Up alone, so that type is tried when nothing hears
        // Down; the drag types below follow suit.
        pressed = PointerEvents.FindListener(hit, PointerEventType.Down) ?? PointerEvents.FindListener(hit, PointerEventType.Up);
        clickable = PointerEvents.FindListener(hit, PointerEventType.Click);
        pointer.Dragged = PointerEvents.FindListener(hit, PointerEventType.Drag)
            ?? PointerEvents.FindListener(hit, PointerEventType.BeginDrag)
            ?? PointerEvents.FindListener(hit, PointerEventType.EndDrag);
        pointer.PressPosition = pointer.Position;
        pointer.IsCancelled = false;
        Send(pressed, PointerEventType.Down);
    }

    void Drag()
    {
        if (pointer.Dragged == null)
            return;

        if (!pointer.IsDragging)
        {
            // Measured straight from the press point, not along the path: 10 points away is still
            // no drag, 14 is. Once begun, a drag goes on even back at its start.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            BeginDrag();
        }
        Send(pointer.Dragged, PointerEventType.Drag);
    }

    void BeginDrag()
    {
        pointer.IsDragging = true;
        Send(pointer.Dragged, PointerEventType.BeginDrag);

        // A list that starts to scroll takes the press away from the button in it.
        if (clickable != pointer.Dragged)
            clickable = null;
        if (pressed != pointer.Dragged)
        {
            Send(pressed, PointerEventType.Up);
            // Cleared so that Lift does not send a second Up.
            pressed = null;
        }
    }

    void Lift(SceneObject? hit, bool isCancelled)
    {
        pointer.IsCancelled = isCancelled;
        Send(pressed, PointerEventType.Up);
        // When both sides are null, the send reaches nobody.
        if (PointerEvents.FindListener(hit, PointerEventType.Click) == clickable)
            Send(clickable, PointerEventType.Click);
        if (pointer.IsDragging)
            Send(pointer.Dragged, PointerEventType.EndDrag);

        // Cleared after the sends, so that listeners of Up, Click and EndDrag can still read
        // Dragged and IsDragging.
        pressed = clickable = pointer.Dragged = null;
        pointer.IsDragging = false;
    }

    void Send(SceneObject? target, PointerEventType type) => PointerEvents.Deliver(target, type, pointer);
}

/*
 * Two separate steps that the pointer router joins: FindListener climbs from a hit object to the
 * nearest one that hears an event type, and Deliver later calls the listeners on that single
 * object without climbing. Both ask Listens, so whatever was found is judged by the same test when
 * it is called. Only the search looks at groups, so an object already found still gets its later
 * events after a group above it turns input off.
 */
namespace Varnok.Engine;

/// <summary>Finds who listens to a pointer event, and delivers it.</summary>
public static class PointerEvents
{
    /// <summary>The object, or the nearest above it, that listens to the event; none within a group whose input is off.</summary>
    public static SceneObject? FindListener(SceneObject? hit, PointerEventType type)
    {
        // One enabled group with Interactable off, anywhere from the hit object to its root, ends
        // the search. Listeners above that group are not tried either, so a press on a disabled
        // button does not fall to the panel behind it.
        if (!hit.IsPresent() || !IsInputOn(hit.Transform))
            return null;

        for (var node = hit.Transform; node != null; node = node.Parent)
        {
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (Listens(components[i], type))
                    return node.SceneObject;
            }
        }
        return null;
    }

    /// <summary>Calls the listeners on that one object.</summary>
    public static void Deliver(SceneObject? target, PointerEventType type, PointerEvent pointer)
    {
        // A null target makes the comparison false, so callers may pass the result of a search
        // that found nothing. The count is read anew on each pass, as a callback can change the
        // components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            var listener = target.Components[i];
            if (Listens(listener, type))
                Log.Guard((listener, type, pointer), static call => Call(call.listener, call.type, call.pointer));
        }
    }

    static bool IsInputOn(Transform? node) => node == null
        || (node.GetComponent<CanvasGroup>() is not { Enabled: true, Interactable: false } && IsInputOn(node.Parent));

    /// <summary>
    /// The trigger arm must come first: an EventTrigger implements none of the specific interfaces
    /// and hears just the types that were added to it. The last arm covers BeginDrag, Drag and
    /// EndDrag.
    /// </summary>
    static bool Listens(Component component, PointerEventType type) => component.IsActiveAndEnabled && type switch
    {
        _ when component is EventTrigger trigger => trigger.Has(type),
        PointerEventType.Down or PointerEventType.Up => component is IPressListener,
        PointerEventType.Click => component is IClickListener,
        PointerEventType.Enter or PointerEventType.Exit => component is IHoverListener,
        PointerEventType.Wheel => component is IWheelListener,
        _ => component is IDragListener,
    };

    /// <summary>
    /// Expects a pair that passed Listens; one without a case does nothing.
    /// </summary>
    static void Call(Component component, PointerEventType type, PointerEvent pointer)
    {
        switch (type, component)
        {
            case (_, EventTrigger trigger):
                trigger.Raise(type, pointer);
                break;
            case (PointerEventType.Down, IPressListener listener):
                listener.OnPointerDown(pointer);
                break;
            case (PointerEventType.Up, IPressListener listener):
                listener.OnPointerUp(pointer);
                break;
            case (PointerEventType.Click, IClickListener listener):
                listener.OnPointerClick(pointer);
                break;
            case (PointerEventType.BeginDrag, IDragListener listener):
                listener.OnBeginDrag(pointer);
                break;
            case (PointerEventType.Drag, IDragListener listener):
                listener.OnDrag(pointer);
                break;
            case (PointerEventType.EndDrag, IDragListener listener):
                listener.OnEndDrag(pointer);
                break;
            case (PointerEventType.Enter, IHoverListener listener):
                listener.OnPointerEnter(pointer);
                break;
            case (PointerEventType.Exit, IHoverListener listener):
                listener.OnPointerExit(pointer);
                break;
            case (PointerEventType.Wheel, IWheelListener listener):
                listener.OnWheel(pointer);
                break;
        }
    }
}

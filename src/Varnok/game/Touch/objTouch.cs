namespace Varnok;

/// <summary>Tells taps, long presses and drags on its object apart. Each kind is heard once it has been switched on.</summary>
public sealed class objTouch : Component
{
    const float StillWithin = 0.3f;
    const float DragDepth = 100;

    /// <summary>The milliseconds after which a press is long.</summary>
    public float longTime = 150;

    long clickTime;
    bool isNotPressClick;
    Routine? longIe;

    /// <summary>A long press that has stayed in place.</summary>
    public event Action? onLongClick;

    /// <summary>The release of a long press.</summary>
    public event Action? onLongEnd;

    public event Action? onOnlyClick;

    public bool isDarg { get; private set; }
    public beginDrag beginDrag { get; private set; } = new();
    public onDrag onDrag { get; private set; } = new();
    public endDrag endDrag { get; private set; } = new();

    EventTrigger Trigger => SceneObject.GetOrAddComponent<EventTrigger>();

    /// <summary>Starts afresh, hearing drags alone.</summary>
    public void initTouch()
    {
        (beginDrag, onDrag, endDrag) = (new(), new(), new());
        isNotPressClick = true;
        Trigger.Clear();
        Trigger.Add(PointerEventType.BeginDrag, BeginDrag);
        Trigger.Add(PointerEventType.Drag, OnDrag);
        Trigger.Add(PointerEventType.EndDrag, EndDrag);
    }

    public void EntryOnlyClick()
    {
        onOnlyClick = null;
        Trigger.Add(PointerEventType.Click, _ => PressClick());
    }

    public void EntryLongClick()
    {
        isNotPressClick = false;
        onLongClick = onLongEnd = null;
        Trigger.Add(PointerEventType.Down, _ => PressDown());
        Trigger.Add(PointerEventType.Up, _ => PressUp());
    }

    public void PressClick()
    {
        if (isNotPressClick)
            onOnlyClick?.Invoke();
    }

    public void PressDown()
    {
        if (isDarg)
            return;

        isNotPressClick = true;
        clickTime = Tools.GetTimeStamp(bflag: false);
        longIe = StartRoutine(longPress());
    }

    public void PressUp()
    {
        longIe?.Stop();
        if (Tools.GetTimeStamp(bflag: false) - clickTime >= longTime)
            onLongEnd?.Invoke();
    }

    public void BeginDrag(PointerEvent eventData)
    {
        isDarg = true;
        Report(beginDrag, eventData, static (view, pointer) => view.OnBeginDrag(pointer));
    }

    public void OnDrag(PointerEvent eventData)
    {
        isDarg = true;
        Report(onDrag, eventData, static (view, pointer) => view.OnDrag(pointer));
    }

    public void EndDrag(PointerEvent eventData)
    {
        isDarg = false;
        Report(endDrag, eventData, static (view, pointer) => view.OnEndDrag(pointer));
    }

    public void objEndDrag(Vector3 pos)
    {
        isDarg = false;
        endDrag.Invoke(pos);
    }

    IEnumerable<Wait> longPress()
    {
        var pressedAt = Input.PointerPosition;
        yield return Wait.Seconds((float)TimeSpan.FromMilliseconds(longTime).TotalSeconds);

        isNotPressClick = false;
        if (Vector2.Distance(Input.PointerPosition, pressedAt) < StillWithin)
            onLongClick?.Invoke();
    }

    // The lists are those under the press, so that one which has begun to scroll also hears the end, wherever that is.
    void Report(DragEvent drag, PointerEvent pointer, Action<ScrollView, PointerEvent> passOn)
    {
        var point = pointer.Position.WithZ(DragDepth);
        drag.Invoke(Camera.Main?.ScreenToWorldPoint(point) ?? point);
        foreach (var hit in HitTest.All(pointer.PressPosition))
        {
            if (hit != SceneObject && hit.GetComponent<ScrollView>() is { } view)
                passOn(view, pointer);
        }
    }
}

/// <summary>An event whose listeners are given the pointer's point in the world.</summary>
public abstract class DragEvent
{
    public event Action<Vector3>? Raised;

    public void Invoke(Vector3 point) => Raised?.Invoke(point);
}

public sealed class beginDrag : DragEvent;

public sealed class onDrag : DragEvent;

public sealed class endDrag : DragEvent;

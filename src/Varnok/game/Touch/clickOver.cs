namespace Varnok;

/// <summary>Hands pointer events on to the first object under it whose name holds <see cref="canClickName"/>.</summary>
public sealed class clickOver : Component, IPressListener, IClickListener, IDragListener
{
    const int TapsOnly = -1;
    const int PicksUp = 0;
    const int FirstCarrying = 2;
    const float Rounding = 1e-5f;

    public static string canClickName = "";

    /// <summary>
    /// −1 passes only what happens where the press began; 0 remembers the object found as <see cref="dragObj"/>; 1 passes
    /// everything; 2 and above only look for an object under <see cref="dragObj"/>.
    /// </summary>
    public int isDrag = TapsOnly;

    public SceneObject? dragObj;
    public limitArg? limit;

    bool hasPassedEvent;
    Vector2 downPos;

    /// <summary>Whether the last pass found an object.</summary>
    public static bool canClick { get; private set; }

    bool IsCarrying => isDrag >= FirstCarrying;

    public void OnPointerDown(PointerEvent pointer) => NoteAndPass(pointer, PointerEventType.Down);
    public void OnPointerUp(PointerEvent pointer) => NoteAndPass(pointer, PointerEventType.Up);
    public void OnPointerClick(PointerEvent pointer) => PassEvent(pointer, PointerEventType.Click);
    public void OnBeginDrag(PointerEvent pointer) => PassEvent(pointer, PointerEventType.BeginDrag);
    public void OnEndDrag(PointerEvent pointer) => PassEvent(pointer, PointerEventType.EndDrag);

    public void PassEvent(PointerEvent data, PointerEventType function)
    {
        if (hasPassedEvent)
            return;

        canClick = false;
        if (isDrag == TapsOnly && Vector2.Distance(data.Position, downPos) > Rounding)
            return;

        if (IsCarrying)
        {
            if (!dragObj.IsPresent())
                return;
            data.Position = Commonfun.ScreenPos(dragObj.Transform) * Screen.Size;
        }

        if (HitTest.All(data.Position).Find(Accepts) is not { } target)
            return;

        hasPassedEvent = true;
        if (isDrag == PicksUp && data.Dragged != null)
            dragObj = target;
        else if (!IsCarrying)
            PointerEvents.Deliver(target, function, data);
        (canClick, hasPassedEvent) = (true, false);
    }

    bool Accepts(SceneObject hit) => hit != SceneObject && !(IsCarrying && hit == dragObj) && hit.Name.Contains(canClickName);

    void NoteAndPass(PointerEvent pointer, PointerEventType type)
    {
        downPos = pointer.Position;
        PassEvent(pointer, type);
    }
}

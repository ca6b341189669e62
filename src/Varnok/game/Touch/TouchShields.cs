namespace Varnok;

/// <summary>Leaves a hole in a mask: the pointer passes through its object within one rectangle.</summary>
public sealed class maskClickRect : Component, IPointerFilter
{
    public RectTransform? clickRect;

    public bool IsRaycastLocationValid(Vector2 sp) => !clickRect.IsPresent() || !clickRect.ContainsScreenPoint(sp);

    bool IPointerFilter.TakesPointerAt(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}

/// <summary>Keeps the pointer from what lies under its rectangle, for a while.</summary>
public sealed class OnClickShield : Component, IPointerListener
{
    /// <summary>Destroys the shield after that many seconds.</summary>
    public void Dur(float dur) => SceneObject.Destroy(dur);
}

namespace Varnok.Engine;

/// <summary>Moves a content rectangle behind a viewport, by drag and by wheel, with a glide and with springy ends.</summary>
public sealed class ScrollView : Component, IPressListener, IDragListener, IWheelListener
{
    const float UnitsPerNotch = 150;
    const float OverscrollFollow = 0.4f;
    const float SlowestGlide = 8;
    const float Tolerance = 0.05f;

    // Rates per second of exponential approach.
    const float GlideDrag = 3;
    const float OverscrollDrag = 25;
    const float SpringBack = 14;
    const float SpeedSmoothing = 20;

    Vector2 velocity;
    Vector2 lastPosition;
    Vector2 grip;

    /// <summary>What is moved: a child of the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>What the content is seen through; the view's own rectangle unless another is given.</summary>
    public RectTransform Viewport { get => field ?? this.RectTransform; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>0 at the content's left end and 1 at its right.</summary>
    [NotCopied]
    public float HorizontalPosition { get => GetPosition(0); set => SetPosition(0, value); }

    /// <summary>0 at the content's bottom and 1 at its top.</summary>
    [NotCopied]
    public float VerticalPosition { get => GetPosition(1); set => SetPosition(1, value); }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions that the content may rest at. Short content rests by its pivot.</summary>
    Rect Range
    {
        get
        {
            var view = Viewport.Rect;
            var corner = Content.LocalPosition.XY + Content.Rect.Min * Content.LocalScale.XY;
            var excess = Content.Size * Content.LocalScale.XY - view.Size;
            var highest = Content.AnchoredPosition + view.Min - corner + Vector2.Max(-excess, Vector2.Zero) * Content.Pivot;
            var travel = Vector2.Max(excess, Vector2.Zero);
            return new Rect(highest - travel, travel);
        }
    }

    /// <summary>Makes a clipped view with empty content that grows downwards or, in a horizontal view, to the right.</summary>
    public static ScrollView Create(
        string name, Transform? parent, Vector2 size, Vector2 position = default, bool horizontal = false)
    {
        var viewport = RectTransform.Create(name, parent, size, position);
        viewport.SceneObject.AddComponent<RectClip>();
        var content = RectTransform.Create("Content", viewport, size).Pin(Vector2.UnitY);
        return viewport.SceneObject.AddComponent<ScrollView>(view =>
            (view.Content, view.Horizontal, view.Vertical) = (content, horizontal, !horizontal));
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        lastPosition = Content.AnchoredPosition;
        grip = lastPosition - ToViewport(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = grip + ToViewport(pointer.Position);
        MoveTo(Vector2.Lerp(Clamp(wanted), wanted, OverscrollFollow));
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        var notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        StopMovement();
        MoveTo(Clamp(Content.AnchoredPosition + notches * UnitsPerNotch));
    }

    protected override void LateUpdate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (!Content.IsPresent() || seconds <= 0)
            return;

        if (IsDragging)
            TrackSpeed(seconds);
        else
            Glide(seconds);
        lastPosition = Content.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    void TrackSpeed(float seconds)
    {
        var latest = (Content.AnchoredPosition - lastPosition) / seconds;
        velocity = Vector2.Lerp(latest, velocity, MathF.Exp(-SpeedSmoothing * seconds));
    }

    void Glide(float seconds)
    {
        var position = Content.AnchoredPosition + velocity * seconds;
        var overscroll = (position - Clamp(position)) * Axes;
        var isOver = overscroll.Length() > Tolerance;
        velocity *= MathF.Exp(-(isOver ? OverscrollDrag : GlideDrag) * seconds);
        if (velocity.Length() < SlowestGlide)
            StopMovement();
        MoveTo(isOver ? position - overscroll * (1 - MathF.Exp(-SpringBack * seconds)) : position);
    }

    float GetPosition(int axis)
    {
        var range = Range;
        return range.Size[axis] > 0 ? (range.Max[axis] - Content.AnchoredPosition[axis]) / range.Size[axis] : 0;
    }

    void SetPosition(int axis, float fraction)
    {
        var range = Range;
        var position = Content.AnchoredPosition;
        position[axis] = range.Max[axis] - range.Size[axis] * fraction;
        Content.AnchoredPosition = position;
        velocity[axis] = 0;
    }

    Vector2 ToViewport(Vector2 screenPoint) => Viewport.ScreenToLocal(screenPoint) ?? default;
    Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);
    void MoveTo(Vector2 position) => Content.AnchoredPosition = position * Axes + Content.AnchoredPosition * (Vector2.One - Axes);
}

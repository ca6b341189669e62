namespace Varnok.Engine;

/// <summary>The transform of a UI object: a rectangle anchored to its parent's. Fractions count from the bottom-left.</summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where in the parent the bottom-left corner is anchored, as a fraction of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where the top-right corner is anchored. With anchors apart, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the distance between the anchors: the size itself while they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The real size, whatever the anchors.</summary>
    [NotCopied]
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchoredSize; }

    [NotCopied]
    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    Vector2 AnchoredSize => ParentRect.Size * (AnchorMax - AnchorMin);
    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>Makes a UI object whose centre lies at <paramref name="position"/> from its parent's centre.</summary>
    public static RectTransform Create(string name, Transform? parent = null, Vector2 size = default, Vector2 position = default)
    {
        var rect = new RectTransform { SizeDelta = size, AnchoredPosition = position };
        _ = new SceneObject(name, rect, parent) { Layer = SceneObject.UILayer };
        return rect;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0) => Stretch(new Insets(margin));

    /// <inheritdoc cref="Stretch(float)"/>
    public RectTransform Stretch(Insets margins)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -margins.Size;
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Size * Pivot;
        return this;
    }

    /// <summary>Holds one point of the rectangle to the same point of its parent: (0, 1) is top-left to top-left.</summary>
    public RectTransform Pin(Vector2 point, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = point;
        AnchoredPosition = offset;
        return this;
    }

    protected override void OnParentChanged() => Place();

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Place();
    }

    void Place()
    {
        base.LocalPosition = (AnchorPoint + AnchoredPosition).WithZ(base.LocalPosition.Z);
        var size = AnchoredSize + SizeDelta;
        var rect = new Rect(-Pivot * size, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Children)
            (child as RectTransform)?.Place();
    }
}

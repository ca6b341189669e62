namespace Varnok.Engine;

/// <summary>A distance from each edge of a rectangle: margins, padding, or the borders of a sliced sprite.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>The width and the height that the four take together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>What is left of the rectangle within these edges.</summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);
}

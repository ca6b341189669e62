namespace Varnok.Engine;

/// <summary>Sets its children side by side from the left. They keep their own sizes.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Stacks its children from the top. They keep their own sizes.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

/// <summary>What a row and a column share; <paramref name="along"/> is the axis of the line.</summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    public float Spacing { get; set; }

    Vector2 Across => Vector2.One - along;

    private protected override Vector2 MeasureBlock(ReadOnlySpan<RectTransform> children)
    {
        var length = along * Spacing * Math.Max(children.Length - 1, 0);
        var breadth = Vector2.Zero;
        foreach (var child in children)
        {
            length += along * child.Size;
            breadth = Vector2.Max(breadth, Across * child.Size);
        }
        return length + breadth;
    }

    private protected override void Fill(Rect block, ReadOnlySpan<RectTransform> children)
    {
        var passed = Vector2.Zero;
        foreach (var child in children)
        {
            var slack = block.Size - child.Size;
            var inLine = new Vector2(passed.X, slack.Y - passed.Y);
            Put(child, block.Min + along * inLine + Across * slack * Alignment.Fraction);
            passed += child.Size + new Vector2(Spacing);
        }
    }
}

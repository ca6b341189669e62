namespace Varnok.Engine;

/// <summary>Gives its children one size and sets them in rows from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Whether a last row that is not full stands in the middle.</summary>
    public bool CentersLastRow { get; set; }

    Vector2 Pitch => CellSize + Spacing;

    int RowLength =>
        Columns > 0 ? Columns : Math.Max((int)((this.RectTransform.Size.X - Padding.Size.X + Spacing.X) / Pitch.X), 1);

    private protected override Vector2 MeasureBlock(ReadOnlySpan<RectTransform> children)
    {
        var cells = new Vector2(Math.Min(children.Length, RowLength), (children.Length + RowLength - 1) / RowLength);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Fill(Rect block, ReadOnlySpan<RectTransform> children)
    {
        for (var i = 0; i < children.Length; i++)
        {
            var (row, column) = Math.DivRem(i, RowLength);
            var emptyCells = Math.Max(Math.Min(children.Length, RowLength) - (children.Length - row * RowLength), 0);
            var left = block.X + (CentersLastRow ? emptyCells * Pitch.X / 2 : 0);
            children[i].Size = CellSize;
            Put(children[i], new Vector2(left + column * Pitch.X, block.Max.Y - CellSize.Y - row * Pitch.Y));
        }
    }
}

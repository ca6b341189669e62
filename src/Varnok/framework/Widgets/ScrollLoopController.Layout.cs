namespace Varnok;

/// <summary>Whether a recycling list takes as many columns as fit, or spreads a fixed number.</summary>
public enum AdapationType { ModifyColumns, ModifyColumnsCenter, FixedColumns, FixedColumnsCenter }

// How many cells fit, and where each one goes.
public sealed partial class ScrollLoopController
{
    public Vector2 CellSize = new(50);

    /// <summary>The gaps between cells.</summary>
    public Vector2 cellOffset;

    /// <summary>The margins of a vertical list: x at both sides, y at the top.</summary>
    public Vector2 scrollOffset;

    public int numberOfColumns = 1;
    public AdapationType adapationType;

    Vector2 initCellSize;
    Vector2 initCellOffset;

    public int visibleCellsRowCount { get; private set; }
    public int visibleCellsTotalCount { get; private set; }

    int RowCount => (Count + numberOfColumns - 1) / numberOfColumns;
    bool GrowsUpwards => Content.Pivot.Y == 0;
    Vector2 ViewSize => scrollRect.Viewport.Size;
    Vector2 Pitch => CellSize + cellOffset;

    /// <summary>The way that the content moves to bring later rows into view.</summary>
    Vector2 Forward => (horizontal ? -Vector2.UnitX : Vector2.UnitY) * (GrowsUpwards ? -1 : 1);

    void initData()
    {
        (CellSize, cellOffset) = (initCellSize, initCellOffset);
        var (along, across) = horizontal ? (0, 1) : (1, 0);
        var fitting = (ViewSize - ViewSize / CellSize * cellOffset) / CellSize;
        visibleCellsRowCount = (int)MathF.Ceiling(fitting[along]);

        if (adapationType is AdapationType.ModifyColumns or AdapationType.ModifyColumnsCenter)
            numberOfColumns = Math.Max((int)fitting[across], 1);

        if (adapationType == AdapationType.FixedColumnsCenter)
        {
            var share = ViewSize[across] / numberOfColumns;
            if (!horizontal)
                cellOffset.X = (share - (CellSize.X - 2 * cellOffset.X)) / 2;
            CellSize[across] = share;
        }

        visibleCellsTotalCount = numberOfColumns * (visibleCellsRowCount + 1);
    }

    void setContentSize() => Content.Size = horizontal
        ? Content.Size with { X = Pitch.X * RowCount }
        : Content.Size with { Y = Pitch.Y * RowCount - cellOffset.Y };

    void PositionCell(SceneObject cell, int index) =>
        cell.RectTransform.AnchoredPosition = CellPosition(GrowsUpwards ? Count - 1 - index : index);

    Vector2 CellPosition(int index)
    {
        var (row, column) = Math.DivRem(index, numberOfColumns);
        if (horizontal)
            return cellOffset + new Vector2(Pitch.X * row, -CellSize.Y * column);

        var blockWidth = Pitch.X * numberOfColumns - cellOffset.X;
        return new Vector2((ViewSize.X - blockWidth) / 2 + Pitch.X * column, -scrollOffset.Y - Pitch.Y * row);
    }

    /// <summary>Where the content stands when the row is the first in view, or as near to that as its end allows.</summary>
    Vector2 OffsetOfRow(int row)
    {
        var travel = Vector2.Max(Content.Size - ViewSize, Vector2.Zero);
        return Vector2.Clamp(Pitch * row, Vector2.Zero, travel) * Forward;
    }

    float RowsScrolled() => Vector2.Dot(Content.AnchoredPosition / Pitch, Forward);
}

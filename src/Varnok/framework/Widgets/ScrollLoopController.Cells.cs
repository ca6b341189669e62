namespace Varnok;

// The cells: making them, binding them and passing them from one edge of the view to the other.
public sealed partial class ScrollLoopController
{
    const int NoItem = -1;

    static readonly Vector3 TemplateParking = new(10_000, 10_000, 0);

    readonly LinkedList<ScrollCell> localCellsPool = [];

    /// <summary>In display order. Those past the end of the list are inactive, and hold their places in the last row.</summary>
    readonly LinkedList<ScrollCell> cellsInUse = [];

    /// <summary>Destroys the cells and keeps the layout.</summary>
    public void clearObj()
    {
        foreach (var cell in localCellsPool.Concat(cellsInUse))
            cell.SceneObject.Destroy();
        localCellsPool.Clear();
        cellsInUse.Clear();
    }

    /// <summary>Destroys the cells, so that the next <see cref="initWithData"/> lays the list out anew.</summary>
    public void initScroll()
    {
        clearObj();
        initFinish = false;
    }

    // A build always starts without cells, so there are never any to spare.
    void SetCellsPool()
    {
        var template = cellPrefab?.SceneObject ?? throw new InvalidOperationException($"The list '{Name}' has no cell template.");
        template.SetActive(false);
        template.RectTransform.Pin(Vector2.UnitY).Position = TemplateParking;
        while (localCellsPool.Count < visibleCellsTotalCount)
            localCellsPool.AddLast(template.Copy(Content).GetComponent<ScrollCell>()!);
    }

    void ShowFrom(int firstRow)
    {
        while (cellsInUse.Count > 0)
            FreeCell(positive: false);

        var start = firstRow * numberOfColumns;
        for (var i = 0; i < Math.Min(visibleCellsTotalCount, RowCount * numberOfColumns - start); i++)
            ShowCell(start + i, positive: true);
    }

    void Recycle(int enteringRow, bool isForward)
    {
        for (var i = 0; i < numberOfColumns; i++)
        {
            FreeCell(isForward);
            ShowCell(enteringRow * numberOfColumns + (isForward ? i : numberOfColumns - 1 - i), isForward);
        }
    }

    /// <summary>Takes a cell from the pool into use: at the far end when positive, else at the near end.</summary>
    void ShowCell(int cellIndex, bool positive)
    {
        if (localCellsPool.First is not { } node)
            return;

        Move(node, cellsInUse, toEnd: positive);
        Bind(node.Value, cellIndex);
    }

    /// <summary>Returns a cell to the pool: the nearest when positive, else the farthest.</summary>
    void FreeCell(bool positive)
    {
        if ((positive ? cellsInUse.First : cellsInUse.Last) is not { } node)
            return;

        Move(node, localCellsPool, toEnd: positive);
        node.Value.SceneObject.SetActive(false);
    }

    void Bind(ScrollCell cell, int index)
    {
        var hasItem = index < Count;
        PositionCell(cell.SceneObject, index);
        cell.SceneObject.SetActive(hasItem);
        cell.init(null, hasItem ? allData![index] : null, hasItem ? index : NoItem);
        if (hasItem)
            cell.configureCellData();
    }

    ScrollCell? FindCell(int index) => index == NoItem ? null : cellsInUse.LastOrDefault(cell => cell.DataIndex == index);

    static void Move(LinkedListNode<ScrollCell> node, LinkedList<ScrollCell> target, bool toEnd)
    {
        node.List!.Remove(node);
        if (toEnd)
            target.AddLast(node);
        else
            target.AddFirst(node);
    }
}

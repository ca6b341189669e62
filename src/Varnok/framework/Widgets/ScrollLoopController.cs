using System.Collections;

namespace Varnok;

/// <summary>Shows a long list in a scroll view with only the cells that fit and one spare row, which it recycles.</summary>
/// <remarks>A row runs across the direction of scrolling: in a horizontal list it is an upright strip.</remarks>
public sealed partial class ScrollLoopController : Component
{
    public ScrollView scrollRect = null!;
    public ScrollCell? cellPrefab;

    IList? allData;
    bool initFinish;
    int preFirstVisibleIndex;

    /// <summary>The first row in view.</summary>
    public int firstVisibleIndex { get; private set; }

    public int preNumberOfColumns { get; private set; }

    /// <summary>Where the content was last put, or sent.</summary>
    public Vector2 contentPos { get; private set; }

    public bool horizontal => scrollRect.Horizontal;

    /// <summary>The list; setting it redraws all cells.</summary>
    [NotCopied]
    public IList? getData
    {
        get => allData;
        set
        {
            Replace(value);
            preFirstVisibleIndex = firstVisibleIndex;
            ShowFrom(firstVisibleIndex);
        }
    }

    /// <summary>The list; setting it to one that has grown rebinds the cells where they are.</summary>
    [NotCopied]
    public IList? addData
    {
        get => allData;
        set
        {
            Replace(value);
            var start = firstVisibleIndex * numberOfColumns;
            var cells = cellsInUse.ToArray();
            for (var i = 0; i < Math.Min(visibleCellsTotalCount, Count - start); i++)
            {
                if (i < cells.Length)
                    Bind(cells[i], start + i);
                else
                    ShowCell(start + i, positive: true);
            }
        }
    }

    /// <summary>The list; setting it leaves the cells as they are.</summary>
    [NotCopied]
    public IList? getDataNorefresh { get => allData; set => allData = value; }

    int Count => allData?.Count ?? 0;
    RectTransform Content => scrollRect.Content;

    /// <summary>The furthest that the first row in view goes: from there, the spare row is the list's last.</summary>
    int LastFirstRow => Math.Max(RowCount - visibleCellsRowCount - 1, 0);

    /// <summary>Binds a list and scrolls the row of <paramref name="startIndex"/> to the start of the view.</summary>
    public void initWithData(IList cellDataList, int startIndex = 0)
    {
        allData = cellDataList;
        if (!initFinish)
        {
            (initCellSize, initCellOffset) = (CellSize, cellOffset);
            initData();
            SetCellsPool();
            initFinish = true;
        }

        setContentSize();
        Content.AnchoredPosition = contentPos = OffsetOfRow(startIndex / numberOfColumns);
        preNumberOfColumns = numberOfColumns;
        firstVisibleIndex = preFirstVisibleIndex = 0;
        ShowFrom(0);
    }

    /// <summary>Redraws the cell of one item, if it is in view. An index of −1 is looked up in the list.</summary>
    public void updateCellData(object? data, int index = -1)
    {
        if (index == -1)
            index = allData?.IndexOf(data) ?? -1;
        FindCell(index)?.DataObject = data;
    }

    /// <summary>The object of an item's cell, while the item is in view.</summary>
    public SceneObject? getCell(int index) => FindCell(index)?.SceneObject;

    protected override void Update()
    {
        if (allData == null)
            return;

        firstVisibleIndex = Math.Clamp((int)RowsScrolled(), 0, LastFirstRow);
        while (preFirstVisibleIndex != firstVisibleIndex)
        {
            var isForward = firstVisibleIndex > preFirstVisibleIndex;
            preFirstVisibleIndex += isForward ? 1 : -1;
            Recycle(isForward ? preFirstVisibleIndex + visibleCellsRowCount : preFirstVisibleIndex, isForward);
        }
    }

    void Replace(IList? list)
    {
        allData = list;
        firstVisibleIndex = Math.Min(firstVisibleIndex, LastFirstRow);
        setContentSize();
    }
}

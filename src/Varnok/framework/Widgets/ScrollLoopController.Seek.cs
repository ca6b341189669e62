namespace Varnok;

// Scrolling to an item and reporting its cell.
public sealed partial class ScrollLoopController
{
    const float UnitsPerLoopTime = 100;

    /// <summary>The cell that <see cref="setPosition"/> went to; valid once <see cref="isGet"/> is true.</summary>
    public SceneObject? returnObj { get; private set; }

    public bool isFinish { get; private set; }
    public bool isGet { get; private set; }

    /// <param name="sCell">The item to go to.</param>
    /// <param name="mustMove">Scrolls even when the item is well in view.</param>
    /// <param name="loopTime">The seconds that 100 units of scrolling take.</param>
    public void setPosition(cellDataArgs sCell, bool mustMove, float loopTime)
    {
        (returnObj, isGet) = (null, false);
        var index = allData?.IndexOf(sCell) is { } found and >= 0 ? found : Count;
        var witness = FindCell(Content.Pivot.Y == 1 ? index + 1 : index);
        isFinish = !mustMove && witness != null && witness != cellsInUse.Last?.Value;
        if (!isFinish)
            ScrollTo(CenteringY(index + 1), loopTime);
        StartRoutine(gotoCell(index));
    }

    public IEnumerable<Wait> gotoCell(int i)
    {
        while (!isFinish)
            yield return Wait.EndOfFrame;

        (returnObj, isGet) = (getCell(i), true);
    }

    /// <summary>The content's height at which the item of that number, counted from 1, is about the middle of the view.</summary>
    float CenteringY(int number)
    {
        var rows = visibleCellsRowCount;
        return GrowsUpwards
            ? CellSize.Y * ((rows - number) / numberOfColumns - rows % 2) - cellOffset.Y * (number - rows)
            : Pitch.Y * (number / numberOfColumns - rows / 2);
    }

    void ScrollTo(float y, float loopTime)
    {
        var from = Content.AnchoredPosition;
        contentPos = new Vector2(0, y);
        scrollRect.StopMovement();
        this.StopTweens();
        var seconds = MathF.Abs((from.Y - y) / UnitsPerLoopTime * loopTime);
        this.Animate(seconds, t => Content.AnchoredPosition = Vector2.Lerp(from, contentPos, t))
            .OnComplete(() =>
            {
                // The last stretch may have brought in the very row that is asked for.
                Update();
                isFinish = true;
            });
    }
}

/*
 * Drives a scrolling list that shows many items with a few reused cells, and a pager that snaps to
 * pages. The constructor builds a view of 660 by 600 and waits for the asynchronous set-up, which
 * loads the cell made by BuildCell. Tests then hand over items whose data equals their index, so a
 * cell's label tells which item it shows. AssertViewIsFilled works out from the content's offset
 * which items belong in view and looks for each at its exact place.
 */
using static Varnok.Tests.UIParts;

namespace Varnok.Tests;

public sealed class ScrollListTests : IDisposable
{
    /// <summary>
    /// The asset reference and the attribute on BuildCell have to name the same address, or the
    /// set-up finds no cell to load.
    /// </summary>
    const string CellAddress = "Tests/NumberCell.prefab";

    readonly TestEngine engine = new();
    readonly ScrollView view = ScrollView.Create("list", Canvas.Create("canvas").Transform, new(660, 600));
    readonly ScrollLoopController list;

    // Two columns and three rows in view: eight cells.
    public ScrollListTests()
    {
        SceneParts.Add<DelayFunction>();
        var setUp = Tools.setScrollAsync(null, view, new AssetReference(CellAddress), new Vector2(10, 10));
        // The set-up needs frames to finish, so the engine is run until it has; reading the result
        // before that would block.
        engine.WaitUntil(() => setUp.IsCompleted);
        list = setUp.Result;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Eight_cells_show_ten_thousand_items_without_a_gap_all_the_way_down_and_back()
    {
        // An odd count leaves the last row with one item, index 9,998.
        list.initWithData(Items(9_999));
        foreach (var way in new[] { 1, -1 })
        {
            // Each way starts at an end of the list, so the position can be tested only after a
            // first drag.
            do
            {
                // The finger covers 9,250 units in three frames, about 44 rows of 210, so cells
                // have to jump many rows at once.
                engine.Drag(At(0, -250 * way), At(0, 9_000 * way), frames: 3);
                engine.Step(5);
                // The list is still coasting; stopping it and giving it a frame lets the cells
                // settle before they are checked.
                view.StopMovement();
                engine.Step();
                AssertViewIsFilled();
            }
            while (view.VerticalPosition is > 0 and < 1);
            Assert.NotNull(list.getCell(way > 0 ? 9_998 : 0));
        }
        Assert.Equal(8, view.Content.ChildCount);
    }

    [Fact]
    public void A_list_that_grows_or_shrinks_at_its_end_leaves_no_hole()
    {
        list.initWithData(Items(21));
        ScrollTo(0);
        // The whole list is handed over, not just the new items. Item 21 has to fill the free
        // place beside item 20.
        list.addData = Items(30);
        engine.Step();
        AssertViewIsFilled();

        list.getData = Items(13);
        ScrollTo(1);

        ScrollTo(0);
        // Three items can't fill the view, so the cells left over have to show no text.
        list.getData = Items(3);
        engine.Wait(1);
        Assert.Equal(["0", "1", "2"], engine.VisibleTexts().Order());
    }

    /// <summary>
    /// With 100 items, two to a row, item 99 can't come first. Vertically the offset stops near 50
    /// x 210 - 600 = 9,900, closest to row 47, so item 94 leads. Horizontally it stops near 50 x
    /// 310 - 660 = 14,840, closest to column 48, so item 96 leads.
    /// </summary>
    [Theory]
    [InlineData(false, 41, 41)]
    [InlineData(false, 99, 94)]
    [InlineData(true, 41, 41)]
    [InlineData(true, 99, 96)]
    public void A_list_opens_on_its_start_item_or_as_near_as_its_end_allows(bool horizontal, int start, int inFirstRow)
    {
        (view.Horizontal, view.Vertical) = (horizontal, !horizontal);
        list.initWithData(Items(100), start);
        engine.Wait(1);

        Assert.True(list.getCell(start)!.RectTransform.WorldRect.Overlaps(view.Viewport.WorldRect));
        var cell = list.getCell(inFirstRow)!.RectTransform;
        var corner = cell.AnchoredPosition + view.Content.AnchoredPosition;
        Assert.InRange(horizontal ? corner.X : corner.Y, -50, 50);
    }

    [Fact]
    public void Going_to_an_item_scrolls_only_when_it_must_and_reports_its_cell()
    {
        var items = Items(200);
        list.initWithData(items);
        // Item 2 is in view already, so its cell is reported at once; item 130 is reported after
        // the list has scrolled to it.
        list.setPosition(items[2], mustMove: false, loopTime: 0.01f);
        Assert.True(list.isGet);
        Assert.Same(list.getCell(2), list.returnObj);

        list.setPosition(items[130], mustMove: false, loopTime: 0.01f);
        Assert.False(list.isGet);
        engine.WaitUntil(() => list.isGet);
        Assert.Equal("130", list.returnObj!.GetComponentInChildren<Text>()!.Value);

        // The item object is shared with the list, but its cell shows the new value after
        // updateCellData.
        items[130].data = "改";
        list.updateCellData(items[130]);
        Assert.True(engine.ShowsText("改"));
        engine.Screenshot("scroll-list");
    }

    [Fact]
    public void A_pager_snaps_to_the_nearest_page_and_reports_it()
    {
        var pages = ScrollView.Create("pages", view.Transform.Parent, new(600, 300), new(0, 600), horizontal: true);
        pages.Content.SizeDelta = new(1800, 300);
        var pager = pages.SceneObject.AddComponent<ScrollViewHelper>();
        pager.SetPageValue([0, 0.5f, 1]);
        List<int> reported = [];
        pager.callBack = reported.Add;

        // The drag covers 400 of the 1,200 units that can scroll, a third of the way, which is
        // closer to 0.5 than to 0.
        engine.Drag(At(250, 600), At(-150, 600), frames: 40);
        engine.Wait(3);
        Assert.Equal(0.5f, pages.HorizontalPosition, 0.001f);
        Assert.Equal([1], reported);

        // A page number outside the three must neither throw nor hinder the next request.
        pager.SetPage(7);
        pager.SetPage(0);
        Assert.Equal(0, pages.HorizontalPosition, 0.001f);
    }

    static List<cellDataArgs> Items(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new cellDataArgs { data = index })];

    [Provides(CellAddress)]
    static SceneObject BuildCell() =>
        Kit.Item<NumberCell>(300, 200, (cell, root) => cell.label = root.Plate("card", 300, 200).Transform.Caption(""));

    void ScrollTo(float position)
    {
        view.VerticalPosition = position;
        engine.Step();
        AssertViewIsFilled();
    }

    void AssertViewIsFilled()
    {
        // A row is 210 high, 200 for the cell and 10 for the gap. An offset of 450 gives row 2 and
        // so items 4 to 11. Max covers a list pulled past its start.
        var firstRow = Math.Max((int)(view.Content.AnchoredPosition.Y / 210), 0);
        var shown = view.Content.SceneObject.GetComponentsInChildren<NumberCell>();
        for (var index = firstRow * 2; index < Math.Min(firstRow * 2 + 8, list.getData!.Count); index++)
        {
            // Exactly one cell may carry the number, so a duplicate fails as well as a hole.
            var cell = Assert.Single(shown, cell => cell.label.Value == $"{index}");
            // Two columns with their gap take 610 of 660, which leaves 25 at each side. Item 5
            // belongs at 25 + 310 = 335 across and -420 down.
            Assert.Equal(new Vector2(25 + index % 2 * 310, index / 2 * -210), cell.RectTransform.AnchoredPosition);
        }
    }

    sealed class NumberCell : ScrollCell
    {
        public Text label = null!;

        public override void configureCellData() => label.Value = $"{((cellDataArgs)DataObject!).data}";
    }
}

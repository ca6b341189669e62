/*
 * Checks the sizes and places that canvases, anchors and layouts give to rectangles. Each test
 * makes its own engine, since the first needs other screen sizes. A changed size or anchor shows
 * in `WorldRect` at once, but the tests of layouts call `Step` before they read, as a layout is
 * worked out during a frame.
 */
namespace Varnok.Tests;

public class RectTests
{
    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(720, 1560, 1080, 2340)]
    [InlineData(1536, 2048, 1440, 1920)]
    public void A_canvas_covers_the_screen_and_holds_the_whole_design(int width, int height, float unitsAcross, float unitsDown)
    {
        // The design is 1080 by 1920 units, and the smaller of the two ratios sets the scale. At
        // 720 by 1560 that is 720 / 1080, which makes 1560 pixels 2340 units high; at 1536 by 2048
        // it is 2048 / 1920, which makes the width 1440.
        using var engine = new TestEngine(options => options with { ScreenWidth = width, ScreenHeight = height });
        var canvas = Canvas.Create("canvas").RectTransform;

        Near.Equal(new Vector2(unitsAcross, unitsDown), canvas.Size, within: 0.01f);
        Near.Equal(Vector2.Zero, canvas.WorldRect.Min, within: 0.01f);
        Near.Equal(Screen.Size, canvas.WorldRect.Max, within: 0.01f);
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_survive_a_copy()
    {
        using var engine = new TestEngine();
        var parent = RectTransform.Create("parent", Canvas.Create("canvas").Transform, new(400, 200));
        var inner = RectTransform.Create("inner", parent).Stretch(new Insets(10, 20, 30, 40));
        var badge = RectTransform.Create("badge", inner, new(50)).Pin(Vector2.One, new(-5, -5));

        parent.SizeDelta = new(600, 300);
        // The resized parent spans 240 to 840 and 810 to 1110. The insets are taken off left, top,
        // right and bottom in that order: 240 + 10 = 250 and 810 + 40 = 850.
        Assert.Equal(new Rect(250, 850, 560, 240), inner.WorldRect);
        // The badge's top right corner sits 5 units in from the inner one's, at (805, 1085).
        Assert.Equal(new Rect(755, 1035, 50, 50), badge.WorldRect);

        var copy = parent.SceneObject.Copy(parent.Parent).Transform.Find("inner/badge")!;
        Assert.Equal(badge.WorldRect, copy.RectTransform.WorldRect);

        badge.Position += new Vector3(7, 0, 0);
        Assert.Equal(new Vector2(2, -5), badge.AnchoredPosition);
    }

    [Fact]
    public void A_fitted_column_closes_up_when_a_child_is_hidden_and_leaves_moved_children_alone_otherwise()
    {
        using var engine = new TestEngine();
        var column = Canvas.Create("canvas").Part<ColumnLayout>();
        (column.Spacing, column.Padding) = (10, new Insets(5));
        column.SceneObject.AddComponent<ContentFitter>().Vertical = FitMode.PreferredSize;
        var rows = Enumerable.Range(1, 3).Select(number => column.Part<Image>(100, 40 * number).RectTransform).ToList();
        engine.Step();
        // 40 + 80 + 120 for the rows, two gaps of 10 and a padding of 5 at both ends make 270.
        // Places count from the column's middle, so the first row is at 135 - 5 - 20 = 110.
        Assert.Equal(270, column.RectTransform.Size.Y);
        Assert.Equal([110f, 40f, -70f], rows.Select(row => row.LocalPosition.Y));

        rows[1].SceneObject.SetActive(false);
        engine.Step();
        // The hidden row gives up its gap as well as its height: 40 + 120 + 10 + 10 = 180.
        Assert.Equal(180, column.RectTransform.Size.Y);
        Assert.Equal(-25, rows[2].LocalPosition.Y);

        // Moving a child by hand does not set off a new layout, so the place holds after the next
        // frame.
        rows[0].AnchoredPosition = new(30, 0);
        engine.Step();
        Assert.Equal(new Vector2(30, 0), rows[0].AnchoredPosition);
    }

    [Fact]
    public void A_row_makes_room_for_a_text_that_grows_and_a_grid_wraps()
    {
        using var engine = new TestEngine();
        var canvas = Canvas.Create("canvas");
        var row = canvas.Part<RowLayout>(1000, 100);
        var label = row.Part<Text>();
        label.SceneObject.AddComponent<ContentFitter>().Horizontal = FitMode.PreferredSize;
        var icon = row.Part<Image>(100, 100);
        var grid = canvas.Part<GridLayout>(330, 500);
        (grid.Spacing, grid.Alignment) = (new(10), Alignment.TopLeft);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Part<Image>()).ToList();

        label.Value = "一二三四五";
        engine.Step();
        // Text and icon are centred together, so with a text of width w the icon's middle is at
        // -(w + 100) / 2 + w + 50 = w / 2.
        Assert.Equal(label.TextSize.X / 2, icon.Transform.LocalPosition.X, 0.01f);
        // Three cells of 100 with two gaps of 10 take 320 of the 330 units, so the fourth wraps.
        // The third is at -165 + 220 + 50 = 105, and the fourth one row lower, at 200 - 110 = 90.
        Assert.Equal(new Vector2(105, 200), cells[2].Transform.LocalPosition.XY);
        Assert.Equal(new Vector2(-115, 90), cells[3].Transform.LocalPosition.XY);
    }
}

/*
 * Checks how a Text label of 165 by 100 wraps, measures, shrinks and reads tags. Most tests set
 * its properties and read the layout straight back; the one on tags also paints and steps the
 * engine. xUnit builds a new instance for each case, so no label or engine is shared.
 */
namespace Varnok.Tests;

public sealed class TextTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly Text label = Canvas.Create("canvas").Part<Text>(165, 100);

    public void Dispose() => engine.Dispose();

    // Four Chinese characters fit on a line.
    [Theory]
    [InlineData("一二三四", 1, 4)]
    [InlineData("一二三四五", 2, 4)]
    [InlineData("一二三四。", 2, 3)]
    [InlineData("一二三（四）", 2, 3)]
    [InlineData("一\n\n二三", 3, 2)]
    [InlineData("<color=#ff0000>一二</color><size=80>三</size>", 1, 4)]
    public void Chinese_wraps_anywhere_but_around_punctuation(string text, int lines, int widestLine)
    {
        (label.Wraps, label.Value) = (true, text);
        Assert.Equal(lines, label.LineCount);
        // In the last case two characters of 40 and one of 80 make 160, which equals 4 × 40.
        Assert.Equal(widestLine * label.FontSize, label.TextSize.X, 1f);
    }

    [Fact]
    public void A_number_is_not_cut_unless_it_is_wider_than_the_line()
    {
        (label.Wraps, label.Value) = (true, "一二三12345");
        // Three characters of 40 make 120, so the whole number has moved to the next line.
        Assert.Equal(120, label.TextSize.X, 5f);

        label.Value = new string('8', 40);
        Assert.True(label.LineCount > 3 && label.TextSize.X <= 165);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shrinking_label_stays_within_its_rectangle(bool wraps)
    {
        (label.Wraps, label.ShrinksToFit, label.Value) = (wraps, true, "一二三四五六七八九");
        Assert.InRange(label.TextSize.X, 120, 165);
        Assert.InRange(label.TextSize.Y, 10, 100);
    }

    [Fact]
    public void Unknown_and_unbalanced_tags_do_no_harm()
    {
        label.Value = "</b></color>1<2 <size=x><color=nothing>3<size=0>4";
        // The picture is dropped, since painting only has to finish without throwing.
        engine.PaintUI().Dispose();
        engine.Step();
        Assert.Equal(["1<2 <size=x>34"], engine.VisibleTexts());
    }
}

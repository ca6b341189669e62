/*
 * Pins down, pixel by pixel, how the editor's picture helpers cut, mask, blend, save and resize
 * images. Picture turns rows of letters into a bitmap through Palette, and Show turns a bitmap
 * back into such rows, so an expected image reads as text from the top row down. Both share
 * Palette, so two letters with one colour would make what Show returns ambiguous. The helpers that
 * work on colour arrays are compared by their colours or turned into bitmaps first.
 */
using SkiaSharp;
using Varnok.Editor;

namespace Varnok.Tests;

public class PictureTests
{
    // A picture is written as its rows from the top. Small letters are faint, and a dot is transparent.
    static readonly Dictionary<char, SKColor> Palette = new()
    {
        ['.'] = SKColors.Transparent,
        ['R'] = SKColors.Red,
        ['G'] = SKColors.Lime,
        ['B'] = SKColors.Blue,
        ['K'] = SKColors.Black,
        ['D'] = new(204, 0, 0),
        ['r'] = SKColors.Red.WithAlpha(51),
        ['k'] = SKColors.Black.WithAlpha(51),
        ['-'] = SKColors.Red.WithAlpha(0),
    };

    [Fact]
    public void Blocks_count_from_the_bottom_and_are_transparent_beyond_the_edges()
    {
        // Row 0 is the bottom one: the 2 by 2 block at (1, 0) takes "BR" from the last row and
        // "rG" from the one above. The colour variant also lists the bottom row first, so centre
        // (3, 1) gives red, outside, green, outside, where outside is white with alpha 0.
        var picture = Picture("RGB", "KrG", "BBR");

        Assert.Equal("rG BR", Show(Commonfun.GetTexture(1, 0, 2, 2, picture)));
        Assert.Equal("... .RG .Kr", Show(Commonfun.GetTextureCenter(0, 2, 3, 3, picture)));
        Assert.Equal(
            [new(1, 0, 0), new(1, 1, 1, 0), new(0, 1, 0), new(1, 1, 1, 0)],
            Commonfun.GetTextureCenterColor(3, 1, 2, 2, picture));
    }

    [Fact]
    public void A_grid_is_cut_in_reading_order()
    {
        var picture = Picture("RGBKR", "GGKKR", "BBRRR", "BRRGR");

        Assert.Equal(["RG GG", "BK KK", "BB BR", "RR RG"], Commonfun.DePackTexture(2, 2, 2, 2, picture).Select(Show));
        // Five columns do not divide by two. The bitmap variant leaves out the last column, while
        // this one starts its second tile at column 3 and skips the middle one.
        Assert.Equal(
            ["RG GG", "KR KR", "BB BR", "RR GR"],
            Commonfun.DePackTextureColor(2, 2, 2, 2, picture).Select(tile => Show(Bitmaps.FromColors(2, 2, tile))));
        Assert.Empty(Commonfun.DePackTexture(2, 0, 2, 2, picture));
    }

    [Fact]
    public void Masks_are_stretched_over_the_picture()
    {
        var picture = Picture("RRRR", "RRRR");

        Assert.Equal("RR-- rrRR", Show(Commonfun.TextureMask(picture, Picture("K.", "kK"))));
        Assert.Equal("RRrr RRrr", Show(Commonfun.TextureListMask(picture, [Picture("K."), Picture("kk")])));
        // Shadows replace one another before they are blended: on the left the faint black of the
        // second wins over green, and red under it becomes 255 * 0.8 = 204; on the right its
        // transparent pixel lets blue stand.
        Assert.Equal(
            "DDBB DDBB",
            Show(Commonfun.TextureListMaskshadow(picture, [Picture("KK")], [Picture("GB"), Picture("k.")])));
        Assert.Equal(
            Picture("rr--", "rr--").GetColors(),
            Commonfun.ColorMask(picture.GetColors(), Picture("k.").GetColors(), 4, 2, 2, 1));
    }

    [Fact]
    public void Colours_blend_with_alphas_up_to_255()
    {
        Color red = new(1, 0, 0, 255), veil = new(0, 0, 1, 51), none = Color.Clear, veiled = new(0.8f, 0, 0.2f, 255);

        // An alpha of 51 is a weight of 51 / 255 = 0.2, so blue over red gives (0.8, 0, 0.2). Over
        // nothing, the veil keeps its own colour and alpha.
        Assert.Equal([veiled, veil, new(1, 1, 1, 0)], Commonfun.CombinePixelsColor([[red, none, none], [veil, veil, none]]));
        Assert.Equal(
            [red, red, veiled, veil],
            Commonfun.TextureListMaskshadowColor([red, red, red, red], 4, 1, 2, 1, [255, 255, 255, 0], [none, veil]));
    }

    [Fact]
    public void A_picture_is_saved_without_alpha_and_only_in_its_album()
    {
        using var folder = new TempFolder();

        Commonfun.SavePic(Picture("rG", "-B"), "shot", folder.Path);

        var loaded = BuildCommonFunction.LoadBitmap(new() { [folder["Vorlina/shot.PNG"]] = "shot" });
        // Dropping alpha turns both the faint and the invisible red into full red.
        Assert.Equal("RG RB", Show(loaded.Values.Single()));
        Assert.Throws<ArgumentException>(() => Commonfun.SavePic(Picture("R"), "../out", folder.Path));
    }

    [Fact]
    public void Images_are_padded_or_cut_around_their_middle()
    {
        // An odd spare pixel goes to the right or below: one row in four lands at index 1. Cutting
        // 5 columns to 2 likewise starts at 1.
        Assert.Equal(".... Rr-. .... ....", Show(BuildCommonFunction.ModifyPicSize4(Picture("Rr-"))));
        Assert.Equal("GB", Show(BuildCommonFunction.ModifyPicSize(Picture("RGBKK"), 2, 1)));
        Assert.Equal(new SKSizeI(16, 16), BuildCommonFunction.ModifyPicSize4(null).Info.Size);
        Assert.Equal(SKRectI.Create(0, 1, 2, 2), BuildCommonFunction.GetRect(Picture("..-", "r..", ".R.")));
        Assert.Equal(new SKSizeI(-2, 0), BuildCommonFunction.GetRect(Picture("...")).Size);
    }

    [Fact]
    public void A_set_of_images_gets_the_size_of_its_largest_visible_box()
    {
        Dictionary<string, SKBitmap> images = new()
        {
            ["a/wide.png"] = Picture("..RGB.."),
            [@"a\fits.png"] = Picture("....", ".R..", "....", "...."),
            ["b/blank.png"] = Picture("........."),
        };

        // The largest visible box, 3 by 1, is rounded up to 4 by 4. The image that already has
        // sides divisible by 4 is left out of the result, and the blank one does not raise the
        // size despite its width of 9.
        var resized = BuildCommonFunction.ModifyPicSizeByDic(images);

        Assert.Equal(["a/wide.png", "b/blank.png"], resized.Keys);
        Assert.Equal(resized.Keys, BuildCommonFunction.PassSizefrom4(images).Keys);
        Assert.Equal(".... .RGB .... ....", Show(resized["a/wide.png"]));
        Assert.Equal(
            [("a", 2), ("b", 1)],
            BuildCommonFunction.classifyBitmap(images).Select(group => (group.Key, group.Value.Count)));
        Assert.Empty(BuildCommonFunction.ModifyPicSizeByDic([]));
    }

    /// <summary>
    /// The name runs from the last slash to the last dot, so a path without a slash has none.
    /// </summary>
    [Theory]
    [InlineData("a/b.c.png", "", "b.c")]
    [InlineData(@"a\b//c.png", "a", "c")]
    [InlineData("c.png", "", "")]
    public void The_tools_cut_paths_by_their_own_rules(string path, string folder, string name) =>
        Assert.Equal(
            (folder, name),
            (BuildCommonFunction.Static_GetFolderByPaht(path), BuildCommonFunction.Static_GetNameByPath2(path)));

    static SKBitmap Picture(params string[] rows) => Bitmaps.Create(rows[0].Length, rows.Length, (x, y) => Palette[rows[y][x]]);

    /// <summary>
    /// Compares alpha too, and shows a colour outside Palette as '?', so that it fails the
    /// comparison visibly.
    /// </summary>
    static string Show(SKBitmap picture) => string.Join(' ', picture.Pixels.Chunk(picture.Width).Select(row =>
        string.Concat(row.Select(pixel => Palette.FirstOrDefault(entry => entry.Value == pixel, new('?', pixel)).Key))));
}

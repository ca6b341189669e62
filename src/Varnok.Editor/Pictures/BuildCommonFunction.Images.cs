using SkiaSharp;

namespace Varnok.Editor;

// Bringing images to sides that are multiples of four, as texture compression needs them.
public sealed partial class BuildCommonFunction
{
    const int BlockSide = 4;
    const int BlankImageSide = 16;

    /// <summary>The images at the paths that are the dictionary's keys.</summary>
    public static Dictionary<string, SKBitmap> LoadBitmap(Dictionary<string, string> paths) =>
        paths.Keys.ToDictionary(path => path, Bitmaps.Load);

    /// <summary>The images with a side that is no multiple of four.</summary>
    public static Dictionary<string, SKBitmap> PassSizefrom4(Dictionary<string, SKBitmap> images) =>
        images.Where(entry => entry.Value.Width % BlockSide != 0 || entry.Value.Height % BlockSide != 0).ToDictionary();

    /// <summary>The image in the middle of a transparent canvas; a smaller canvas cuts its edges off.</summary>
    public static SKBitmap ModifyPicSize(SKBitmap image, int width, int height) =>
        image.Crop((image.Width - width) / 2, (image.Height - height) / 2, width, height);

    /// <summary>The image padded to multiples of four; a blank one in place of none.</summary>
    public static SKBitmap ModifyPicSize4(SKBitmap? image) => image == null
        ? Bitmaps.Create(BlankImageSide, BlankImageSide, (_, _) => SKColors.Transparent)
        : ModifyPicSize(image, WholeBlocks(image.Width), WholeBlocks(image.Height));

    public static Dictionary<string, SKBitmap> ModifyPicSize4ByDic(Dictionary<string, SKBitmap> images) =>
        images.ToDictionary(entry => entry.Key, entry => ModifyPicSize4(entry.Value));

    /// <summary>The box of the pixels that are not transparent. Without any, it has no positive side.</summary>
    public static SKRectI GetRect(SKBitmap image)
    {
        int left = image.Width, top = image.Height, right = 0, bottom = 0;
        foreach (var (i, pixel) in image.Pixels.Index())
        {
            if (pixel.Alpha == 0)
                continue;

            var (y, x) = Math.DivRem(i, image.Width);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
        }
        return new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>
    /// Brings a set to the one size that has room for its largest visible box. Images of that size are left out.
    /// </summary>
    public static Dictionary<string, SKBitmap> ModifyPicSizeByDic(Dictionary<string, SKBitmap> images)
    {
        List<SKRectI> boxes = [SKRectI.Empty, .. images.Values.Select(GetRect)];
        var (width, height) = (WholeBlocks(boxes.Max(box => box.Width)), WholeBlocks(boxes.Max(box => box.Height)));
        return images
            .Where(entry => (entry.Value.Width, entry.Value.Height) != (width, height))
            .ToDictionary(entry => entry.Key, entry => ModifyPicSize(entry.Value, width, height));
    }

    /// <summary>The images grouped by the folders of their paths.</summary>
    public static Dictionary<string, Dictionary<string, SKBitmap>> classifyBitmap(Dictionary<string, SKBitmap> images) => images
        .GroupBy(entry => Path.GetDirectoryName(entry.Key.Replace('\\', '/')) ?? "")
        .ToDictionary(folder => folder.Key, folder => folder.ToDictionary());

    static int WholeBlocks(int side) => (side + BlockSide - 1) / BlockSide * BlockSide;
}

using SkiaSharp;

namespace Varnok;

// The picture of the user who is logged in, kept as a PNG file in the data folder.
public sealed partial class redbagConfig
{
    const string PictureFolder = "Work";
    const int LargestPictureSide = 4096;

    /// <summary>Far beyond the picture of a user, which is a few kilobytes.</summary>
    public const int MaxHeadImageBytes = 4 << 20;

    public void downLoadImg(string imgUrl, string imgName) => StartRoutine(UploadPNG(imgUrl, imgName, PictureFolder));

    public IEnumerable<Wait> UploadPNG(string imgUrl, string fileName, string dic)
    {
        if (imgUrl == "")
            yield break;

        var request = Http.Get(imgUrl, maxBytes: MaxHeadImageBytes);
        yield return request.Done;
        if (ToPng(request.Bytes) is not { } png)
        {
            Log.Warning($"The head image is not saved: {request.Error ?? "it is not a picture."}");
            yield break;
        }

        try
        {
            var path = PathForFile(fileName, dic);
            Log.Info("文件" + path);
            SaveNativeFile(png, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The head image is not saved: {failure.Message}");
        }
    }

    /// <summary>The path of a file in a folder of the data folder, which is made when it is missing.</summary>
    public string PathForFile(string filename, string dic)
    {
        var folder = Directory.CreateDirectory(Path.Join(Folders.Data, Path.GetFileName(dic)));
        return Path.Join(folder.FullName, Path.GetFileName(filename));
    }

    public void SaveNativeFile(byte[] bytes, string path)
    {
        SafeFiles.Replace(path, bytes);
        DataFiles.Note(path);
    }

    static byte[]? ToPng(byte[] download)
    {
        using var codec = SKCodec.Create(new MemoryStream(download));
        if (codec is not { Info: { Width: <= LargestPictureSide, Height: <= LargestPictureSide } size })
            return null;

        using var bitmap = new SKBitmap(size.Width, size.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}

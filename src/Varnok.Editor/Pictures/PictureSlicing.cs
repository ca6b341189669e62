using SkiaSharp;

namespace Varnok.Editor;

/// <summary>Cutting blocks and tiles out of a picture, and saving one. Rows count from the bottom.</summary>
public static class PictureSlicing
{
    const string AlbumName = "Vorlina";

    extension(Commonfun)
    {
        /// <summary>The block whose lower-left pixel is at x and y.</summary>
        public static SKBitmap GetTexture(int x, int y, int w, int h, SKBitmap CurTexture) =>
            CurTexture.Crop(x, CurTexture.Height - y - h, w, h);

        /// <summary>The block around x and y; transparent white where it overhangs the picture.</summary>
        public static SKBitmap GetTextureCenter(int x, int y, int w, int h, SKBitmap CurTexture) =>
            Commonfun.GetTexture(x - w / 2, y - h / 2, w, h, CurTexture);

        /// <summary>The colours of the block around x and y.</summary>
        public static Color[] GetTextureCenterColor(int x, int y, int w, int h, SKBitmap CurTexture)
        {
            using var block = Commonfun.GetTextureCenter(x, y, w, h, CurTexture);
            return block.GetColors();
        }

        /// <summary>A tile around the middle of each cell of an x by y grid of whole pixels, in reading order.</summary>
        public static List<SKBitmap> DePackTexture(int x, int y, int pixelSidex, int pixelSidey, SKBitmap CurTexture) =>
            Tiles(x, y, (column, row) =>
            {
                var (width, height) = (CurTexture.Width / x, CurTexture.Height / y);
                return Commonfun.GetTextureCenter(
                    column * width + width / 2, row * height - height / 2, pixelSidex, pixelSidey, CurTexture);
            });

        /// <summary>The colours of a tile around the middle of each cell of an exact x by y grid, in reading order.</summary>
        public static List<List<Color>> DePackTextureColor(int x, int y, int pixelSidex, int pixelSidey, SKBitmap CurTexture) =>
            Tiles(x, y, (column, row) =>
            {
                var (width, height) = ((float)CurTexture.Width / x, (float)CurTexture.Height / y);
                var (middleX, middleY) = (MathF.Round(width * column + width / 2), MathF.Round(height * row - height / 2));
                return Commonfun.GetTextureCenterColor((int)middleX, (int)middleY, pixelSidex, pixelSidey, CurTexture).ToList();
            });

        /// <summary>Saves the picture without its alpha, as a PNG file in an album of the user's pictures folder.</summary>
        public static void SavePic(SKBitmap texture, string name, string? picturesFolder = null)
        {
            if (name.AsSpan().ContainsAny('/', '\\', ':'))
                throw new ArgumentException($"'{name}' is a path, not a picture's name.", nameof(name));

            picturesFolder ??= Environment.GetFolderPath(
                Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
            var album = Directory.CreateDirectory(Path.Combine(picturesFolder, AlbumName));

            using var opaque =
                Bitmaps.Create(texture.Width, texture.Height, (x, y) => texture.GetPixel(x, y).WithAlpha(byte.MaxValue));
            using var pixels = opaque.PeekPixels();
            using var withoutAlpha = pixels.WithAlphaType(SKAlphaType.Opaque);
            using var png = withoutAlpha.Encode(SKPngEncoderOptions.Default) ?? throw new IOException("The picture is empty.");
            File.WriteAllBytes(Path.Combine(album.FullName, name + ".PNG"), png.AsSpan());
        }
    }

    /// <summary>One tile for each column, from 0, of each row, from the number of rows down to 1.</summary>
    static List<T> Tiles<T>(int columns, int rows, Func<int, int, T> cut)
    {
        List<T> tiles = [];
        for (var row = rows; row > 0; row--)
        {
            for (var column = 0; column < columns; column++)
                tiles.Add(cut(column, row));
        }
        return tiles;
    }
}

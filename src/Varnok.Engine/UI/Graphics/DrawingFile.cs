using System.Buffers.Binary;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>
/// An SVG drawing made ready for the game: Skia's recording of the picture, after the sprite's size and borders. The build turns
/// each SVG file of the content into one, so that the game neither parses SVG nor loads the parser and its XML.
/// </summary>
/// <remarks>A recording is read only by the Skia that made it, which is why the build makes them and the sources stay SVG.</remarks>
public static class DrawingFile
{
    public const string Extension = ".drawing";

    // The mark, then the width, the height and the left, top, right and bottom borders.
    const uint Mark = 0x57_52_44_56;
    const int Numbers = 6;
    const int HeaderBytes = sizeof(uint) + Numbers * sizeof(float);

    // Larger than any screen that the game is drawn on, and small enough for a texture.
    const float MostSide = 8192;

    /// <summary>The file that the game reads in place of an SVG text.</summary>
    /// <exception cref="InvalidDataException">The text is not a drawing that a sprite can show.</exception>
    public static byte[] Cook(string name, string svg)
    {
        var (size, (left, top, right, bottom)) = SvgDrawings.ReadHeader(name, svg);
        using var recording = SvgDrawings.Parse(name, svg)?.Serialize()
            ?? throw new InvalidDataException($"The sprite '{name}' draws nothing that can be read.");
        var file = new byte[HeaderBytes + recording.Size];
        BinaryPrimitives.WriteUInt32LittleEndian(file, Mark);
        float[] numbers = [size.X, size.Y, left, top, right, bottom];
        for (var index = 0; index < Numbers; index++)
            BinaryPrimitives.WriteSingleLittleEndian(file.AsSpan(sizeof(uint) + index * sizeof(float)), numbers[index]);
        recording.AsSpan().CopyTo(file.AsSpan(HeaderBytes));
        return file;
    }

    /// <exception cref="InvalidDataException">The bytes are not such a file, or one of another Skia.</exception>
    internal static Sprite Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length <= HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(file) != Mark)
            throw new InvalidDataException($"The sprite '{name}' is not a drawing.");

        var numbers = new float[Numbers];
        for (var index = 0; index < Numbers; index++)
            numbers[index] = BinaryPrimitives.ReadSingleLittleEndian(file[(sizeof(uint) + index * sizeof(float))..]);
        var header = Checked(name, new(numbers[0], numbers[1]), new(numbers[2], numbers[3], numbers[4], numbers[5]));

        var picture = SKPicture.Deserialize(file[HeaderBytes..])
            ?? throw new InvalidDataException($"The sprite '{name}' holds a drawing that this Skia cannot read; build the game again.");
        return new VectorSprite(name, () => header, () => picture);
    }

    /// <summary>The size and borders, when a sprite can have them. A drawing is checked so both when it is made and when read.</summary>
    /// <exception cref="InvalidDataException">The size or the borders are none that a sprite can have.</exception>
    internal static (Vector2 Size, Insets Borders) Checked(string name, Vector2 size, Insets borders)
    {
        if (!(size.X is > 0 and <= MostSide && size.Y is > 0 and <= MostSide))
            throw new InvalidDataException($"The sprite '{name}' has no size: its width and height lie between 0 and {MostSide}.");

        float[] edges = [borders.Left, borders.Top, borders.Right, borders.Bottom];
        if (!edges.All(edge => float.IsFinite(edge) && edge >= 0) || borders.Left + borders.Right > size.X
            || borders.Top + borders.Bottom > size.Y)
            throw new InvalidDataException($"The sprite '{name}' has borders (data-slice) that do not fit inside its size.");
        return (size, borders);
    }
}

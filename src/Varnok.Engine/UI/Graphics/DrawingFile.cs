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

    /// <summary>The file that the game reads in place of an SVG text.</summary>
    /// <exception cref="InvalidDataException">The text is not a drawing that a sprite can show.</exception>
    public static byte[] Cook(string name, string svg)
    {
        var (size, (left, top, right, bottom)) = SvgDrawings.ReadHeader(name, svg);
        using var recording = SvgDrawings.Parse(svg)?.Serialize()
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
        if (!numbers.All(float.IsFinite) || numbers is not [> 0, > 0, ..])
            throw new InvalidDataException($"The sprite '{name}' has no size.");

        var picture = SKPicture.Deserialize(file[HeaderBytes..])
            ?? throw new InvalidDataException($"The sprite '{name}' holds a drawing that this Skia cannot read; build the game again.");
        var header = (new Vector2(numbers[0], numbers[1]), new Insets(numbers[2], numbers[3], numbers[4], numbers[5]));
        return new VectorSprite(name, () => header, () => picture);
    }
}

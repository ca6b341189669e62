using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Varnok.Engine;

/// <summary>SVG texts as Skia drawings, each parsed once. Any thread may ask.</summary>
[ProcessCache]
static class SvgDrawings
{
    static readonly ConcurrentDictionary<string, SKPicture> Parsed = [];
    static readonly Lock Parser = new();

    /// <exception cref="InvalidDataException">The text is one that the library must not be given.</exception>
    public static SKPicture Get(string name, string svg)
    {
        if (Parsed.TryGetValue(svg, out var drawing))
            return drawing;

        lock (Parser)
            return Parsed.GetOrAdd(svg, svg => Parse(name, svg) ?? Blank);
    }

    /// <summary>A drawing of its own, which nobody else holds; null where the text draws nothing that can be read.</summary>
    /// <exception cref="InvalidDataException">The text is one that the library must not be given.</exception>
    public static SKPicture? Parse(string name, string svg)
    {
        SvgCheck.Read(name, svg);

        // The library shares tables between its parsers and does not promise to guard them.
        lock (Parser)
            return SKSvg.CreateFromSvg(svg).Picture;
    }

    static SKPicture Blank
    {
        get
        {
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Empty);
            return recorder.EndRecording();
        }
    }

    /// <summary>The drawing's size, from the root's width and height or else its view box, and the borders in data-slice.</summary>
    /// <exception cref="InvalidDataException">
    /// The root lacks a size, an attribute is malformed, or the text is one that the library must not be given.
    /// </exception>
    public static (Vector2 Size, Insets Borders) ReadHeader(string name, string svg)
    {
        var (width, height, viewBox, slice) = SvgCheck.Read(name, svg);
        var size = (width, height, viewBox) switch
        {
            ([var x], [var y], _) => new Vector2(x, y),
            (_, _, [_, _, var x, var y]) => new Vector2(x, y),
            _ => throw new InvalidDataException($"The sprite '{name}' cannot be read. It has no width and height."),
        };
        return slice switch
        {
            [] => DrawingFile.Checked(name, size, default),
            [var left, var top, var right, var bottom] => DrawingFile.Checked(name, size, new Insets(left, top, right, bottom)),
            _ => throw new InvalidDataException(
                $"The sprite '{name}' cannot be read. data-slice takes four numbers: left top right bottom."),
        };
    }
}

using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Varnok.Engine;

/// <summary>SVG texts as Skia drawings, each parsed once. Any thread may ask.</summary>
[ProcessCache]
static class SvgDrawings
{
    static readonly ConcurrentDictionary<string, SKPicture> Parsed = [];
    static readonly Lock Parser = new();

    public static SKPicture Get(string svg)
    {
        if (Parsed.TryGetValue(svg, out var drawing))
            return drawing;

        lock (Parser)
            return Parsed.GetOrAdd(svg, static svg => Parse(svg)!);
    }

    /// <summary>A drawing of its own, which nobody else holds; null where the text draws nothing that can be read.</summary>
    public static SKPicture? Parse(string svg)
    {
        // The library shares tables between its parsers and does not promise to guard them.
        lock (Parser)
            return SKSvg.CreateFromSvg(svg).Picture;
    }

    /// <summary>The drawing's size, from the root's width and height or else its view box, and the borders in data-slice.</summary>
    /// <exception cref="InvalidDataException">The root lacks a size, or an attribute is malformed.</exception>
    public static (Vector2 Size, Insets Borders) ReadHeader(string name, string svg)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var root = XmlReader.Create(new StringReader(svg), settings);
            root.MoveToContent();
            var size = (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["viewBox"])) switch
            {
                ([var width], [var height], _) => new Vector2(width, height),
                (_, _, [_, _, var width, var height]) => new Vector2(width, height),
                _ => throw new FormatException("It has no width and height."),
            };
            return Numbers(root["data-slice"]) switch
            {
                [] => (size, default),
                [var left, var top, var right, var bottom] => (size, new Insets(left, top, right, bottom)),
                _ => throw new FormatException("data-slice takes four numbers: left top right bottom."),
            };
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"The sprite '{name}' cannot be read. {error.Message}", error);
        }
    }

    static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}

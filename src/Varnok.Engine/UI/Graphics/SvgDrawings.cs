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

    public static SKPicture Get(string svg)
    {
        if (Parsed.TryGetValue(svg, out var drawing))
            return drawing;

        // The library shares tables between its parsers and does not promise to guard them.
        lock (Parser)
            return Parsed.GetOrAdd(svg, static svg => SKSvg.CreateFromSvg(svg).Picture!);
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>A model among the UI, and the square of pixels that the sphere around it fills.</summary>
public readonly record struct PlacedModel(MeshRenderer Renderer, SKRect Square);

/// <summary>Remembers what a pass of the UI painted, stroke by stroke, to tell where the next one differs.</summary>
public sealed class PaintChanges(SKSizeI size) : IDisposable
{
    // Filtering reaches this far beyond a stroke's own rectangle.
    const int Fringe = 2;

    readonly List<PlacedModel> models = [];
    List<Stroke> strokes = [];
    List<Stroke> previous = [];

    /// <summary>The models of the last pass, in the order of their painting.</summary>
    public ReadOnlySpan<PlacedModel> Models => CollectionsMarshal.AsSpan(models);

    /// <summary>Whether a picture of the last pass hides all that lies behind it.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>Keeps track of matrix and clip for a pass that draws nothing.</summary>
    internal SKCanvas Canvas { get; } = new SKNoDrawCanvas(size.Width, size.Height);

    internal SKRectI Viewport => SKRectI.Create(size);

    public void Dispose() => Canvas.Dispose();

    internal void Begin()
    {
        models.Clear();
        IsOpaque = false;
    }

    internal void NoteOpaque(SKRect local) => IsOpaque |= Canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } matrix
        && SKRectI.Intersect(SKRectI.Round(matrix.MapRect(local)), Canvas.DeviceClipBounds) == Viewport;

    internal void Note(PlacedModel model, int fingerprint)
    {
        models.Add(model);
        Note(model.Square, fingerprint);
    }

    /// <summary>Takes down a stroke within a rectangle of the canvas; the fingerprint stands for the rest of its look.</summary>
    internal void Note(SKRect local, int fingerprint)
    {
        var matrix = Canvas.TotalMatrix;
        var area = SKRectI.Inflate(SKRectI.Round(matrix.MapRect(local)), Fringe, Fringe);
        strokes.Add(new(SKRectI.Intersect(area, Canvas.DeviceClipBounds), HashCode.Combine(fingerprint, matrix, local)));
    }

    /// <summary>Ends a pass and gives the pixels around all its strokes that differ from the last one's.</summary>
    internal SKRectI Finish()
    {
        // A stroke that comes or goes shifts all later ones in the list, so those are paired from the end.
        var (count, previousCount) = (strokes.Count, previous.Count);
        while (count > 0 && previousCount > 0 && strokes[count - 1] == previous[previousCount - 1])
            (count, previousCount) = (count - 1, previousCount - 1);

        var changed = SKRectI.Empty;
        for (var i = 0; i < Math.Max(count, previousCount); i++)
        {
            var now = i < count ? strokes[i] : default;
            var before = i < previousCount ? previous[i] : default;
            if (now != before)
                changed = Union(changed, Union(now.Area, before.Area));
        }

        (strokes, previous) = (previous, strokes);
        strokes.Clear();
        return changed;
    }

    static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    readonly record struct Stroke(SKRectI Area, int Fingerprint);
}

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

    // A stroke that has moved less than this many pixels at every corner is left where it was painted, until its creep adds
    // up: the gentle sway of a button or a toy changes next to nothing in most frames, and would cost its area in every one.
    const float UnseenShift = 0.5f;

    readonly List<PlacedModel> models = [];
    readonly List<(int Now, int Before)> leftBehind = [];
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
        var clip = Canvas.DeviceClipBounds;
        var area = SKRectI.Inflate(SKRectI.Round(matrix.MapRect(local)), Fringe, Fringe);
        Span<SKPoint> corners = [new(local.Left, local.Top), new(local.Right, local.Top), new(local.Left, local.Bottom)];
        matrix.MapPoints(corners, corners);
        strokes.Add(new(SKRectI.Intersect(area, clip), HashCode.Combine(fingerprint, clip), corners[0], corners[1], corners[2]));
    }

    /// <summary>Ends a pass and gives the pixels around all its strokes that differ from the last one's.</summary>
    internal SKRectI Finish()
    {
        leftBehind.Clear();

        // A stroke that comes or goes shifts all later ones in the list, so those are paired from the end.
        var (count, previousCount) = (strokes.Count, previous.Count);
        while (count > 0 && previousCount > 0 && strokes[count - 1].LooksLike(previous[previousCount - 1]))
        {
            (count, previousCount) = (count - 1, previousCount - 1);
            leftBehind.Add((count, previousCount));
        }

        var changed = SKRectI.Empty;
        for (var i = 0; i < Math.Max(count, previousCount); i++)
        {
            var now = i < count ? strokes[i] : default;
            var before = i < previousCount ? previous[i] : default;
            if (i < count && i < previousCount && now.LooksLike(before))
                leftBehind.Add((i, i));
            else
                changed = Union(changed, Union(now.Area, before.Area));
        }

        // What is painted again is painted as it now is, and a stroke painted in part must be painted whole; the rest stay
        // as they were painted, so that a slow creep adds up until it shows.
        for (var grown = !changed.IsEmpty; grown;)
        {
            grown = false;
            for (var k = leftBehind.Count - 1; k >= 0; k--)
            {
                var (now, before) = (strokes[leftBehind[k].Now], previous[leftBehind[k].Before]);
                if (now == before || (!before.Area.IntersectsWith(changed) && !now.Area.IntersectsWith(changed)))
                    continue;

                changed = Union(changed, Union(now.Area, before.Area));
                leftBehind.RemoveAt(k);
                grown = true;
            }
        }
        foreach (var (now, before) in leftBehind)
            strokes[now] = previous[before];

        (strokes, previous) = (previous, strokes);
        strokes.Clear();
        return changed;
    }

    static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>What a stroke painted, where; and three corners of its rectangle, as placed on the canvas.</summary>
    readonly record struct Stroke(SKRectI Area, int Fingerprint, SKPoint TopLeft, SKPoint TopRight, SKPoint BottomLeft)
    {
        public bool LooksLike(Stroke other) => Fingerprint == other.Fingerprint
            && Near(TopLeft, other.TopLeft) && Near(TopRight, other.TopRight) && Near(BottomLeft, other.BottomLeft);

        static bool Near(SKPoint a, SKPoint b) => Math.Abs(a.X - b.X) < UnseenShift && Math.Abs(a.Y - b.Y) < UnseenShift;
    }
}

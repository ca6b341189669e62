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
    // up or it comes to rest: the gentle sway of a button or a toy changes next to nothing in most frames, and would cost its
    // area in every one; but a window drawn whole must show nothing else than one kept up piecemeal once all stands still.
    const float UnseenShift = 0.5f;

    readonly List<PlacedModel> models = [];
    readonly List<(SKRectI Area, int Item)> covers = [];
    readonly List<(int Now, int Before)> leftBehind = [];
    readonly List<(Matrix3x2 Matrix, SKRectI Clip, bool IsClipRough)> saved = [];
    readonly StaleAreas changed = new();
    List<Stroke> strokes = [];
    List<Stroke> previous = [];

    // The pass's placement and clip, kept here rather than by a Skia canvas, whose every call would cost more than the note.
    Matrix3x2 matrix;
    SKRectI clip;

    // Whether the clip lets through only part of its rectangle, so that nothing painted within it covers the rectangle.
    bool isClipRough;

    /// <summary>The models of the last pass, in the order of their painting.</summary>
    public ReadOnlySpan<PlacedModel> Models => CollectionsMarshal.AsSpan(models);

    /// <summary>The few areas, from the top-left, that hold all that the last pass changed, within what it gave.</summary>
    public ReadOnlySpan<SKRectI> ChangedAreas => changed.All;

    /// <summary>Whether a picture of the last pass hides all that lies behind it.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>What a pass that only takes down its strokes is given to paint on; nothing reaches it.</summary>
    internal SKCanvas Canvas { get; } = new SKNoDrawCanvas(size.Width, size.Height);

    internal SKRectI Viewport => SKRectI.Create(size);

    public void Dispose() => Canvas.Dispose();

    /// <summary>
    /// The first item of the last pass, counted from 1, that paints anything in the area: those before it lie wholly under an
    /// opaque one, as does all behind the pass. 0 when nothing covers the area.
    /// </summary>
    public int FirstShownIn(SKRectI area)
    {
        for (var i = covers.Count - 1; i >= 0; i--)
        {
            if (covers[i].Area.Contains(area))
                return covers[i].Item;
        }
        return 0;
    }

    internal void Begin()
    {
        models.Clear();
        covers.Clear();
        saved.Clear();
        (IsOpaque, matrix, clip, isClipRough) = (false, Matrix3x2.Identity, Viewport, false);
    }

    internal void Save() => saved.Add((matrix, clip, isClipRough));

    internal void Restore()
    {
        (matrix, clip, isClipRough) = saved[^1];
        saved.RemoveAt(saved.Count - 1);
    }

    /// <summary>Places what follows on the canvas, as a Skia matrix would, y down.</summary>
    internal void SetMatrix(Matrix3x2 toCanvas) => matrix = toCanvas;

    /// <summary>Narrows the clip to the pixels around a rectangle, which is all that a clip to it may let through.</summary>
    internal void ClipRect(SKRect local)
    {
        var bounds = SKRectI.Intersect(clip, SKRectI.Ceiling(OnCanvas(local), outwards: true));
        clip = bounds.IsEmpty ? SKRectI.Empty : bounds;
        isClipRough |= matrix is not { M12: 0, M21: 0 };
    }

    /// <summary>Narrows the clip to the pixels around a shape within a rectangle, which lets through only part of them.</summary>
    internal void ClipAround(SKRect local)
    {
        ClipRect(local);
        isClipRough = true;
    }

    /// <summary>Whether a rectangle lies wholly outside the clip, where it would paint nothing.</summary>
    /// <remarks>As Skia's own test, it allows a pixel more all round, for the filtering of edges.</remarks>
    internal bool QuickReject(SKRect local)
    {
        var area = OnCanvas(local);
        return clip.IsEmpty || !float.IsFinite(area.Left + area.Top + area.Right + area.Bottom)
            || area.Left >= clip.Right + 1 || area.Right <= clip.Left - 1 || area.Top >= clip.Bottom + 1
            || area.Bottom <= clip.Top - 1;
    }

    /// <summary>Takes down that an item paints every pixel of a rectangle opaque, wherever the clip lets it.</summary>
    internal void NoteCover(SKRect local, int item)
    {
        if (matrix is not { M12: 0, M21: 0 } || isClipRough)
            return;

        // Filtering blends the edge with what lies beyond it, and the clip holds every pixel that it may let through.
        var area = OnCanvas(local);
        var inner = new SKRectI((int)MathF.Ceiling(area.Left) + Fringe, (int)MathF.Ceiling(area.Top) + Fringe,
            (int)MathF.Floor(area.Right) - Fringe, (int)MathF.Floor(area.Bottom) - Fringe);
        inner = SKRectI.Intersect(inner, SKRectI.Inflate(clip, -1, -1));
        if (inner is { Width: > 0, Height: > 0 })
            covers.Add((inner, item));
    }

    internal void NoteOpaque(SKRect local) => IsOpaque |= matrix is { M12: 0, M21: 0 }
        && SKRectI.Intersect(SKRectI.Round(OnCanvas(local)), clip) == Viewport;

    internal void Note(PlacedModel model, int fingerprint)
    {
        models.Add(model);
        Note(model.Square, fingerprint);
    }

    /// <summary>Takes down a stroke within a rectangle of the canvas; the fingerprint stands for the rest of its look.</summary>
    internal void Note(SKRect local, int fingerprint)
    {
        var (topLeft, topRight, bottomLeft) = Corners(local);
        var area = SKRectI.Inflate(SKRectI.Round(Around(topLeft, topRight, bottomLeft)), Fringe, Fringe);
        var look = HashCode.Combine(fingerprint, clip.Left, clip.Top, clip.Right, clip.Bottom);
        var corners = (topLeft, topRight, bottomLeft);
        strokes.Add(new(SKRectI.Intersect(area, clip), look, corners, corners));
    }

    /// <summary>Ends a pass and gives the pixels around all its strokes that differ from the last one's: see <see cref="ChangedAreas"/>.</summary>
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

        // Changes far apart, such as a pulse over the board and a button that sways below it, stay apart, so that what lies
        // between them is not painted again.
        changed.Clear();
        for (var i = 0; i < Math.Max(count, previousCount); i++)
        {
            var now = i < count ? strokes[i] : default;
            var before = i < previousCount ? previous[i] : default;
            if (i < count && i < previousCount && now.LooksLike(before))
                leftBehind.Add((i, i));
            else
            {
                changed.Add(now.Area);
                changed.Add(before.Area);
            }
        }

        // What is painted again is painted as it now is, and a stroke painted in part must be painted whole; the rest stay
        // as they were painted, so that a slow creep adds up until it shows.
        for (var grown = !changed.All.IsEmpty; grown;)
        {
            grown = false;
            for (var k = leftBehind.Count - 1; k >= 0; k--)
            {
                var (now, before) = (strokes[leftBehind[k].Now], previous[leftBehind[k].Before]);
                if (now with { Seen = before.Seen } == before || (!changed.Touch(before.Area) && !changed.Touch(now.Area)))
                    continue;

                changed.Add(now.Area);
                changed.Add(before.Area);
                leftBehind.RemoveAt(k);
                grown = true;
            }
        }
        foreach (var (now, before) in leftBehind)
            strokes[now] = previous[before] with { Seen = strokes[now].Corners };

        (strokes, previous) = (previous, strokes);
        strokes.Clear();
        return changed.Bounds;
    }

    /// <summary>The rectangle around the parallelogram with these three corners.</summary>
    static SKRect Around(SKPoint a, SKPoint b, SKPoint c)
    {
        var d = new SKPoint(b.X + c.X - a.X, b.Y + c.Y - a.Y);
        return new(Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)), Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
            Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)), Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));
    }

    /// <summary>The top-left, top-right and bottom-left corners of a rectangle of the canvas, as placed.</summary>
    (SKPoint TopLeft, SKPoint TopRight, SKPoint BottomLeft) Corners(SKRect local) =>
        (Map(local.Left, local.Top), Map(local.Right, local.Top), Map(local.Left, local.Bottom));

    SKPoint Map(float x, float y)
    {
        var point = Vector2.Transform(new Vector2(x, y), matrix);
        return new(point.X, point.Y);
    }

    SKRect OnCanvas(SKRect local)
    {
        var (topLeft, topRight, bottomLeft) = Corners(local);
        return Around(topLeft, topRight, bottomLeft);
    }

    /// <summary>
    /// What a stroke painted, where: three corners of its rectangle as it was painted, and as the last pass placed it, which
    /// differ while it is left behind.
    /// </summary>
    readonly record struct Stroke(
        SKRectI Area, int Fingerprint, (SKPoint TopLeft, SKPoint TopRight, SKPoint BottomLeft) Corners,
        (SKPoint TopLeft, SKPoint TopRight, SKPoint BottomLeft) Seen)
    {
        /// <summary>Whether the other, as painted, may stand for this one: it looks the same, nearly where it was painted.</summary>
        /// <remarks>One left behind that has come to rest, where the last pass placed it too, is painted where it rests.</remarks>
        public bool LooksLike(Stroke other) => Fingerprint == other.Fingerprint && Near(Corners, other.Corners)
            && (Corners == other.Corners || Corners != other.Seen);

        static bool Near((SKPoint, SKPoint, SKPoint) a, (SKPoint, SKPoint, SKPoint) b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3);

        static bool Near(SKPoint a, SKPoint b) => Math.Abs(a.X - b.X) < UnseenShift && Math.Abs(a.Y - b.Y) < UnseenShift;
    }
}

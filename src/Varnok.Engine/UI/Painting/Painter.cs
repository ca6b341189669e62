using SkiaSharp;

namespace Varnok.Engine;

/// <summary>What a graphic draws with. Rectangles are in the graphic's own space, y up.</summary>
/// <remarks>
/// A pass either draws or, while <see cref="Changes"/> is set, takes its strokes down. Every primitive describes its
/// <see cref="Stroke"/> and hands it to <see cref="Paint"/>, the one place where the two part.
/// </remarks>
public sealed class Painter : IDisposable
{
    // Pictures are kept for an object at rest. One scaled up beyond this gets them at twice, or four times, the pixels.
    const float GreatestStretch = 1.3f;
    const float MostDetail = 4;
    const float LeastDetail = 0.25f;

    // Below this many screen pixels to one of the picture's, plain filtering would shimmer.
    const float GreatestShrink = 0.6f;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint paint = new();
    readonly SKPaint linePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly TintFilters filters = new();
    readonly OpaqueCores opaqueCores = new();
    SKCanvas canvas = null!;
    Matrix3x2 localToPixels;
    float windowScale;
    float pixelsPerUnit;
    float objectScale;
    Look look;
    int item;

    /// <summary>While set, takes down each stroke instead of drawing it, and keeps the matrix and clip there.</summary>
    internal PaintChanges? Changes { get; set; }

    /// <summary>What draws the models among the UI in a pass that draws; without it they are left out.</summary>
    internal IMeshDrawer? Meshes { get; set; }

    /// <summary>
    /// Items before this one, counted from 1 in the order of painting, are left out, as an opaque one hides them where the
    /// canvas is clipped to. 0 leaves nothing out.
    /// </summary>
    internal int FirstShown { get; set; }

    /// <summary>Whether what the current item paints is left out.</summary>
    internal bool IsHidden => item < FirstShown;

    /// <summary>Whether, since the pass began, a picture that only the GPU holds was left out, as the canvas is in memory.</summary>
    internal bool LackedPixels { get; private set; }

    /// <summary>The pixels to one local unit at which pictures are kept; steady while the object's scale is animated.</summary>
    internal float Detail
    {
        get
        {
            var detail = 1f;
            while (objectScale > detail * GreatestStretch && detail < MostDetail)
                detail *= 2;
            return detail * pixelsPerUnit;
        }
    }

    public void FillRect(Rect rect, Color color)
    {
        if (Shows(rect, color))
            Paint(new(StrokeKind.Fill, rect.ToSkia(), color, look.Tint, look.IsGray));
    }

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var area = new Insets(-width / 2).Shrink(Rect.FromCorners(from, to));
        if (width > 0 && Shows(area, color))
            Paint(new(StrokeKind.Line, area.ToSkia(), color, look.Tint, look.IsGray, From: from, To: to, Width: width));
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        if (!Shows(rect, color))
            return;

        var pixels = sprite.GetPixels(rect.Size * Detail, windowScale);
        var isShrunk = IsShrunk(rect, pixels);
        Paint(new(StrokeKind.Picture, rect.ToSkia(), color, look.Tint, look.IsGray, isShrunk, pixels,
            Source: isShrunk ? null : sprite));
    }

    /// <summary>Draws a sprite at its own size about its centre, then moved, turned and scaled: a bone, a particle.</summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 placement, Color color)
    {
        var outer = (localToPixels, objectScale);
        objectScale *= GreatestScale(placement);
        SetMatrix(placement * localToPixels);
        var rect = new Rect(-sprite.Size / 2, sprite.Size);
        if (Shows(rect, color))
            DrawPixels(sprite.GetPixels(EffectPixels(sprite.Size), windowScale), rect, color, isMinified: false);
        objectScale = outer.objectScale;
        SetMatrix(outer.localToPixels);
    }

    /// <summary>Stretches the middle of a sprite and keeps its borders.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        if (!Shows(rect, color))
            return;

        var scale = sprite.FitBorders(rect.Size, borderScale);
        var pixels = sprite.GetPixels(sprite.Size * scale * Detail, windowScale);
        var density = new Vector2(pixels.Width, pixels.Height) / sprite.Size;
        var borders = sprite.Borders;
        var left = Math.Min((int)(borders.Left * density.X), pixels.Width - 1);
        var top = Math.Min((int)(borders.Top * density.Y), pixels.Height - 1);
        var right = Math.Max(pixels.Width - (int)(borders.Right * density.X), left + 1);
        var bottom = Math.Max(pixels.Height - (int)(borders.Bottom * density.Y), top + 1);

        // Borders are drawn at one unit to the pixel, so the drawing happens in the picture's pixels.
        var unit = scale * Vector2.One / density;
        var outer = localToPixels;
        SetMatrix(Matrix3x2.CreateScale(unit) * outer);
        var target = new Rect(rect.Min / unit, rect.Size / unit).ToSkia();
        Paint(new(StrokeKind.Sliced, target, color, look.Tint, look.IsGray, Pixels: pixels,
            Centre: new SKRectI(left, top, right, bottom)));
        SetMatrix(outer);
    }

    /// <summary>Keeps the rest of this graphic within the rectangle.</summary>
    public void ClipTo(Rect rect) => ClipRect(rect.ToSkia());

    public void Dispose()
    {
        opaqueCores.Clear();
        paint.Dispose();
        linePaint.Dispose();
        filters.Dispose();
    }

    /// <summary>Keeps the rest of this graphic within a fraction of a turn, clockwise from the top.</summary>
    internal void ClipToSector(Rect rect, float turns) =>
        Paint(new(StrokeKind.SectorClip, rect.ToSkia(), Color.White, look.Tint, look.IsGray, From: rect.Center, To: rect.Size,
            Turns: turns));

    /// <summary>Paints a model among the UI so that the sphere around it fills a square of the canvas, in its pixels.</summary>
    internal void DrawModel(MeshRenderer model, Mesh mesh, SKRect square, Look modelLook) =>
        Paint(new(StrokeKind.Model, square, Color.White, modelLook.Tint, modelLook.IsGray, Model: model,
            ModelLook: ModelLook.Of(model, mesh)));

    /// <summary>Starts the count of items anew, for a pass.</summary>
    internal void StartPass() => (item, LackedPixels) = (0, false);

    /// <summary>Starts the next item: a graphic, an effect, a model or a label.</summary>
    internal void BeginItem() => item++;

    internal void Begin(SKCanvas target, float pixelsPerPoint, float pointsPerUnit) =>
        (canvas, windowScale, pixelsPerUnit) = (target, pixelsPerPoint, pixelsPerPoint * pointsPerUnit);

    internal void Save()
    {
        if (Changes is { } changes)
            changes.Save();
        else
            canvas.Save();
    }

    internal void Restore()
    {
        if (Changes is { } changes)
            changes.Restore();
        else
            canvas.Restore();
    }

    /// <summary>Leaves what follows in the canvas's own pixels, until <see cref="Restore"/>.</summary>
    internal void PlaceInPixels()
    {
        if (Changes is { } changes)
            changes.SetMatrix(Matrix3x2.Identity);
        else
            canvas.ResetMatrix();
    }

    /// <summary>Keeps what follows within a rectangle of the canvas, as placed now.</summary>
    internal void ClipRect(SKRect area)
    {
        if (Changes is { } changes)
            changes.ClipRect(area);
        else
            canvas.ClipRect(area);
    }

    /// <summary>Whether a rectangle of the canvas, as placed now, lies wholly outside the clip.</summary>
    internal bool Rejects(SKRect area) => Changes?.QuickReject(area) ?? canvas.QuickReject(area);

    internal void MoveTo(Matrix3x2 objectToPixels, Look objectLook)
    {
        look = objectLook;
        objectScale = GreatestScale(objectToPixels) / pixelsPerUnit;
        SetMatrix(objectToPixels);
    }

    internal bool Shows(Rect rect, Color color) =>
        color.A > 0 && rect is { Width: > 0, Height: > 0 } && objectScale > 0 && !Rejects(rect.ToSkia());

    /// <summary>The rectangle moved onto whole pixels, so that its picture stays crisp, unless it is turned or scaled.</summary>
    internal Rect SnapToPixels(Rect rect, SKImage pixels)
    {
        var scale = new Vector2(localToPixels.M11, localToPixels.M22);
        var size = new Vector2(pixels.Width, pixels.Height) / Vector2.Abs(scale);
        var isAtRest = localToPixels is { M12: 0, M21: 0 } && Vector2.Distance(size * scale, rect.Size * scale) < 1;
        if (!isAtRest)
            return rect;

        var corner = Vector2.Round(Vector2.Transform(rect.Min, localToPixels));
        return new Rect((corner - localToPixels.Translation) / scale, size);
    }

    internal void DrawPixels(SKImage pixels, Rect rect, Color color) => DrawPixels(pixels, rect, color, IsShrunk(rect, pixels));

    /// <summary>The one way in for a stroke: a pass that takes strokes down notes it, any other draws it unless it is hidden.</summary>
    void Paint(in Stroke stroke)
    {
        if (Changes is { } changes)
            Note(changes, stroke);
        else if (!IsHidden || stroke.Kind == StrokeKind.SectorClip)
            Draw(stroke);
    }

    void Note(PaintChanges changes, in Stroke stroke)
    {
        switch (stroke.Kind)
        {
            case StrokeKind.Fill when stroke.IsOpaque:
                changes.NoteCover(stroke.Rect, item);
                break;
            case StrokeKind.Picture when stroke.IsOpaque && stroke.Pixels!.AlphaType == SKAlphaType.Opaque:
                changes.NoteOpaque(stroke.Rect);
                changes.NoteCover(stroke.Rect, item);
                break;
            case StrokeKind.Sliced when stroke.IsOpaque:
                NoteSlicedCovers(changes, stroke.Rect, stroke.Pixels!, stroke.Centre);
                break;
            case StrokeKind.Model:
                changes.Note(new PlacedModel(stroke.Model!, stroke.Rect), stroke.Fingerprint);
                return;
        }
        changes.Note(stroke.Rect, stroke.Fingerprint);

        // Skia would clip to the sector; the pixels around it are what matters here.
        if (stroke.Kind == StrokeKind.SectorClip)
            changes.ClipAround(stroke.Rect);
    }

    // Reads nothing of the painter's look: all of it is in the stroke, so that it is in the note too.
    void Draw(in Stroke stroke)
    {
        switch (stroke.Kind)
        {
            case StrokeKind.Fill:
                Prepare(Color.White.WithAlpha(stroke.Color.A), stroke);
                paint.Color = stroke.Color.WithAlpha(stroke.Color.A * stroke.Tint.A).ToSkia();
                canvas.DrawRect(stroke.Rect, paint);
                break;
            case StrokeKind.Line:
                (linePaint.Color, linePaint.StrokeWidth) = ((stroke.Color * stroke.Tint).ToSkia(), stroke.Width);
                canvas.DrawLine(stroke.From.X, -stroke.From.Y, stroke.To.X, -stroke.To.Y, linePaint);
                break;
            case StrokeKind.Picture:
                var pixels = stroke.Source?.MoveToGpu(stroke.Pixels!, canvas) ?? stroke.Pixels!;
                if (IsAtHand(pixels))
                {
                    Prepare(stroke.Color, stroke);
                    canvas.DrawImage(pixels, stroke.Rect, stroke.IsMinified ? Minified : Smooth, paint);
                }
                break;
            case StrokeKind.Sliced:
                if (IsAtHand(stroke.Pixels!))
                {
                    Prepare(stroke.Color, stroke);
                    canvas.DrawImageNinePatch(stroke.Pixels, stroke.Centre, stroke.Rect, SKFilterMode.Linear, paint);
                }
                break;
            case StrokeKind.SectorClip:
                var outer = localToPixels;
                SetMatrix(Matrix3x2.CreateScale(stroke.To) * Matrix3x2.CreateTranslation(stroke.From) * outer);
                canvas.ClipPath(Sectors.Get(stroke.Turns), antialias: true);
                SetMatrix(outer);
                break;
            case StrokeKind.Model:
                Meshes?.Draw(canvas, stroke.Model!, stroke.Rect, stroke.Tint.A);
                break;
        }
    }

    // The borders keep their pixels at the corners, and the middle is stretched between them; a slicing too small for its
    // borders squeezes them, and covers nothing for sure.
    void NoteSlicedCovers(PaintChanges changes, SKRect target, SKImage pixels, SKRectI centre)
    {
        if (target.Width < pixels.Width - centre.Width || target.Height < pixels.Height - centre.Height)
            return;

        var (wide, tall) = opaqueCores.Around(pixels, centre);
        NoteCover(wide);
        NoteCover(tall);

        void NoteCover(SKRectI core)
        {
            if (core is { Width: > 0, Height: > 0 })
            {
                changes.NoteCover(new SKRect(target.Left + core.Left, target.Top + core.Top,
                    target.Right - (pixels.Width - core.Right), target.Bottom - (pixels.Height - core.Bottom)), item);
            }
        }
    }

    // A canvas in memory cannot read a picture that only the GPU holds.
    bool IsAtHand(SKImage pixels)
    {
        if (pixels.IsTextureBacked && canvas.Context == null)
            LackedPixels = true;
        return !LackedPixels;
    }

    bool IsShrunk(Rect rect, SKImage pixels) => rect.Width * objectScale * pixelsPerUnit < pixels.Width * GreatestShrink;

    static float GreatestScale(Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    void DrawPixels(SKImage pixels, Rect rect, Color color, bool isMinified) =>
        Paint(new(StrokeKind.Picture, rect.ToSkia(), color, look.Tint, look.IsGray, isMinified, pixels));

    // For mipmaps, and for a side that is a power of two, a software renderer would compile more shaders in mid-effect. So a
    // small effect gets a small picture, and all get odd sides.
    Vector2 EffectPixels(Vector2 size)
    {
        var shrink = 1f;
        while (objectScale < shrink * GreatestShrink && shrink > LeastDetail)
            shrink /= 2;

        // What is larger than the screen is a wash of light, whose full picture would be slow to make for no gain.
        var screenFilling = Screen.Height * windowScale / MathF.Max(size.X, size.Y);
        var pixels = Raster.WholePixels(size * MathF.Min(Detail * shrink, screenFilling));
        return new(pixels.Width | 1, pixels.Height | 1);
    }

    void Prepare(Color color, in Stroke stroke)
    {
        var tint = (color * stroke.Tint).ToSkia();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = filters.Get(tint, stroke.IsGray);

        // A picture that reaches its own edge would show steps there once it is turned.
        paint.IsAntialias = localToPixels is not { M12: 0, M21: 0 };
    }

    void SetMatrix(Matrix3x2 toPixels)
    {
        localToPixels = toPixels;
        var m = FlipY * toPixels;
        if (Changes is { } changes)
            changes.SetMatrix(m);
        else
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}

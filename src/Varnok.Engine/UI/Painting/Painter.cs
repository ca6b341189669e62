using SkiaSharp;

namespace Varnok.Engine;

/// <summary>What a graphic draws with. Rectangles are in the graphic's own space, y up.</summary>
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
        if (!Shows(rect, color))
            return;

        if (Changes == null)
        {
            if (!IsHidden)
            {
                Prepare(Color.White.WithAlpha(color.A));
                paint.Color = color.WithAlpha(color.A * look.Tint.A).ToSkia();
                canvas.DrawRect(rect.ToSkia(), paint);
            }
        }
        else if (IsOpaque(color))
        {
            Changes.NoteCover(rect.ToSkia(), item);
        }
        Note(rect.ToSkia(), color);
    }

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var area = new Insets(-width / 2).Shrink(Rect.FromCorners(from, to));
        if (width <= 0 || !Shows(area, color))
            return;

        if (Changes == null && !IsHidden)
        {
            (linePaint.Color, linePaint.StrokeWidth) = ((color * look.Tint).ToSkia(), width);
            canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, linePaint);
        }
        Note(area.ToSkia(), color);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        if (!Shows(rect, color))
            return;

        var pixels = sprite.GetPixels(rect.Size * Detail, windowScale);
        if (Changes == null && !IsShrunk(rect, pixels))
            pixels = sprite.MoveToGpu(pixels, canvas);
        DrawPixels(pixels, rect, color);
    }

    /// <summary>Draws a sprite at its own size about its centre, then moved, turned and scaled: a bone, a particle.</summary>
    public void DrawSprite(Sprite sprite, Matrix3x2 placement, Color color)
    {
        var outer = (localToPixels, objectScale);
        objectScale *= GreatestScale(placement);
        SetMatrix(placement * localToPixels);
        var rect = new Rect(-sprite.Size / 2, sprite.Size);
        if (Shows(rect, color))
            DrawPixels(sprite.GetPixels(EffectPixels(sprite.Size), windowScale), rect, color, Smooth);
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
        var centre = new SKRectI(left, top, right, bottom);
        if (Changes == null)
        {
            if (!IsHidden && IsAtHand(pixels))
            {
                Prepare(color);
                canvas.DrawImageNinePatch(pixels, centre, target, SKFilterMode.Linear, paint);
            }
        }
        else if (IsOpaque(color) && target.Width >= pixels.Width - centre.Width && target.Height >= pixels.Height - centre.Height)
        {
            var (wide, tall) = opaqueCores.Around(pixels, centre);
            NoteCover(wide);
            NoteCover(tall);
        }
        Note(target, color, pixels.UniqueId);
        SetMatrix(outer);

        // The borders keep their pixels at the corners, and the middle is stretched between them.
        void NoteCover(SKRectI core)
        {
            if (core is { Width: > 0, Height: > 0 })
            {
                Changes!.NoteCover(new SKRect(target.Left + core.Left, target.Top + core.Top,
                    target.Right - (pixels.Width - core.Right), target.Bottom - (pixels.Height - core.Bottom)), item);
            }
        }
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
    internal void ClipToSector(Rect rect, float turns)
    {
        if (Changes is { } changes)
        {
            // Skia would clip to the sector; the pixels around it are what matters here.
            changes.Note(rect.ToSkia(), turns.GetHashCode());
            changes.ClipAround(rect.ToSkia());
            return;
        }

        var outer = localToPixels;
        SetMatrix(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Center) * outer);
        canvas.ClipPath(Sectors.Get(turns), antialias: true);
        SetMatrix(outer);
    }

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

    internal void DrawPixels(SKImage pixels, Rect rect, Color color) =>
        DrawPixels(pixels, rect, color, IsShrunk(rect, pixels) ? Minified : Smooth);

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

    void DrawPixels(SKImage pixels, Rect rect, Color color, SKSamplingOptions sampling)
    {
        if (Changes is { } changes)
        {
            if (IsOpaque(color) && pixels.AlphaType == SKAlphaType.Opaque)
            {
                changes.NoteOpaque(rect.ToSkia());
                changes.NoteCover(rect.ToSkia(), item);
            }
        }
        else if (!IsHidden && IsAtHand(pixels))
        {
            Prepare(color);
            canvas.DrawImage(pixels, rect.ToSkia(), sampling, paint);
        }
        Note(rect.ToSkia(), color, pixels.UniqueId);
    }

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

    bool IsOpaque(Color color) => (color * look.Tint).ToSkia().Alpha == byte.MaxValue;

    void Note(SKRect rect, Color color, uint picture = 0) =>
        Changes?.Note(rect, HashCode.Combine(color, look.Tint, look.IsGray, picture));

    void Prepare(Color color)
    {
        var tint = (color * look.Tint).ToSkia();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = filters.Get(tint, look.IsGray);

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

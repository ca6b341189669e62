/*
 * Draw pads the text's block and renders a new picture only when the layout, ink or detail differs
 * from what made holds; otherwise the stored pixels are drawn again. Render takes its input from
 * made, so made has to be set before it is called. Alpha is applied when the picture is drawn and
 * is no part of made, so fading a text renders nothing anew.
 */
using SkiaSharp;

namespace Varnok.Engine;

/// <summary>Keeps a text as a picture with its outline and shadow, so that drawing it costs one rectangle.</summary>
sealed class TextPicture : IDisposable
{
    // Strokes are widened by this share of the size: gently, since dense Chinese characters clog easily.
    const float BoldStroke = 0.032f;
    const float Overhang = 6;

    (TextLayout Layout, TextInk Ink, float Detail) made;
    SKImage? pixels;

    /// <summary>Draws the text with the bottom-left of its block at <paramref name="corner"/>.</summary>
    public void Draw(Painter painter, TextLayout layout, TextInk ink, Vector2 corner, float alpha)
    {
        // Room on each side for whatever reaches past the measured block: an outline of 2 and a
        // shadow offset of (3, -4) give 6 + 2 + 5 = 13.
        var margin = Overhang + ink.OutlineWidth + ink.ShadowOffset.Length();
        var area = new Insets(-margin).Shrink(new Rect(corner, layout.Size));
        var color = Color.White.WithAlpha(alpha);
        if (layout.LineCount == 0 || !painter.Shows(area, color))
            return;

        // Layouts compare by reference and inks by value, so a new TextLayout of the same text is
        // rendered again.
        if (pixels == null || made != (layout, ink, painter.Detail))
        {
            Dispose();
            made = (layout, ink, painter.Detail);
            pixels = Render(area.Size, margin);
        }
        painter.DrawPixels(pixels, painter.SnapToPixels(area, pixels), color);
    }

    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
    }

    SKImage Render(Vector2 size, float margin)
    {
        var (layout, ink, detail) = made;
        var pixelSize = Raster.WholePixels(size * detail);
        using var font = Font.Sized(SKTypeface.Empty, size: 1);
        // The list keeps each path for up to three passes; a lazy sequence would trace the glyphs
        // again in every pass.
        var shapes = layout.Place(ink.AlignX).Select(at => (at.Glyph, Path: Trace(font, at.Glyph, at.Origin))).ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        var picture = Raster.Draw(pixelSize, canvas =>
        {
            // Taken from the whole-pixel size instead of detail, so that the area fills the
            // picture exactly.
            canvas.Scale(pixelSize.Width / size.X, pixelSize.Height / size.Y);
            canvas.Translate(margin, margin);
            if (ink.ShadowOffset != Vector2.Zero)
                DrawSilhouette(canvas, ink.ShadowOffset, ink.Shadow);
            if (ink.OutlineWidth > 0)
                DrawSilhouette(canvas, Vector2.Zero, ink.Outline);
            foreach (var (glyph, path) in shapes)
                DrawGlyph(canvas, glyph, path, glyph.Color ?? ink.Fill, 0);
        });
        shapes.ForEach(shape => shape.Path.Dispose());
        return picture;

        // In a layer of its own, so that a translucent colour does not darken where characters overlap.
        void DrawSilhouette(SKCanvas canvas, Vector2 offset, Color color)
        {
            // Only the alpha of this colour counts, when Restore lays the layer down; the glyphs
            // inside are opaque. Drawn directly at alpha 0.5, two overlapping glyphs would reach
            // 0.75.
            paint.Color = color.ToSkia();
            canvas.SaveLayer(paint);
            // The offset has y up and the canvas y down.
            canvas.Translate(offset.X, -offset.Y);
            foreach (var (glyph, path) in shapes)
                DrawGlyph(canvas, glyph, path, color.WithAlpha(1), ink.OutlineWidth);
            canvas.Restore();
        }

        void DrawGlyph(SKCanvas canvas, TextLayout.Glyph glyph, SKPath path, Color color, float outline)
        {
            paint.Color = color.ToSkia();
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, paint);

            paint.Style = SKPaintStyle.Stroke;
            // A stroke lies half inside its path, hence the doubling. Outline 2 on a bold glyph of
            // size 50 gives 4 + 1.6 = 5.6. Width 0 is skipped below, as Skia would draw a
            // hairline.
            paint.StrokeWidth = 2 * outline + (glyph.IsBold ? glyph.Size * BoldStroke : 0);
            if (paint.StrokeWidth > 0)
                canvas.DrawPath(path, paint);
        }
    }

    static SKPath Trace(SKFont font, TextLayout.Glyph glyph, Vector2 origin)
    {
        (font.Typeface, font.Size) = (glyph.Face, glyph.Size);
        return font.GetTextPath(glyph.Rune.ToString(), new SKPoint(origin.X, origin.Y));
    }
}

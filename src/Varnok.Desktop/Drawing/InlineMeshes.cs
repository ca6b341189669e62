using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Draws the meshes that stand among the UI into small pictures, which Skia then clips and fades.</summary>
/// <remarks>As many as fit are drawn side by side in one go, as each change of target stalls a software renderer.</remarks>
sealed class InlineMeshes(Gpu gpu, MeshPainter painter, Studio studio) : IDisposable
{
    readonly SKPaint paint = new();
    readonly List<PlacedModel> waiting = [];
    readonly Dictionary<MeshRenderer, SKRectI> cells = [];

    /// <summary>Announces the models of the pass that is about to paint an area.</summary>
    public void Expect(ReadOnlySpan<PlacedModel> models, SKRectI area)
    {
        cells.Clear();
        waiting.Clear();
        foreach (var model in models)
        {
            if (WholePixels(model.Square).IntersectsWith(area))
                waiting.Add(model);
        }
    }

    /// <inheritdoc cref="MeshDrawer"/>
    public void Draw(SKCanvas canvas, MeshRenderer renderer, SKRect square, float opacity)
    {
        while (!cells.ContainsKey(renderer) && waiting.Count > 0)
            DrawBatch();
        if (!cells.TryGetValue(renderer, out var cell))
            return;

        paint.Color = Color.White.WithAlpha(opacity).ToSkia();
        var source = SKRect.Create(cell.Left, studio.Image.Height - cell.Bottom, cell.Width, cell.Height);
        canvas.DrawImage(studio.Image, source, WholePixels(square), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose() => paint.Dispose();

    // On whole pixels the picture is copied, not resampled, and so stays sharp.
    static SKRect WholePixels(SKRect square)
    {
        var width = MathF.Ceiling(square.Width) + 1;
        return SKRect.Create(MathF.Floor(square.Left), MathF.Floor(square.Top), width, width);
    }

    void DrawBatch()
    {
        var used = LayOutCells();
        gpu.TakeFromSkia();
        studio.Samples.Bind();
        gpu.Clear(used);
        foreach (var model in waiting)
        {
            if (cells.TryGetValue(model.Renderer, out var cell))
                DrawCell(model, cell);
        }
        waiting.RemoveRange(0, cells.Count);
        studio.Samples.CopyTo(studio.Picture, used);
        gpu.HandToSkia();
    }

    /// <summary>Gives the next models their cells, in rows, until the studio is full; and gives the area of them all.</summary>
    SKRectI LayOutCells()
    {
        var room = studio.Picture.Size;
        var (corner, used) = (SKPointI.Empty, SKRectI.Empty);
        cells.Clear();
        foreach (var model in waiting)
        {
            var side = Math.Min((int)WholePixels(model.Square).Width, Math.Min(room.Width, room.Height));
            if (corner.X + side > room.Width)
                corner = new(0, used.Bottom);
            if (corner.Y + side > room.Height)
                break;

            used.Union(cells[model.Renderer] = SKRectI.Create(corner, new(side, side)));
            corner.X += side;
        }
        return used;
    }

    void DrawCell(PlacedModel model, SKRectI cell)
    {
        var (square, pixels) = (model.Square, WholePixels(model.Square));
        var pose = MeshPose.Of(model.Renderer, model.Renderer.Mesh!);
        var unitsPerPixel = 2 * pose.Radius / square.Width;
        var center = pose.Center + new Vector3(pixels.MidX - square.MidX, square.MidY - pixels.MidY, 0) * unitsPerPixel;
        var width = pixels.Width * unitsPerPixel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(width, width, -width, width);
        var view = new SceneView(Matrix4x4.CreateTranslation(-center), projection, SceneView.UpperLeft, Color.White, null);

        gpu.Gl.Viewport(cell.Left, cell.Top, (uint)cell.Width, (uint)cell.Height);
        painter.Draw(view, [pose]);
    }
}

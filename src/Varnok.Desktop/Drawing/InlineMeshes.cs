using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Draws the meshes that stand among the UI into small pictures, which Skia then clips and fades.</summary>
/// <remarks>
/// A picture is kept on a shelf for as long as its model keeps its look, so that a toy that only moves, or stands by one that
/// moves, is not drawn again. Those that must be are drawn side by side in one go, as each change of target stalls a software
/// renderer.
/// </remarks>
sealed class InlineMeshes(Gpu gpu, MeshPainter painter, Studio studio) : IMeshDrawer, IDisposable
{
    readonly SKPaint paint = new();
    readonly List<PlacedModel> expected = [];
    readonly List<(PlacedModel Model, SKRectI Cell)> batch = [];
    readonly Dictionary<MeshRenderer, Shelved> shelved = [];
    RenderTarget? shelf;
    SKImage? shelfImage;
    SKPointI nextCell;
    int rowBottom;

    /// <summary>Announces the models of the pass that is about to paint an area.</summary>
    public void Expect(ReadOnlySpan<PlacedModel> models, SKRectI area)
    {
        expected.Clear();
        foreach (var model in models)
        {
            if (Placement(model.Square).IntersectsWith(area))
                expected.Add(model);
        }
    }

    /// <inheritdoc/>
    public void Draw(SKCanvas canvas, MeshRenderer renderer, SKRect square, float opacity)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        var look = ModelLook.Of(MeshPose.Of(renderer, mesh), square);
        if (!shelved.TryGetValue(renderer, out var picture) || picture.Look != look)
            picture = DrawBatch(new(renderer, square), look);

        paint.Color = Color.White.WithAlpha(opacity).ToSkia();
        var cell = picture.Cell;
        var source = SKRect.Create(cell.Left, shelf!.Size.Height - cell.Bottom, cell.Width, cell.Height);
        var placement = Placement(square);
        var target = SKRect.Create(placement.Left, placement.Top, cell.Width, cell.Height);
        canvas.DrawImage(shelfImage, source, target, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        shelfImage?.Dispose();
        shelf?.Dispose();
    }

    // The pictures that stood on the shelf are drawn again as they are next needed.
    void EmptyShelf()
    {
        shelved.Clear();
        batch.Clear();
        (nextCell, rowBottom) = (SKPointI.Empty, 0);
    }

    /// <summary>
    /// The pixels that a model's picture covers: a square around its sphere, on whole pixels, so that the picture is copied
    /// rather than resampled, stays sharp, and looks the same wherever the model moves.
    /// </summary>
    static SKRectI Placement(SKRect square)
    {
        var side = (int)MathF.Ceiling(square.Width) + 1;
        return SKRectI.Create((int)MathF.Round(square.MidX - side / 2f), (int)MathF.Round(square.MidY - side / 2f), side, side);
    }

    /// <summary>Draws the model onto the shelf, with the others of the area whose pictures are missing or out of date.</summary>
    Shelved DrawBatch(PlacedModel first, ModelLook firstLook)
    {
        if (shelf == null)
        {
            shelf = new RenderTarget(gpu.Gl, studio.Picture.Size);
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, shelf.Texture, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(shelf.Size.Width, shelf.Size.Height, mipmapped: false, info);
            shelfImage = SKImage.FromTexture(gpu.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        batch.Clear();
        if (!TryShelve(first, firstLook))
        {
            EmptyShelf();
            TryShelve(first, firstLook);
        }
        foreach (var model in expected)
        {
            if (model.Renderer.Mesh is { } mesh && model.Renderer != first.Renderer)
            {
                var look = ModelLook.Of(MeshPose.Of(model.Renderer, mesh), model.Square);
                if ((!shelved.TryGetValue(model.Renderer, out var picture) || picture.Look != look) && !TryShelve(model, look))
                    break;
            }
        }

        gpu.TakeFromSkia();
        studio.Samples.Bind();
        foreach (var (_, cell) in batch)
            gpu.Clear(cell);
        foreach (var (model, cell) in batch)
            DrawCell(model, cell);
        foreach (var (_, cell) in batch)
            studio.Samples.CopyTo(shelf, cell);
        gpu.HandToSkia();
        return shelved[first.Renderer];
    }

    /// <summary>Gives a model the next free cell of the shelf, in rows, and notes it for the batch; false once the shelf is full.</summary>
    bool TryShelve(PlacedModel model, ModelLook look)
    {
        var room = shelf!.Size;
        var side = Math.Min(Placement(model.Square).Width, Math.Min(room.Width, room.Height));
        if (nextCell.X + side > room.Width)
            nextCell = new(0, rowBottom);
        if (nextCell.Y + side > room.Height)
            return false;

        var cell = SKRectI.Create(nextCell, new(side, side));
        shelved[model.Renderer] = new(look, cell);
        batch.Add((model, cell));
        nextCell.X += side;
        rowBottom = Math.Max(rowBottom, cell.Bottom);
        return true;
    }

    /// <summary>Puts away the shelf, once no model is left to show, with the models that it remembers.</summary>
    public void PutAwayShelf()
    {
        if (shelf == null)
            return;

        EmptyShelf();
        shelfImage!.Dispose();
        shelf.Dispose();
        (shelf, shelfImage) = (null, null);
    }

    void DrawCell(PlacedModel model, SKRectI cell)
    {
        var pose = MeshPose.Of(model.Renderer, model.Renderer.Mesh!);
        var width = cell.Width * 2 * pose.Radius / model.Square.Width;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(width, width, -width, width);
        var view = new SceneView(Matrix4x4.CreateTranslation(-pose.Center), projection, SceneView.UpperLeft, Color.White, null);

        gpu.Gl.Viewport(cell.Left, cell.Top, (uint)cell.Width, (uint)cell.Height);
        painter.Draw(view, [pose]);
    }

    /// <summary>All that decides a model's picture: where it stands does not, as the picture is drawn about its centre.</summary>
    readonly record struct ModelLook(Mesh Mesh, Matrix4x4 TurnAndSize, Color Tint, float Gloss, float Glow, float Width)
    {
        public static ModelLook Of(in MeshPose pose, SKRect square) => new(
            pose.Mesh, pose.LocalToWorld with { Translation = Vector3.Zero }, pose.Tint, pose.Gloss, pose.Glow, square.Width);
    }

    readonly record struct Shelved(ModelLook Look, SKRectI Cell);
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Draws a mesh that stands among the UI into a small picture, which Skia then clips and fades.</summary>
sealed class InlineMeshes(Gpu gpu, MeshPainter painter) : IDisposable
{
    const int SizeStep = 128;
    const int LargestSide = 2048;

    readonly SKPaint paint = new();
    Studio? studio;

    /// <inheritdoc cref="MeshDrawer"/>
    public void Draw(SKCanvas canvas, MeshRenderer renderer, SKRect square, float opacity)
    {
        gpu.TakeFromSkia();

        // On whole pixels the picture is copied, not resampled, and so stays sharp.
        var wholeWidth = MathF.Ceiling(square.Width) + 1;
        var pixels = SKRect.Create(MathF.Floor(square.Left), MathF.Floor(square.Top), wholeWidth, wholeWidth);
        var side = Math.Min((int)wholeWidth, LargestSide);
        if (studio == null || studio.Samples.Size.Width < side)
        {
            studio?.Dispose();
            studio = new Studio(gpu, (side / SizeStep + 1) * SizeStep);
        }

        var pose = MeshPose.Of(renderer, renderer.Mesh!);
        var unitsPerPixel = 2 * pose.Radius / square.Width;
        var center = pose.Center + new Vector3(pixels.MidX - square.MidX, square.MidY - pixels.MidY, 0) * unitsPerPixel;
        var width = pixels.Width * unitsPerPixel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(width, width, -width, width);
        var view = new SceneView(Matrix4x4.CreateTranslation(-center), projection, SceneView.UpperLeft, Color.White, null);

        studio.Samples.Bind();
        gpu.Clear();
        gpu.Gl.Viewport(0, 0, (uint)side, (uint)side);
        painter.Draw(view, [pose]);
        studio.Samples.CopyTo(studio.Picture, SKRectI.Create(side, side));

        gpu.HandToSkia();
        paint.Color = Color.White.WithAlpha(opacity).ToSkia();
        var source = SKRect.Create(0, studio.Image.Height - side, side, side);
        canvas.DrawImage(studio.Image, source, pixels, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose()
    {
        studio?.Dispose();
        paint.Dispose();
    }

    sealed class Studio : IDisposable
    {
        public Studio(Gpu gpu, int side)
        {
            Samples = new(gpu.Gl, new(side, side), TargetKind.Multisampled);
            Picture = new(gpu.Gl, new(side, side));
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Picture.Texture, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(side, side, mipmapped: false, info);
            Image = SKImage.FromTexture(gpu.Skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        public RenderTarget Samples { get; }
        public RenderTarget Picture { get; }
        public SKImage Image { get; }

        public void Dispose()
        {
            Image.Dispose();
            Picture.Dispose();
            Samples.Dispose();
        }
    }
}

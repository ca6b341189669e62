using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Draws a mesh that stands among the UI: into a small picture, which Skia then clips and fades like any other.</summary>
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
        var side = Math.Min((int)MathF.Ceiling(square.Width), LargestSide);
        if (studio == null || studio.Samples.Size.Width < side)
        {
            studio?.Dispose();
            studio = new Studio(gpu, (side / SizeStep + 1) * SizeStep);
        }

        var pose = MeshPose.Of(renderer, renderer.Mesh!);
        var diameter = 2 * pose.Radius;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(diameter, diameter, -diameter, diameter);
        var view = new SceneView(Matrix4x4.CreateTranslation(-pose.Center), projection, SceneView.UpperLeft, Color.White, null);

        studio.Samples.Bind();
        gpu.Clear();
        gpu.Gl.Viewport(0, 0, (uint)side, (uint)side);
        painter.Draw(view, [pose]);
        studio.Samples.CopyTo(studio.Picture, SKRectI.Create(side + 1, side + 1));

        gpu.HandToSkia();
        paint.Color = Color.White.WithAlpha(opacity).ToSkia();
        var source = SKRect.Create(0, studio.Image.Height - side, side, side);
        canvas.DrawImage(studio.Image, source, square, new SKSamplingOptions(SKFilterMode.Linear), paint);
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
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Picture.Texture, SKColorType.Rgba8888.ToGlSizedFormat());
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

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>One OpenGL context, in which our own drawing and Skia take turns.</summary>
sealed class Gpu : IDisposable
{
    const int FramesBetweenSweeps = 3600;

    /// <summary>What the software renderer calls itself.</summary>
    public const string SoftwareRenderer = "llvmpipe";

    readonly GRGlInterface skiaInterface;
    readonly uint emptyVertexArray;
    int frames;

    public Gpu(Func<string, nint> findProcedure)
    {
        Gl = GL.GetApi(findProcedure);
        Meshes = new MeshBuffers(Gl);
        emptyVertexArray = Gl.GenVertexArray();
        IsSoftware = Gl.GetStringS(StringName.Renderer).Contains(SoftwareRenderer);

        // GLX makes up an address for any name, and Skia would call the EGL ones.
        skiaInterface = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : findProcedure(name));
        Skia = GRContext.CreateGl(skiaInterface);
    }

    public GL Gl { get; }
    public GRContext Skia { get; }
    public MeshBuffers Meshes { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>A surface by which Skia paints into a framebuffer.</summary>
    public SKSurface CreateSurface(uint framebuffer, SKSizeI size)
    {
        var info = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, info);
        return SKSurface.Create(Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Sends Skia's pending work and undoes the state that it leaves behind.</summary>
    public void TakeFromSkia()
    {
        Skia.Flush();
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
    }

    public void HandToSkia() => Skia.ResetContext();

    /// <summary>Skia keeps the texture of every text that is gone, in case another of just that size comes.</summary>
    public void DropSpareTextures() => Skia.PurgeUnlockedResources(scratchResourcesOnly: true);

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        Meshes.DropUndrawn();
        DropSpareTextures();
    }

    public void Clear(Color color = default)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Clear(SKRectI area)
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        Clear();
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Runs the program in use, whose vertex shader is cover.vert, over the whole target.</summary>
    public void CoverTarget()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Our own shaders and buffers go with the context.</summary>
    public void Dispose()
    {
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        skiaInterface.Dispose();
    }
}

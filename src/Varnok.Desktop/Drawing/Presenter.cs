using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The path of a frame drawn whole, and of a captured picture: the GPU puts the UI's picture over the world's in the bound
/// framebuffer, all of it or the areas that it lacks.
/// </summary>
sealed class Presenter(Gpu gpu)
{
    readonly ShaderProgram present = new(gpu.Gl, "cover.vert", "present.frag");
    readonly StaleAreas shown = new();

    /// <summary>Brings the bound framebuffer, which holds <paramref name="kept"/>, up to the frame, and gives the areas it drew.</summary>
    /// <remarks>The UI's picture must be up to date where it is read: see <see cref="CanvasLayer.CatchUp"/>.</remarks>
    public ReadOnlySpan<SKRectI> Present(FramePictures pictures, Letterbox box, KeptFrame kept)
    {
        var whole = !kept.Holds(box.Window);
        shown.Clear();
        if (whole)
        {
            if (box.Size != box.Window)
                gpu.Clear(Color.Black);
            shown.Add(SKRectI.Create(box.Window));
        }
        else
        {
            foreach (var area in kept.Behind)
                shown.Add(SKRectI.Create(box.Origin.X + area.Left, box.Origin.Y + area.Top, area.Width, area.Height));
        }
        kept.CatchUp(box.Window);

        gpu.Gl.Viewport(box.Origin.X, box.Origin.Y, (uint)box.Size.Width, (uint)box.Size.Height);
        present.Use();
        present.Set("world", pictures.World.Picture, unit: 0);
        present.Set("overlay", pictures.Overlay.Picture, unit: 1);
        present.Set("origin", new Vector2(box.Origin.X, box.Origin.Y));
        if (whole)
        {
            gpu.CoverTarget();
            return shown.All;
        }

        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var area in shown.All)
        {
            gpu.Gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
            gpu.CoverTarget();
        }
        gpu.Gl.Disable(EnableCap.ScissorTest);
        return shown.All;
    }
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// The picture under the UI: the backdrop, the shadows and the meshes. It is kept from frame to frame and only what has changed is
/// drawn again, so a pile at rest costs next to nothing.
/// </summary>
sealed class WorldLayer(Gpu gpu, MeshPainter painter, ShadowMap shadows, ShaderProgram compose, SKSizeI size) : IDisposable
{
    readonly RenderTarget samples = new(gpu.Gl, size, TargetKind.ForMeshes);
    readonly RenderTarget meshes = new(gpu.Gl, size);
    readonly SceneChanges scene = new();
    readonly List<MeshPose> visible = [];
    readonly List<MeshPose> highlighted = [];
    readonly List<(int Queue, float Depth)> order = [];

    public RenderTarget Picture { get; } = new(gpu.Gl, size);

    /// <summary>Brings the picture up to date and says whether any of it changed.</summary>
    public bool Update(RenderTarget backdrop, bool backdropChanged)
    {
        var changed = scene.Capture(Camera.Main, Runtime.Current.Visuals);
        if ((backdropChanged ? SceneChanges.Everything : changed) is not { } area)
            return false;

        if (scene.ShadowsChanged && scene.View.Floor is { } floor)
            shadows.Draw(floor, scene.Poses);

        var pixels = ToPixels(area);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(pixels.Left, pixels.Top, (uint)pixels.Width, (uint)pixels.Height);
        DrawMeshes(pixels);
        Compose(backdrop);
        gpu.Gl.Disable(EnableCap.ScissorTest);
        return true;
    }

    public void Dispose()
    {
        samples.Dispose();
        meshes.Dispose();
        Picture.Dispose();
    }

    void DrawMeshes(SKRectI pixels)
    {
        SelectMeshes(pixels);
        samples.Bind();
        gpu.Clear();
        painter.Draw(scene.View, CollectionsMarshal.AsSpan(visible));
        painter.DrawHighlighted(scene.View, CollectionsMarshal.AsSpan(highlighted), size);
        samples.CopyTo(meshes.Framebuffer, pixels);
    }

    void SelectMeshes(SKRectI pixels)
    {
        visible.Clear();
        highlighted.Clear();
        order.Clear();
        foreach (ref readonly var pose in scene.Poses)
        {
            if (!ToPixels(scene.View.AreaOf(pose)).IntersectsWith(pixels))
                continue;

            if (pose.Glow > 0)
            {
                highlighted.Add(pose);
                continue;
            }
            visible.Add(pose);
            order.Add((pose.Queue, Vector3.Transform(pose.Center, scene.View.WorldToView).Z));
        }

        // Nearest first, so that hidden pixels fail the depth test before they are lit.
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(visible));
    }

    void Compose(RenderTarget backdrop)
    {
        var floor = scene.View.Floor;
        Picture.Bind();
        compose.Use();
        compose.Set("backdrop", backdrop, unit: 0);
        compose.Set("shadowMap", shadows.Picture, unit: 1);
        compose.Set("meshes", meshes, unit: 2);
        compose.Set("screenToFloor", floor?.PictureToFloor(scene.View.WorldToClip) ?? Matrix4x4.Identity);
        compose.Set("shadowColor", floor?.ShadowColor ?? Color.Clear);
        gpu.CoverTarget();
    }

    /// <summary>The pixels of an area, with room around it for an outline.</summary>
    SKRectI ToPixels(Rect area)
    {
        var whole = new Vector2(size.Width, size.Height);
        var margin = new Vector2(MeshPainter.OutlineWidth * size.Height + 2);
        var min = Vector2.Clamp(area.Min * whole - margin, Vector2.Zero, whole);
        var max = Vector2.Clamp(area.Max * whole + margin, Vector2.Zero, whole);
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}

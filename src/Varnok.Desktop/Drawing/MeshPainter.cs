using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Draws meshes as glossy toys into the bound target.</summary>
sealed class MeshPainter(Gpu gpu, ShadowMap shadows)
{
    /// <summary>The width of a highlight's outline, as a share of the picture's height.</summary>
    public const float OutlineWidth = 0.0048f;

    const int OutlineCopies = 12;

    // A software renderer fills pixels only once it is flushed; this way it does so while the next vertices are being lit.
    const int TrianglesPerFlush = 25_000;

    static readonly Color OuterOutline = Color.Hex(0xFFC21A);

    readonly ShaderProgram toy = new(gpu.Gl, "toy.vert", "toy.frag");
    readonly ShaderProgram outline = new(gpu.Gl, "outline.vert", "outline.frag");

    public void Draw(in SceneView view, ReadOnlySpan<MeshPose> poses)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        toy.Use();
        toy.Set("shadowMap", shadows.Picture, unit: 0);
        toy.Set("toLight", view.ToLight);
        toy.Set("halfway", (view.ToLight - Vector3.UnitZ).Normalized);
        toy.Set("lightColor", view.LightColor);

        var waiting = 0;
        var worldToFloor = view.Floor?.WorldToFloor ?? Matrix4x4.Identity;
        foreach (ref readonly var pose in poses)
        {
            var localToView = pose.LocalToWorld * view.WorldToView;
            var localToClip = localToView * view.Projection;
            var shading = (view.Floor?.Covers(pose.Center) ?? 0) * (1 - pose.Glow);
            toy.Set("localToView", localToView);
            toy.Set("localToClip", localToClip);
            toy.Set("localToFloor", pose.LocalToWorld * worldToFloor);
            toy.Set("tint", pose.Tint);
            toy.Set("finish", new Vector3(pose.Gloss, pose.Glow, shading));
            gpu.Meshes.Draw(pose.Mesh, localToClip);

            waiting += pose.Mesh.TriangleCount;
            if (waiting >= TrianglesPerFlush)
            {
                gl.Flush();
                waiting = 0;
            }
        }
    }

    /// <summary>Draws glowing meshes whole and outlined, over all else, however deep in the pile they lie.</summary>
    public void DrawHighlighted(in SceneView view, ReadOnlySpan<MeshPose> poses, SKSizeI targetSize)
    {
        if (poses.IsEmpty)
            return;

        gpu.Gl.Disable(EnableCap.DepthTest);
        outline.Use();
        var width = OutlineWidth * new Vector2((float)targetSize.Height / targetSize.Width, 1);
        foreach (ref readonly var pose in poses)
        {
            DrawOutline(view, pose, width * pose.Glow, OuterOutline);
            DrawOutline(view, pose, width * pose.Glow * 0.6f, Color.White);
        }

        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        Draw(view, poses);
    }

    // Copies shifted all round give an even line, where swelling the mesh would crack it open at its hard edges.
    void DrawOutline(in SceneView view, in MeshPose pose, Vector2 width, Color color)
    {
        outline.Set("color", color);
        for (var copy = 0; copy < OutlineCopies; copy++)
        {
            var (sin, cos) = float.SinCosPi(2f * copy / OutlineCopies);
            var shift = Matrix4x4.CreateTranslation((2 * width * new Vector2(cos, sin)).WithZ(0));
            var localToClip = pose.LocalToWorld * view.WorldToClip * shift;
            outline.Set("localToClip", localToClip);
            gpu.Meshes.Draw(pose.Mesh, localToClip);
        }
    }
}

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
    // Each flush also slows the thread that lights them, so a full tray, its toys cut coarsely as they are on the board, is
    // flushed about twice on the way: the threads then fill the first half while the second is lit.
    const int TrianglesPerFlush = 15_000;

    static readonly Color OuterOutline = Color.Hex(0xFFC21A);

    readonly ShaderProgram toy = new(gpu.Gl, "toy.vert", "toy.frag");

    // Meshes that the pile shades nowhere, such as the toys in the bar, need not read its shadows.
    readonly ShaderProgram unshadedToy = new(gpu.Gl, "toy.vert", "toy.frag", "UNSHADED");
    readonly ShaderProgram outline = new(gpu.Gl, "outline.vert", "outline.frag");
    readonly List<PreparedMesh> prepared = [];
    readonly List<int[]> triangles = [];
    SceneView preparedView;

    public void Draw(in SceneView view, ReadOnlySpan<MeshPose> poses)
    {
        Prepare(view, poses);
        DrawPrepared();
    }

    /// <summary>
    /// Works out on the processor what drawing the meshes needs: where each lies and which of its triangles face the eye. It
    /// needs no OpenGL, so it can be done while other threads work on what the drawing must wait for.
    /// </summary>
    public void Prepare(in SceneView view, ReadOnlySpan<MeshPose> poses)
    {
        prepared.Clear();
        preparedView = view;
        var worldToFloor = view.Floor?.WorldToFloor ?? Matrix4x4.Identity;
        for (var i = 0; i < poses.Length; i++)
        {
            ref readonly var pose = ref poses[i];
            var localToView = pose.LocalToWorld * view.WorldToView;
            var localToClip = localToView * view.Projection;
            var shading = (view.Floor?.Covers(pose.Center) ?? 0) * (1 - pose.Glow);
            if (triangles.Count == i)
                triangles.Add([]);
            if (triangles[i].Length < pose.Mesh.Indices.Length)
                triangles[i] = new int[pose.Mesh.Indices.Length];
            var count = MeshBuffers.SelectFacing(pose.Mesh, localToClip, triangles[i]);
            prepared.Add(new(pose.Mesh, localToView, localToClip, pose.LocalToWorld * worldToFloor, pose.Tint,
                new(pose.Gloss, pose.Glow, shading), count));
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> worked out into the bound target.</summary>
    public void DrawPrepared()
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        var toy = IsUnshaded() ? unshadedToy : this.toy;
        toy.Use();
        toy.Set("shadowMap", shadows.Picture, unit: 0);
        toy.Set("toLight", preparedView.ToLight);
        toy.Set("halfway", (preparedView.ToLight - Vector3.UnitZ).Normalized);
        toy.Set("lightColor", preparedView.LightColor);

        var waiting = 0;
        for (var i = 0; i < prepared.Count; i++)
        {
            var mesh = prepared[i];
            toy.Set("localToView", mesh.LocalToView);
            toy.Set("localToClip", mesh.LocalToClip);
            toy.Set("localToFloor", mesh.LocalToFloor);
            toy.Set("tint", mesh.Tint);
            toy.Set("finish", mesh.Finish);
            gpu.Meshes.Draw(mesh.Mesh, triangles[i].AsSpan(0, mesh.TriangleIndices));

            waiting += mesh.Mesh.TriangleCount;
            if (waiting >= TrianglesPerFlush)
            {
                gl.Flush();
                waiting = 0;
            }
        }
    }

    bool IsUnshaded()
    {
        foreach (var mesh in prepared)
        {
            if (mesh.Finish.Z != 0)
                return false;
        }
        return true;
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

    /// <param name="Finish">The gloss, the glow, and how much the pile shades the mesh.</param>
    /// <param name="TriangleIndices">How many of the indices kept for it are those of the triangles that face the eye.</param>
    readonly record struct PreparedMesh(
        Mesh Mesh, Matrix4x4 LocalToView, Matrix4x4 LocalToClip, Matrix4x4 LocalToFloor, Color Tint, Vector3 Finish,
        int TriangleIndices);
}

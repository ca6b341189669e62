using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>A small, blurred picture of the pile as the light sees it, in <see cref="FloorSpace"/>.</summary>
sealed class ShadowMap(Gpu gpu)
{
    public const int Texels = 160;

    /// <summary>How far the blur and the filtering spread a texel.</summary>
    public const int BlurTexels = 5;

    static readonly Matrix4x4 HeightToDepth = Matrix4x4.CreateScale(1, 1, -1);

    readonly ShaderProgram caster = new(gpu.Gl, "caster.vert", "caster.frag");
    readonly ShaderProgram blur = new(gpu.Gl, "cover.vert", "blur.frag");
    readonly RenderTarget halfBlurred = new(gpu.Gl, new(Texels, Texels));

    public RenderTarget Picture { get; } = new(gpu.Gl, new(Texels, Texels));

    public void Draw(in FloorSpace floor, ReadOnlySpan<MeshPose> poses)
    {
        var gl = gpu.Gl;
        Picture.Bind();
        gpu.Clear();

        // Keeping the greater height does the work of a depth buffer.
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        caster.Use();
        var worldToFloor = floor.WorldToFloor;
        foreach (ref readonly var pose in poses)
        {
            if (!floor.Catches(pose))
                continue;
            var localToFloor = pose.LocalToWorld * worldToFloor;
            caster.Set("localToFloor", localToFloor);
            gpu.Meshes.Draw(pose.Caster!, localToFloor * HeightToDepth);
        }
        gl.Disable(EnableCap.Blend);

        Blur(Picture, halfBlurred, Vector2.UnitX);
        Blur(halfBlurred, Picture, Vector2.UnitY);
    }

    void Blur(RenderTarget source, RenderTarget target, Vector2 direction)
    {
        target.Bind();
        blur.Use();
        blur.Set("source", source, unit: 0);
        blur.Set("texelStep", direction / Texels);
        gpu.CoverTarget();
    }
}

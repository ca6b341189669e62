using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>The programs that put the meshes over the backdrop and its shadows, for a plain picture of them or a multisampled one.</summary>
sealed class Composer(GL gl)
{
    readonly ShaderProgram plain = new(gl, "cover.vert", "compose.frag");
    readonly ShaderProgram samples = new(gl, "cover.vert", "compose.frag", $"MESH_SAMPLES {RenderTarget.Samples}");

    public ShaderProgram For(RenderTarget meshes) => meshes.IsMultisampled ? samples : plain;
}

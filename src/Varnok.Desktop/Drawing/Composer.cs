using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>
/// The programs that put the meshes over the backdrop and its shadows, for a plain picture of them or a multisampled one; the
/// multisampled also for an area off the floor, where no shadow can fall, such as that of the toys in the bar.
/// </summary>
/// <remarks>A software renderer keeps each program that it has compiled, so there are no more of them than pay their way.</remarks>
sealed class Composer(GL gl)
{
    static readonly string MeshSamples = $"MESH_SAMPLES {RenderTarget.Samples}";

    readonly ShaderProgram plain = new(gl, "cover.vert", "compose.frag");
    readonly ShaderProgram samples = new(gl, "cover.vert", "compose.frag", MeshSamples);
    readonly ShaderProgram samplesOffFloor = new(gl, "cover.vert", "compose.frag", MeshSamples, "OFF_FLOOR");

    public ShaderProgram For(RenderTarget meshes, bool isOffFloor = false) =>
        !meshes.IsMultisampled ? plain : isOffFloor ? samplesOffFloor : samples;
}

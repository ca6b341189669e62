using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>
/// The programs that put the meshes over the backdrop and its shadows, for a plain picture of them or a multisampled one, and
/// for an area where shadows may fall or one off the floor, where none can.
/// </summary>
sealed class Composer(GL gl)
{
    static readonly string MeshSamples = $"MESH_SAMPLES {RenderTarget.Samples}";
    const string OffFloor = "OFF_FLOOR";

    readonly ShaderProgram plain = new(gl, "cover.vert", "compose.frag");
    readonly ShaderProgram samples = new(gl, "cover.vert", "compose.frag", MeshSamples);
    readonly ShaderProgram plainOffFloor = new(gl, "cover.vert", "compose.frag", OffFloor);
    readonly ShaderProgram samplesOffFloor = new(gl, "cover.vert", "compose.frag", MeshSamples, OffFloor);

    public ShaderProgram For(RenderTarget meshes, bool isOffFloor) => (meshes.IsMultisampled, isOffFloor) switch
    {
        (false, false) => plain,
        (true, false) => samples,
        (false, true) => plainOffFloor,
        (true, true) => samplesOffFloor,
    };
}

/*
 * Renders the bodies of a BarePile with direct OpenGL calls, as the cheap frame that LargestStage
 * measures the game's frame against. The constructor links one shader program, and Show then draws
 * each model with its own call and presents the window. A mesh is uploaded by Send when it is
 * first drawn, and its vertex array is reused after that. The window's OpenGL context must exist
 * before a painter is made.
 */
using Silk.NET.OpenGL;
using Varnok.Desktop;

namespace Varnok.Benchmarks;

/// <summary>Draws a pile straight into the window with one plain lit shader: no shadows, no smoothing, no UI.</summary>
sealed unsafe class BarePainter
{
    const string VertexShader = """
        #version 330 core
        uniform mat4 toWorld;
        uniform mat4 toClip;
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 color;
        out vec3 facing;
        out vec3 paint;
        void main()
        {
            gl_Position = toClip * vec4(position, 1.0);
            facing = mat3(toWorld) * normal;
            paint = color;
        }
        """;

    /// <summary>
    /// Brightness runs from 0.4 on a face turned away from the light to about 1.0 on one that faces
    /// it, since the light's direction has a length of about 1.005.
    /// </summary>
    const string FragmentShader = """
        #version 330 core
        in vec3 facing;
        in vec3 paint;
        out vec4 result;
        void main()
        {
            result = vec4(paint * (0.4 + 0.6 * max(dot(normalize(facing), vec3(-0.2, 0.4, -0.9)), 0.0)), 1.0);
        }
        """;

    readonly GL gl = GL.GetApi(GameWindow.FindGlProcedure);
    /// <summary>
    /// Keyed by mesh, so models that share a mesh share one upload, also across the piles of
    /// successive drops.
    /// </summary>
    readonly Dictionary<Mesh, uint> vertexArrays = [];
    readonly GameWindow window;
    readonly uint program;

    public BarePainter(GameWindow window)
    {
        this.window = window;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexShader);
        Attach(ShaderType.FragmentShader, FragmentShader);
        gl.LinkProgram(program);
    }

    public void Show(BarePile pile)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.PixelSize.Width, (uint)window.PixelSize.Height);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.UseProgram(program);

        var toWorldLocation = gl.GetUniformLocation(program, "toWorld");
        var toClipLocation = gl.GetUniformLocation(program, "toClip");
        var worldToClip = Camera.Main!.WorldToView * Camera.Main.Projection;
        // Vectors are rows here, so products read left to right: mesh to body, then turned, then
        // moved into the world, then to clip space.
        foreach (var (body, mesh, meshToBody) in pile.Models)
        {
            var toWorld = meshToBody * Matrix4x4.CreateFromQuaternion(body.Orientation)
                * Matrix4x4.CreateTranslation(body.Position);
            var toClip = toWorld * worldToClip;
            // No transpose is asked for: OpenGL reads the row-major matrix as columns, which turns
            // it into the form that the shader's matrix-times-vector product needs.
            gl.UniformMatrix4(toWorldLocation, 1, false, &toWorld.M11);
            gl.UniformMatrix4(toClipLocation, 1, false, &toClip.M11);
            gl.BindVertexArray(vertexArrays.TryGetValue(mesh, out var sent) ? sent : vertexArrays[mesh] = Send(mesh));
            gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        }

        // The game draws in the same window between bare drops, so culling and the winding go back
        // to OpenGL's defaults.
        gl.Disable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        window.Present();
    }

    uint Send(Mesh mesh)
    {
        var vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records this binding, so it must be bound first; Show then draws with a
        // null offset, from the first index.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // Position, normal and color are three floats each, at byte offsets 0, 12 and 24 of a
        // Vertex, and match the shader's locations 0 to 2.
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 3, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)(attribute * sizeof(Vector3)));
        }
        return vertexArray;
    }

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
    }
}

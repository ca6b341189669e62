using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked. The setters act on the program in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="definitions">Lines such as "SAMPLES 4", each defined for both shaders after their version.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] definitions)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, definitions);
        Attach(ShaderType.FragmentShader, fragmentFile, definitions);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);
    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    /// <summary>Lets a sampler read a target's picture through that texture unit.</summary>
    public void Set(string name, RenderTarget source, int unit) => Set(name, source.Texture, unit, source.TextureKind);

    /// <summary>Lets a sampler read a texture, flat unless told, through that texture unit.</summary>
    public void Set(string name, uint texture, int unit, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
        gl.BindSampler((uint)unit, 0);
        gl.Uniform1(Locate(name), unit);
    }

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file, string[] definitions)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var (version, rest) = (source.ReadLine(), source.ReadToEnd());
        var text = string.Join('\n', [version, .. definitions.Select(definition => $"#define {definition}"), rest]);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, text);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}

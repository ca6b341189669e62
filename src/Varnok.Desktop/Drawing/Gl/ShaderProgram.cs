using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked. The setters act on the program in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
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
    public void Set(string name, RenderTarget source, int unit) => Set(name, source.Texture, unit);

    /// <summary>Lets a sampler read a flat texture through that texture unit.</summary>
    public void Set(string name, uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindSampler((uint)unit, 0);
        gl.Uniform1(Locate(name), unit);
    }

    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}

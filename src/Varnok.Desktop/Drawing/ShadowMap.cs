using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>A small, blurred picture of the pile as the light sees it, in <see cref="FloorSpace"/>.</summary>
/// <remarks>Red is the blurred height of what the light meets first, green how much of the texel's surroundings it meets.</remarks>
sealed unsafe class ShadowMap : IDisposable
{
    public const int Texels = 160;

    /// <summary>How far the blur and the filtering spread a texel.</summary>
    public const int BlurTexels = 5;

    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly HeightField field = new(Texels);
    readonly byte[] texels = new byte[Texels * Texels * 2];
    readonly List<(Mesh, Matrix4x4)> casters = [];
    readonly Action castAll;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        castAll = () => field.Cast(casters);
        Picture = gl.GenTexture();
        gl.BindTexture(Flat, Picture);
        gl.TexImage2D(Flat, 0, InternalFormat.RG8, Texels, Texels, 0, PixelFormat.RG, PixelType.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        Send();
    }

    /// <summary>The map's texture.</summary>
    public uint Picture { get; }

    /// <summary>Makes the map anew, while the calling thread does <paramref name="meanwhile"/>.</summary>
    public void Draw(in FloorSpace floor, ReadOnlySpan<MeshPose> poses, Action meanwhile)
    {
        casters.Clear();
        var worldToFloor = floor.WorldToFloor;
        foreach (ref readonly var pose in poses)
        {
            if (floor.Catches(pose))
                casters.Add((pose.Caster!, pose.LocalToWorld * worldToFloor));
        }
        var casting = Task.Run(castAll);
        meanwhile();
        casting.GetAwaiter().GetResult();
        Send();
    }

    public void Dispose() => gl.DeleteTexture(Picture);

    void Send()
    {
        var heights = field.Heights;
        var cover = field.Cover;
        for (var i = 0; i < heights.Length; i++)
        {
            texels[2 * i] = ToByte(heights[i]);
            texels[2 * i + 1] = ToByte(cover[i]);
        }

        // Skia shares the context, and may leave another way of reading pixels set.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindTexture(Flat, Picture);
        fixed (byte* data = texels)
            gl.TexSubImage2D(Flat, 0, 0, 0, Texels, Texels, PixelFormat.RG, PixelType.UnsignedByte, data);
    }

    static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);
}

using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>Hands each mesh to OpenGL when it is first drawn, and takes it back when it has long gone undrawn.</summary>
sealed unsafe class MeshBuffers(GL gl)
{
    readonly Dictionary<Mesh, Upload> uploads = [];
    readonly uint indexBuffer = gl.GenBuffer();
    int[] indices = [];

    /// <summary>Draws the side of a mesh that faces the viewer of a space in which depth grows with z.</summary>
    public void Draw(Mesh mesh, in Matrix4x4 localToClip)
    {
        if (indices.Length < mesh.Indices.Length)
            indices = new int[mesh.Indices.Length];
        Draw(mesh, indices.AsSpan(0, SelectFacing(mesh, localToClip, indices)));
    }

    /// <summary>Writes the indices of the triangles that face the viewer, and gives their number; none if it cannot tell.</summary>
    /// <remarks>It needs no OpenGL, and so may run on any thread.</remarks>
    public static int SelectFacing(Mesh mesh, in Matrix4x4 localToClip, Span<int> selected) =>
        Matrix4x4.Invert(localToClip, out var clipToLocal) ? FrontFaces.Of(mesh).Select(eye: -clipToLocal.Z, selected) : 0;

    /// <summary>Draws those triangles of a mesh.</summary>
    public void Draw(Mesh mesh, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty)
            return;
        if (!uploads.TryGetValue(mesh, out var upload))
            uploads[mesh] = upload = Send(mesh);

        upload.WasDrawn = true;
        gl.BindVertexArray(upload.VertexArray);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Takes back the meshes that have not been drawn since the last call.</summary>
    public void DropUndrawn()
    {
        foreach (var (mesh, upload) in uploads)
        {
            if (!upload.WasDrawn)
            {
                gl.DeleteVertexArray(upload.VertexArray);
                gl.DeleteBuffer(upload.Vertices);
                uploads.Remove(mesh);
            }
            upload.WasDrawn = false;
        }
    }

    Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(upload.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // The position, the normal and the colour, three floats of each.
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 3, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)(attribute * sizeof(Vector3)));
        }
        return upload;
    }

    sealed record Upload(uint VertexArray, uint Vertices)
    {
        public bool WasDrawn { get; set; }
    }
}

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
        if (!Matrix4x4.Invert(localToClip, out var clipToLocal))
            return;
        if (!uploads.TryGetValue(mesh, out var upload))
            uploads[mesh] = upload = Send(mesh);
        if (indices.Length < mesh.Indices.Length)
            indices = new int[mesh.Indices.Length];

        var count = upload.Faces.Select(eye: -clipToLocal.Z, indices);
        upload.WasDrawn = true;
        gl.BindVertexArray(upload.VertexArray);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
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
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), new FrontFaces(mesh));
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

    sealed record Upload(uint VertexArray, uint Vertices, FrontFaces Faces)
    {
        public bool WasDrawn { get; set; }
    }
}

using Silk.NET.OpenGL;

namespace Varnok.Desktop;

/// <summary>Hands each mesh to OpenGL when it is first drawn, and takes it back when it has long gone undrawn.</summary>
sealed unsafe class MeshBuffers(GL gl)
{
    const int FramesBetweenSweeps = 3600;

    readonly Dictionary<Mesh, Upload> uploads = [];
    int frames;

    public void Draw(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var upload))
            uploads[mesh] = upload = Send(mesh);

        upload.WasDrawn = true;
        gl.BindVertexArray(upload.VertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (mesh, upload) in uploads)
        {
            if (!upload.WasDrawn)
            {
                gl.DeleteVertexArray(upload.VertexArray);
                gl.DeleteBuffers([upload.Vertices, upload.Indices]);
                uploads.Remove(mesh);
            }
            upload.WasDrawn = false;
        }
    }

    Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // The position, the normal and the colour, three floats of each.
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 3, GLEnum.Float, false, (uint)sizeof(Vertex), (void*)(attribute * sizeof(Vector3)));
        }
        return upload;
    }

    sealed record Upload(uint VertexArray, uint Vertices, uint Indices)
    {
        public bool WasDrawn { get; set; }
    }
}

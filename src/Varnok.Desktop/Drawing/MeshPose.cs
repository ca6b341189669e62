namespace Varnok.Desktop;

/// <summary>All that decides how one mesh looks in a frame; two equal poses draw the same pixels.</summary>
readonly record struct MeshPose(Mesh Mesh, Mesh? Caster, Matrix4x4 LocalToWorld, Color Tint, float Gloss, float Glow, int Queue)
{
    static readonly Material Plain = new();

    /// <summary>The centre of a sphere around the mesh, in the world.</summary>
    public Vector3 Center => Vector3.Transform(Mesh.Bounds.Center, LocalToWorld);

    public float Radius => Mesh.Radius * MathF.Sqrt(
        new Vector3(LocalToWorld.X.LengthSquared(), LocalToWorld.Y.LengthSquared(), LocalToWorld.Z.LengthSquared()).MaxComponent);

    public static MeshPose Of(MeshRenderer renderer, Mesh mesh)
    {
        var material = renderer.Material ?? Plain;
        var glow = 0f;
        foreach (var slot in renderer.Materials)
            glow = MathF.Max(glow, slot.Glow);

        var caster = renderer.CastsShadow ? renderer.ShadowMesh ?? mesh : null;
        return new(mesh, caster, renderer.Transform.LocalToWorld, material.Tint, material.Gloss, glow, material.RenderQueue);
    }
}

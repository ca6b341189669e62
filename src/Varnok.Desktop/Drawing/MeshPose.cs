namespace Varnok.Desktop;

/// <summary>All that decides how one mesh looks in a frame.</summary>
readonly record struct MeshPose(
    MeshRenderer Owner, Mesh Mesh, Mesh? Caster, Matrix4x4 LocalToWorld, Color Tint, float Gloss, float Glow, int Queue)
{
    /// <summary>A move by this share of a mesh's radius is a small fraction of a pixel.</summary>
    public const float UnseenMove = 0.003f;

    static readonly Material Plain = new();

    /// <summary>The centre of a sphere around the mesh, in the world.</summary>
    public Vector3 Center => Vector3.Transform(Mesh.Bounds.Center, LocalToWorld);

    public float Radius => Mesh.Radius * LongestAxis(LocalToWorld);

    public static MeshPose Of(MeshRenderer renderer, Mesh mesh)
    {
        var material = renderer.Material ?? Plain;
        var glow = 0f;
        foreach (var slot in renderer.Materials)
            glow = MathF.Max(glow, slot.Glow);

        var caster = renderer.CastsShadow ? renderer.ShadowMesh ?? mesh : null;
        var localToWorld = renderer.Transform.LocalToWorld;
        return new(renderer, mesh, caster, localToWorld, material.Tint, material.Gloss, glow, material.RenderQueue);
    }

    /// <summary>The pose after the world has been moved about it by the change.</summary>
    public MeshPose Moved(in Matrix4x4 change) => this with { LocalToWorld = LocalToWorld * change };

    /// <summary>Whether the two are the same but for a move too small to see, such as a settling pile is full of.</summary>
    public bool LooksLike(in MeshPose other)
    {
        var move = Vector3.Distance(Center, other.Center) + Mesh.Radius * LongestAxis(LocalToWorld - other.LocalToWorld);
        return move <= UnseenMove * Radius && this with { LocalToWorld = other.LocalToWorld } == other;
    }

    static float LongestAxis(in Matrix4x4 matrix) =>
        MathF.Sqrt(new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared()).MaxComponent);
}

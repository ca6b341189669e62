namespace Varnok.Engine;

/// <summary>Something drawn in the 3D scene or, when its object is on the UI layer, in its place among the UI.</summary>
public abstract class Renderer : Component
{
    public Material[] Materials { get; set; } = [];

    /// <summary>The first of the <see cref="Materials"/>; setting it replaces them all.</summary>
    [NotCopied]
    public Material? Material
    {
        get => Materials is [var first, ..] ? first : null;
        set => Materials = value == null ? [] : [value];
    }

    protected override void OnEnable() => Runtime.Current.Visuals.Renderers.Add(this);
    protected override void OnDisable() => Runtime.Current.Visuals.Renderers.Remove(this);
}

/// <summary>Draws a lit mesh: in the tint and gloss of its first material, and with the strongest glow of them all.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A simpler mesh that casts the shadow in place of <see cref="Mesh"/>.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>A more coarsely cut copy of <see cref="Mesh"/>, placed as it is, to draw where it is small on the screen.</summary>
    public Lazy<Mesh>? SmallMesh { get; set; }

    public bool CastsShadow { get; set; } = true;
}

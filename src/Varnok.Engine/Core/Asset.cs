namespace Varnok.Engine;

/// <summary>A named piece of content that objects share: a mesh, a sprite, a template, a data asset.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}

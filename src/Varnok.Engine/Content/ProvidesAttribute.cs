namespace Varnok.Engine;

/// <summary>Offers a static method without parameters as an asset, to the built-in resources and to the catalog.</summary>
/// <remarks>
/// A method that returns a <see cref="SceneObject"/> is an <see cref="ObjectTemplate"/> and runs for each instance.
/// One that returns nothing is a <see cref="SceneTemplate"/>.
/// One that returns an <see cref="Asset"/> runs once, when the asset is first asked for.
/// </remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ProvidesAttribute(string address) : Attribute
{
    /// <summary>The asset's id, or its address in the catalog.</summary>
    public string Address => address;

    /// <summary>What <see cref="Catalog.Locate"/> finds the address by.</summary>
    public string? Label { get; set; }

    public virtual string AssetName => Path.GetFileNameWithoutExtension(address);
}

/// <summary>Offers a static method as the source of all assets whose ids begin with a prefix.</summary>
/// <remarks>
/// The method takes the rest of the id and returns an <see cref="Asset"/>, or null when there is none of that id.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ProvidesFamilyAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}

namespace Varnok.Engine;

/// <summary>A way to one asset.</summary>
sealed record AssetSource(string Address, Func<Asset?> Make, string? Label = null);

/// <summary>
/// Sources of assets by address, in any letter case. The source added last comes first, and each is asked once.
/// </summary>
sealed class AssetShelf
{
    readonly Dictionary<string, AssetSource[]> sources = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<AssetSource, Asset?> made = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<AssetSource> Sources => sources.Values.SelectMany(shared => shared);

    public bool Has(string address) => sources.ContainsKey(address);

    public void Add(AssetSource source) => sources[source.Address] = [source, .. sources.GetValueOrDefault(source.Address, [])];

    public Asset? Load(string address, Type type) =>
        sources.GetValueOrDefault(address, []).Select(Made).FirstOrDefault(type.IsInstanceOfType);

    public void Clear()
    {
        sources.Clear();
        made.Clear();
    }

    Asset? Made(AssetSource source)
    {
        // Entered before it is made, so that files which refer to one another cannot recurse for ever.
        if (!made.TryAdd(source, null))
            return made[source];

        var asset = source.Make();
        if (asset is { Name: "" })
            asset.Name = AssetFile.NameOf(source.Address);
        return made[source] = asset;
    }
}

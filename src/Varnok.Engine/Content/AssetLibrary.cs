namespace Varnok.Engine;

/// <summary>
/// The assets that ship with the game: the content folder's files and what <see cref="ProvidesAttribute"/> marks.
/// </summary>
public static class BuiltInResources
{
    /// <inheritdoc cref="AssetLibrary.Load"/>
    public static T? Load<T>(string path) where T : Asset => (T?)Runtime.Current.Assets.Load(path, typeof(T));
}

/// <summary>
/// The assets of one run, behind <see cref="BuiltInResources"/> and the <see cref="Catalog"/>. Each is made once.
/// </summary>
public sealed class AssetLibrary(string contentFolder)
{
    readonly List<(string Prefix, Func<string, Asset?> Make)> families = [];

    /// <summary>Every address, as often as an asset is offered under it. Families are not listed.</summary>
    public IEnumerable<string> Addresses => Shelf.Sources.Select(source => source.Address);

    internal List<AssetBundle> OpenBundles { get; } = [];

    // Stocked on first use, by when the game's assemblies have been loaded.
    AssetShelf Shelf
    {
        get
        {
            if (field == null)
            {
                field = new AssetShelf();
                AddFolder(contentFolder);
                foreach (var code in CodeAssets.All)
                {
                    code.Sources.ForEach(field.Add);
                    families.AddRange(code.Families);
                }
            }
            return field;
        }
    }

    /// <summary>Adds an asset, ahead of any other at that address.</summary>
    public void Add(string address, Asset asset, string? label = null) => Shelf.Add(new(address, () => asset, label));

    /// <summary>Adds every asset file in and below a folder under its bare name, ahead of any other of that name.</summary>
    public void AddFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Shelf.Add(new(AssetFile.NameOf(file), () => AssetFile.Read(file, File.ReadAllBytes(file), Load, isLocal: true)));
    }

    /// <summary>
    /// The asset of that type at an address, or null. Of a file's path only the name counts, so files may move.
    /// </summary>
    public Asset? Load(string path, Type type)
    {
        var address = Shelf.Has(path) ? path : AssetFile.NameOf(path);
        if (!Shelf.Has(address))
            AddFromFamilies(address);
        return Shelf.Load(address, type);
    }

    internal List<string> Labelled(string label) =>
        [.. Shelf.Sources.Where(source => source.Label == label).Select(source => source.Address).Distinct()];

    void AddFromFamilies(string id)
    {
        foreach (var (prefix, make) in families)
        {
            if (id.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                Shelf.Add(new(id, () => make(id[prefix.Length..])));
        }
    }
}

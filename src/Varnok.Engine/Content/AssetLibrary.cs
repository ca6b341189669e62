namespace Varnok.Engine;

/// <summary>The assets that ship with the game: the files of the content folder and what <see cref="ProvidesAttribute"/> marks.</summary>
public static class BuiltInResources
{
    /// <inheritdoc cref="AssetLibrary.Load"/>
    public static T? Load<T>(string path) where T : Asset => (T?)Runtime.Current.Assets.Load(path, typeof(T));
}

/// <summary>A way to one asset.</summary>
sealed record AssetSource(string Address, Func<Asset?> Make, string? Label = null);

/// <summary>The assets of one run, behind <see cref="BuiltInResources"/> and the <see cref="Catalog"/>. Each is made once.</summary>
public sealed class AssetLibrary(string contentFolder)
{
    readonly Dictionary<AssetSource, Asset?> made = new(ReferenceEqualityComparer.Instance);
    readonly List<(string Prefix, Func<string, Asset?> Make)> families = [];
    Dictionary<string, List<AssetSource>>? index;

    /// <summary>The sources by address, in any letter case; the one added last comes first.</summary>
    Dictionary<string, List<AssetSource>> Index
    {
        get
        {
            if (index == null)
            {
                index = new(StringComparer.OrdinalIgnoreCase);
                AddFolder(contentFolder);
                foreach (var code in CodeAssets.All)
                {
                    code.Sources.ForEach(Add);
                    families.AddRange(code.Families);
                }
            }
            return index;
        }
    }

    /// <summary>The addresses under which more than one asset is offered.</summary>
    public IEnumerable<string> SharedAddresses => Index.Where(entry => entry.Value.Count > 1).Select(entry => entry.Key);

    /// <summary>Adds an asset, ahead of any other at that address.</summary>
    public void Add(string address, Asset asset, string? label = null) => Add(new(address, () => asset, label));

    /// <summary>Adds every asset file in and below a folder under its bare name, ahead of any other of that name.</summary>
    public void AddFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Add(new(Path.GetFileNameWithoutExtension(file), () => AssetFile.Read(file, File.ReadAllBytes(file))));
    }

    /// <summary>The asset of that type at an address, or null. Of a file's path only the name counts, so files may move.</summary>
    public Asset? Load(string path, Type type)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var sources = Index.GetValueOrDefault(path) ?? Index.GetValueOrDefault(name) ?? AddFamilyMember(name);
        return sources.Select(Made).FirstOrDefault(type.IsInstanceOfType);
    }

    internal List<string> Labelled(string label) =>
        [.. Index.Values.Select(sources => sources[0]).Where(source => source.Label == label).Select(source => source.Address)];

    void Add(AssetSource source) => Index[source.Address] = [source, .. Index.GetValueOrDefault(source.Address) ?? []];

    List<AssetSource> AddFamilyMember(string name)
    {
        foreach (var (prefix, make) in families.Where(family => name.StartsWith(family.Prefix, StringComparison.OrdinalIgnoreCase)))
            Add(new(name, () => make(name[prefix.Length..])));
        return Index.GetValueOrDefault(name) ?? [];
    }

    Asset? Made(AssetSource source)
    {
        // Entered before it is made, so that files which refer to one another cannot recurse for ever.
        if (!made.TryAdd(source, null))
            return made[source];

        var asset = source.Make();
        if (asset is { Name: "" })
            asset.Name = Path.GetFileNameWithoutExtension(source.Address);
        return made[source] = asset;
    }
}

using System.IO.Compression;

namespace Varnok.Engine;

/// <summary>A zip of asset files. It is read in memory and never unpacked, so its entries' paths reach no file system.</summary>
public sealed class AssetBundle
{
    readonly AssetShelf shelf = new();

    /// <exception cref="InvalidDataException">The bytes are no zip.</exception>
    internal AssetBundle(string name, byte[] zip)
    {
        Name = name;
        using var archive = new ZipArchive(new MemoryStream(zip));
        foreach (var entry in archive.Entries)
        {
            using var stream = entry.Open();
            using var content = new MemoryStream();
            stream.CopyTo(content);
            var (path, bytes) = ($"{name}/{entry.FullName}", content.ToArray());
            shelf.Add(new(AssetFile.NameOf(path), () => AssetFile.Read(path, bytes, Resolve, isLocal: false)));
        }
        Open.Add(this);
    }

    public string Name { get; }

    static List<AssetBundle> Open => Runtime.Current.Assets.OpenBundles;

    /// <summary>Fetches the bundle at <paramref name="server"/> + name. With a version, it goes through the cache.</summary>
    public static BundleRequest Request(string server, string name, uint? version = null) => new(server, name, version);

    /// <summary>The asset of a file's bare name, in any letter case.</summary>
    public T? Load<T>(string name) where T : Asset => (T?)shelf.Load(name, typeof(T));

    /// <summary>Lets go of the files. Assets that have been loaded stay with their users.</summary>
    public void Unload()
    {
        shelf.Clear();
        Open.Remove(this);
    }

    /// <summary>A data asset may refer to an asset of its own bundle, of another open one, or of the game.</summary>
    Asset? Resolve(string name, Type type) =>
        Open.Prepend(this).Select(bundle => bundle.shelf.Load(name, type)).FirstOrDefault(asset => asset != null)
        ?? Runtime.Current.Assets.Load(name, type);
}

/// <summary>Which bundles each bundle of a content server needs directly.</summary>
public sealed class AssetBundleManifest : DataAsset
{
    public List<Entry> Bundles = [];

    public sealed class Entry
    {
        public string Name = "";
        public List<string> Dependencies = [];
    }
}

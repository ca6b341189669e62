namespace Varnok.Engine;

/// <summary>The fetching of one bundle. A routine yields <see cref="Done"/> and goes on in a later frame.</summary>
public sealed class BundleRequest
{
    const string CacheFolder = "bundles";

    readonly string name;
    readonly string? cacheFile;
    WebRequest? download;

    internal BundleRequest(string server, string name, uint? version)
    {
        this.name = name;
        // Names come from a server. Escaped, and with a suffix, one is a single harmless step of a path.
        if (version != null)
            cacheFile = Path.Combine(Folders.Data, CacheFolder, Uri.EscapeDataString(name) + ".bundle", $"{version}.zip");

        Bundle = OpenCached();
        if (Bundle == null)
            download = Http.Get(server + name);
    }

    public Wait Done => Wait.Until(Settle);

    /// <summary>Null until the request is done, and after a failure.</summary>
    public AssetBundle? Bundle { get; private set; }

    bool Settle()
    {
        if (download is not { IsDone: true } answer)
            return download == null;

        download = null;
        if (!answer.Succeeded)
            Log.Warning($"The bundle '{name}' did not arrive: {answer.Error}");
        else if (Try(() => Bundle = new AssetBundle(name, answer.Bytes)) && cacheFile != null)
            Try(() => Store(cacheFile, answer.Bytes));
        return true;
    }

    AssetBundle? OpenCached()
    {
        AssetBundle? cached = null;
        if (File.Exists(cacheFile))
            Try(() => cached = new AssetBundle(name, File.ReadAllBytes(cacheFile)));
        return cached;
    }

    /// <summary>Puts the file in place whole or not at all, and then drops the bundle's other versions.</summary>
    static void Store(string file, byte[] bytes)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        SafeFiles.Replace(file, bytes);
        DataFiles.Note(file);
        foreach (var other in folder.GetFiles().Where(other => other.Name != Path.GetFileName(file)))
            other.Delete();
    }

    bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException || DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"The bundle '{name}' could not be read or cached: {failure.Message}");
            return false;
        }
    }
}

namespace Varnok;

/// <summary>A bundle, or none while it downloads, with the main bundles that use it.</summary>
public sealed class AssetBundleUnloadKey(AssetBundle? bundle, string firstUser)
{
    readonly HashSet<string> keyList = [firstUser];

    internal AssetBundle? assetBundle = bundle;

    public AssetBundle? AssetBundle() => assetBundle;

    public void AddKey(string key) => keyList.Add(key);

    /// <summary>Takes a user off. If that was the last, unloads the bundle and answers true.</summary>
    public bool CheckUnload(string key)
    {
        if (!keyList.Remove(key) || keyList.Count > 0)
            return false;

        assetBundle?.Unload();
        return true;
    }
}

/// <summary>An asset that waits for its bundle.</summary>
public sealed record AssetBundle3Element(string name, string? folder, string assetBundleName);

/// <summary>A place in a scene for bundles that are unloaded by themselves; it holds none.</summary>
public sealed class AutoAssetBundelUnload : Component
{
    public static readonly Dictionary<string, AssetBundle> TmpAssetBundle = [];

    public static AutoAssetBundelUnload? Instance { get; private set; }

    protected override void Awake() => Instance = this;
}

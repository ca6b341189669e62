namespace Varnok;

// Which bundles need which.
public sealed partial class ConfigManager
{
    const string ManifestBundle = "qavAssetBundle";

    readonly Dictionary<string, List<string>> ABDependencies = [];

    /// <summary>The bundles that a bundle needs directly.</summary>
    public static List<string> GetDependenciesByItem(string? item) =>
        item == null ? [] : Instance.ABDependencies.GetValueOrDefault(item) ?? [];

    /// <summary>In bundle mode, fetches the content server's manifest.</summary>
    public static IEnumerable<Wait> LoadABDependencies()
    {
        if (LoadVo.loadMode == LoadMode.Resources)
            yield break;

        var request = AssetBundle.Request(LoadVo.ServerURL, ManifestBundle);
        yield return request.Done;
        foreach (var bundle in request.Bundle?.Load<AssetBundleManifest>(nameof(AssetBundleManifest))?.Bundles ?? [])
            Instance.ABDependencies[bundle.Name] = bundle.Dependencies;
        request.Bundle?.Unload();
    }
}

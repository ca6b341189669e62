namespace Varnok;

// Loading a record from a bundle. Each bundle is fetched once and shared.
public sealed partial class LoadVo
{
    const float BundleLifetime = 5;

    /// <summary>The bundles that are loaded or on their way, by name.</summary>
    public static readonly Dictionary<string, AssetBundleUnloadKey> TmpAssetBundle = [];

    /// <summary>The bundles that a record has asked for while they were here or on their way already.</summary>
    public static readonly HashSet<string> TmpmainAssetBundle = [];

    static readonly Dictionary<string, List<LoadVo>> WaitAssetBundleComplete = [];

    // Free for a caller's use: the loader keeps its bundles in TmpAssetBundle, where they can be unloaded.
    public AssetBundle? assetBundle;
    public Asset? assetBundleObjcet;

    AssetBundle3Element? Element3;

    /// <summary>Loads the named asset from its bundle, after the bundles which that one needs.</summary>
    public IEnumerable<Wait> RequestAssetBundle(string name, string? folder, string assetBundleName)
    {
        var main = assetBundleName.ToLowerInvariant();
        foreach (var dependency in ConfigManager.GetDependenciesByItem(main))
        {
            if (TmpAssetBundle.TryGetValue(dependency, out var shared))
                shared.AddKey(main);
            else
                yield return Fetch(dependency, user: main);

            // Another record may be fetching it, and an asset that refers into it cannot be read before it is here.
            if (IsOnItsWay(dependency))
                yield return Wait.Until(() => !IsOnItsWay(dependency));
        }

        Element3 = new AssetBundle3Element(name.ToLowerInvariant(), folder, main);
        if (!TmpAssetBundle.ContainsKey(main))
        {
            var arrival = Fetch(main, user: main);
            WaitAssetBundleComplete[main].Add(this);
            yield return arrival;
            var owner = UIManager.Instance.FindGameObject;
            DelayFunction.Static_RunFunctionForSeconds(() => AssetBundleUnload(main), owner, BundleLifetime);
            yield break;
        }

        if (IsOnItsWay(main))
            WaitAssetBundleComplete[main].Add(this);
        else
            AssetBundleCompleteLoading();
        TmpmainAssetBundle.Add(main);
    }

    /// <summary>Takes a main bundle off the users of every bundle, and unloads those that have no user left.</summary>
    public static void AssetBundleUnload(string name)
    {
        foreach (var (bundle, entry) in TmpAssetBundle.ToArray())
        {
            if (entry.CheckUnload(name))
                TmpAssetBundle.Remove(bundle);
        }
    }

    public void AssetBundleCompleteLoading()
    {
        if (Element3 is not { } pending)
            return;

        Element3 = null;
        var bundle = TmpAssetBundle.GetValueOrDefault(pending.assetBundleName)?.AssetBundle();
        AssetBundleLoadAsset(bundle, pending.name, pending.folder);
    }

    public void AssetBundleLoadAsset(AssetBundle? ab, string name, string? folder)
    {
        if (ab != null)
            _target = ab.Load<Asset>(name);
        Deliver(name, folder);
    }

    static bool IsOnItsWay(string bundle) => WaitAssetBundleComplete.ContainsKey(bundle);

    // On the loader's object, so that those who wait are served even if the routine that asked first is stopped.
    static Wait Fetch(string bundle, string user) => Wait.For(LoadManager.Instance.StartRoutine(Download(bundle, user)));

    static IEnumerable<Wait> Download(string bundle, string user)
    {
        var entry = TmpAssetBundle[bundle] = new AssetBundleUnloadKey(null, user);
        var waiting = WaitAssetBundleComplete[bundle] = [];
        var request = AssetBundle.Request(ServerURL, bundle, CheakAssetBundleVersion.Static_GetAssetBundleVersion(bundle));
        yield return request.Done;

        entry.assetBundle = request.Bundle;
        if (request.Bundle == null)
            TmpAssetBundle.Remove(bundle);
        WaitAssetBundleComplete.Remove(bundle);
        waiting.ForEach(record => record.AssetBundleCompleteLoading());
    }
}

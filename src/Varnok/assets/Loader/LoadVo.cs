namespace Varnok;

/// <summary>Where the loader takes assets from.</summary>
public enum LoadMode { Resources, AssetBundle }

/// <summary>The loader's record of one id: the values of its row and the loaded asset.</summary>
public sealed partial class LoadVo
{
    public static LoadMode loadMode;

    /// <summary>The content server; the names of bundles and lists are appended to it as they are.</summary>
    public static string ServerURL = "";

    public ResourceType resourceType = ResourceType.None;
    public string id = "", type = "", path = "", loadPath = "", size = "", version = "", assetBundleName = "", atlas = "";
    public readonly Dictionary<string, string> ResounceTxT = [];

    Asset? _target;

    // The typed views. Only the one of the row's kind is ever filled.
    ObjectTemplate? _prefabs;
    DataAsset? _scriptableObject;
    string? _txt;
    Material? _material;

    /// <summary>A record of no id.</summary>
    public LoadVo() { }

    /// <summary>A record of the row of a lower-cased id, with nothing loaded yet.</summary>
    public LoadVo(string name)
    {
        if (ResourceInfo.GetId(name) is not { } row)
        {
            ReportFailure(name);
            return;
        }

        (id, type, path, loadPath) = (row.id, row.type, row.path, row.loadPath);
        (size, assetBundleName, atlas) = (row.size, row.AssetBundleName, row.atlas);
        if (Enum.IsDefined(typeof(ResourceType), type))
            resourceType = Enum.Parse<ResourceType>(type);
    }

    public Asset? getTarget() => _target;
    public void SetTarget(Asset? target) => _target = target;
    public ObjectTemplate? GetTargetFromGameObject() => _target as ObjectTemplate;
    public void dispose() => _target = null;

    public ObjectTemplate? GetPrefabs() => _prefabs;
    public DataAsset? GetScriptableObjec() => _scriptableObject;
    public string? GetString() => _txt;
    public Material? GetMaterial() => _material;

    /// <summary>Takes the load mode and the content server from the first line of the "Resources" text.</summary>
    public static void ResolveResourcesTxt(string line)
    {
        var settings = CommonFunction.StringToDictionary(line);
        if (settings.TryGetValue(nameof(LoadMode), out var mode))
            loadMode = mode == nameof(LoadMode.Resources) ? LoadMode.Resources : LoadMode.AssetBundle;
        ServerURL = settings.GetValueOrDefault(nameof(ServerURL), ServerURL);
    }

    /// <summary>Loads the asset from the built-in resources and tells the folder-group load, if any, that waits for it.</summary>
    public void RequestResource(string name, string? folder)
    {
        if (ResourceInfo.GetId(name) is not { } row)
        {
            ReportFailure(name);
            return;
        }

        _target = BuiltInResources.Load<Asset>(row.loadPath);
        Deliver(name, folder);
    }

    void Deliver(string name, string? folder)
    {
        if (resourceType == ResourceType.TextAsset && _target is not TextAsset)
        {
            ReportFailure(name);
            return;
        }

        SwapTarget();
        LoadManager.CompleteCallBack(name, folder);
    }

    void SwapTarget()
    {
        _prefabs = TargetAs<ObjectTemplate>(ResourceType.Prefabs) ?? TargetAs<ObjectTemplate>(ResourceType.FBX);
        _scriptableObject = TargetAs<DataAsset>(ResourceType.ScriptableObject);
        _txt = TargetAs<TextAsset>(ResourceType.TextAsset)?.Text;
        _material = TargetAs<Material>(ResourceType.Materials);
    }

    T? TargetAs<T>(ResourceType kind) where T : Asset => resourceType == kind ? _target as T : null;

    static void ReportFailure(string name) => Log.Error($"加载 id = {name} 失败");
}

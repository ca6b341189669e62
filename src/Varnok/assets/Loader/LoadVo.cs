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

    /// <summary>Free for a caller's use: the loader serves every picture as a sprite.</summary>
    public Sprite? _texture2D;

    Asset? _target;

    // The typed views. Only the one of the row's kind is ever filled.
    Font? _font;
    ObjectTemplate? _prefabs;
    Sprite? _sprite;
    DataAsset? _scriptableObject;
    string? _txt;
    SpriteAtlas? _SpriteAtlas;
    Material? _material;
    AnimationClip? _animationClip;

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

    public Font? GetFont() => _font;
    public ObjectTemplate? GetPrefabs() => _prefabs;
    public Sprite? GetSprite() => _sprite;
    public DataAsset? GetScriptableObjec() => _scriptableObject;
    public string? GetString() => _txt;
    public Material? GetMaterial() => _material;
    public AnimationClip? GetAnimationClip() => _animationClip;
    public Sprite? GetSpriteAtlas(string name) => _SpriteAtlas?.GetSprite(name);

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

        // Asked for by kind, since a picture may share its name with the template that shows it.
        _target = resourceType == ResourceType.Sprite
            ? BuiltInResources.Load<Sprite>(row.loadPath)
            : BuiltInResources.Load<Asset>(row.loadPath);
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
        _font = TargetAs<Font>(ResourceType.Font);
        _sprite = TargetAs<Sprite>(ResourceType.Sprite);
        _SpriteAtlas = TargetAs<SpriteAtlas>(ResourceType.SpriteAtlas);
        _animationClip = TargetAs<AnimationClip>(ResourceType.AnimationClip);
        _prefabs = TargetAs<ObjectTemplate>(ResourceType.Prefabs) ?? TargetAs<ObjectTemplate>(ResourceType.FBX);
        _scriptableObject = TargetAs<DataAsset>(ResourceType.ScriptableObject);
        _txt = TargetAs<TextAsset>(ResourceType.TextAsset)?.Text;
        _material = TargetAs<Material>(ResourceType.Materials);
    }

    T? TargetAs<T>(ResourceType kind) where T : Asset => resourceType == kind ? _target as T : null;

    static void ReportFailure(string name) => Log.Error($"加载 id = {name} 失败");
}

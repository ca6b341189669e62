namespace Varnok;

/// <summary>Serves assets by id, in any letter case. Each is loaded on its first request and kept.</summary>
/// <remarks>A getter answers null when the id has no row in the asset table, or no asset of the getter's kind.</remarks>
public sealed partial class LoadManager : Singleton<LoadManager>
{
    readonly Dictionary<string, LoadVo> datas = [];

    /// <summary>Where generated loader classes keep the index tables that they load, by key.</summary>
    public readonly Dictionary<string, object?> m_abIndex = [];

    /// <summary>A new instance of an object template, at the root of the active scene.</summary>
    public static SceneObject? Load(string id) => Record(id).GetPrefabs()?.Instantiate();

    public static Sprite? LoadSprite(string id)
    {
        var record = Record(id);
        return record.resourceType == ResourceType.KadeAtlas ? LoadSpriteAtlas(record.atlas, id) : record.GetSprite();
    }

    /// <summary>The sprite that has exactly the name <paramref name="item"/> in an atlas.</summary>
    public static Sprite? LoadSpriteAtlas(string Atlas, string item) => Record(Atlas).GetSpriteAtlas(item);

    public static AnimationClip? LoadAnimationClip(string id) => Record(id).GetAnimationClip();
    public static Font? LoadFont(string id) => Record(id).GetFont();
    public static Material? LoadMaterial(string id) => Record(id).GetMaterial();
    public static DataAsset? LoadScriptableObjec(string id) => Record(id).GetScriptableObjec();

    public static string? LoadString(string id)
    {
        if (!Instance.datas.ContainsKey(Key(id)))
            MyDebug.LogCyan("实时加载资源" + Key(id));
        return Record(id).GetString();
    }

    /// <summary>
    /// Makes sure that the id is cached; <paramref name="folder"/> is the key of the folder-group load that asks.
    /// </summary>
    public static void Add(string id, string? folder = null)
    {
        id = Key(id);
        if (Instance.datas.ContainsKey(id))
        {
            CompleteCallBack(id, folder);
            return;
        }

        var record = Instance.datas[id] = new LoadVo(id);
        if (LoadVo.loadMode == LoadMode.AssetBundle)
            Log.Info($"协程热更新资源    =    {id}");
        else
            record.RequestResource(id, folder);
    }

    /// <summary>Loads every row, if some lookup has read the table already; otherwise nothing.</summary>
    public static void AddAllAsset()
    {
        foreach (var id in ResourceInfo.ListDic.Keys.ToArray())
            Add(id);
    }

    public static void Remove(string id)
    {
        if (Instance.datas.Remove(Key(id), out var record))
            record.dispose();
    }

    /// <summary>The cached record under exactly that key, or an empty one.</summary>
    public static LoadVo Static_GetVoByName(string name) => Instance.datas.GetValueOrDefault(name) ?? new LoadVo();

    static string Key(string id) => id.ToLowerInvariant();

    static LoadVo Record(string id)
    {
        var key = Key(id);
        Add(key);
        return Instance.datas[key];
    }
}

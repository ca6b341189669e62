namespace Varnok;

/// <summary>
/// Reads the start-up texts: "Resources" chooses where assets come from, and "ResourcesFolder" names groups of ids.
/// </summary>
public sealed partial class ConfigManager : Singleton<ConfigManager>
{
    const string FoldersText = "ResourcesFolder";

    public readonly Dictionary<string, bool> ConfigMark = [];

    readonly Dictionary<string, Dictionary<string, string>> ResourcesTxt = [];
    readonly Dictionary<string, ResolveResourcesFolderTxt> ResourcesFolderTxt = [];

    public static void InitConfigManager()
    {
        LoadResourcesTxt();
        LoadResourcesFolderTxt();
        LaunchScript.MyStartCoroutine(LoadABDependencies());
    }

    public static void LoadResourcesTxt()
    {
        if (LinesOf(InitResourceTxt.Const_Resources) is not [var settings, .. var rows])
            return;

        LoadVo.ResolveResourcesTxt(settings);
        foreach (var (id, record) in RecordsWithId(rows))
            Instance.ResourcesTxt[id.ToLowerInvariant()] = record;
    }

    public static void LoadResourcesFolderTxt()
    {
        foreach (var (id, record) in RecordsWithId(LinesOf(FoldersText)))
            Instance.ResourcesFolderTxt[id] = new ResolveResourcesFolderTxt(record);
    }

    /// <summary>The asset ids of a group; none for an unknown group.</summary>
    public static List<string> GetResourcesFolderByName(string name) =>
        Instance.ResourcesFolderTxt.GetValueOrDefault(name)?.ItemName ?? [];

    /// <summary>The line of the "Resources" text under a lower-cased id, or an empty record.</summary>
    public static Dictionary<string, string> GetResourcesTxtByName(string name) =>
        Instance.ResourcesTxt.GetValueOrDefault(name) ?? [];

    public static List<string> GetAllResourcesFormName() => [.. Instance.ResourcesTxt.Keys];

    /// <summary>The id of the sprite that stands for a kind of reward.</summary>
    public static string getPicName(string? type) => type switch
    {
        "money" or "money1" => ResourceId.icon_redbag,
        "gold" => "coin",
        "skill1" => ResourceId.icon_prop_1,
        "skill2" => ResourceId.icon_prop_2,
        "skill3" => ResourceId.icon_prop_3,
        "skill4" => ResourceId.icon_prop_4,
        "iphone" => ResourceId.iphone,
        _ => "",
    };

    internal static string[] LinesOf(string textAsset) => BuiltInResources.Load<TextAsset>(textAsset)?.Text.Split('\n') ?? [];

    internal static IEnumerable<(string Id, Dictionary<string, string> Record)> RecordsWithId(IEnumerable<string> lines) =>
        lines.Select(CommonFunction.StringToDictionary)
            .Where(record => record.ContainsKey("id"))
            .Select(record => (record["id"], record));
}

/// <summary>One line of the "ResourcesFolder" text.</summary>
public sealed class ResolveResourcesFolderTxt(Dictionary<string, string> info)
{
    string[] mItemName = [];
    bool isitemName;

    /// <summary>A new list of the group's asset ids.</summary>
    public List<string> ItemName
    {
        get
        {
            if (!isitemName && info.GetValueOrDefault(nameof(ItemName)) is { Length: > 0 } ids)
                mItemName = ids.Split(',');
            isitemName = true;
            return [.. mItemName];
        }
    }
}

namespace Varnok;

/// <summary>Serves assets straight from the lines of the "Resources" text, by ids in their exact letter case.</summary>
public sealed class InitResourceTxt : Singleton<InitResourceTxt>
{
    public const string Const_Resources = "Resources";

    readonly Dictionary<string, Dictionary<string, string>> DataInfo = [];

    public static Asset? Static_ResourcesLoad(string itemPath) =>
        Static_GetInfo(itemPath).TryGetValue(nameof(ResourceInfo.loadPath), out var path)
            ? BuiltInResources.Load<Asset>(path)
            : null;

    /// <summary>The id's line, or an empty record.</summary>
    public static Dictionary<string, string> Static_GetInfo(string itemPath) =>
        Instance.DataInfo.GetValueOrDefault(itemPath) ?? [];

    protected override void Awake()
    {
        base.Awake();
        foreach (var (id, record) in ConfigManager.RecordsWithId(ConfigManager.LinesOf(Const_Resources)))
            DataInfo[id] = record;
    }
}

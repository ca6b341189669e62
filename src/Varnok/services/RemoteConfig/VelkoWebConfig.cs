/*
 * Registers each WebInfo under its id and counts arrivals. Awake loads the cached or default texts
 * and subscribes to one event per key; SendWebConfig raises those events, and CallBackIsRealName
 * announces completion when the count reaches ConfigLength.
 */
namespace Varnok;

/// <summary>The registry of the texts with which the server tunes the game. It announces when all of them have arrived.</summary>
public sealed partial class VelkoWebConfig : Component
{
    public const string Config = "VelkoWebConfig";
    public const string LoadingFinish = "VelkoWebConfigLoadingFinish";

    /// <summary>
    /// Empty until Awake; a caching getter used earlier would keep what it parsed from an empty
    /// text.
    /// </summary>
    public static readonly Dictionary<string, WebInfo> dic = [];
    public static bool isFinish;

    public List<WebInfo> m_AllInfo = [];
    public int ConfigLength;
    public int FinishConfigLength;

    public delegate void WSDelegate(WebInfo info, string text);

    public void CallBackIsRealName(object? obj)
    {
        if (obj is not WebInfo info)
            return;

        FinishConfigLength++;
        MyDebug.Log($"{FinishConfigLength}   {info.id} ===>       {info.newInfo}");
        // Tested for equality, so arrivals beyond the total do not announce completion again.
        if (FinishConfigLength != ConfigLength)
            return;

        MyDebug.Log("网页配置加载完毕");
        isFinish = true;
        DispathMethod.dispathEvent(LoadingFinish);
        DispathMethod.dispathEvent(ServiceEvents.RefreshConfig);
    }

    protected override void Awake()
    {
        // m_AllInfo must be filled beforehand; entries added later are neither registered nor
        // counted.
        foreach (var info in m_AllInfo)
        {
            info.Init();
            dic[info.id] = info;
            ConfigLength++;
            DispathMethod.registerEvent(Config + info.id, CallBackIsRealName);
        }
        MyDebug.Log($"ConfigLength : {ConfigLength}");
    }
}

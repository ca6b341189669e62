/*
 * Requests the remote configuration and spreads the answer. redServerData first passes the texts
 * to the VelkoWebConfig entries, then stores the version, and only then decides whether the legacy
 * values apply.
 */
namespace Varnok;

/// <summary>Fetches the remote configuration once per run and hands its texts to <see cref="VelkoWebConfig"/>.</summary>
public sealed partial class RedBagServerConfig : Component
{
    const int MaxSends = 6;
    const string VersionKey = "vCode";

    public static RedBagServerConfig m_instance = null!;
    public static int doCount;

    public static void getSetConfig()
    {
        if (doCount >= MaxSends)
            return;

        // Counts requests, not answers, so a failed one also uses up one of the six.
        doCount++;
        HttpInstance.Instance.getRedbagConfig();
    }

    public void redServerData(JsonValue jsondata)
    {
        if (jsondata["config"] is { Exists: true } config)
        {
            SendWebConfig(config);
            if (config[VersionKey].Exists)
                LocalData.SetInt(VersionKey, config[VersionKey].Int);

            // The version just stored is compared: with 7 stored, app 6 takes the legacy values
            // and app 7 does not.
            if (PlatMsgManager.Instance.GetIntFromPlatform(PlatMsgManager.VersionCodeQuery) < LocalData.GetInt(VersionKey))
                StoreLegacyValues(config);
            else
                isOpenRed = false;
        }

        // Listeners are told even when the answer held no configuration.
        DispathMethod.dispathEvent(ServiceEvents.RefreshConfig);
    }

    public void SendWebConfig(JsonValue jsondata)
    {
        foreach (var (key, info) in VelkoWebConfig.dic)
        {
            if (jsondata[key].Text is not { } text)
                continue;

            // Stored before the event, whose listener reads newInfo. Listeners must not add keys
            // to dic during this loop.
            info.WebConfig = text;
            DispathMethod.dispathEvent(VelkoWebConfig.Config + key, info);
        }
    }

    protected override void Awake()
    {
        m_instance = this;
        resetConfit();
    }
}

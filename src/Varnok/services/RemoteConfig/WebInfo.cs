namespace Varnok;

/// <summary>Where a key's text came from: the default, an earlier run, or the server in this run.</summary>
public enum WebInfoType { Local, Cache, Web }

/// <summary>One key of the remote configuration. The last text received is kept for the next start.</summary>
public sealed class WebInfo
{
    public string id = "";
    public WebInfoType type;
    public string newInfo = "";
    public string LocalConfig = "";

    public string WebConfig
    {
        get => LocalData.GetString(VelkoWebConfig.Config + id, LocalConfig);
        set
        {
            isCache = true;
            type = WebInfoType.Web;
            LocalData.SetString(VelkoWebConfig.Config + id, value);
            newInfo = value;
        }
    }

    public bool isCache
    {
        get => LocalData.GetBool(CacheKey);
        set => LocalData.SetBool(CacheKey, value);
    }

    string CacheKey => $"{VelkoWebConfig.Config}isCache{id}";

    public void Init()
    {
        type = isCache ? WebInfoType.Cache : WebInfoType.Local;
        newInfo = WebConfig;
    }

    public string GetInfo() => newInfo;
}

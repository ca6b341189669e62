using static Varnok.LocalData;

namespace Varnok;

/// <summary>Which server the level-data addresses name.</summary>
public enum VelkoUrl { Test, Release }

/// <summary>The settings of the server side, and the identity of the user who is logged in.</summary>
public sealed class ConfigVelko : DataAsset
{
    public const string Gamechanel = "android";

    const string TestServer = "http://127.0.0.1:8080/";

    static ConfigVelko? Instance;

    public bool isNeed = true;
    public VelkoUrl urlType = VelkoUrl.Release;
    public string gameName = "Varnok";
    public int code = 2;
    public string wechatOpenid = "";

    /// <summary>The shipped asset, asked for once; the defaults when it is missing.</summary>
    public static ConfigVelko i => Instance ??= LoadManager.LoadScriptableObjec(ResourceId.ConfigVelko) as ConfigVelko ?? new();

    public static bool isReady => Instance != null;

    /// <summary>Empty while nobody is logged in.</summary>
    public string openId { get => GetString("openId"); set => SetString("openId", value); }

    public string openName { get => GetString("openName"); set => SetString("openName", value); }
    public string headImage { get => GetString("headImage"); set => SetString("headImage", value); }
    public int userWithID { get => GetInt("serUserWithID"); set => SetInt("serUserWithID", value); }
    public string inviteCode { get => GetString("inviteCode"); set => SetString("inviteCode", value); }
    public string byInviteCode { get => GetString("byinviteCode"); set => SetString("byinviteCode", value); }
    public int inviteCount { get => GetInt("inviteCount"); set => SetInt("inviteCount", value); }

    /// <summary>Setting it adds to the stored count.</summary>
    public int everydayLuckTimes
    {
        get => GetInt(LocalKey.everydayLuckTimes);
        set => SetInt(LocalKey.everydayLuckTimes, everydayLuckTimes + value);
    }

    /// <summary>Setting it adds to the stored count.</summary>
    public int everydayLuckVideoTimes
    {
        get => GetInt(LocalKey.everydayLuckVideoTimes);
        set => SetInt(LocalKey.everydayLuckVideoTimes, everydayLuckVideoTimes + value);
    }

    public string urlLevelData => Address("levelData");
    public string urlUser => Address("user");
    public string urlGetLevelData => Address("levelData/getResult");
    public string urlGetUser => Address("user/getResult");
    public string WebConfig => Address("SerConfig/getSerConfigByName?CName={0}&region=&chaanel=&GameName=" + gameName);

    string Address(string path) => urlType switch
    {
        VelkoUrl.Test => TestServer + path,
        VelkoUrl.Release => $"{GameSettings.Current.Server.BaseUrl}/{path}",
        _ => "",
    };
}

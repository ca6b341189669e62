namespace Varnok;

/// <summary>Small services on the boot object.</summary>
public sealed class Tool : Singleton<Tool>
{
    public const int oneDayTime = 86400;

    /// <summary>The device's clock as seconds since 1970 UTC, supposing that the device is set to UTC+8.</summary>
    public int getSystemTime() =>
        (int)(Clock.Device.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalSeconds - ToolboxBase.GameZoneOffset;

    /// <summary>True while the player has yet to log in.</summary>
    public bool checkWechatLogin() => ConfigVelko.i.openId == "";

    public void toNextLevel() => redbagConfig.Instance?.sendUmengEvent("game_passLevel", "0");
}

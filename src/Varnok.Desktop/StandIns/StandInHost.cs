/*
 * Answers the game's calls to its platform on a desktop. Queries return their value directly,
 * while a login or a video is answered by a message through Deliver: the login before the send
 * returns, the video once PlaceholderVideo reports that it was watched to its end. The video on
 * show and the count of finished ones live in this object; the device id lives in the preferences
 * and so outlasts it.
 */
using System.Text.Json;

namespace Varnok.Desktop;

/// <summary>Stands in for the phone's host application: a made-up local login, and a placeholder for every video.</summary>
public class StandInHost : IPlatformHost
{
    const string DeviceIdKey = "StandInDeviceId";
    const string Nickname = "本地玩家";
    const int VersionCode = 1;

    // Videos are worth different amounts, so that the red bags and the turntable vary.
    static readonly int[] EcpmLevels = [10, 6, 14, 8, 20, 4, 12, 25, 16];

    PlaceholderVideo? video;
    int videosWatched;

    public bool IsVideoPlaying => video.IsPresent();

    static string DeviceId
    {
        get
        {
            // The first read makes and stores an id of 32 hex digits; later reads return the same
            // one, so the login and the device query agree.
            if (!Stores.Preferences.Has(DeviceIdKey))
                Stores.Preferences.Set(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Stores.Preferences.Get(DeviceIdKey, "");
        }
    }

    /// <summary>Hands the game a message as the real host does: as JSON, to the receiver object.</summary>
    public static void Deliver(int iMsgId, string text1 = "", string text2 = "", string text3 = "")
    {
        // The property names become the JSON keys, so renaming one changes the message.
        var message = JsonSerializer.Serialize(
            new { iMsgId, iPararm1 = 0, iPararm2 = 0, iPararm3 = 0, strParam1 = text1, strParam2 = text2, strParam3 = text3 });
        // Without the receiver object or its script the message is dropped, not kept for later.
        Scenes.Find(PlatMsgManager.PlatformObjectName)?.GetComponent<PlatformScript>()?.OnMessage(message);
    }

    public virtual void SendCorvanMessageToPlatform(HostMessage message)
    {
        switch (message)
        {
            case { Id: PlatMsgManager.PLATFORM_MSG_WXLOGIN }:
                Deliver(PlatformScript.PLATFORM_MSG_WXLOGINCALLBACK, "local-" + DeviceId, Nickname);
                break;
            // A request to show a video while one is playing matches no case, so it starts nothing
            // and brings no callback.
            case { Id: PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, Int1: (int)VideoCommand.Show } when !IsVideoPlaying:
                video = PlaceholderVideo.Play(onFinished: ReportVideo);
                break;
        }
    }

    public virtual bool GetBoolFromPlatform(int type) =>
        type == PlatMsgManager.PLATFORM_MSG_SHOWVIDEO || (type == PlatMsgManager.PLATFORM_MSG_VIDEOISPLAY && IsVideoPlaying);

    public int GetIntFromPlatform(int type) => type == PlatMsgManager.VersionCodeQuery ? VersionCode : 0;

    public string GetStringFromPlatform(int type) => type switch
    {
        PlatMsgManager.PhoneModelQuery => "Desktop",
        PlatMsgManager.DeviceIdQuery => DeviceId,
        _ => "",
    };

    public long GetLongFromPlatform(int type) => type switch
    {
        PlatMsgManager.CORVAN_GET_LONG_AVAILABLEMEMORY => (long)PlatMsgManager.Instance.GetWinAvailMemory(),
        PlatMsgManager.CORVAN_GET_LONG_TOTALMEMORY => (long)PlatMsgManager.Instance.GetWinTotalMemory(),
        PlatMsgManager.CORVAN_GET_LONG_USEDMEMORY => PlatMsgManager.Instance.GetWinUsedMemory(),
        _ => 0,
    };

    /// <summary>
    /// Only the query's Id counts.
    /// </summary>
    public long GetLongFromPlatform2(HostMessage query) => GetLongFromPlatform(query.Id);

    /// <summary>
    /// Levels go round in order: the first finished video reports 10, the second 6, and the tenth
    /// 10 again, as 9 % 9 is 0. One closed early does not advance the count.
    /// </summary>
    void ReportVideo() =>
        Deliver(PlatformScript.PLATFORM_MSG_PLAYVIDEOCALLBACK, $"{EcpmLevels[videosWatched++ % EcpmLevels.Length]}");
}

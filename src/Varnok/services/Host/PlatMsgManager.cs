/*
 * Carries the game's outgoing calls to the host and sets up the receiver for what comes back. Each
 * call takes the host from GameSettings.Current and passes its arguments on, packed into a
 * HostMessage where there are many. Answers don't return through these methods: they reach
 * PlatformScript, on the object that Init makes, so Init has to run before m_PlatformScript gives
 * anything but null.
 */
namespace Varnok;

/// <summary>Sends messages and queries to the host. Without a host nothing is sent and every query gives its default.</summary>
public sealed partial class PlatMsgManager : Singleton<PlatMsgManager>
{
    public const string PlatformObjectName = "PlatformObject";

    /// <summary>
    /// Ids 7 to 9 are absent from this list because PlatformScript declares them for incoming
    /// messages; a new id must avoid both sets.
    /// </summary>
    public const int CORVAN_GET_LONG_AVAILABLEMEMORY = 1;
    public const int CORVAN_GET_LONG_TOTALMEMORY = 2;
    public const int CORVAN_GET_LONG_USEDMEMORY = 3;
    public const int PLATFORM_MSG_WXLOGIN = 4;
    public const int PLATFORM_MSG_SHOWVIDEO = 5;
    public const int PLATFORM_MSG_WXLOGININVITE = 6;
    public const int PLATFORM_MSG_GETPRISSION = 10;
    public const int PLATFORM_MSG_DOPUSH = 11;
    public const int PLATFORM_MSG_UMENGMSG = 12;
    public const int PLATFORM_MSG_VIDEOISPLAY = 13;

    /// <summary>
    /// Query numbers are separate from the message ids above, so 1 and 2 occur in both.
    /// </summary>
    public const int VersionCodeQuery = 1;
    public const int PhoneModelQuery = 2;
    public const int DeviceIdQuery = 4;

    // Static, since the receiver outlives a manager that the boot object replaces.
    static SceneObject? m_PlatformObject;

    public static PlatformScript? m_PlatformScript => m_PlatformObject.OrNull()?.GetComponent<PlatformScript>();

    /// <summary>
    /// Read again on every call, so a change of host in the settings takes effect at once.
    /// </summary>
    static IPlatformHost? m_GameHelperJavaClass => GameSettings.Current.Host;

    /// <summary>Makes the object that receives the host's messages, once.</summary>
    public void Init()
    {
        // A second call, even from a new manager, keeps the receiver and the messages still queued
        // in it.
        if (m_PlatformObject.IsPresent())
            return;

        m_PlatformObject = new SceneObject(PlatformObjectName);
        m_PlatformObject.KeepAcrossScenes();
        m_PlatformObject.AddComponent<PlatformScript>();
    }

    public void SendCorvanMessageToPlatform(
        int iMsgId, int iParam1 = 0, int iParam2 = 0, int iParam3 = 0, int iParam4 = 0,
        string strParam1 = "", string strParam2 = "", string strParam3 = "", string strParam4 = "") =>
        m_GameHelperJavaClass?.SendCorvanMessageToPlatform(
            new(iMsgId, iParam1, iParam2, iParam3, iParam4, strParam1, strParam2, strParam3, strParam4));

    /// <summary>
    /// The command travels as its number in Int1: Show is 0, Load 1 and StopWaiting 2, so
    /// reordering VideoCommand changes what the host is asked.
    /// </summary>
    public void SendVideoCommand(VideoCommand command) => SendCorvanMessageToPlatform(PLATFORM_MSG_SHOWVIDEO, (int)command);

    public int GetIntFromPlatform(int type) => m_GameHelperJavaClass?.GetIntFromPlatform(type) ?? 0;
    public bool GetBoolFromPlatform(int type) => m_GameHelperJavaClass?.GetBoolFromPlatform(type) ?? false;
    /// <summary>
    /// The empty text stands in for a missing host and also for a host that returns null.
    /// </summary>
    public string GetStringFromPlatform(int type) => m_GameHelperJavaClass?.GetStringFromPlatform(type) ?? "";
    public long GetLongFromPlatform(int type) => m_GameHelperJavaClass?.GetLongFromPlatform(type) ?? 0;

    public long GetLongFromPlatform2(
        int type, int iParam1, int iParam2, int iParam3, int iParam4,
        string strParam1, string strParam2, string strParam3, string strParam4) =>
        m_GameHelperJavaClass?.GetLongFromPlatform2(
            new(type, iParam1, iParam2, iParam3, iParam4, strParam1, strParam2, strParam3, strParam4)) ?? 0;
}

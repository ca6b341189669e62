namespace Varnok;

/// <summary>
/// The application around the game, which owns login, videos, analytics and the device's identity. It answers by calling
/// <see cref="PlatformScript.OnMessage"/>, on the main thread.
/// </summary>
public interface IPlatformHost
{
    void SendCorvanMessageToPlatform(HostMessage message);
    int GetIntFromPlatform(int type);
    bool GetBoolFromPlatform(int type);
    string GetStringFromPlatform(int type);
    long GetLongFromPlatform(int type);
    long GetLongFromPlatform2(HostMessage query);
}

/// <summary>The nine values of a message to the host.</summary>
public readonly record struct HostMessage(
    int Id, int Int1, int Int2, int Int3, int Int4, string Text1, string Text2, string Text3, string Text4);

/// <summary>What the first number of a video message asks of the host.</summary>
public enum VideoCommand { Show, Load, StopWaiting }

public enum ToolMsgType { ADcontral, WechatLogin, InviteFriend }

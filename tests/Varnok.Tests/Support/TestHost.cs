using Varnok.Desktop;

namespace Varnok.Tests;

/// <summary>The stand-in host, with a record of the messages that the game sent it.</summary>
public sealed class TestHost : StandInHost
{
    public List<HostMessage> Messages { get; } = [];
    public bool HasVideo { get; set; } = true;

    /// <summary>The names of the analytics events, oldest first.</summary>
    public IEnumerable<string> Events =>
        Messages.Where(message => message.Id == PlatMsgManager.PLATFORM_MSG_UMENGMSG).Select(message => message.Text1);

    public override void SendCorvanMessageToPlatform(HostMessage message)
    {
        Messages.Add(message);
        base.SendCorvanMessageToPlatform(message);
    }

    public override bool GetBoolFromPlatform(int type) => HasVideo && base.GetBoolFromPlatform(type);
}

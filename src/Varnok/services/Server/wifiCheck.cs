namespace Varnok;

/// <summary>Announces on the typed bus when the device loses the network and when it finds it again.</summary>
public sealed class wifiCheck : Singleton<wifiCheck>
{
    const string WaitKey = "waitNetWork";

    public bool canOnLine;
    public bool isJoinGame;

    static bool IsReachable => Http.Reachability != Reachability.NotReachable;

    /// <summary>Starts watching, but only while the network is there.</summary>
    public void joinGame()
    {
        if (IsReachable)
            canOnLine = isJoinGame = true;
    }

    protected override void Update()
    {
        if (!isJoinGame || canOnLine == IsReachable)
            return;

        canOnLine = !canOnLine;
        if (canOnLine)
            GameEventEnum.closeUINetWork.Raise(new waitArg { linkStr = WaitKey });
        else
            GameEventEnum.openUINetWork.Raise(new waitArg { linkStr = WaitKey, str = "find" });
    }
}

namespace Varnok;

/// <summary>Asks the player to log in to the wallet before a withdrawal.</summary>
public sealed class CanvasWithTip : MyKeshBehaviour
{
    /// <summary>Does nothing: the login happens on the loading screen, so the tip is not shown.</summary>
    public static void Create() { }

    public void loginWechat()
    {
        redbagConfig.Instance.sendUmengEvent("wx_Login_open", "0");
        PlatMsgManager.Instance.SendCorvanMessageToPlatform(PlatMsgManager.PLATFORM_MSG_WXLOGIN);
        PanelClose();
    }

    [Provides(nameof(CanvasWithTip))]
    public static SceneObject Build() => Kit.Window<CanvasWithTip>((tip, root) =>
    {
        var body = root.Sheet(SheetStyle.Festive, "提示", Theme.DialogWidth, 640).Body;
        body.Paragraph("提现前请先登录微信", 680, 160, y: 60, size: 56);
        body.Button(Tone.Green, "wechat", "微信登录", tip.loginWechat, y: -150);
        body.CloseButton(tip.PanelClose);
    });
}

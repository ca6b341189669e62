/*
 * Shows an envelope whose red bag is paid only from the callback of a rewarded video. Create
 * instantiates the window that Build lays out, and SetInit reports that it was shown. A tap to
 * open goes through OnOpenClick to Pay, which closes the window and pays an amount looked up at
 * that moment; closing by hand pays nothing.
 */
namespace Varnok;

/// <summary>The sealed envelope that comes with a won stage; a video opens it.</summary>
public sealed class CanvasWinRedBag : MyKeshBehaviour
{
    public static CanvasWinRedBag Create() =>
        CommonFunction.InstancePrefab<CanvasWinRedBag>(ResourceId.CanvasWinRedBag, LayerControl.LayerWindowUI)!;

    public void SetInit() => aliyuData.m_instance.sendAdlog(adlogT.adlog_wincash, adlogClick.adstate_exposure);
    public void OnOpenClick() => videoManage.Instance.ShowRewardVideoAd(Pay, adlogT.adlog_wincash);
    public void OnCloseClick() => PanelClose();

    void Pay()
    {
        PanelClose();
        redbagConfig.Instance.PayRedBag(eSaveRedBagType.eWin, Data.i.GetRedBagMoney(eRedBagFactorType.eWin));
    }

    [Provides(ResourceId.CanvasWinRedBag)]
    static SceneObject Build() => Kit.Window<CanvasWinRedBag>((window, root) =>
    {
        root.Rays(1600);
        var envelope = root.Picture(ResourceId.HongBao_01).RectTransform;
        envelope.Picture(ResourceId.icon_PigRedBag, y: 385, size: 250).Floating(rise: 6, rockDegrees: 3);
        envelope.Label("通关红包", 104, y: 195, outline: Tone.Red.Outline).Tinted(Theme.Gold);

        var seal = envelope.Picture("envelope_seal", y: -50);
        seal.Transform.Caption("开", 130, y: 8).Tinted(Tone.Red.Outline);
        // The seal and the video button below share OnOpenClick, so both lead to the same video
        // and payment.
        seal.Clickable(window.OnOpenClick).Pulsing();

        envelope.VideoButton("看视频拆红包", window.OnOpenClick, y: -385, width: 620);
        envelope.CloseButton(window.OnCloseClick);
    });
}

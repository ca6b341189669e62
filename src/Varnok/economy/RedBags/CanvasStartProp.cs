/*
 * Shows a window offering one randomly chosen prop together with a red bag, and grants both when
 * the rewarded video calls back into Pay. Create only instantiates the window; SetInit has to
 * follow, because it picks randomPropType and replaces the icon that Build first puts in
 * PropImage. The type picked there is the one Pay grants, so picture and award agree.
 */
namespace Varnok;

/// <summary>The offer at the start of a stage: a red bag and two of a prop, for a video.</summary>
public sealed class CanvasStartProp : MyKeshBehaviour
{
    const int PropCount = 2;

    public ePropType randomPropType;
    public Image PropImage = null!;

    public static CanvasStartProp Create() =>
        CommonFunction.InstancePrefab<CanvasStartProp>(ResourceId.CanvasStartProp, LayerControl.LayerWindowUI)!;

    public void SetInit()
    {
        aliyuData.m_instance.sendAdlog(adlogT.adlog_startcash, adlogClick.adstate_exposure);

        // The upper bound is exclusive: the reshuffle is never offered.
        randomPropType = (ePropType)Rng.Range((int)ePropType.eTips, (int)ePropType.eReArrange);
        // The sprite name ends in the enum's number, so a prop whose value is 3 loads icon_prop_3.
        // Renumbering ePropType would change the picture.
        PropImage.Sprite = LoadManager.LoadSprite("icon_prop_" + (int)randomPropType);
    }

    public void OnVideoClick() => videoManage.Instance.ShowRewardVideoAd(Pay, adlogT.adlog_startcash);
    public void OnCloseClick() => PanelClose();

    void Pay()
    {
        PanelClose();
        redbagConfig.Instance.PayRedBag(eSaveRedBagType.eStart, Data.i.GetRedBagMoney(eRedBagFactorType.eStart));
        Saver.AddProps(randomPropType, PropCount);
        GameEventEnum.updatePropCount.Raise();
        Data.i.ToDayUsePropCount++;
    }

    [Provides(ResourceId.CanvasStartProp)]
    static SceneObject Build() => Kit.Window<CanvasStartProp>((offer, root) =>
    {
        var body = root.Sheet(SheetStyle.Festive, "开局福利", Theme.DialogWidth, 940).Body;
        body.Caption("看视频，红包道具一起领", 50, y: 280);

        // A positive x marks the right-hand card and starts its floating half a phase later, so
        // the two pictures don't bob in step.
        Image Gift(string iconId, string caption, float x)
        {
            var card = body.Plate("well", 310, 390, x, y: 20).Transform;
            card.Rays(300, y: 45, color: Color.White);
            card.Caption(caption, 50, y: -135).Tinted(Theme.Accent);
            return card.Picture(iconId, y: 45, size: 220).Floating(rise: 8, phase: x > 0 ? 0.5f : 0);
        }

        Gift(ResourceId.H_HongBao4, "现金红包", -205);
        body.Label("+", 110, y: 45, outline: Tone.Orange.Outline).Tinted(Theme.Gold);
        offer.PropImage = Gift(ResourceId.icon_prop_1, $"道具×{PropCount}", 205);

        body.VideoButton("全部领取", offer.OnVideoClick, y: -295).Pulsing();
        body.CloseButton(offer.OnCloseClick);
    });
}

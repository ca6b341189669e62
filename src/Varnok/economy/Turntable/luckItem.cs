namespace Varnok;

/// <summary>One slot's prize. It stands on the wheel's axle and is drawn far above it, so turning it places it.</summary>
public sealed class luckItem : Component
{
    public Image picImg = null!;
    public Text textfont = null!;
    public LotteryInfo turnData = null!;

    public static luckItem? Create(Transform parent) => CommonFunction.InstancePrefab<luckItem>(ResourceId.luckItem, parent);

    public void initeveryDayLuck(LotteryInfo info)
    {
        turnData = info;
        if (info.type == LotteryInfo.Yuan)
            (picImg.Sprite, textfont.Value) = (LoadManager.LoadSprite(ResourceId.icon_redbag), $"{info.val}元");
        else if (info.type == LotteryInfo.Stars)
            (picImg.Sprite, textfont.Value) = (LoadManager.LoadSprite(ResourceId.icon_star), $"{info.val}星星");
    }

    [Provides(ResourceId.luckItem)]
    static SceneObject Build() => Kit.Item<luckItem>(0, 0, (cell, axle) =>
    {
        cell.textfont = axle.Caption("神秘红包", 54, y: 358, width: 220).Tinted(Theme.Accent);
        cell.picImg = axle.Picture("icon_gift", y: 258, size: 124);
    });
}

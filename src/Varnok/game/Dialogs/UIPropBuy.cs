using System.Collections;

namespace Varnok;

/// <summary>Sells a pack of one prop for gold or, when gold is short, gives it for a video.</summary>
public sealed partial class UIPropBuy : GameDialog
{
    PropInfoInfo? m_info;

    /// <summary>The arguments are an action to run at once, or nothing, and a list that begins with the prop's number.</summary>
    protected override void OnShow(params object[] args)
    {
        Listen(btn_buy, OnBuyClick);
        Listen(btn_close, OnCloseClick);
        Listen(btn_video, OnVideoClick);
        if (args is not [var first, IList and [int prop, ..], ..])
        {
            Log.Error("PauseArgs 传递有误！！！！");
            return;
        }

        (first as Action)?.Invoke();
        UpdateView(prop);
    }

    protected override void OnHide() => StopListening(btn_buy, btn_close, btn_video);

    static adlogT PlacementOf(PropInfoInfo prop) => adlogT.adlog_buypop1 + (prop.m_Id - 1);

    void UpdateView(int propType)
    {
        m_info = PropInfoInfo.GetInfoById(propType);
        if (m_info == null)
            return;

        title_text.Value = m_info.m_name;
        des.Value = m_info.m_des;
        price.Value = m_info.m_price.ToString();
        bg_prop.Sprite = LoadManager.LoadSprite("bg_prop_" + propType);
        icon_prop.Sprite = LoadManager.LoadSprite("icon_prop_" + propType);
        bg_prop.SetNativeSize();
        icon_prop.SetNativeSize();

        var isGoldShort = Saver.GoldNum < m_info.m_price;
        btn_video.SceneObject.SetActive(isGoldShort);
        btn_buy.SceneObject.SetActive(!isGoldShort);
        if (isGoldShort)
            ReportExposure(PlacementOf(m_info));
    }

    void OnBuyClick()
    {
        if (m_info is not { } prop)
            return;

        PlayClick();
        Log.Info("当前购买的道具类型 : " + prop.m_name);
        var gold = Saver.GoldNum;
        if (gold < prop.m_price)
        {
            GameEventEnum.showTips.Raise("金币不足!");
        }
        else
        {
            Saver.GoldNum = gold - prop.m_price;
            GrantProps((ePropType)prop.m_Id, prop.m_buyNum);
            GameEventEnum.TweenTopBar.Raise(new UpdateTopBarArgs(eUpdateTopBarType.eGold, gold, gold - prop.m_price));
        }
        HideSelf();
    }

    void OnVideoClick()
    {
        if (m_info is not { } prop)
            return;

        // Closing the dialog takes nothing in the video's place, so a watched video pays even then.
        void Reward()
        {
            if (SceneObject.ActiveSelf)
                HideSelf();
            GrantProps((ePropType)prop.m_Id, prop.m_buyNum);
            GameEventEnum.showTips.Raise($"获得道具：{prop.m_name} + {prop.m_buyNum}");
        }

        videoManage.Instance.ShowRewardVideoAd(Reward, PlacementOf(prop));
    }

    void OnCloseClick()
    {
        PlayClick();
        HideSelf();
    }
}

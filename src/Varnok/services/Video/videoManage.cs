namespace Varnok;

/// <summary>The gate of every reward that a video pays for. One request gives at most one reward.</summary>
public sealed class videoManage : Singleton<videoManage>
{
    const float RewardDelay = 0.05f;
    const int FewVideosLeft = 10;

    public static bool isLoaded;

    public bool volumeOn = true;
    public adlogT m_adlogT;
    public int loadNum;

    Action? m_action;
    bool isRewardDue;

    /// <summary>Asks the host for a video; <paramref name="action"/> runs only once it has been watched to its end.</summary>
    public void ShowRewardVideoAd(Action action, adlogT adType)
    {
        // Until the last video's reward has run, the screen still offers it, and a request would take that reward's place.
        if (isRewardDue)
            return;

        if (!Data.i.IsCanLookViedo)
        {
            TextUp.Create().setText("今天广告次数已达上限,请明日再来");
            return;
        }

        m_action = action;
        if (ConfigDev.i.IsShowTest && Data.i.isJumpAdv)
        {
            rewardCallBack();
            return;
        }

        m_adlogT = adType;
        Report("rv_ad_click");
        if (checkVideoReady())
        {
            Report("rv_ad_show");
            PlatMsgManager.Instance.SendVideoCommand(VideoCommand.Show);
        }
        else
        {
            PlatMsgManager.Instance.SendVideoCommand(VideoCommand.Load);
            CanvasWithLoading.Open("视频请求中...", LayerControl.LayerWindowUI);
        }
    }

    /// <summary>Counts a video that was watched to its end; its reward follows a moment later.</summary>
    public void rewardCallBack()
    {
        Data.i.lookVideoTimes++;
        Data.i.CurTaskVideoTimes++;
        Data.i.ToDayLookVideoTimes++;
        isRewardDue = m_action != null;
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(GrantReward, UIManager.Instance.FindGameObject, RewardDelay);
    }

    public bool checkVideoReady() => PlatMsgManager.Instance.GetBoolFromPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO);

    public void resetLoadNum() => loadNum = 0;

    static void Report(string eventName) => redbagConfig.Instance.sendUmengEvent(eventName, ConfigVelko.i.openName);

    void GrantReward()
    {
        isRewardDue = false;
        if (m_action is not { } reward)
            return;

        m_action = null;
        Report("rv_ad_reward");
        reward();
        if (Data.i.CanLookViedoTimes <= FewVideosLeft)
            TextUp.Create().setText($"今天还可以观看{Data.i.CanLookViedoTimes}视频哦");
    }
}

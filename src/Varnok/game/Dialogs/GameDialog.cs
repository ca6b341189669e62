namespace Varnok;

/// <summary>What the puzzle's dialogs share.</summary>
public abstract class GameDialog : UIBase
{
    int timesClosed;

    protected override void OnDisable() => timesClosed++;

    protected static void Open(string panel, params object[] args) => UIManager.Instance.ShowUIForms(panel, null, args);

    protected static void PlayClick() => AudioControl.PlayAudioDic("Button");

    protected static void ReportExposure(adlogT placement) =>
        aliyuData.m_instance.sendAdlog(placement, adlogClick.adstate_exposure);

    /// <summary>Makes the handler the button's only one, however often the dialog is shown.</summary>
    protected static void Listen(Button button, Action handler)
    {
        button.RemoveAllListeners();
        button.Clicked += handler;
    }

    protected static void StopListening(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.RemoveAllListeners();
    }

    protected static void GrantProps(ePropType prop, int count)
    {
        Saver.AddProps(prop, count);
        GameEventEnum.updatePropCount.Raise();
    }

    /// <summary>Plays a video for one of the dialog's choices. Its reward lapses if another closes the dialog first.</summary>
    protected void ChooseByVideo(adlogT placement, Action reward)
    {
        var timesClosedBefore = timesClosed;
        void RewardIfStillOpen()
        {
            if (timesClosed == timesClosedBefore)
                reward();
        }

        videoManage.Instance.ShowRewardVideoAd(RewardIfStillOpen, placement);
    }
}

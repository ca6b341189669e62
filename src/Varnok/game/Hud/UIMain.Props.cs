/*
 * A press arrives as FireProp in OnPropFireCallBack, which offers a video when the count is zero
 * and otherwise applies the prop, then pays for it. Hint, freeze and rearrange each hold a flag
 * while they last, and the flags are set through SetPropFlag so that the buttons follow. Timers
 * release hint and rearrange, while DrainFreeze, called from Update, releases the freeze. Buttons,
 * labels, icons and masks share one index, the prop's value minus one.
 */
namespace Varnok;

// The four prop buttons: their counts, their locks and what a press does.
public sealed partial class UIMain
{
    const int PropsPerVideo = 2;
    const float HintLockSeconds = 0.3f;
    const float ReArrangeLockSeconds = 3;

    readonly List<Text> prop_textList = [];
    readonly List<SceneObject> prop_imageList = [];
    readonly List<Image> prop_maskList = [];

    float propIceTime;
    bool isPlayingTips;
    bool isPlayingIce;
    bool isReArrange;
    bool isTrueBackStep = true;

    public bool IsPlayingTips { get => isPlayingTips; set => SetPropFlag(out isPlayingTips, value); }
    public bool IsPlayingIce { get => isPlayingIce; set => SetPropFlag(out isPlayingIce, value); }
    public bool IsReArrange { get => isReArrange; set => SetPropFlag(out isReArrange, value); }

    /// <summary>Whether the slot bar holds a model that an undo could take.</summary>
    public bool IsTrueBackStep { get => isTrueBackStep; set => SetPropFlag(out isTrueBackStep, value); }

    public Button ButtonOf(ePropType prop) => btn_propList[(int)prop - 1];

    Image MaskOf(ePropType prop) => prop_maskList[(int)prop - 1];

    void OnPropFireCallBack(ePropType propType)
    {
        if (IsLocked(propType) || hasEnded)
            return;

        AudioControl.PlayAudioDic("Button");
        var count = Saver.GetPropNum(propType);
        if (count <= 0)
        {
            OfferVideo(propType);
        }
        else if (IsInPlay && gameScene.CanUse(propType) && Apply(propType))
        {
            // Reached only when Apply returned true, so a prop that had no effect costs nothing.
            Saver.SetPropNum(propType, count - 1);
            SetPropButtonCD(propType);
            LevelLogManager.instance.AddUseProp(propType);
            UpdatePropNum();
        }
    }

    bool IsLocked(ePropType prop) => prop switch
    {
        ePropType.eTips => isPlayingTips,
        ePropType.eIce => isPlayingIce,
        ePropType.eReArrange => isReArrange,
        _ => false,
    };

    /// <summary>
    /// The result says whether the prop took effect, and so whether it is paid for. The last arm
    /// takes any value not named above it.
    /// </summary>
    bool Apply(ePropType prop) => prop switch
    {
        ePropType.eTips => PlayModelTips(),
        ePropType.eBackStep => PlayBackStep(),
        ePropType.eIce => PlayErozen(),
        _ => PlayReArrange(),
    };

    static void OfferVideo(ePropType prop)
    {
        void Grant()
        {
            Saver.AddProps(prop, PropsPerVideo);
            GameEventEnum.updatePropCount.Raise();
            TextUp.Create().setText("已成功获得道具x" + PropsPerVideo);
        }

        // The offset is the distance from eTips, which itself gives adlog_buypop1, so the adlogT
        // entries from there must follow the order of ePropType.
        videoManage.Instance.ShowRewardVideoAd(Grant, adlogT.adlog_buypop1 + (prop - ePropType.eTips));
    }

    bool PlayModelTips()
    {
        if (!gameScene.ShowModelTips())
            return false;

        IsPlayingTips = true;
        DelayFunction.Static_RunFunctionForSeconds(() => IsPlayingTips = false, SceneObject, HintLockSeconds);
        return true;
    }

    bool PlayBackStep() => gameScene.BackLastModel();

    bool PlayErozen()
    {
        // ShowTime hides the bar when a stage has no time, which leaves nothing to freeze.
        if (!timeBar.ActiveSelf)
            return false;

        propIceTime = GameConst.IceAnimTime;
        IsPlayingIce = true;
        animCtrl.PlayIceAnim();
        return true;
    }

    bool PlayReArrange()
    {
        IsReArrange = true;
        DelayFunction.Static_RunFunctionForSeconds(() => IsReArrange = false, SceneObject, ReArrangeLockSeconds);
        gameScene.ModelReArrange();
        return true;
    }

    void DrainFreeze()
    {
        if (!isPlayingIce || isPause)
            return;

        // The fill is the share of the freeze still left, so half the time gives 0.5. UpdateTime
        // skips its ticks until the flag clears.
        propIceTime -= Clock.DeltaTime;
        MaskOf(ePropType.eIce).FillAmount = propIceTime / GameConst.IceAnimTime;
        if (propIceTime <= 0)
            EndFreeze();
    }

    /// <summary>
    /// ResetData calls this too, whether or not a freeze is running, so each step must be harmless
    /// when there is none.
    /// </summary>
    void EndFreeze()
    {
        IsPlayingIce = false;
        MaskOf(ePropType.eIce).SceneObject.SetActive(false);
        animCtrl.HideIceAnim();
    }

    void SetPropButtonCD(ePropType propType)
    {
        // Only these two drain a mask: DrainFreeze moves the freeze's by hand, so that it halts in
        // a pause, and a tween moves the other.
        if (propType is not (ePropType.eIce or ePropType.eReArrange))
            return;

        var mask = MaskOf(propType);
        // A tween left from an earlier use would go on changing the fill set below.
        mask.StopTweens();
        mask.FillAmount = 1;
        mask.SceneObject.SetActive(true);
        if (propType == ePropType.eReArrange)
            mask.FillTo(0, ReArrangeLockSeconds).Ease(Ease.Linear).OnComplete(() => mask.SceneObject.SetActive(false));
    }

    void UpdatePropNum()
    {
        for (var i = 0; i < btn_propList.Length; i++)
        {
            var count = Saver.GetPropNum((ePropType)(i + 1));
            prop_textList[i].Value = count > 0 ? count.ToString() : "";
            prop_imageList[i].SetActive(count <= 0);
        }
    }

    void OnLookBoardUpdate(int count) => IsTrueBackStep = count != 0;

    void SetPropFlag(out bool flag, bool value)
    {
        // The flag must be written first, because the refresh reads it through IsLocked.
        flag = value;
        SetPropButtonState();
    }

    void SetPropButtonState()
    {
        foreach (var prop in Enum.GetValues<ePropType>())
            ButtonOf(prop).Interactable = !IsLocked(prop);
        // An empty slot bar only covers the undo button; IsLocked does not count it, so the button
        // stays interactable.
        MaskOf(ePropType.eBackStep).SceneObject.SetActive(!isTrueBackStep);
    }
}

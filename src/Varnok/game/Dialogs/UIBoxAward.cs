/*
 * Shows one box at a time: OnShow draws the prop, picks the box and plays its opening, after which
 * RevealProp brings in the prop and the plain claim button. Either button ends in Claim, which
 * grants the prop and closes the panel. If the other box is still due, ClosePanel opens the same
 * dialog again for it.
 */
namespace Varnok;

/// <summary>Opens a star box or a stage box: one to three of a random prop, or twice as many after a video.</summary>
/// <remarks>It runs on unscaled time: it can arrive over the pause dialog, which nobody could reach until it is done.</remarks>
public sealed partial class UIBoxAward : GameDialog
{
    const int MostProps = 3;
    const int VideoFactor = 2;
    const float RevealSeconds = 0.3f;

    public int randomPropID;
    /// <summary>
    /// The count as drawn; the video's doubling is applied only when claiming.
    /// </summary>
    public int randomPropCount;

    BoxAwardArgs info = new();
    eBoxType shownBox;

    /// <summary>
    /// Returns a position counted from 0, not an ePropType; DrawProp adds 1. The upper bound of
    /// Range is exclusive, hence the + 1 for the count.
    /// </summary>
    public static int RandomProp(out int count)
    {
        var index = Rng.Range(0, Enum.GetValues<ePropType>().Length);
        count = Rng.Range(1, MostProps + 1);
        Log.Error("随机ID : " + index);
        Log.Error("随机数量： " + count);
        return index;
    }

    protected override void OnShow(params object[] args)
    {
        // Drops a reveal still waiting from an earlier showing, which would otherwise uncover this
        // box's prop too early.
        this.StopTweens();
        btn_get.SceneObject.SetActive(false);
        DrawProp();

        if (args is [BoxAwardArgs boxes, ..])
            info = boxes;
        else
            Log.Error("BoxAwardArgs 参数传递有误！！！！");

        shownBox = TakeNextBox();
        title.Value = shownBox == eBoxType.eStage ? "关卡宝箱" : "星星宝箱";
        ReportExposure(adlogT.adlog_boxAward);
        ShowBoxAnim(shownBox, ChestSkeleton.Opening, RevealProp);
    }

    void DrawProp()
    {
        randomPropID = RandomProp(out randomPropCount) + 1;
        propCountLabel.Value = "x" + randomPropCount;
        propImage.Sprite = LoadManager.LoadSprite("icon_pao_" + randomPropID);
        propBubble.SetActive(false);
    }

    /// <summary>
    /// The stage box goes first when both are due. A record with no flag set yields the star box,
    /// which the second showing relies on.
    /// </summary>
    eBoxType TakeNextBox()
    {
        if (info.isOpenStageBox)
        {
            info.isOpenStageBox = false;
            return eBoxType.eStage;
        }

        info.isOpenStarBox = false;
        return eBoxType.eStar;
    }

    void ShowBoxAnim(eBoxType boxType, int state, Action? callBack)
    {
        var clip = ChestSkeleton.ClipOf(boxType, state);
        Log.Info("播放动画：" + clip);
        boxAnim.Skin = ChestSkeleton.SkinOf(boxType);
        var seconds = boxAnim.Play(clip, loop: state == ChestSkeleton.Idle).Clip.Length;
        // Waits out the clip's length, so a callback suits only a clip that is played once; the
        // looping idle passes null.
        if (callBack != null)
            this.Sequence().Wait(seconds).Call(callBack).Unscaled();
    }

    void RevealProp()
    {
        propBubble.Transform.LocalScale = Vector3.Zero;
        propBubble.SetActive(true);
        btn_get.Color = Color.White.WithAlpha(0);
        btn_get.SceneObject.SetActive(true);
        this.Sequence()
            .Then(propBubble.Transform.ScaleTo(1, RevealSeconds).Ease(Ease.OutBack))
            .Then(btn_get.FadeTo(1, RevealSeconds))
            .Unscaled();
        ShowBoxAnim(shownBox, ChestSkeleton.Idle, null);
    }

    void OnGetClick()
    {
        PlayClick();
        Claim(randomPropCount);
    }

    void OnVideoClick()
    {
        PlayClick();
        // Should the plain claim close the dialog first, the video's reward lapses and cannot pay
        // out on the next box.
        ChooseByVideo(adlogT.adlog_boxAward, () =>
        {
            TextUp.Show("双倍领取成功", LayerControl.LayerWindowUI);
            Claim(VideoFactor * randomPropCount);
        });
    }

    void Claim(int count)
    {
        // The box's flag was cleared when it was shown, so shownBox tells which count to lower.
        // That count drops on claiming, not on showing.
        if (shownBox == eBoxType.eStage)
            Data.Instance.UnclaimedStageBoxes--;
        else
            Data.Instance.UnclaimedStarBoxes--;
        // The cast needs the values of ePropType to run from 1 without gaps, as the draw does.
        GrantProps((ePropType)randomPropID, count);
        ClosePanel();
    }

    void ClosePanel()
    {
        // Hidden first, because the panel opened below is this same one.
        HideSelf();
        Log.Info("关卡弹出： " + info.isOpenStageBox);
        Log.Info("星星弹出： " + info.isOpenStarBox);
        if (!info.IsAnyDue)
            return;

        // Only the star box can be left, and that is the one shown for a record without flags.
        Log.Info("再次弹出");
        info = new BoxAwardArgs();
        Open(ConfigUIName.UI_BoxAward, info);
    }
}

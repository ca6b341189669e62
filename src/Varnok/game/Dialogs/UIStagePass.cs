/*
 * Animates the progress that a passed stage has brought, then opens what has fallen due. OnShow
 * hands the arguments to UpdateView2, which clears the last result's tweens through BeginResult,
 * picks the rows to show and starts the fills. A bar that earns its prize is refilled from zero
 * towards the next goal when its first fill completes. LeadOn follows after the length of one
 * fill, and a click on either button hides the dialog and raises nextStage.
 */
namespace Varnok;

/// <summary>Shows a passed stage's result in the saved progress, and leads on to the new kinds and the boxes that are due.</summary>
public sealed partial class UIStagePass : GameDialog
{
    const float FillSeconds = 1;

    static Data Player => Data.Instance;

    protected override void OnShow(params object[] args)
    {
        // The buttons are tied before the arguments are checked, so the player can leave even when
        // those are wrong.
        InitEvent();
        if (args is [StagePassArgs info, ..])
            UpdateView2(info);
        else
            Log.Error("StagePassArgs 传递有误！！！！");
        AudioControl.PlayAudioDic("rocket");
    }

    protected override void OnHide() => UnInitEvent();

    void InitEvent()
    {
        Listen(btn_home, OnNextClick);
        Listen(btn_next, OnNextClick);
    }

    void UnInitEvent() => StopListening(btn_home, btn_next);

    void OnNextClick()
    {
        PlayClick();
        HideSelf();
        GameEventEnum.nextStage.Raise();
    }

    void UpdateView2(StagePassArgs info)
    {
        var step = BeginResult(info);
        var stage = Saver.PlayerStage;
        var hasKindsLeft = !GameData.instance.isFinishedNewModel;
        // The next condition is asked for only while there are kinds left to unlock.
        var areKindsDue = hasKindsLeft && stage >= GameData.instance.newModelNextCondition();

        // While kinds are left, the kinds row shows alone, the stage box row replaces it when a
        // box is earned, and both show when kinds are due as well. With no kinds left, only the
        // stage box row remains.
        ShowRow(newModelPro, hasKindsLeft && (areKindsDue || !step.EarnsStageBox));
        ShowRow(stageBoxPro, !hasKindsLeft || step.EarnsStageBox);

        var starFill = ShowStars(step);
        if (step.EarnsStarBox)
            starFill.OnComplete(() => RefillStarBar(step));

        if (hasKindsLeft)
            FillKindsBar(stage, areKindsDue);

        var stageFill = ShowStage(step);
        if (step.EarnsStageBox)
            stageFill.OnComplete(() => RefillStageBar(step));

        // The wait equals the length of a fill, so the next dialog comes up once the bars have
        // reached their first target.
        this.Sequence().Wait(FillSeconds).Call(() => LeadOn(stage, areKindsDue));
    }

    /// <summary>Takes up a result that the stage's end has booked.</summary>
    StageProgressStep BeginResult(StagePassArgs info)
    {
        // The last result's bars may still owe a refill, and would draw over this one's.
        foreach (var bar in new[] { starBoxPro, newModelPro, stageBoxPro })
        {
            // Finishing an old fill can run its OnComplete and so start a refill, which StopTweens
            // then ends. The order of the two matters.
            bar.FinishTweens();
            bar.StopTweens();
        }

        stageLabel.Value = "关卡" + info.curStage;
        getStarLabel.Value = info.starNum.ToString();
        return info.Progress;
    }

    /// <summary>Opens the new kinds, or else the boxes, that are due. A box left by a quit is due at the next pass.</summary>
    static void LeadOn(int stage, bool areKindsDue)
    {
        var boxes = new BoxAwardArgs(Player.UnclaimedStarBoxes > 0, Player.UnclaimedStageBoxes > 0);
        if (areKindsDue)
        {
            Log.Error("需要弹出新元素界面");
            // The boxes travel with the new kinds, and UINewElem opens them when it is closed, so
            // that the two dialogs come one after the other.
            if (GameData.instance.GetNewModelIndex(stage) is >= 0 and var index)
                Open(ConfigUIName.UI_NewElem, new NewModelArgs(index, boxes));
            else
                Log.Info($"没有找到解锁关卡为： {stage} 的索引");
        }
        else if (boxes.IsAnyDue)
        {
            Open(ConfigUIName.UI_BoxAward, boxes);
        }
    }

    Tween ShowStars(StageProgressStep step) =>
        Fill(starBoxPro, startBoxLabel, step.StarsBefore, step.StarsAfter, step.StarGoal);

    Tween ShowStage(StageProgressStep step) =>
        Fill(stageBoxPro, stageBoxLabel, step.StagesBefore, step.StagesAfter, step.StageGoal);

    void FillKindsBar(int stage, bool areKindsDue)
    {
        // The bar counts stage numbers. At stage 7 with a goal of 10 it runs from 0.6 to 0.7. At
        // stage 10 it fills up, and with a next goal of 15 it then runs from 0 to 10/15.
        var fill = Fill(newModelPro, newModeLabel, stage - 1, stage, GameData.instance.newModelNextCondition());
        if (areKindsDue)
            fill.OnComplete(() => Fill(newModelPro, newModeLabel, 0, stage, GameData.instance.newModelNextCondition(stage + 1)));
    }

    void RefillStarBar(StageProgressStep step) => Fill(starBoxPro, startBoxLabel, 0, step.StarsAfter, step.StarGoalAfter);

    void RefillStageBar(StageProgressStep step) => Fill(stageBoxPro, stageBoxLabel, 0, step.StagesAfter, step.StageGoalAfter);

    /// <summary>
    /// The label shows the new count at once, while the bar takes a second: from 3 to 6 of 10 reads
    /// "6/10" and runs from 0.3 to 0.6. The casts keep the fraction, which a division of whole
    /// numbers would cut to 0. The goal must not be zero.
    /// </summary>
    static Tween Fill(Image bar, Text label, int from, int to, int goal)
    {
        label.Value = $"{to}/{goal}";
        bar.FillAmount = (float)from / goal;
        return bar.FillTo((float)to / goal, FillSeconds);
    }

    /// <summary>
    /// Works on the whole row because Row has made it the fill's parent.
    /// </summary>
    static void ShowRow(Image bar, bool isShown) => bar.Transform.Parent!.SceneObject.SetActive(isShown);
}

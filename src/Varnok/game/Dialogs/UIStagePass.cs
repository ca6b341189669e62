namespace Varnok;

/// <summary>Books a passed stage into the saved progress, and leads on to the new kinds and the boxes that it earned.</summary>
public sealed partial class UIStagePass : GameDialog
{
    const int StarsPerBox = 1000;
    const int StagesPerBox = 5;
    const float FillSeconds = 1;

    // Boxes that an earlier run earned but quit without taking. Each comes with a pass that earns none of its kind.
    int starBoxesLeftOver;
    int stageBoxesLeftOver;

    static Data Player => Data.Instance;

    protected override void Awake() =>
        (starBoxesLeftOver, stageBoxesLeftOver) = (Player.UnclaimedStarBoxes, Player.UnclaimedStageBoxes);

    protected override void OnShow(params object[] args)
    {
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
        BeginResult(info);
        var stage = Saver.PlayerStage;
        var hasKindsLeft = !GameData.instance.isFinishedNewModel;
        var isStarBoxDue = Player.PlayTotalStarCount + info.starNum >= Player.StarNextCondition;
        var isStageBoxDue = Player.StageBoxProgress + 1 >= Player.StageNextCondition;
        var areKindsDue = hasKindsLeft && stage >= GameData.instance.newModelNextCondition();

        ShowRow(newModelPro, hasKindsLeft && (areKindsDue || !isStageBoxDue));
        ShowRow(stageBoxPro, !hasKindsLeft || isStageBoxDue);

        var starFill = BookStars(info.starNum);
        if (isStarBoxDue)
            starFill.OnComplete(EarnStarBox).OnComplete(RefillStarBar);

        if (hasKindsLeft)
            FillKindsBar(stage, areKindsDue);

        var stageFill = BookStage();
        if (isStageBoxDue)
            stageFill.OnComplete(EarnStageBox).OnComplete(RefillStageBar);

        var boxes = new BoxAwardArgs(isStarBoxDue || starBoxesLeftOver-- > 0, isStageBoxDue || stageBoxesLeftOver-- > 0);
        this.Sequence().Wait(FillSeconds).Call(() => LeadOn(stage, areKindsDue, boxes));
    }

    void BeginResult(StagePassArgs info)
    {
        // The last result's bars may still owe their thresholds a rise, and would draw over this one's.
        foreach (var bar in new[] { starBoxPro, newModelPro, stageBoxPro })
        {
            bar.FinishTweens();
            bar.StopTweens();
        }

        stageLabel.Value = "关卡" + info.curStage;
        getStarLabel.Value = info.starNum.ToString();
    }

    static void LeadOn(int stage, bool areKindsDue, BoxAwardArgs boxes)
    {
        if (areKindsDue)
        {
            Log.Error("需要弹出新元素界面");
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

    Tween BookStars(int stars)
    {
        var before = Player.PlayTotalStarCount;
        Player.PlayTotalStarCount = before + stars;
        return Fill(starBoxPro, startBoxLabel, before, before + stars, Player.StarNextCondition);
    }

    Tween BookStage()
    {
        var before = Player.StageBoxProgress++;
        return Fill(stageBoxPro, stageBoxLabel, before, before + 1, Player.StageNextCondition);
    }

    void FillKindsBar(int stage, bool areKindsDue)
    {
        var fill = Fill(newModelPro, newModeLabel, stage - 1, stage, GameData.instance.newModelNextCondition());
        if (areKindsDue)
            fill.OnComplete(() => Fill(newModelPro, newModeLabel, 0, stage, GameData.instance.newModelNextCondition(stage + 1)));
    }

    static void EarnStarBox()
    {
        Player.StarNextCondition += StarsPerBox;
        Player.UnclaimedStarBoxes++;
    }

    static void EarnStageBox()
    {
        Player.StageNextCondition += StagesPerBox;
        Player.UnclaimedStageBoxes++;
    }

    void RefillStarBar() => Fill(starBoxPro, startBoxLabel, 0, Player.PlayTotalStarCount, Player.StarNextCondition);

    void RefillStageBar() => Fill(stageBoxPro, stageBoxLabel, 0, Player.StageBoxProgress, Player.StageNextCondition);

    static Tween Fill(Image bar, Text label, int from, int to, int goal)
    {
        label.Value = $"{to}/{goal}";
        bar.FillAmount = (float)from / goal;
        return bar.FillTo((float)to / goal, FillSeconds);
    }

    static void ShowRow(Image bar, bool isShown) => bar.Transform.Parent!.SceneObject.SetActive(isShown);
}

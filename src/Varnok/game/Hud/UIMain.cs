namespace Varnok;

/// <summary>The display over the board, and the controller that runs one stage after another.</summary>
public sealed partial class UIMain : UIBase
{
    const float DesignAspect = 9f / 16;

    GameScene gameScene = null!;
    int stageElimModelCount;
    bool isPause;
    bool isPlayStartElim;

    /// <summary>Whether the stage has been won or lost. A revive clears it.</summary>
    bool hasEnded;

    public StageInfo curStageInfo => gameScene.curStageInfo;

    /// <summary>Whether taps and props reach the board.</summary>
    bool IsInPlay => gameScene != null && !hasEnded && !isPause && !isPlayStartElim;

    protected override void OnShow(params object[] args)
    {
        InitEvent();
        Open(ConfigUIName.UI_Tips);
        SafaAreaTopBar();
    }

    protected override void OnHide() => UnInitEvent();

    protected override void Update()
    {
        DrainCombo();
        DrainFreeze();

        // The bar spins on through a pause, so the phase that later picks join must too.
        GameData.RotationAngle += Clock.UnscaledDeltaTime * GameConst.ModelRotationSpeed % 360;
    }

    static void Open(string panel, params object[] args) => UIManager.Instance.ShowUIForms(panel, null, args);

    void SafaAreaTopBar()
    {
        GameData.sceneRatio = (float)Screen.Width / Screen.Height / DesignAspect;
        var canvasHeight = Transform.Root.RectTransform.Size.Y;
        var safeTop = Screen.SafeArea.Max.Y / Screen.Height * canvasHeight - canvasHeight / 2;
        topbar.LocalPosition = new Vector3(0, safeTop - topbar.Size.Y / 2, 0);
    }

    void OnEnterMain()
    {
        gameScene = Scenes.FindWithTag(GameScene.Tag)!.GetComponent<GameScene>()!;
        gameScene.Init();

        // The last run ended on a passed stage, whose result it has booked: play goes on as its "next" would have.
        if (Data.Instance.IsPlayerStagePassed)
            GoOnToNextStage();
        ResetData();
        UpdatePropNum();
        CanvasAnimCtrl.Create();
        LoadStage();
        redbagConfig.Instance.CheckGameLauchWindowPop();
        redBagBar.SetActive(Data.Instance.isIsOpend);
        CheckSleep();
        DispathMethod.dispathEvent(ServiceEvents.RefreshConfig);
        DispathMethod.dispathEvent(ServiceEvents.BalanceChanged, false);
        if (Data.Instance.isIsOpend)
            CanvasEveryDayluck.PayUnpaidSpin();
    }

    void ResetData()
    {
        // Nothing of the last stage may go on in the next.
        pendingPass?.Stop();
        (pendingPass, passResult, earnedStars) = (null, null, 0);
        animCtrl.CancelStageEffects();
        (hasEnded, isPlayStartElim, curSelectID) = (false, false, NoModel);

        EndFreeze();
        EndCombo();
        stageElimModelCount = 0;
        curStageShowRedBagCount = 0;
        runStageTime = 0;
        SetStars(0);
    }

    void LoadStage()
    {
        AudioControl.PlayAudioDic("open");
        if (Data.Instance.isIsOpend)
            CanvasStartProp.Create().SetInit();

        Saver.PlayerStage = Math.Max(Saver.PlayerStage, 1);
        Data.Instance.PassedStage = 0;
        gameScene.LoadStage(Saver.PlayerStage);
        runStageTime = curStageInfo.stageTime;
        UpdateTopbar();
        UpdateRightBar();
    }

    void UpdateTopbar()
    {
        stage_label.Value = "关卡" + Saver.PlayerStage;
        ShowTime();
    }

    void UpdateRightBar()
    {
        static void ShowBox(Image fill, Text label, int progress, int goal) =>
            (fill.FillAmount, label.Value) = ((float)progress / goal, $"{progress}/{goal}");

        ShowBox(starBoxFill, starBoxProLabel, Data.Instance.PlayTotalStarCount, Data.Instance.StarNextCondition);
        ShowBox(stageBoxFill, stageBoxProLabel, Data.Instance.StageBoxProgress, Data.Instance.StageNextCondition);
    }

    /// <summary>Each dialog releases its own hold; a release from anywhere else would free the clock under another.</summary>
    void SetPause(bool isPause)
    {
        var data = GameData.instance;
        data.PauseCount = Math.Max(data.PauseCount + (isPause ? 1 : -1), 0);
        this.isPause = data.PauseCount > 0;
    }

    /// <summary>Stops time, also in the middle of an ending, which goes on from where it stood when play resumes.</summary>
    void OnPauseClick()
    {
        AudioControl.PlayAudioDic("Button");
        Clock.TimeScale = 0;
        Open(ConfigUIName.UI_Pause);
    }

    void OnStartElim()
    {
        isPlayStartElim = true;
        animCtrl.PlayStartElim(gameScene);
    }

    void OnStartElimFinished() => isPlayStartElim = false;

    /// <summary>Where a part of the display is, on the main canvas.</summary>
    Vector2 CanvasPoint(Transform part) => Transform.Root.InverseTransformPoint(part.Position).XY;
}

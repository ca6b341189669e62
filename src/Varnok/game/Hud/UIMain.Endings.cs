namespace Varnok;

// How a stage ends, and how play goes on from there.
public sealed partial class UIMain
{
    /// <summary>The moment that the last star is given to land before the result opens.</summary>
    const float ResultDelay = 0.15f;

    Routine? pendingPass;

    /// <summary>The won stage's booked result, which the stage-pass dialog shows once the stars have landed.</summary>
    StagePassArgs? passResult;

    /// <summary>One for each started 25 seconds left on the clock when the stage was won.</summary>
    int clockStars;

    /// <summary>Claims the stage's one ending; false when it already has one.</summary>
    bool TryEnd() => !hasEnded && (hasEnded = true);

    /// <summary>
    /// The stage is won when its last triple has gone, and its result is booked then, in one frame: a game that ends at any
    /// moment of what follows keeps the result, and starts again on the next stage instead of paying this one twice.
    /// </summary>
    void BookPass()
    {
        if (!TryEnd())
            return;

        StopClock();
        clockStars = (int)MathF.Ceiling((float)runStageTime / GameConst.TimeToStarUnit);
        var (stage, stars) = (Saver.PlayerStage, earnedStars + clockStars);
        passResult = new StagePassArgs { curStage = stage, starNum = stars, Progress = Data.Instance.BookStagePass(stage, stars) };
    }

    void OnStagePassCallBack()
    {
        // The board's last elimination has booked it already; a pass announced without one is booked now.
        BookPass();
        if (passResult == null || pendingPass != null)
            return;

        Log.Error("OnStagePassCallBack");
        animCtrl.PlayEndFlyStar(CanvasPoint(time_label.Transform), flyStartEndPoint, clockStars);
        pendingPass = StartRoutine(AwaitStars());
    }

    IEnumerable<Wait> AwaitStars()
    {
        yield return Wait.Seconds(clockStars * GameConst.ShowStarIntervalTime + GameConst.FlyStarTime + ResultDelay);

        // A long chain's last triple, or a slow machine, takes longer; a star that landed after the result would be lost.
        // Nor may the result open under a pause, whose stopped time would hold it half drawn.
        while (animCtrl.AreStarsFlying || Clock.TimeScale == 0)
            yield return Wait.NextFrame;
        ShowResult();
    }

    void ShowResult()
    {
        if (Data.Instance.isIsOpend)
            CanvasWinRedBag.Create().SetInit();

        LevelLogManager.instance.GameWin(curStageTotalStar);
        Open(ConfigUIName.UI_StagePass, passResult!);
    }

    void OnGameOverCallBack() => Lose(eLoseType.eGameOver, ConfigUIName.UI_GameOver);

    void OnTimeOutCallBack() => Lose(eLoseType.eTimeout, ConfigUIName.UI_TimeOut);

    void Lose(eLoseType reason, string dialog)
    {
        if (!TryEnd())
            return;

        LevelLogManager.instance.GameLose(stageElimModelCount, curStageTotalStar, reason);
        Open(dialog);
    }

    void OnAddStageTimeCallBack()
    {
        hasEnded = false;
        runStageTime = GameConst.AddStageTime;
        ShowTime();
    }

    void OnClearLookBoard()
    {
        hasEnded = false;
        gameScene.ClearLookBorad();
    }

    void OnRePlayStage()
    {
        // Its result is booked, and a second pass would pay it again.
        if (Data.Instance.IsPlayerStagePassed)
            return;

        LevelLogManager.instance.GameRestart(stageElimModelCount, curStageTotalStar);
        ResetData();
        LoadStage();
    }

    void OnNextStage()
    {
        GoOnToNextStage();
        ResetData();
        LoadStage();
    }

    /// <summary>Leaves the saved stage for the next, be it passed or skipped.</summary>
    /// <remarks>A passed stage has counted toward the day on which it was booked, which may be yesterday.</remarks>
    static void GoOnToNextStage()
    {
        var isBooked = Data.Instance.IsPlayerStagePassed;
        Data.Instance.CurrentMaxLevel++;
        Saver.PlayerStage++;
        if (!isBooked)
            Data.Instance.ToDayPassStage++;
    }
}

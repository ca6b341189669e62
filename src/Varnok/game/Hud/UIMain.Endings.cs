namespace Varnok;

// How a stage ends, and how play goes on from there.
public sealed partial class UIMain
{
    /// <summary>The moment that the last star is given to land before the result opens.</summary>
    const float ResultDelay = 0.15f;

    Routine? pendingPass;

    /// <summary>Claims the stage's one ending; false when it already has one.</summary>
    bool TryEnd() => !hasEnded && (hasEnded = true);

    void OnStagePassCallBack()
    {
        if (!TryEnd())
            return;

        Log.Error("OnStagePassCallBack");
        StopClock();
        var stars = (int)MathF.Ceiling((float)runStageTime / GameConst.TimeToStarUnit);
        animCtrl.PlayEndFlyStar(CanvasPoint(time_label.Transform), flyStartEndPoint, stars);
        pendingPass = StartRoutine(AwaitStars(stars));
    }

    IEnumerable<Wait> AwaitStars(int clockStars)
    {
        yield return Wait.Seconds(clockStars * GameConst.ShowStarIntervalTime + GameConst.FlyStarTime + ResultDelay);

        // A long chain's last triple, or a slow machine, takes longer; a star that landed after the result would be lost.
        while (animCtrl.AreStarsFlying)
            yield return Wait.NextFrame;
        ShowResult();
    }

    void ShowResult()
    {
        if (Data.Instance.isIsOpend)
            CanvasWinRedBag.Create().SetInit();

        LevelLogManager.instance.GameWin(curStageTotalStar);
        Open(ConfigUIName.UI_StagePass, new StagePassArgs { curStage = Saver.PlayerStage, starNum = curStageTotalStar });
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
        LevelLogManager.instance.GameRestart(stageElimModelCount, curStageTotalStar);
        ResetData();
        LoadStage();
    }

    void OnNextStage()
    {
        Data.Instance.CurrentMaxLevel++;
        Saver.PlayerStage++;
        Data.Instance.ToDayPassStage++;
        ResetData();
        LoadStage();
    }
}

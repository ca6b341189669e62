/*
 * A one-second loop counts runStageTime down and raises GameTimeOut on the tick after zero is
 * shown, unless the board is already decided. ShowTime starts the loop, and SetTime keeps value,
 * label and colour in step. A second loop counts idle seconds, which touches reset.
 */
namespace Varnok;

// The stage clock, and the count of seconds since the last touch.
public sealed partial class UIMain
{
    const int IdleSeconds = 10;
    const int HurrySeconds = 10;

    int runStageTime;
    int sleepTime;

    void ShowTime()
    {
        timeBar.SetActive(runStageTime > 0);
        SetTime(runStageTime);
        if (runStageTime > 0)
            DelayFunction.Static_RunFunctionLoop(UpdateTime, SceneObject, 1);
        else
            StopClock();
    }

    void StopClock() => DelayFunction.Static_RemoveRunFunctionLoop(UpdateTime);

    void UpdateTime()
    {
        if (isPause || isPlayingIce || Clock.TimeScale == 0)
            return;

        if (runStageTime > 0)
        {
            SetTime(runStageTime - 1);
        }
        else if (!gameScene.IsDecided)
        {
            GameEventEnum.GameTimeOut.Raise();
            StopClock();
        }
    }

    void SetTime(int seconds)
    {
        runStageTime = seconds;
        time_label.Value = CommonFunction.IntChooseTime2(seconds);
        time_label.Color = seconds <= HurrySeconds && !hasEnded ? Theme.Alarm : Color.White;
    }

    /// <summary>
    /// The last star may stand for less than a whole unit, so the clock stops at zero.
    /// </summary>
    void TimeToStar() => SetTime(Math.Max(runStageTime - GameConst.TimeToStarUnit, 0));

    void CheckSleep() =>
        DelayFunction.Static_RunFunctionLoop(() => GameEventEnum.NotOperterTips.Raise(++sleepTime > IdleSeconds), SceneObject, 1);
}

/*
 * Connects game events and HUD buttons to UIMain's handlers. Each On overload attaches a handler
 * and adds the matching undo to one delegate, so the two cannot drift apart. OnShow calls
 * InitEvent, and OnHide calls UnInitEvent, which runs the collected undos. A prop button does not
 * act itself: its click raises FireProp, which comes back to OnPropFireCallBack.
 */
namespace Varnok;

public sealed partial class UIMain
{
    /// <summary>Undoes everything that <see cref="InitEvent"/> did.</summary>
    Action? unsubscribe;

    void InitEvent()
    {
        On<ePropType>(GameEventEnum.FireProp, OnPropFireCallBack);
        On(GameEventEnum.EnterMain, OnEnterMain);
        On<PointerEvent>(GameEventEnum.launchBallDown, OnTouchDown);
        On<PointerEvent>(GameEventEnum.launchBallMove, OnTouchMove);
        On<PointerEvent>(GameEventEnum.launchBallUp, OnTouchUp);
        On(GameEventEnum.modelEliminate, OnModelEliminateCallBack);
        On<FlyStarArgs>(GameEventEnum.FlyStarAnim, OnFlyStarAnim);
        On(GameEventEnum.StagePass, OnStagePassCallBack);
        On(GameEventEnum.GameOver, OnGameOverCallBack);
        On(GameEventEnum.GameTimeOut, OnTimeOutCallBack);
        On(GameEventEnum.AddStageTime, OnAddStageTimeCallBack);
        On(GameEventEnum.ClearLookBoard, OnClearLookBoard);
        On(GameEventEnum.nextStage, OnNextStage);
        On(GameEventEnum.replayStage, OnRePlayStage);
        On(GameEventEnum.restartStage, OnRePlayStage);
        On(GameEventEnum.StartElim, OnStartElim);
        On<eCurrencyType>(GameEventEnum.getTopbarPos, OnGetTopBarPos);
        On(GameEventEnum.updatePropCount, UpdatePropNum);
        On<bool>(GameEventEnum.SetPause, SetPause);
        On<int>(GameEventEnum.LookBoardUpdate, OnLookBoardUpdate);
        On(GameEventEnum.StartElimFinished, OnStartElimFinished);
        On(GameEventEnum.AddStar, AddStarCallBack);
        On(GameEventEnum.TimeToStar, TimeToStar);
        On<bool>(GameEventEnum.IsShowMainRedBagTips, IsShowRedBagTips);

        On(btn_pause, OnPauseClick);
        // The loop variable is new on each pass, so each button's handler keeps its own prop.
        foreach (var prop in Enum.GetValues<ePropType>())
            On(ButtonOf(prop), () => GameEventEnum.FireProp.Raise(prop));
    }

    void UnInitEvent()
    {
        unsubscribe?.Invoke();
        // Cleared so that a second hide does nothing and the next show collects a new set.
        unsubscribe = null;
    }

    void On(GameEventEnum key, Action handler)
    {
        key.Subscribe(handler);
        // The closure holds the same delegate that was subscribed, so the undo names exactly that
        // handler.
        unsubscribe += () => key.Unsubscribe(handler);
    }

    void On<T>(GameEventEnum key, Action<T> handler)
    {
        key.Subscribe(handler);
        unsubscribe += () => key.Unsubscribe(handler);
    }

    void On(Button button, Action handler)
    {
        button.Clicked += handler;
        unsubscribe += button.RemoveAllListeners;
    }
}

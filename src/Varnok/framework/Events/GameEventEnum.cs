namespace Varnok;

/// <summary>The events of the typed bus. A comment names the payload of those that carry one.</summary>
public enum GameEventEnum
{
    NONE = 0,
    Resource_Update = 1,
    CreateBlock = 2,
    SceneIsComplete = 3,
    SceneDefaultUIIsComplete = 4,
    Mask_ShowOrHide = 5,
    closeUINetWork = 6, // waitArg
    openUINetWork = 7, // waitArg
    TimeThread = 8,
    RemoveTimeThread = 9,
    WechatLoginCallBack = 10,
    AddRedBagBubble = 11,
    HideBubbleItem = 12, // SceneObject
    onlineEnterCD = 13,
    PlayFlyRedBag = 14, // FlyRedBagArgs
    RecycleFlyRedbag = 15, // SceneObject
    IsShowMainRedBagTips = 16, // bool
    UpdateEveryTask = 17,
    CloseEveryTask = 18,
    UpdateWithDraw = 19,
    CloseWithDraw = 20,
    SelectWithDrawRedBag = 21, // WithDrawSelectRedBagArgs
    ShowAwardTipsToDay = 22, // BoxAwardTipsArgs
    ShowAwardTipsWeek = 23, // BoxAwardTipsArgs
    ShowGuideLight = 24, // Vector2
    HideGuideLight = 25,
    modelEliminate = 26,
    PlayElimAnim = 27, // Vector2
    LookBoardUpdate = 28, // int
    NotOperterTips = 29, // bool
    FlyStarAnim = 30, // FlyStarArgs
    SetPause = 31, // bool
    StartElimFinished = 32,
    SetTimePause = 33,
    GM_LoadStage = 34, // int
    refreshRedPoint = 35,
    playFlyAnim = 36, // FlyAnimArgs
    getTopbarPos = 37, // eCurrencyType
    sendTopBarPos = 38, // GetTopBarPosArgs
    showTips = 39, // string
    updatePropCount = 40,
    updateTopBar = 41,
    TweenTopBar = 42, // UpdateTopBarArgs
    restartStage = 43,
    replayStage = 44,
    nextStage = 45,
    launchBallDown = 46, // the pointer event
    launchBallUp = 47, // the pointer event
    launchBallMove = 48, // the pointer event
    recycleBall = 49,
    FireProp = 50, // ePropType
    AddStar = 51,
    TimeToStar = 52,
    StartElim = 53,
    EnterMain = 54,
    GameOver = 55,
    GameTimeOut = 56,
    StagePass = 57,
    AddStageTime = 58,
    ClearLookBoard = 59,
}

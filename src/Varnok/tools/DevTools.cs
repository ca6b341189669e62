namespace Varnok;

/// <summary>The home of the tester tools: a canvas over every screen, which only a run with --dev has.</summary>
public sealed class DevTools : MyKeshBehaviour
{
    /// <summary>Small parts stand on the tray's rim, where they cover neither a model nor a button.</summary>
    internal static readonly Vector2 Rim = new(512, -340);

    const int SortingOrder = 200;

    static DevTools? instance;

    public static Transform? Layer => instance.OrNull()?.Transform;

    public static void Install()
    {
        ConfigDev.i.IsShowTest = true;
        var canvas = Canvas.Create(nameof(DevTools), SortingOrder).SceneObject;
        canvas.KeepAcrossScenes();
        instance = canvas.AddComponent<DevTools>();
    }

    protected override void RegistEvent()
    {
        GameEventEnum.EnterMain.Subscribe(OnEnterMain);
        GameEventEnum.GM_LoadStage.Subscribe<int>(GoToStage);
        DispathMethod.registerEvent(DeveloperModel.Show, OpenGameMaster);
        DispathMethod.registerEvent(DeveloperModel.Hide, CloseGameMaster);
    }

    protected override void RemoveEvent()
    {
        GameEventEnum.EnterMain.Unsubscribe(OnEnterMain);
        GameEventEnum.GM_LoadStage.Unsubscribe<int>(GoToStage);
        DispathMethod.removeEvent(DeveloperModel.Show, OpenGameMaster);
        DispathMethod.removeEvent(DeveloperModel.Hide, CloseGameMaster);
    }

    static void OpenGameMaster(object? payload) => UIManager.Instance.ShowUIForms(ConfigUIName.UI_GM);

    static void CloseGameMaster(object? payload = null) => Scenes.FindAll<UIGM>().FirstOrDefault()?.HideSelf();

    /// <summary>
    /// Plays a stage from its start, as a tester asks for it. The dialogs of the stage in play close, or one of them would
    /// stay over the new stage and act on it; and a booked result does not hold the stage back, as it holds back a player's
    /// replay, since the tester means to play it.
    /// </summary>
    public static void PlayStage(int stage)
    {
        CloseGameMaster();
        CloseStageDialogs();
        Saver.PlayerStage = stage;
        Data.Instance.PassedStage = 0;
        GameEventEnum.replayStage.Raise();
    }

    /// <summary>Goes on to the next stage, as its result's "next" would, closing what the stage in play had open.</summary>
    public static void PlayNextStage()
    {
        CloseStageDialogs();
        GameEventEnum.nextStage.Raise();
    }

    static void GoToStage(int stage) => PlayStage(stage);

    static void CloseStageDialogs()
    {
        foreach (var dialog in Scenes.FindAll<GameDialog>())
        {
            // What it had yet to open, such as a result's boxes, would come later over the new stage.
            dialog.StopTweens();
            dialog.HideSelf();
        }
    }

    // No sooner, because the debug panel loads stages and opens dialogs.
    void OnEnterMain()
    {
        SceneObject.AddComponent<DevAssistant>();
        SceneObject.AddComponent<DevAssistantGUI>();
        DeveloperModel.Build(Transform);
    }
}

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

    static void GoToStage(int stage)
    {
        CloseGameMaster();
        Saver.PlayerStage = stage;
        GameEventEnum.replayStage.Raise();
    }

    // No sooner, because the debug panel loads stages and opens dialogs.
    void OnEnterMain()
    {
        SceneObject.AddComponent<DevAssistant>();
        SceneObject.AddComponent<DevAssistantGUI>();
        DeveloperModel.Build(Transform);
    }
}

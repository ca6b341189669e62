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

    protected override void RegistEvent() => GameEventEnum.EnterMain.Subscribe(OnEnterMain);
    protected override void RemoveEvent() => GameEventEnum.EnterMain.Unsubscribe(OnEnterMain);

    // No sooner, because the debug panel loads stages and opens dialogs.
    void OnEnterMain()
    {
        SceneObject.AddComponent<DevAssistant>();
        SceneObject.AddComponent<DevAssistantGUI>();
        DeveloperModel.Build(Transform);
    }
}

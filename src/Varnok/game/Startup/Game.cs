namespace Varnok;

/// <summary>The boot component: it sets up the managers and services of the run and asks for the main scene.</summary>
public sealed class Game : Singleton<Game>
{
    public const int FrameRate = 60;

    protected override void Start()
    {
        Clock.TargetFrameRate = FrameRate;
        SceneObject.KeepAcrossScenes();
        SceneObject.AddComponent<LoadManager>();
        SceneObject.AddComponent<ConfigManager>();
        SceneObject.AddComponent<PlatMsgManager>();
        SceneObject.AddComponent<Data>();
        SceneObject.AddComponent<Tool>();
        LoadManager.Load(ResourceId.SDK);
        LoadManager.Load(ResourceId.AudioControl);
        UIHelper.loadScene(MainScene.Name);
    }
}

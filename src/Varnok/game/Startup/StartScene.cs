namespace Varnok;

/// <summary>The game's entry: the scene that brings up everything that lives for the whole run.</summary>
public static class StartScene
{
    public const string Name = "initScene";

    /// <summary>Starts the game, whatever scene is loaded.</summary>
    public static void Initialize()
    {
        if (Scenes.Active.Name != Name)
            Scenes.Load(Name, Build);
    }

    static void Build()
    {
        var boot = new SceneObject("Boot");
        boot.AddComponent<DontDestroyOnLoad>();
        boot.AddComponent<DelayFunction>();
        boot.AddComponent<LaunchScript>();
        boot.AddComponent<Game>();
        new SceneObject(nameof(InitGame)).AddComponent<InitGame>();
        if (GameSettings.Current.Dev)
            DevTools.Install();
    }
}

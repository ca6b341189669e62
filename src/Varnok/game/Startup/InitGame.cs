namespace Varnok;

/// <summary>Reads the asset configuration, before anything else asks for an asset.</summary>
public sealed class InitGame : Component
{
    const int Uncapped = -1;

    public static InitGame? getInstance { get; private set; }

    protected override void Awake()
    {
        Clock.TargetFrameRate = Uncapped;
        getInstance = this;
        ConfigManager.InitConfigManager();
        LoadManager.AddAllAsset();
        Clock.TargetFrameRate = Game.FrameRate;
    }
}

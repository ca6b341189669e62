namespace Varnok.Tests;

/// <summary>The services against the stand-in host and server, with the scheduler and the UI layers but no game on top.</summary>
public sealed class TestServices : TestEngine
{
    public const string ClockPath = "/levelData/getTime";
    public const string ConfigPath = "/SerConfig/RedConfig";

    /// <param name="prepare">Runs before the services start, to set the scene for their first requests.</param>
    public TestServices(Action<TestServices>? prepare = null)
    {
        Server = new TestServer(this);
        prepare?.Invoke(this);
        Launch();
    }

    public TestServer Server { get; }
    public TestHost Host { get; private set; } = null!;

    /// <summary>Starts with those texts as the remote configuration that an earlier run received.</summary>
    public static TestServices WithConfig(params (string Key, string Text)[] texts) => new(_ =>
    {
        foreach (var (key, text) in texts)
            LocalData.SetString(VelkoWebConfig.Config + key, text);
    });

    public override void Restart()
    {
        base.Restart();
        Launch();
    }

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }

    void Launch()
    {
        Host = new TestHost();
        GameSettings.Current = new GameSettings { Server = Server.Settings, Host = Host };
        new SceneObject("UIBottom").AddComponent<DelayFunction>();
        var canvas = Canvas.Create("Canvas").Transform;
        canvas.SceneObject.AddComponent<LayerControl>(layers =>
        {
            layers.m_LayerWindowUI = canvas.Overlay("windows");
            layers.m_LayerPopUI = canvas.Overlay("pop-ups");
            layers.m_LayerAnimUI = canvas.Overlay("effects");
        });
        CommonFunction.InstancePrefab(ResourceId.SDK, null);
        Step(3);
    }
}

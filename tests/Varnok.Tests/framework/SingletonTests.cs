/*
 * Checks how three kinds of singleton behave when a scene changes or a second component appears,
 * and when the switchable log writes. ChangeScene replaces the current scene with an empty one, so
 * whatever can still be reached afterwards has outlived its scene.
 */
namespace Varnok.Tests;

public sealed class SingletonTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Only_a_singleton_that_the_accessor_made_outlives_its_scene()
    {
        // The placed component goes with its scene, so the next access has to make a new object,
        // and that one survives the next change.
        Scenes.Load("first", () => new SceneObject("placed").AddComponent<Manager>());
        Assert.Equal("placed", Manager.Instance.Name);

        ChangeScene();
        var made = Manager.Instance;
        Assert.Equal("(singleton) Manager", made.Name);

        ChangeScene();
        Assert.Same(made, Manager.i);
    }

    [Fact]
    public void A_second_component_replaces_a_singleton_but_not_a_kesh_singleton()
    {
        // Reading this accessor with no component in the scene gives null and creates nothing.
        Assert.Null(Client.Instance);
        foreach (var name in new[] { "older", "newer" })
        {
            new SceneObject(name).AddComponent<Manager>();
            new SceneObject(name).AddComponent<Client>();
        }

        // For Manager the newest component wins; for Client the oldest stays and the newcomer is
        // logged.
        Assert.Equal(("newer", "older"), (Manager.Instance.Name, Client.Instance!.Name));
        Assert.True(engine.Logged("Get a second instance of this classClient"));
    }

    [Fact]
    public void A_singleton_made_on_demand_is_initialised_once_and_made_again_after_its_scene()
    {
        ChangeScene();
        var first = OnDemand.instance;
        // The accessor has now been read twice, yet Init has run once.
        Assert.Equal(1, OnDemand.instance.Inits);

        ChangeScene();
        Assert.NotSame(first, OnDemand.instance);
    }

    [Fact]
    public void The_switchable_log_is_silent_until_it_is_switched_on()
    {
        // The switch governs LogRed alone here: the warning is written while it is off, and
        // LogError stays silent even when it is on.
        MyDebug.LogRed("quiet");
        MyDebug.LogWarning("always");
        MyDebug.isLog = true;
        MyDebug.LogRed("x");
        MyDebug.LogError("never");

        Assert.Equal(["Warning--always", "<b><color=#ff6060>x</color></b>"], engine.LogEntries.Select(entry => entry.Message));
    }

    void ChangeScene()
    {
        Scenes.Load("next", () => { });
        engine.Step();
    }

    sealed class Manager : Singleton<Manager>;

    sealed class Client : KeshSingleton<Client>;

    sealed class OnDemand : Utils.KeshSingleton<OnDemand>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}

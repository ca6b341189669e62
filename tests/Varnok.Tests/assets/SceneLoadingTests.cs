/*
 * Checks the two-step change of scene in UIHelper: a first loadScene brings the loading scene, and
 * a second request for the same name brings the scene itself with its panels. The constructor does
 * the first step for every test, over a catalog filled with simple scenes and panels. Tests then
 * make the second request and step the engine, since loads finish during steps and not in the
 * call. panelCounts collects UIHelper.initNum at each SceneIsComplete event.
 */
namespace Varnok.Tests;

public sealed class SceneLoadingTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly List<int> panelCounts = [];

    public SceneLoadingTests()
    {
        // Bare stand-ins, so that the real loading screen does not start the game.
        foreach (var address in Catalog.Locate(CatalogAddress.ScenePanelLabel).Append("initPanel/loadScene_Splash.prefab"))
            AddPanel(address);
        AddScene(UIHelper.LoadingScene, () => new SceneObject("layer") { Tag = nameof(UILayer.Tag_Loading) });
        AddScene("meadow", () => new SceneObject("grass"));

        Scenes.Load("start", () => { });
        UIHelper.loadScene("meadow", "ticket");
        engine.Step(2);
        // Subscribed after the first step is over, so the list holds announcements from the second
        // request alone.
        GameEventEnum.SceneIsComplete.Subscribe(() => panelCounts.Add(UIHelper.initNum));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_first_request_brings_the_loading_scene_in_place_of_the_start_scene()
    {
        Assert.Equal([UIHelper.LoadingScene], Scenes.Loaded.Select(scene => scene.Name));
        var splash = UIHelper.s_dicPanels["Splash"].Result!.GetComponent<Panel>()!;
        Assert.Equal([new loadArgs("meadow", "ticket")], splash.Args);
    }

    /// <summary>
    /// With no panels there is one announcement, with 0. Of the four panels just two belong to
    /// meadow, and the count is already 2 at the first of their two events, so it is set before
    /// they are raised.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new[] { 0 })]
    [InlineData(new[] { "meadow_Hud", "meadow_night_Hud", "cave_meadow_Map", "cave_Torch" }, new[] { 2, 2 })]
    public void The_second_brings_the_scene_and_announces_each_of_its_panels(string[] panels, int[] announced)
    {
        foreach (var panel in panels)
            AddPanel($"initPanel/{panel}.prefab");

        UIHelper.loadScene("meadow");
        engine.Step(2);

        Assert.Equal(announced, panelCounts);
        Assert.DoesNotContain("Splash", UIHelper.s_dicPanels.Keys);
    }

    [Fact]
    public void What_is_made_after_the_scene_has_come_survives_the_loading_scene()
    {
        UIHelper.loadScene("meadow");
        engine.Step();
        var board = new SceneObject("board");

        // Entry 0 is the loading scene's handle. Releasing it must take away its "layer" object
        // but not the board, which was made once the new scene had come.
        UIHelper.s_allScene[0].Release();
        engine.Step();

        Assert.True(board.IsPresent());
        Assert.Null(Scenes.Find("layer"));
    }

    [Fact]
    public void What_the_catalog_lacks_is_reported_and_changes_nothing()
    {
        UIHelper.loadScene("nowhere");
        var load = UIHelper.loadT<Sprite>("no/picture.svg");
        engine.Step(2);

        Assert.Single(UIHelper.s_allScene);
        Assert.Empty(panelCounts);
        // A missing asset is logged, yet the task ends without an exception, so code that awaits
        // it goes on.
        Assert.True(load.IsCompletedSuccessfully);
        Assert.True(engine.Logged("Varnok.Engine.Sprite载入错误!错误文件的路径no/picture.svg"));
    }

    void AddScene(string name, Func<SceneObject> build) =>
        engine.Runtime.Assets.Add(CatalogAddress.OfScene(name), new SceneTemplate(name, () => build()));

    /// <summary>
    /// The label is what lets a scene's panels be found together; without it the panel could be
    /// reached by its address alone.
    /// </summary>
    void AddPanel(string address) => engine.Runtime.Assets.Add(
        address,
        new ObjectTemplate("panel", () => Kit.Panel<Panel>(UILayer.Tag_Loading, (_, _) => { })),
        CatalogAddress.ScenePanelLabel);

    sealed class Panel : UIBase
    {
        public object[] Args { get; private set; } = [];

        /// <summary>
        /// Keeps the arguments given when the panel is shown, so a test can see that those of
        /// loadScene reached the splash panel.
        /// </summary>
        protected override void OnShow(params object[] args) => Args = args;
    }
}

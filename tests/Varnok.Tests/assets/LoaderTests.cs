/*
 * Checks how LoadManager finds, caches and releases assets, and how the start-up texts and the
 * resource table tell it where they are. Tests put rows, templates or content files into a fresh
 * engine and then ask by id. Ids are compared without regard to letter case, while sprite names
 * inside an atlas are not. Many checks turn on whether a record is in the cache, which IsCached
 * answers. The order of calls matters, because the configuration or table has to be read before
 * the loads that rest on it.
 */
namespace Varnok.Tests;

public sealed class LoaderTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Provides("loader_test_box")]
    static SceneObject Box() => new("box");

    /// <summary>
    /// The method receives what follows the prefix: loader_test_gloss_25 passes "25" and gives a
    /// gloss of 0.25, while "x" is no number and gives null, which the loader hands on as a missing
    /// material.
    /// </summary>
    [ProvidesFamily("loader_test_gloss_")]
    static Material? Glossy(string percent) =>
        int.TryParse(percent, out var gloss) ? new Material { Gloss = gloss / 100f } : null;

    /// <summary>
    /// A lookup that finds nothing still returns a record, one with an empty id, so the id is
    /// tested and not the record.
    /// </summary>
    static bool IsCached(string id) => LoadManager.Static_GetVoByName(id).id != "";

    [Fact]
    public void Marked_methods_serve_templates_and_families_by_id_in_any_letter_case()
    {
        engine.AddAsset("Loader_Test_Box", ResourceType.Prefabs);
        engine.AddAsset("loader_test_gloss_25", ResourceType.Materials);
        engine.AddAsset("loader_test_gloss_x", ResourceType.Materials);

        // A provided template is built anew for each request, so two loads that differ in letter
        // case give two objects.
        Assert.NotSame(LoadManager.Load("LOADER_TEST_BOX")!, LoadManager.Load("loader_test_box")!);
        Assert.Equal(0.25f, LoadManager.LoadMaterial("loader_test_gloss_25")!.Gloss);
        Assert.Equal("loader_test_gloss_25", LoadManager.LoadMaterial("Loader_Test_Gloss_25")!.Name);
        Assert.Null(LoadManager.LoadMaterial("loader_test_gloss_x"));
    }

    [Fact]
    public void Only_a_missing_row_or_text_is_reported_and_only_on_the_first_request()
    {
        // Both rows hold an asset of the wrong kind for LoadMaterial. The one marked Materials
        // gives null silently; the one marked TextAsset is reported.
        engine.AddAsset("notMaterial", ResourceType.Materials, new TextAsset("x"));
        engine.AddAsset("notText", ResourceType.TextAsset, new Material());

        for (var i = 0; i < 2; i++)
        {
            Assert.Null(LoadManager.Load("NoRow"));
            Assert.Null(LoadManager.LoadMaterial("notMaterial"));
            Assert.Null(LoadManager.LoadMaterial("notText"));
        }

        var errors = engine.LogEntries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);
        // Two passes make six requests but three messages. Both lines for norow stand before
        // nottext, so they come from the first pass, and the second adds nothing. Ids are logged
        // in lower case.
        Assert.Equal(["加载 id = norow 失败", "加载 id = norow 失败", "加载 id = nottext 失败"], errors);
    }

    [Fact]
    public void An_atlas_is_asked_in_the_callers_letter_case()
    {
        var gem = Sprite.FromSvg("Gem", "<svg width='1' height='1'/>");
        engine.AddAsset("jewels", ResourceType.SpriteAtlas, new SpriteAtlas([gem]));
        // The row names its atlas "Jewels" though it was added as "jewels", and that still
        // matches. The sprite name is passed on as the caller wrote it, so "gem" misses "Gem".
        engine.AddAsset("Gem", ResourceType.KadeAtlas).atlas = "Jewels";

        Assert.Same(gem, LoadManager.LoadSprite("Gem"));
        Assert.Null(LoadManager.LoadSprite("gem"));
    }

    [Fact]
    public void The_preload_takes_the_rows_only_of_a_table_that_has_been_read()
    {
        engine.AddContentFile("Resource.asset", """
            Resource:
              m_sheet1:
              - {id: note, type: Materials, loadPath: nowhere}
              - {id: NOTE, type: TextAsset, loadPath: Resources}
            """);
        LoadManager.AddAllAsset();
        Assert.False(IsCached("note"));

        // Asking for any id makes the table be read. The preload before this call found no rows to
        // take, the one after it does.
        ResourceInfo.GetId("anything");
        LoadManager.AddAllAsset();
        // Both rows share one id apart from letter case. The first points nowhere, so text with
        // "LoadMode" in it can come from the second row alone.
        Assert.Contains("LoadMode", LoadManager.Static_GetVoByName("note").GetString());
    }

    [Fact]
    public void A_record_leaves_the_cache_with_its_group_or_its_last_counted_instance()
    {
        engine.AddTemplate("box", Box);
        LoadManager.LoadGroup("BOX", LoadGroupType.LoginModule);
        LoadManager.RemoveGroup(LoadGroupType.LoginModule);
        Assert.False(IsCached("box"));

        // The array is filled before the loop begins, so two instances are counted from the start:
        // the count goes 2, 1, 0 and the record must outlast the first Destroy. The step lets the
        // destruction take effect.
        foreach (var instance in new[] { LoadManager.LoadAutoRelease("Box")!, LoadManager.LoadAutoRelease("box")! })
        {
            Assert.True(IsCached("box"));
            instance.Destroy();
            engine.Step();
        }
        Assert.False(IsCached("box"));
    }

    [Fact]
    public void A_folder_load_calls_back_once_when_all_its_ids_are_in()
    {
        ConfigManager.InitConfigManager();
        LoadManager.LoadScriptableObjec(ResourceId.Head);
        var calls = new List<bool>();

        // The callback notes whether one asset from each folder is cached at that moment. A list
        // of exactly one true rules out a call that is early, repeated or missing.
        LoadManager.AddFolderCallBack(() => calls.Add(IsCached("propinfo") && IsCached("bg_prop_4")),
            ResourceFolder.Abinside_ScriptableObject_Excel, ResourceFolder.Abinside_Sprite_Prop);

        Assert.Equal([true], calls);
    }

    /// <summary>
    /// The mode's name is matched by exact letter case: "resources" falls to AssetBundle, whereas
    /// settings with no LoadMode give Resources.
    /// </summary>
    [Theory]
    [InlineData("{{LoadMode = Resources},{ServerURL = http://host/}}\r", LoadMode.Resources, "http://host/")]
    [InlineData("{{LoadMode = resources}}", LoadMode.AssetBundle, "")]
    [InlineData("{{Other = 1}}", LoadMode.Resources, "")]
    public void The_start_up_texts_set_the_mode_and_list_assets_and_groups(string settings, LoadMode mode, string server)
    {
        engine.AddContentFile("Resources.txt", settings + "\n{{id = Star},{loadPath = Sprite/icon_star}}\n");
        engine.AddContentFile("ResourcesFolder.txt", "{{id = Gaps},{ItemName = a,,b}}\n{{id = Bare}}\n");

        ConfigManager.InitConfigManager();

        Assert.Equal((mode, server), (LoadVo.loadMode, LoadVo.ServerURL));
        // An ordinary sprite load succeeds in Resources mode alone here, while
        // Static_ResourcesLoad below finds the listed asset in either mode.
        Assert.Equal(mode == LoadMode.Resources, LoadManager.LoadSprite(ResourceId.icon_star) != null);
        Assert.Equal(["star"], ConfigManager.GetAllResourcesFormName());
        Assert.IsAssignableFrom<Sprite>(InitResourceTxt.Static_ResourcesLoad("Star"));
        // The gap in "a,,b" is kept as an empty name, and a group without ItemName gives an empty
        // list.
        Assert.Equal(["a", "", "b"], ConfigManager.GetResourcesFolderByName("Gaps"));
        Assert.Empty(ConfigManager.GetResourcesFolderByName("Bare"));
    }

    [Theory]
    [InlineData("Abinside/Sprite/Main/my-star.svg", false, "Sprite", @"Abinside\Sprite\Main\my-star", "Main", "")]
    [InlineData("Resources/Abinside/Sprite/my-star.svg", true, "Sprite", @"Abinside\Sprite\my-star", "Sprite", "")]
    [InlineData("KadeAtlas/Icons/Small/my-star.svg", true, "KadeAtlas", @"Icons\Small\my-star", "Small", "Icons")]
    public void A_content_file_is_described_by_its_place(
        string place, bool mini, string type, string loadPath, string bundle, string atlas)
    {
        // This test needs an engine with its own content folder, so the shared one is ended first.
        // The class's Dispose ends it again afterwards, so a second Dispose must do no harm.
        engine.Dispose();
        using var content = new TempFolder();
        using var editor = new TestEngine(options => options with { ContentFolder = content.Path });
        Directory.CreateDirectory(Path.GetDirectoryName(content[place])!);
        File.WriteAllText(content[place], "abc");

        var item = mini ? new ResourceItemInfo(content[place], mini) : new ResourceItemInfo(content[place]);

        const string Md5 = "900150983cd24fb0d6963f7d28e17f72";
        // The last values are the length of "abc", its MD5, the file's nearest folder, and the
        // folder under KadeAtlas for atlas files. A dash in the name becomes an underscore, but
        // the paths keep it.
        string[] expected = [type, "my_star", $@"\{loadPath}.svg", loadPath, "3", Md5, bundle, atlas];
        Assert.Equal(expected, CommonFunction.StringToDictionary(item.lineInfo).Values);
    }
}

/*
 * Tests how asset bundles are checked, downloaded, cached and loaded, using the real engine and a
 * loopback HTTP server. Publish puts a bundle list on the server; Check then restarts the engine
 * on the same data folder, runs the version check and returns its label. Start and Load request
 * single assets afterwards. Between checks only the data folder carries over, with the device's
 * list and the cached zips, and the server's record of requests is emptied.
 */
using System.Text;

namespace Varnok.Tests;

public sealed class BundleTests : IDisposable
{
    const string List = "AssetBundleVersion.txt";

    readonly ContentServer server = new();
    readonly TestEngine engine = new();

    public BundleTests()
    {
        server.AddBundle("toys", ("note.txt", "first"));
        server.AddBundle("food");
        Publish(("toys", "t1"), ("food", "f1"));
    }

    public void Dispose()
    {
        engine.Dispose();
        server.Dispose();
    }

    static List<string> DeviceList => CommonFunction.Static_ReadTxtFormCorvan("/LocalAssetBundleVersion.txt");

    /// <summary>
    /// Doubled braces are escapes, so this gives {{id = toys},{md5 = t1},{size = 1048576},{version
    /// = 3}}. The stated size is 1 MB whatever the zip holds, which is where the totals in the
    /// labels come from.
    /// </summary>
    static string Line(string id, string md5, int version) =>
        $"{{{{id = {id}}},{{md5 = {md5}}},{{size = 1048576}},{{version = {version}}}}}";

    [Fact]
    public void The_first_check_fetches_everything_and_the_next_nothing()
    {
        Assert.Equal("资源下载完毕    (✪ω✪)Y__2.00MB", Check());
        Assert.Equal(["stamp", Line("toys", "t1", 3), Line("food", "f1", 3)], DeviceList);
        Assert.Equal(1, CheakAssetBundleVersion.Instance!.m_slider!.Value);

        Assert.Equal("最新资源    (✪ω✪)Y", Check());
        Assert.Equal("first", Load("note", ResourceType.TextAsset, "Toys").GetString());
        // A lone request for the list shows that the second check fetched no bundle and that Load
        // read its text from the cache.
        Assert.Equal([List], server.Asked);
    }

    [Fact]
    public void A_changed_bundle_is_fetched_under_its_next_version_and_replaces_the_cached_one()
    {
        Check();
        server.AddBundle("toys", ("note.txt", "second"));
        Publish(("toys", "t2"));

        Check();

        Assert.Equal("second", Load("note", ResourceType.TextAsset, "toys").GetString());
        Assert.Equal([List, "toys"], server.Asked);
        // Publish writes version 3 each time, so the 4 is counted up on the device. The record of
        // food stays although the new list leaves it out.
        Assert.Equal(["stamp", Line("toys", "t2", 4), Line("food", "f1", 3)], DeviceList);
        // One zip for each bundle; a leftover of the old toys would make three.
        Assert.Equal(2, Directory.GetFiles(engine.DataFolder, "*.zip", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_bundle_that_fails_is_not_recorded_and_the_next_check_fetches_it()
    {
        Check();
        Publish(("toys", "t2"), ("food", "f2"), ("cars", "c1"));
        // Toys now arrives but is no zip, and cars has no file and gets a 404. Only food succeeds,
        // hence 1 of 3 MB.
        server.Files["toys"] = [.. "no zip"u8];

        Assert.Equal("资源下载失败    1.00MB/3.00MB", Check());
        Assert.Equal([Line("toys", "t1", 3), Line("food", "f2", 4)], DeviceList[1..]);

        server.AddBundle("toys");
        server.AddBundle("cars");
        Assert.StartsWith("资源下载完毕", Check());
        // Sorted, so that the order of the downloads does not matter; ordinal order puts the
        // capital A first.
        Assert.Equal([List, "cars", "toys"], server.Asked.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void No_id_or_entry_writes_outside_the_cache()
    {
        using var outside = new TempFolder();
        var escape = Path.GetRelativePath(Path.Combine(engine.DataFolder, "bundles"), outside["evil"]);
        // The entries try the same escapes as the ids, one relative and one absolute.
        // ContentServer looks only at the last step of a path, so ids ending in evil can be
        // answered with this bundle.
        server.AddBundle("evil", (escape + ".txt", "gotcha"), (outside["evil.txt"], "gotcha"));
        Publish((escape, "a"), (outside["evil"], "b"), ("", "c"));

        Assert.Equal("资源下载完毕    (✪ω✪)Y__2.00MB", Check());
        Assert.Empty(Directory.GetFileSystemEntries(outside.Path));
    }

    [Fact]
    public void Without_a_list_nothing_happens()
    {
        server.Files.Clear();

        Assert.Equal("", Check());
        Assert.Empty(DeviceList);
    }

    [Fact]
    public void A_list_longer_than_any_list_of_bundles_is_not_read()
    {
        // A record is 55 characters and a line break, so dividing by 50 makes the list about 1.12
        // times the limit.
        var records = Enumerable.Repeat(Line("toys", "t1", 3), CheakAssetBundleVersion.MaxListBytes / 50);
        server.Files[List] = Encoding.UTF8.GetBytes("stamp\n" + string.Join('\n', records));

        Assert.Equal("", Check());
        Assert.Empty(DeviceList);
        Assert.True(engine.Logged($"longer than {CheakAssetBundleVersion.MaxListBytes} bytes"));
    }

    [Fact]
    public void Records_share_a_bundle_and_its_dependencies_which_are_unloaded_later()
    {
        const string Manifest = "AssetBundleManifest: {bundles: [{name: menu, dependencies: [toys]}]}";
        server.AddBundle("qavAssetBundle", ("AssetBundleManifest.asset", Manifest));
        server.AddBundle("menu", ("texts.asset", "ResourceTextAsset: {ids: [hello], textAsset: [note]}"), ("title.txt", "Menu"));
        (LoadVo.loadMode, LoadVo.ServerURL) = (LoadMode.AssetBundle, server.Url);
        var host = new SceneObject("UIBottom").AddComponent<DelayFunction>();
        // The manifest has to be loaded before the first request, since it tells that menu needs
        // toys.
        host.StartRoutine(ConfigManager.LoadABDependencies());
        engine.Step(2);

        // Not waited for, so that the next request for menu comes while this one may still be
        // under way.
        var title = Start("title", ResourceType.TextAsset, "menu");
        var texts = Load("texts", ResourceType.ScriptableObject, "menu");

        Assert.Equal("Menu", title.GetString());
        Assert.Equal("first", ((ResourceTextAsset)texts.GetScriptableObjec()!).GetTextAsset("hello")!.Text);
        // Two records asked for menu, yet each bundle was fetched once, the dependency before the
        // bundle that needs it.
        Assert.Equal(["qavAssetBundle", "toys", "menu"], server.Asked);
        Assert.Equal(2, LoadVo.TmpAssetBundle.Count);
        engine.Wait(5.1);
        Assert.Empty(LoadVo.TmpAssetBundle);
    }

    void Publish(params (string Id, string Md5)[] bundles) => server.Files[List] =
        Encoding.UTF8.GetBytes("stamp\n" + string.Concat(bundles.Select(bundle => Line(bundle.Id, bundle.Md5, 3) + "\n")));

    /// <summary>Starts the game anew, lets the check run, and answers with its label.</summary>
    string Check()
    {
        // Restarting resets the statics but keeps the data folder, so the server's address must be
        // set after it, not before.
        engine.Restart();
        server.Asked.Clear();
        LoadVo.ServerURL = server.Url;
        var display = RectTransform.Create("check").SceneObject;
        var label = display.AddComponent<Text>();
        var slider = display.AddComponent<Slider>();
        display.AddComponent<CheakAssetBundleVersion>(check => (check.m_label, check.m_slider) = (label, slider));
        engine.Step(10);
        return label.Value;
    }

    LoadVo Start(string id, ResourceType type, string bundle)
    {
        engine.AddAsset(id, type);
        var record = new LoadVo(id);
        LoadManager.Instance.StartRoutine(record.RequestAssetBundle(id, null, bundle));
        return record;
    }

    LoadVo Load(string id, ResourceType type, string bundle)
    {
        var record = Start(id, type, bundle);
        engine.WaitUntil(() => record.getTarget() != null);
        return record;
    }
}

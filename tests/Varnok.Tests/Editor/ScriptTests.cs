/*
 * Checks the commands that write C# source, namely scripts, saved properties and the asset loader.
 * A test runs a command through Run, which writes into Output, and then reads the files or hands
 * them to Compile together with a check to execute. Compile picks up the .cs files that are in
 * Output when it is called, so generation comes first. StartEngine writes its asset table into
 * Output, so that folder must exist by then, and a check that uses the engine runs after it.
 */
using Varnok.Editor;

namespace Varnok.Tests;

public class ScriptTests : EditorTest
{
    [Fact]
    public void The_scripts_compile_into_a_window_a_pooled_item_and_markers_that_work()
    {
        // A script that exists is refused, so a result of 0 for each kind under one name shows
        // that the kinds write separate files. They must also compile side by side.
        foreach (var kind in new[] { "window", "window-events", "window-close", "window-destroy", "creator", "marker" })
            Assert.Equal(0, Run("script", "Shop", "--kind", kind));
        foreach (var kind in new[] { "item", "item-events", "item-close" })
            Assert.Equal(0, Run("script", "Coin", "--kind", kind));
        // The marker added last is the one that GetTrf returns, and destroying it brings back the
        // one before. After DestroyInstance the event is sent with a string in place of the tuple,
        // which passes quietly if the window has removed its handler. A recycled coin must come
        // back as the same object from the next Create.
        var check = Compile(
            """
            var (first, second) = (new SceneObject("first"), new SceneObject("second"));
            first.AddComponent<ShopCreate>();
            first.AddComponent<ItemPositionShop>();
            second.AddComponent<ItemPositionShop>();
            Runtime.Current.Tick(0.1);
            Assert.Same(first.Transform, Shop.i.Transform.Parent);
            Assert.Same(second.Transform, ItemPositionShop.GetTrf);
            Assert.True(DispathMethod.hasFun(Shop.EventXxxD, null));
            DispathMethod.dispathEvent(Shop.EventXxxD, (1, "a", 0.5f, true));

            Shop.DestroyInstance();
            second.Destroy();
            Runtime.Current.Tick(0.1);
            Assert.True(Shop.i.IsDestroyed);
            Assert.Same(first.Transform, ItemPositionShop.GetTrf);
            DispathMethod.dispathEvent(Shop.EventXxxD, "a payload that a live handler would fail on");

            var coin = Coin.Create(first.Transform);
            Coin.RecycleItem(coin);
            Assert.Same(coin, Coin.Create(first.Transform));
            """,
            """
            static class ResourceId
            {
                public const string Shop = "GeneratedShop", Coin = "GeneratedCoin";
                [Provides(Shop)] static SceneObject BuildShop() => new SceneObject(Shop).AddComponent<Shop>().SceneObject;
                [Provides(Coin)] static SceneObject BuildCoin() => new SceneObject(Coin).AddComponent<Coin>().SceneObject;
            }
            """);

        // These ids must equal the constants in the check's ResourceId, under which its Provides
        // methods build the objects.
        using var engine = StartEngine(("GeneratedShop", "Prefabs"), ("GeneratedCoin", "Prefabs"));
        check();
        engine.Step();
    }

    [Fact]
    public void A_script_is_not_written_over_and_needs_a_proper_name()
    {
        Assert.Equal(0, Run("script", "Shop"));
        File.WriteAllText(Path.Combine(Output, "Shop.cs"), "a day's work");

        Assert.Equal(1, Run("script", "Shop"));
        Assert.Equal(1, Run("script", "X {} class Y", "--kind", "marker"));
        // Comparing the whole folder shows both that the edited text survived and that the refused
        // marker left no file behind.
        Assert.Equal(["a day's work"], Directory.GetFiles(Output).Select(File.ReadAllText));
    }

    [Fact]
    public void A_property_sheet_becomes_saved_properties()
    {
        // The type is trimmed and read without regard to case, and a missing default becomes 0. A
        // bool default of 1 is true, whereas the text "true" gives false. The row that holds just
        // a note in its fourth column makes no property.
        TestWorkbook.Write(Folder["Extra.xlsx"], ("a",
        [
            ["名", "类型", "默认"], ["Speed", "float", 0.5], ["Lives", "int"], ["Motto", "string", "[\"a\"]\n"],
            ["IsNew", " Bool ", 1], ["IsOld", "bool", "true"], [null, null, null, "a note"],
        ]));

        Assert.Equal(0, Run("properties", Folder["Extra.xlsx"]));

        var check = Compile("""
            Assert.Equal(
                (0.5f, 0, "[\"a\"]\n", true, false),
                (LocalData.Speed, LocalData.Lives, LocalData.Motto, LocalData.IsNew, LocalData.IsOld));
            LocalData.Lives = 3;
            """);
        using var engine = StartEngine();
        check();
        // The generated property stores its value under "LocalKey" plus its name, so the game's
        // own LocalData can read it back.
        Assert.Equal(3, LocalData.GetInt("LocalKeyLives"));
        // A default ends up in C# source, so text that is no int must be refused rather than
        // copied there.
        Assert.Throws<InvalidDataException>(() => Commonfun.WriteLocalData([["Lives", "int", "1); Evil(", ""]]));
    }

    [Fact]
    public void A_property_row_of_a_type_that_no_property_has_writes_nothing_and_is_warned_of()
    {
        // With the heading in row 1, the two bad types stand in B3 and B4. They are warnings, so
        // the command still returns 0 and writes the good rows around them.
        TestWorkbook.Write(Folder["Extra.xlsx"], ("a", [["名", "类型"], ["Lives", "int"], ["Spot", "Vector3"], ["Speed", "flaot", "0.5"], ["Motto", "string"]]));

        Assert.Equal(0, Run("properties", Folder["Extra.xlsx"]));

        Assert.Equal(
            [
                $"warning: {Folder["Extra.xlsx"]}: sheet 'a', cell B3: \"Vector3\" is no type of a saved property (float, int, string or bool); the row writes nothing.",
                $"warning: {Folder["Extra.xlsx"]}: sheet 'a', cell B4: \"flaot\" is no type of a saved property (float, int, string or bool); the row writes nothing.",
            ],
            Errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        var source = File.ReadAllText(Path.Combine(Output, "LocalData.Extra.cs"));
        Assert.Contains("public static int Lives", source);
        Assert.Contains("public static string Motto", source);
        Assert.DoesNotContain("Spot", source);
    }

    [Theory]
    [InlineData("cell A3: the property 'Lives' is there twice.", "Lives|int")]
    [InlineData("cell A3: LocalData has a member 'GetInt' already.", "GetInt|int")]
    [InlineData("cell A3: LocalData has a member 'ToString' already.", "ToString|string")]
    public void A_property_row_that_would_not_compile_is_refused(string error, string row)
    {
        // The tested row is the third, hence cell A3. Inherited members such as ToString count as
        // taken too.
        TestWorkbook.Write(Folder["Extra.xlsx"], ("a", [["名", "类型"], ["Lives", "int"], row.Split('|')]));

        Assert.Equal(1, Run("properties", Folder["Extra.xlsx"]));
        Assert.StartsWith($"error: {Folder["Extra.xlsx"]}: sheet 'a', {error}", Errors.ToString());
    }

    [Fact]
    public void A_property_may_keep_a_name_that_LocalData_has_from_the_part_that_it_replaces()
    {
        // There is no heading here, so the first row is itself read as a property, and its name
        // clashes with a member of LocalData.
        TestWorkbook.Write(Folder["Extra.xlsx"], ("a", [["Save", "int"]]));
        Assert.Equal(1, Run("properties", Folder["Extra.xlsx"]));

        // As if the game had been built with the part written before, which declared it.
        Directory.CreateDirectory(Output);
        // The file name must be the one that the workbook's name leads to, since the names excused
        // from the clash are taken from the part about to be replaced. An unfinished declaration
        // is enough for the name to be found.
        File.WriteAllText(Path.Combine(Output, "LocalData.Extra.cs"), "    public static int Save//");
        Assert.Equal(0, Run("properties", Folder["Extra.xlsx"]));
    }

    [Fact]
    public void The_loader_class_keeps_what_it_loads_under_its_key()
    {
        Directory.CreateDirectory(Output);
        File.WriteAllText(Path.Combine(Output, "Notes.txt"), "hello");
        using var engine = StartEngine();
        List<string> calls = [];

        // The first call leaves the class open, so the last line closes both Load and the class.
        // Each call of the second helper also adds the matching invocation to calls. The atlas
        // method is compiled but not run, and its file need not exist.
        File.WriteAllLines(Path.Combine(Output, "Loader.cs"),
        [
            .. Commonfun.WirthLoadTovemarks1(),
            .. Commonfun.WirthLoadTovemarks2(nameof(TextAsset), Path.Combine(Output, "Notes.txt"), calls),
            .. Commonfun.WirthLoadTovemarks2(nameof(SpriteAtlas), Path.Combine(Output, "SpriteAtlas/Ui.spriteatlas"), calls),
            "public static void Load(Action done) { fun = done; _ = Notes_txt(); } }",
        ]);
        Compile("LoadTovemarks.Load(() => Log.Info(\"all in\"));")();
        engine.Step();

        Assert.Equal(["Notes_txt();", "SpriteAtlasUi();"], calls);
        Assert.Equal("hello", Assert.IsType<TextAsset>(LoadManager.i.m_abIndex["Notes.txt"]).Text);
        Assert.True(engine.Logged("all in"));
    }

    /// <summary>
    /// The longer prefix has to win, or "SpriteAtlasMain" would be labelled Sprite. Neither the
    /// folder nor the middle of the name counts.
    /// </summary>
    [Theory]
    [InlineData("a/SpriteAtlasMain.asset", "SpriteAtlas")]
    [InlineData("a/SpriteMain.asset", "Sprite")]
    [InlineData("Font/MySprite.asset", "")]
    public void A_file_is_labelled_by_the_start_of_its_name(string path, string label) =>
        Assert.Equal(label, Commonfun.GetLabel(path));
}

/*
 * Checks the text, path, copy, delete and digest helpers of CommonFunction and Commonfun on real
 * files. Files are made by Create in a temporary folder, or written by the helpers into the
 * engine's DataFolder. Because Create writes each file's name as its content, a test can tell from
 * the text which file it is looking at.
 */
namespace Varnok.Tests;

public sealed class FileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so tests do not share a
    /// folder.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_saved_line_file_has_a_byte_order_mark_and_no_last_line_end()
    {
        using var engine = new TestEngine();
        Assert.Empty(CommonFunction.Static_ReadTxtFormCorvan("/list.txt"));

        CommonFunction.Static_SaveTxtFormCorvan("/list.txt", ["x", "a", ""]);

        // Lines are joined by CRLF with none added at the end, so the empty third line shows only
        // as the CRLF after "a". The direct reader drops that empty line again, while the routine
        // returns it.
        Assert.Equal("\uFEFFx\r\na\r\n"u8, File.ReadAllBytes(engine.DataFolder + "/list.txt"));
        Assert.Equal(["x", "a"], CommonFunction.Static_ReadTxtFormCorvan("/list.txt"));
        Assert.Equal(["x", "a", ""], Fetch("/list.txt"));
        Assert.Empty(Fetch("/missing.txt"));

        List<string> Fetch(string name)
        {
            List<string>? fetched = null;
            var owner = new SceneObject("reader").Transform;
            owner.StartRoutine(Commonfun.IEnumeratorLoadTxtFormCorvan(name, lines => fetched = lines));
            // The routine only advances when the engine steps, so the condition itself steps it.
            // The ten seconds are real time, not engine time.
            Assert.True(SpinWait.SpinUntil(() => Stepped() && fetched != null, TimeSpan.FromSeconds(10)));
            return fetched!;
        }

        bool Stepped()
        {
            engine.Step();
            return true;
        }
    }

    [Fact]
    public void Lines_and_dictionaries_are_printed_and_read_back()
    {
        // This overload keeps the file name as given and creates the missing folder, while the
        // dictionary overload below adds .txt and a header with the count.
        CommonFunction.Static_PrintTxt(folder["new/pairs"], ["a", "1", "a", "2", "b"]);
        Commonfun.Static_PrintTxt(folder["dump"], new() { ["k"] = "v" }, PrintKey: false, PrintValue: true);

        Assert.Equal("a\n1\na\n2\nb\n", File.ReadAllText(folder["new/pairs"]));
        // Lines are read in pairs of key and value: the first value of a repeated key wins, and a
        // last key without a value gets null.
        Assert.Equal(new() { ["a"] = "1", ["b"] = null }, Commonfun.Static_LoadTxtFromDic(folder["new/pairs"]));
        Assert.Equal("数据长度__[1]__\nv\n", File.ReadAllText(folder["dump.txt"]));
    }

    /// <summary>
    /// A backslash or a double slash ends the folder part, but a single slash does not. The name is
    /// what follows a backslash, and empty without one. The extension is cut at the dot even when
    /// the dot belongs to a folder: "a.b//c" becomes "a".
    /// </summary>
    [Theory]
    [InlineData("a/b/c.txt", "a//b//c.txt", "a/b/c.txt", "", "a/b/c")]
    [InlineData("a.b//c", "a.b//c", "a.b", "", "a")]
    [InlineData(@"a\b//c", "a//b//c", "a", "b//c", @"a\b//c")]
    public void Path_texts(string path, string doubled, string folderPart, string name, string withoutExtension)
    {
        Assert.Equal(doubled, CommonFunction.Static_ChangePath(path));
        Assert.Equal(folderPart, CommonFunction.Static_GetFolderByPaht(path));
        Assert.Equal(name, CommonFunction.Static_GetNameByPath(path));
        Assert.Equal(withoutExtension, CommonFunction.Static_WithOutExtension(path));
    }

    [Fact]
    public void Paths_are_walked_and_grouped_by_their_folders()
    {
        // The leading slash gives no empty entry, and the file name counts as the last one.
        Assert.Equal(["a", "b", "c.txt"], Commonfun.GetDirectoryList("/a/b/c.txt"));
        Assert.Equal(["a", ""], new[] { "a/b/c.txt", "c.txt" }.Select(Commonfun.GetFirstDirectory));
        Assert.Equal(["a/1", "a/3"], Commonfun.SortByFolder(Commonfun.PassMete(["a/1", "b/2", "a/1.meta", "a/3"]))["a"]);
    }

    [Fact]
    public void A_tree_is_collected_from_its_deepest_folder_up()
    {
        Create("sub/x.png", "x.png.meta", "y.jpg.bak");
        Dictionary<string, string>? all = null, metas = null, pictures = null;

        Commonfun.Static_LoadAllFile(folder.Path, ref all);
        Commonfun.Static_LoadFile(folder.Path, [".meta"], ref metas);
        Commonfun.Static_LoadPic(folder.Path, ref pictures, key: true);

        // Four entries are the three files and the folder "sub", which RemoveFolder takes out
        // again. The null dictionaries are created by the calls.
        Assert.Equal((4, 3, folder["sub/x.png"]), (all.Count, Commonfun.RemoveFolder(all).Count, all.Keys.First()));
        Assert.Equal(["x.png.meta"], metas.Values);
        // With key set, the file names become the keys. A picture is known by .png or .jpg within
        // its name, so y.jpg.bak counts, but .meta files do not.
        Assert.Equal(["x.png", "y.jpg.bak"], pictures.Keys);
    }

    [Fact]
    public void Copying_a_file_loses_neither_source_nor_target()
    {
        Create("a", "b");

        // Source and target are the same file under two spellings; deleting the target before
        // copying would lose it. The missing source on the next line must likewise fail before "b"
        // is touched.
        CommonFunction.Static_MoveFile(folder["a"], folder["./a"]);
        Assert.Throws<FileNotFoundException>(() => CommonFunction.Static_MoveFile(folder["missing"], folder["b"]));
        Assert.Equal(["a", "b"], Directory.GetFiles(folder.Path).Select(File.ReadAllText).Order());

        CommonFunction.Static_MoveFile(folder["a"], folder["new/a"]);
        Assert.False(Commonfun.Static_CompareFile(folder["b"], folder["new/a"]));
        CommonFunction.Static_MoveFile(folder["b"], folder["new/a"]);
        // The existing target has been overwritten, and the comparison also shows that the source
        // is still there.
        Assert.True(Commonfun.Static_CompareFile(folder["b"], folder["new/a"]));
    }

    [Theory]
    [InlineData(true, "tree/kept/web.config")]
    [InlineData(false)]
    public void Deleting_follows_no_link_out_of_the_folder(bool sparesConfig, params string[] left)
    {
        Create("outside/precious", "tree/a", "tree/gone/b", "tree/kept/web.config", "tree/kept/c");
        // One link lies directly in the tree and one inside a folder that is itself deleted, so
        // both the top level and the recursion are covered. On Windows, creating links needs a
        // special right or developer mode.
        Directory.CreateSymbolicLink(folder["tree/link"], folder["outside"]);
        Directory.CreateSymbolicLink(folder["tree/gone/link"], folder["outside"]);

        if (sparesConfig)
            Commonfun.DeleteDir(folder["tree"]);
        else
            Commonfun.Static_DeleteFolder(folder["tree"]);

        Assert.Equal(left, Directory.GetFiles(folder["tree"], "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        // The tree folder itself stays. Its direct entries are counted to show that links and
        // emptied folders are gone too, leaving only "kept" or nothing.
        Assert.Equal(left.Length, Directory.GetFileSystemEntries(folder["tree"]).Length);
        Assert.True(File.Exists(folder["outside/precious"]));
    }

    [Fact]
    public void Digests_are_lowercase_hex()
    {
        Create("abc");
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Commonfun.FileMD5(folder["abc"]));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Commonfun.StringMD5("abc"));
    }

    /// <summary>Creates files that hold their own names.</summary>
    void Create(params string[] names)
    {
        foreach (var name in names)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
            File.WriteAllText(folder[name], name);
        }
    }
}

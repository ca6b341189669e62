/*
 * Checks the path from an .xlsx workbook to a table class, its .meta file and a data asset, and on
 * to the values that the game reads from them. The larger tests write a workbook, run the table
 * command into Output, compile the result with a check and run that check under an engine that
 * loads the asset. Others call the converters directly to pin down single lines of output. Faulty
 * workbooks go through AssertRefused, which expects an error naming the cell and no output folder
 * at all. A sheet holds notes, field names and types in its first three rows, with records from
 * row 4.
 */
using Varnok.Editor;

namespace Varnok.Tests;

public class TableGeneratorTests : EditorTest
{
    /// <summary>
    /// Used both as a column heading, which ends up in a comment of the generated class, and as a
    /// cell value. Its line break would end that comment, and its quotes, braces and final
    /// backslash would upset a string or class copied unescaped.
    /// </summary>
    const string Hostile = "say \"hi\": #1\n\")] } class X { // \\";

    /// <summary>
    /// The least that a table needs: a note, the key field m_Id and its type int. Records added
    /// after it start in row 4.
    /// </summary>
    static readonly object?[][] KeyOnly = [["编号"], ["m_Id"], ["int"]];

    [Fact]
    public void A_workbook_becomes_a_table_from_which_the_game_reads_every_value()
    {
        // The last two types can be declared as fields but are not filled from cells: the long
        // stays 0 although its cell holds 5, and the dictionary stays null.
        object?[] types =
        [
            "int", "float", "string", "bool", "Vector2", "Vector3", "Vector4", "List<int>", "List<bool>", "List<float>",
            "List<string>", "List<Vector2>", "List<Vector3>", "List<Vector4>", "long", "Dictionary< string, int?[] >",
        ];
        object?[] names =
            ["m_Id", "f", "s", "b", "v2", "v3", "v4", "ints", "bools", "floats", "texts", "v2s", "v3s", "v4s", "unknown", "map"];
        object?[] full =
        [
            7, 1.5, Hostile, true, "1, 2,9", "1,,3", "1,2,3,-4.5", "1,-2", "1,0,2", "0.5,2",
            "a,\"b,c\",- d", "1,2,3", "1,2,3", "4", 5,
        ];
        // Id 7 comes twice, and the later, full record replaces the one with f = 9 while keeping
        // its place before 8. The row of empty texts makes no record. The third sheet has its
        // columns in another order, so they must be matched by name.
        TestWorkbook.Write(
            Folder["Loot.xlsx"],
            ("one", [["编号", Hostile], names, types, [7, 9], [8], full, ["", ""]]),
            ("empty", KeyOnly),
            ("three", [["", ""], ["s", "m_Id"], ["string", "int"], ["third", 1]]));

        Assert.Equal(0, Run("table", Folder["Loot.xlsx"]));

        // The guid depends on the table's name alone, so generating the table again keeps
        // references to it intact.
        Assert.Contains($"guid: {Commonfun.StringMD5("Loot")}\n", File.ReadAllText(Path.Combine(Output, "Loot.cs.meta")));
        // Vectors take missing parts as 0 and drop surplus ones: "1, 2,9" is (1, 2) and "1,,3" is
        // (1, 0, 3). In a bool list 1 is true, while 0 and 2 are false. Empty cells give empty
        // lists, not null. GetDic counts sheets from 1, and GetInfoById(1) is null because that id
        // stands in the third sheet, not the first.
        var check = Compile($$""""
            var row = LootInfo.GetInfoById(7);
            Assert.Equal(
                (1.5f, @"{{Hostile.Replace("\"", "\"\"")}}", true, 0L, null), (row.f, row.s, row.b, row.unknown, row.map));
            Assert.Equal((new Vector2(1, 2), new Vector3(1, 0, 3), new Vector4(1, 2, 3, -4.5f)), (row.v2, row.v3, row.v4));
            Assert.Equal([1, -2], row.ints);
            Assert.Equal([true, false, false], row.bools);
            Assert.Equal([0.5f, 2], row.floats);
            Assert.Equal(["a", "b,c", "- d"], row.texts);
            Assert.Equal([new(1, 2), new(3, 0)], row.v2s);
            Assert.Equal([new(1, 2, 3)], row.v3s);
            Assert.Equal([new(4, 0, 0, 0)], row.v4s);

            var blank = LootInfo.GetInfoById(8);
            Assert.Equal((0, "", false, Vector4.Zero), (blank.f, blank.s, blank.b, blank.v4));
            Assert.Equal(0, blank.ints.Count + blank.bools.Count + blank.floats.Count + blank.texts.Count + blank.v2s.Count);

            Assert.Equal([7, 8], LootInfo.GetAllInfo().Select(info => info.m_Id));
            Assert.Empty(LootInfo.GetDic(2));
            Assert.Equal("third", LootInfo.GetDic(3)[1].s);
            Assert.Null(LootInfo.GetInfoById(1));
            """", declarations: """static class ResourceId { public const string Loot = "Loot"; }""");
        using var engine = StartEngine(("Loot", "ScriptableObject"));
        check();
    }

    [Fact]
    public void Linked_tables_are_linked_saved_and_cloned()
    {
        object?[][] header =
        [
            ["编号", "武器", "对手", "招式", "数"],
            ["m_Id", "weapon", "rival", "moves", "counts"],
            ["int", "link_Sword", "link_Hero", "List <Vector2>", "List< int >"],
        ];
        TestWorkbook.Write(Folder["a.xlsx"], ("Sword", [["编号", "名"], ["m_Id", "name"], ["int", "string"], [3, "a: \"b\""]]));
        // The second sheet names just m_Id, yet its 99 and 1 arrive as weapon and rival: cells
        // beyond its headings go by the columns of the first sheet. It also repeats id 1, to show
        // which sheet is searched first.
        TestWorkbook.Write(
            Folder["b.xlsx"],
            ("Hero", [.. header, [1, 3, 0, "1,2.5", "4,5"]]), ("no. #2", [.. KeyOnly, [2, 99, 1], [1]]));

        Assert.Equal(0, Run("table", Folder["a.xlsx"], "--linked", "--name", "Sword"));
        Assert.Equal(0, Run("table", Folder["b.xlsx"], "--linked", "--name", "Hero"));

        Assert.Contains("    public List< int > counts;//数\n", File.ReadAllText(Path.Combine(Output, "Hero.cs")));
        // A link column becomes an id field and a reference, here weaponId and weapon. The
        // isReslove flags are static and outlive a restart of the engine, so each run resets them.
        // Linking runs if the loaded row has no weapon yet. Id 99 has no sword, so that reference
        // stays null, and Clone copies linked rows as well, which is why the two swords differ.
        var check = Compile("""
            (HeroInfo.isReslove, SwordInfo.isReslove) = (false, false);
            if (HeroInfo.GetInfoById(1).weapon == null)
                ExportLink.Linking();

            var (hero, copy) = (HeroInfo.GetInfoById(1), HeroInfo.Clone(HeroInfo.GetInfoById(2)));
            Assert.Equal((3, "a: \"b\"", new Vector2(1, 2.5f)), (hero.weaponId, hero.weapon.name, hero.moves.Single()));
            Assert.Equal([4, 5], hero.counts);
            Assert.Equal((99, null, 3), (copy.weaponId, copy.weapon, copy.rival.weapon.m_Id));
            Assert.NotSame(hero.weapon, copy.rival.weapon);
            Assert.Equal(0, HeroInfo.GetInfoBySheetId("no. #2", 1).weaponId);
            Assert.Single(HeroInfo.GetAllInfo());
            Assert.Null(HeroInfo.GetInfoById(5));
            """);
        using var engine = StartEngine(("Sword", "ScriptableObject"), ("Hero", "ScriptableObject"));
        check();

        // The command wrote Hero.asset directly into Output; finding a single file shows that
        // saving the links moved it rather than left a second copy.
        var saved = Assert.Single(Directory.GetFiles(Output, "Hero.asset", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(Output, "AbInside/ScriptableObject/Excel/Hero.asset"), saved);
        // An old time makes any later write visible. After the restart the saved links must load
        // as they are, so the check skips Linking and the time stays.
        File.SetLastWriteTimeUtc(saved, DateTime.UnixEpoch);
        engine.Restart();
        check();
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(saved));
    }

    [Fact]
    public void A_sheet_reads_as_a_spreadsheet_program_shows_it()
    {
        // Style numbers index cellXfs, not cellStyleXfs. The cell without a reference follows D1,
        // and F1 gives its stored result, not its formula. Dates come out in one fixed pattern
        // whatever their format. The d and y in the quoted " days" must not make I1 a date.
        // Bracketed units run past their usual limit: 1.25 days are 30 hours, and -0.0625 days are
        // -90 minutes. The phonetic text in rPh is left out.
        TestWorkbook.WriteShared(
            Folder["Shown.xlsx"],
            """
            <row r="1">
              <c r="A1" t="s"><v>0</v></c><c r="B1" t="s"><v>1</v></c><c r="C1" s="1"><v>45292.5</v></c>
              <c r="D1" s="2"><v>45292</v></c><c s="3"><v>1.25</v></c><c r="F1" t="str"><f>A1&amp;"!"</f><v>冰冻!</v></c>
              <c r="G1" t="s"><v>1</v></c><c r="H1" t="b"><v>1</v></c><c r="I1" s="4"><v>0.1</v></c>
              <c r="J1" s="5"><v>0.5</v></c><c r="K1" s="6"><v>0.125</v></c><c r="L1" s="7"><v>1.5</v></c>
              <c r="M1" s="8"><v>-0.0625</v></c>
            </row>
            """,
            """
            <si><t>冰冻</t></si>
            <si><r><t>a_x000D_</t></r><r><t xml:space="preserve"> b</t></r><rPh sb="0" eb="1"><t>ア</t></rPh></si>
            """,
            """
            <numFmts>
              <numFmt numFmtId="164" formatCode="yyyy/m/d h:mm"/><numFmt numFmtId="165" formatCode="[h]:mm:ss"/>
              <numFmt numFmtId="166" formatCode="0.0&quot; days&quot;"/><numFmt numFmtId="167" formatCode="0.0%"/>
              <numFmt numFmtId="168" formatCode="[h]:mm"/><numFmt numFmtId="169" formatCode="[mm]:ss"/>
            </numFmts>
            <cellStyleXfs><xf numFmtId="14"/></cellStyleXfs>
            <cellXfs>
              <xf numFmtId="0"/><xf numFmtId="164"/><xf numFmtId="14"/><xf numFmtId="165"/><xf numFmtId="166"/><xf numFmtId="9"/>
              <xf numFmtId="167"/><xf numFmtId="168"/><xf numFmtId="169"/>
            </cellXfs>
            """);

        Assert.Equal(
            [["冰冻", "a\r b", "2024-01-01 12:00:00", "2024-01-01 00:00:00", "30:00:00", "冰冻!", "a\r b", "TRUE", "0.1", "50%",
                "12.5%", "36:00", "-90:00"]],
            BuildCommonFunction.CorvanExcelToList(Folder["Shown.xlsx"]));
    }

    [Fact]
    public void A_sheet_costs_what_it_holds_however_far_apart_its_cells_stand()
    {
        (string, object)[] header = [("A1", "编号"), ("A2", "m_Id"), ("A3", "int"), ("A4", 1)];
        // This is the last cell of the .xlsx grid. Filling in all cells up to it would mean 16,384
        // columns times 1,048,576 rows, about 17 billion.
        TestWorkbook.WriteCells(Folder["Bad.xlsx"], [.. header, ("XFD1048576", "a note")]);
        AssertRefused("sheet 's', cell XFD1048576: it lies right of the table, whose header ends at column A.");

        TestWorkbook.WriteCells(Folder["Far.xlsx"], [.. header, ("A1048576", 5)]);
        Assert.Equal(0, Run("table", Folder["Far.xlsx"]));
        // The million empty rows between the two records leave no trace in the asset.
        Assert.EndsWith("  m_sheet1:\n  - m_Id: 1\n  - m_Id: 5", File.ReadAllText(Path.Combine(Output, "Far.asset")));
    }

    /// <summary>
    /// An int list is packed as hexadecimal, four bytes per number with the lowest first: 171 is
    /// AB000000 and -2 is FEFFFFFF. Text is quoted where YAML would misread it, so " #" needs
    /// quotes but "b#c" does not. An empty string list is "[]" while an empty bool list is blank. A
    /// link writes nothing here.
    /// </summary>
    [Theory]
    [InlineData("int", "x", "  - v: 0")]
    [InlineData("float", "0.25", "  - v: 0.25")]
    [InlineData("string", "冰冻 a:b#c -1", "  - v: 冰冻 a:b#c -1")]
    [InlineData("string", "a #b", "  - v: \"a #b\"")]
    [InlineData("Vector3", "1, 2", "  - v: {x: 1, y:  2, z: 0}")]
    [InlineData("Vector2", "[1,2}", "  - v: {x: \"[1\", y: \"2}\"}")]
    [InlineData("List<int>", "1,-2,171", "  - v: 01000000FEFFFFFFAB000000")]
    [InlineData("List<bool>", "", "  - v: ")]
    [InlineData("List<string>", "", "  - v: []")]
    [InlineData("List<Vector2>", "1,2,3", "  - v:", "    - {x: 1, y: 2}", "    - {x: 3, y: 0}")]
    [InlineData("link_Sword", "3")]
    public void A_cell_is_written_by_its_type(string type, string cell, params string[] lines) =>
        Assert.Equal(lines, BuildCommonFunction.LineToList(["v"], [type], [cell]));

    [Fact]
    public void Every_text_reads_back_as_itself()
    {
        // The fixed seed repeats the same texts on each run. They are up to four characters long,
        // drawn from those that YAML treats specially, and a length of 0 is possible, so an empty
        // text must keep its row too.
        var random = new Random(1);
        var texts = Enumerable.Range(0, 3000)
            .Select(_ => random.GetString("a1 \t\r\n\0\u0085\u00A0\u2028\uFEFF-?:,[]{}#&*!|>'\"%@`~\\=<.", random.Next(5)))
            .Append("null").Append("😀").ToList();
        List<List<string>> sheet = [[], ["m_name"], ["string"], .. texts.Select(text => new List<string> { text })];

        // The first call gives the head of the asset and the second its records; the reader needs
        // both joined as one text.
        var lines =
            BuildCommonFunction.WriteScriptableObject(nameof(PropInfo)).Concat(BuildCommonFunction.ResloveDataMul([sheet]));

        var table = (PropInfo)DataAssetReader.Read("PropInfo.asset", string.Join('\n', lines));
        Assert.Equal(texts, table.m_sheet1.Select(row => row.m_name));
    }

    /// <summary>
    /// The rows follow a note row, so they are rows 2, 3 and 4 of the sheet. Names that differ just
    /// in case clash, as m_Id and M_ID do. Where a type is well formed but unusable, the message
    /// goes on with the C# compiler's own reason, so these texts depend on its wording.
    /// </summary>
    [Theory]
    [InlineData("cell A3: a sheet starts with three rows", "m_Id")]
    [InlineData("cell B2: the field name \"x; int y\"", "m_Id|x; int y", "int|int")]
    [InlineData("cell B2: the field name \"class\"", "m_Id|class", "int|int")]
    [InlineData("cell B2: the field of 'M_ID' is there twice", "m_Id|M_ID", "int|int")]
    [InlineData("cell B3: \"int x; int\" is no type", "m_Id|y", "int|int x; int")]
    [InlineData("cell B3: \"Foo\" is no type that a field can have: The type or namespace name 'Foo' could not be found", "m_Id|y", "int|Foo")]
    [InlineData("cell B3: \"List<int, int>\" is no type that a field can have: Using the generic type 'List<T>' requires 1", "m_Id|y", "int|List<int, int>")]
    [InlineData("cell B3: \"Nullable<string>\" is no type that a field can have: The type 'string' must be a non-nullable value type", "m_Id|y", "int|Nullable<string>")]
    [InlineData("cell B3: \"Math\" is no type that a field can have: Cannot declare a variable of static type 'Math'.", "m_Id|y", "int|Math")]
    [InlineData("cell B3: \"List<Span<int>>\" is no type that a field can have", "m_Id|y", "int|List<Span<int>>")]
    [InlineData("cell B3: \"string?\" is no type that a field can have", "m_Id|y", "int|string?")]
    [InlineData("cell B2: the row class BadInfo has a member 'GetInfoById' already.", "m_Id|GetInfoById", "int|int")]
    [InlineData("cell B2: the row class BadInfo has a member 'ToString' already.", "m_Id|ToString", "int|string")]
    [InlineData("cell B2: the row class BadInfo has a member 'BadInfo' already.", "m_Id|BadInfo", "int|string")]
    [InlineData("cell B3: only a linked table", "m_Id|y", "int|link_Sword")]
    [InlineData("cell A2: a table needs a column 'm_Id'", "m_Id", "string")]
    [InlineData("cell B4: \"1,two\" is no Vector2", "m_Id|y", "int|Vector2", "1|1,two")]
    [InlineData("cell B4: \"yes\" is no bool", "m_Id|y", "int|bool", "1|yes")]
    public void A_faulty_sheet_is_refused_by_its_cell(string error, params string[] rows)
    {
        TestWorkbook.Write(Folder["Bad.xlsx"], ("表", [["注"], .. rows.Select(row => row.Split('|'))]));
        AssertRefused("sheet '表', " + error);
    }

    [Fact]
    public void A_type_nested_past_all_need_is_refused_before_it_can_exhaust_the_stack()
    {
        // A stack overflow cannot be caught in .NET and would end the whole test run, so the depth
        // has to be checked before anything recurses into the type.
        var type = string.Concat(Enumerable.Repeat("List<", 5_000)) + "int" + new string('>', 5_000);
        TestWorkbook.Write(Folder["Bad.xlsx"], ("表", [["注"], ["m_Id", "y"], ["int", type]]));
        AssertRefused($"sheet '表', cell B3: \"{type}\" is no type that a field can have: it nests deeper");
    }

    [Fact]
    public void A_link_may_not_be_named_like_a_member_of_its_row_class()
    {
        // The link's id field is its name plus "Id", so GetInfoBy becomes GetInfoById and meets
        // the lookup method.
        TestWorkbook.Write(Folder["Bad.xlsx"], ("表", [["注"], ["m_Id", "GetInfoBy"], ["int", "link_Bad"]]));
        AssertRefused("sheet '表', cell B2: the row class BadInfo has a member 'GetInfoById' already.", "--linked");
    }

    [Fact]
    public void Two_records_of_one_sheet_with_one_id_are_warned_of()
    {
        // After three heading rows the records stand in A4, A5 and A6. The id 1 in sheet b brings
        // no warning, since ids are compared within one sheet. The plain and the linked run each
        // warn once.
        TestWorkbook.Write(Folder["Twice.xlsx"], ("a", [.. KeyOnly, [1], [2], [1]]), ("b", [.. KeyOnly, [1]]));

        Assert.Equal(0, Run("table", Folder["Twice.xlsx"]));
        Assert.Equal(0, Run("table", Folder["Twice.xlsx"], "--linked", "--name", "Linked"));

        var warning = $"warning: {Folder["Twice.xlsx"]}: sheet 'a', cell A6: the id 1 is there twice, also in A4; "
            + "the later record stands.";
        Assert.Equal([warning, warning], Errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_later_sheet_may_have_no_column_that_the_row_class_lacks()
    {
        // The row class is built from the first sheet, so it has no field for "extra".
        TestWorkbook.Write(Folder["Bad.xlsx"], ("a", KeyOnly), ("b", [["注"], ["m_Id", "extra"], ["int", "int"]]));
        AssertRefused("sheet 'b', cell B2");
    }

    [Fact]
    public void A_missing_or_damaged_workbook_and_a_name_that_is_a_path_are_refused()
    {
        // Bad.xlsx has not been written yet, so this covers the missing file.
        AssertRefused("Could not find");

        TestWorkbook.Write(Folder["Bad.xlsx"], ("a", KeyOnly));
        AssertRefused("\"../Up\" is no identifier", "--name", "../Up");

        // A zip archive keeps its directory at the end, so the first 300 bytes alone cannot be
        // opened.
        File.WriteAllBytes(Folder["Bad.xlsx"], File.ReadAllBytes(Folder["Bad.xlsx"])[..300]);
        AssertRefused("This is no readable .xlsx workbook");
    }

    [Fact]
    public void A_number_cell_that_is_none_is_warned_of_and_written_as_zero()
    {
        // Unlike a malformed vector or bool, a bad number does not stop the command: it warns,
        // writes 0 and returns 0.
        TestWorkbook.Write(Folder["Odd.xlsx"], ("a", [.. KeyOnly, [1.5]]));

        Assert.Equal(0, Run("table", Folder["Odd.xlsx"]));

        Assert.Contains("sheet 'a', cell A4: \"1.5\" is no int", Errors.ToString());
        Assert.EndsWith("  m_sheet1:\n  - m_Id: 0", File.ReadAllText(Path.Combine(Output, "Odd.asset")));
    }

    [Fact]
    public void When_one_file_cannot_be_written_none_is()
    {
        TestWorkbook.Write(Folder["Odd.xlsx"], ("a", KeyOnly));
        // A folder with the asset's name blocks that one file. The source and .meta files must
        // then be missing too, along with any drafts.
        Directory.CreateDirectory(Path.Combine(Output, "Odd.asset"));

        Assert.Equal(1, Run("table", Folder["Odd.xlsx"]));
        Assert.Empty(Directory.GetFiles(Output));
    }

    [Fact]
    public void A_link_planted_at_the_name_of_a_draft_is_not_written_through()
    {
        TestWorkbook.Write(Folder["Odd.xlsx"], ("a", KeyOnly));
        File.WriteAllText(Folder["outside.txt"], "kept");
        Directory.CreateDirectory(Output);
        // Files are first written under a draft name. If the link there were followed, the table
        // would overwrite the text outside the folder.
        File.CreateSymbolicLink(Path.Combine(Output, "Odd.asset.draft"), Folder["outside.txt"]);

        Assert.Equal(0, Run("table", Folder["Odd.xlsx"]));

        Assert.Equal("kept", File.ReadAllText(Folder["outside.txt"]));
        Assert.Equal(["Odd.asset", "Odd.cs", "Odd.cs.meta"], Directory.GetFileSystemEntries(Output).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Saving_a_data_asset_deletes_no_older_copy_through_a_linked_folder()
    {
        Directory.CreateDirectory(Folder["outside"]);
        File.WriteAllText(Folder["outside/Loot.asset"], "kept");
        Directory.CreateDirectory(Output);
        // Saving removes older assets of the same name from other folders below Output. The search
        // must not enter this link, or it would delete the file outside.
        Directory.CreateSymbolicLink(Path.Combine(Output, "shared"), Folder["outside"]);
        File.WriteAllText(Path.Combine(Output, "Loot.asset"), "older");
        using var engine = StartEngine();

        DataAssetFiles.Replace(new PropInfo(), "Assets/new/Loot.asset");

        Assert.Equal("kept", File.ReadAllText(Folder["outside/Loot.asset"]));
        Assert.False(File.Exists(Path.Combine(Output, "Loot.asset")));
        Assert.True(File.Exists(Path.Combine(Output, "new/Loot.asset")));
    }

    void AssertRefused(string error, params string[] options)
    {
        // Errors gathers the messages of all runs in a test, and StartsWith looks at the first, so
        // earlier ones are cleared.
        Errors.GetStringBuilder().Clear();
        Assert.Equal(1, Run(["table", Folder["Bad.xlsx"], .. options]));
        Assert.StartsWith($"error: {Folder["Bad.xlsx"]}: {error}", Errors.ToString());
        // Holds if nothing in the test has created the folder yet, so call this before any run
        // that succeeds.
        Assert.False(Directory.Exists(Output));
    }
}

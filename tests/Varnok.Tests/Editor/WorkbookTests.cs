/*
 * Runs the table and properties commands on workbooks and compares exit codes, messages and
 * generated output. The workbooks are either stored files, found through Written, or faulty ones
 * that a test builds in its own folder with TestWorkbook. An exit code of 0 goes with written
 * output, even beside a warning; 1 goes with an error that names the file and, where the fault has
 * a place, the sheet and the row or cell. The tests that compile generated code first prepare a
 * check, then start the engine, then run the check.
 */
using System.IO.Compression;
using System.Text;

namespace Varnok.Tests;

/// <summary>Workbooks as other programs write them, and as a file that means harm or has come to harm can be.</summary>
public sealed class WorkbookTests : EditorTest
{
    // What the format allows: the characters of a cell, the rows of a sheet.
    const int CellCharacters = 32_767, SheetRows = 1 << 20;

    /// <summary>
    /// The workbooks are looked up beside the running tests, so they have to be copied to the build
    /// output with their folders.
    /// </summary>
    static string Written(string name) => Path.Combine(AppContext.BaseDirectory, "Editor", "Workbooks", name);

    [Fact]
    public void A_table_written_by_another_spreadsheet_program_reads_as_that_program_shows_it()
    {
        Assert.Equal(0, Run("table", Written("Items.xlsx")));

        // The closing quotes set the margin of the literal, so the two spaces before m_sheet1
        // belong to the expected text. Line endings are normalised because the literal takes on
        // those of the source file, while the asset is expected to use \n.
        Assert.Contains(
            """
              m_sheet1:
              - m_Id: 1
                m_name: 冰冻
                m_speed: 0.25
                m_isOn: TRUE
                m_pos: {x: 1, y: 2.5, z: -3}
                m_ids: 0100000002000000AB000000
                m_total: 10
                m_rate: 50%
                m_time: 36:00
                m_day: 2024-01-31 00:00:00
                m_answer: FALSE
              - m_Id: 2
                m_name: "a, \"b\" #c"
                m_speed: -1.5
                m_isOn: FALSE
            """.ReplaceLineEndings("\n"),
            File.ReadAllText(Path.Combine(Output, "Items.asset")));
        // Compile gives back a delegate and does not run the assertion; that happens at check(),
        // once the engine has been started with the Items asset.
        var check = Compile("""
            Assert.Equal((true, false, 10), (ItemsInfo.GetInfoById(1).m_isOn, ItemsInfo.GetInfoById(2).m_isOn, ItemsInfo.GetInfoById(1).m_total));
            """, declarations: """static class ResourceId { public const string Items = "Items"; }""");
        using var engine = StartEngine(("Items", "ScriptableObject"));
        check();
    }

    [Fact]
    public void Saved_properties_written_by_another_spreadsheet_program_leave_out_the_row_of_a_vector_and_say_so()
    {
        Assert.Equal(0, Run("properties", Written("Saved.xlsx")));

        // The exit code stays 0 although a row is skipped, and the comparison with the whole error
        // output shows that nothing else was reported. The check below proves that the other rows
        // were still written.
        Assert.Equal(
            $"warning: {Written("Saved.xlsx")}: sheet '存档', cell B4: \"Vector3\" is no type of a saved property (float, int, "
                + "string or bool); the row writes nothing.",
            Errors.ToString().Trim());
        var check = Compile("Assert.Equal((3, 0.5f, true), (LocalData.Lives, LocalData.Speed, LocalData.IsNew));");
        using var engine = StartEngine();
        check();
    }

    /// <summary>
    /// Each pair is a stored file and the end of its message; the test puts "error:" and the path
    /// in front. A bad cell is reported by its place, a wrong format for the file as a whole.
    /// </summary>
    public static TheoryData<string, string> Refusals() => new()
    {
        { "Faulty.xlsx", "sheet '坏', cell B4: its formula gives the error #DIV/0!, which is no value to write." },
        { "Saved.xls", "It is a workbook in the old binary format (.xls). Save it as an .xlsx workbook." },
        { "Saved.ods", "It is an OpenDocument spreadsheet. Save it as an .xlsx workbook." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_workbook_of_another_program_that_cannot_be_read_says_what_to_do(string workbook, string error)
    {
        Assert.Equal(1, Run("table", Written(workbook)));
        Assert.Equal($"error: {Written(workbook)}: {error}", Errors.ToString().Trim());
    }

    [Fact]
    public void An_encrypted_workbook_is_named_so()
    {
        // Such a file is a compound file whose package is kept encrypted in a stream of this name.
        byte[] compound = [0xD0, 0xCF, 0x11, 0xE0, 0xA1, 0xB1, 0x1A, 0xE1, .. new byte[1024], .. Encoding.Unicode.GetBytes("EncryptedPackage")];
        // The name is in UTF-16, as compound files store their stream names. No directory is built
        // around it, so recognition here rests on the signature and the name alone.
        File.WriteAllBytes(Folder["Locked.xlsx"], compound);

        Assert.Equal(1, Run("table", Folder["Locked.xlsx"]));
        Assert.EndsWith("It is a workbook protected by a password. Save it without one, as an .xlsx workbook.", Errors.ToString().Trim());
    }

    /// <summary>
    /// One character over the limit, 32,768, is the shortest text that must be refused. The cases
    /// below write {long} for it, because attribute arguments have to be constants.
    /// </summary>
    static readonly string Long = new('长', CellCharacters + 1);

    /// <summary>
    /// The cells go into row 4, the first below the header. In the first case the value 1 picks the
    /// second shared string, which is the long one; index 0 belongs to the header. The fourth case
    /// closes the row and opens another row 4 itself.
    /// </summary>
    [Theory]
    [InlineData("cell A4: its text is longer than the 32767 characters", "<c r='A4' t='s'><v>1</v></c>")]
    [InlineData("cell B4: its text is longer than the 32767 characters", "<c r='A4'><v>1</v></c><c r='B4' t='inlineStr'><is><t>{long}</t></is></c>")]
    [InlineData("cell A4: it comes after A4; each cell stands once, in order.", "<c r='A4'><v>1</v></c><c r='A4'><v>2</v></c>")]
    [InlineData("row 4: it comes after row 4; each row stands once, in order.", "<c r='A4'><v>1</v></c></row><row r='4'><c r='B4'><v>2</v></c>")]
    [InlineData("cell A6: it stands inside row 4.", "<c r='A6'><v>1</v></c>")]
    [InlineData("cell A4: its formula gives the error #N/A", "<c r='A4' t='e'><f>NA()</f><v>#N/A</v></c>")]
    public void A_cell_that_would_be_lost_or_has_no_value_is_refused_by_its_place(string error, string cells)
    {
        WriteSheet(Folder["Bad.xlsx"], $"{Header}<row r='4'>{cells.Replace("{long}", Long)}</row>", $"<si><t>注</t></si><si><t>{Long}</t></si>");

        Assert.Equal(1, Run("table", Folder["Bad.xlsx"]));
        Assert.StartsWith($"error: {Folder["Bad.xlsx"]}: sheet 's', {error}", Errors.ToString());
    }

    [Fact]
    public void Rows_that_do_not_say_their_number_end_at_the_last_row_of_a_sheet()
    {
        // The header fills rows 1 to 3 and the loop adds 1,048,572 unnumbered rows, which ends at
        // row 1,048,575. The next row is therefore the last that fits.
        var rows = new StringBuilder(Header);
        for (var row = 3; row < SheetRows - 1; row++)
            rows.Append("<row/>");
        WriteSheet(Folder["Long.xlsx"], rows + "<row><c><v>1</v></c></row>", "");
        Assert.Equal(0, Run("table", Folder["Long.xlsx"]));

        // The extra empty row takes number 1,048,576, so the cell lands one row past the end. The
        // builder was not changed by the first concatenation and can be used again.
        WriteSheet(Folder["Bad.xlsx"], rows + "<row/><row><c><v>1</v></c></row>", "");
        Assert.Equal(1, Run("table", Folder["Bad.xlsx"]));
        Assert.Contains("sheet 's': it has more rows than the 1048576 that a sheet holds.", Errors.ToString());
    }

    [Fact]
    public void A_part_that_inflates_past_all_need_is_refused_before_it_is_read()
    {
        // A valid workbook comes first, so that the content types and relationships already name
        // the part that is swapped below.
        WriteSheet(Folder["Bad.xlsx"], Header, "");
        // The changed archive is written when it is disposed, so this block has to end before the
        // command runs.
        using (var zip = ZipFile.Open(Folder["Bad.xlsx"], ZipArchiveMode.Update))
        {
            // CreateEntry does not replace an entry of the same name but adds a second one, so the
            // old one must go first.
            zip.GetEntry("xl/sharedStrings.xml")!.Delete();
            using var texts = zip.CreateEntry("xl/sharedStrings.xml").Open();
            texts.Write("<sst xmlns='http://schemas.openxmlformats.org/spreadsheetml/2006/main'>"u8);
            var many = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("<si><t>a</t></si>", 1 << 16)));
            // A chunk is 17 bytes times 65,536, or 1,114,112 bytes. The loop stops once the total
            // is above 64 MiB, after 61 chunks, while the repeated text keeps the file on disk
            // small.
            for (long written = 0; written <= (64L << 20); written += many.Length)
                texts.Write(many);
            texts.Write("</sst>"u8);
        }

        Assert.Equal(1, Run("table", Folder["Bad.xlsx"]));
        Assert.Equal(
            $"error: {Folder["Bad.xlsx"]}: Its part xl/sharedStrings.xml inflates to more than 64 MiB, more than a workbook of tables needs.",
            Errors.ToString().Trim());
    }

    [Fact]
    public void A_header_below_an_empty_row_is_told_where_it_must_stand()
    {
        // The empty array becomes a row 1 without cells, which moves the three header rows to rows
        // 2 to 4.
        TestWorkbook.Write(Folder["Bad.xlsx"], ("表", [[], ["编号"], ["m_Id"], ["int"]]));

        Assert.Equal(1, Run("table", Folder["Bad.xlsx"]));
        Assert.StartsWith($"error: {Folder["Bad.xlsx"]}: sheet '表', cell A1: row 1 is empty, but the header stands in the first three rows",
            Errors.ToString());
    }

    // The three header rows of a table with an id and a name.
    const string Header = "<row r='1'><c r='A1' t='s'><v>0</v></c></row>"
        + "<row r='2'><c r='A2' t='inlineStr'><is><t>m_Id</t></is></c><c r='B2' t='inlineStr'><is><t>m_name</t></is></c></row>"
        + "<row r='3'><c r='A3' t='inlineStr'><is><t>int</t></is></c><c r='B3' t='inlineStr'><is><t>string</t></is></c></row>";

    /// <summary>
    /// Cell A1 of the header refers to shared string 0, so the list needs at least one text. A test
    /// that brings its own texts must put the one for A1 first.
    /// </summary>
    static void WriteSheet(string path, string rows, string texts) =>
        TestWorkbook.WriteShared(path, rows, texts == "" ? "<si><t>注</t></si>" : texts, "");
}

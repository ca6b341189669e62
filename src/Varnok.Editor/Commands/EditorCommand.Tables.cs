/*
 * Builds the two commands that turn a workbook into generated sources: "table" writes a class, its
 * meta file and its data, and "properties" writes a part of LocalData. Each hands Generator a
 * function that reads the workbook and returns files in memory. Generator writes them afterwards,
 * so what these functions look up in the --out folder is its state before the run.
 */
using System.CommandLine;

namespace Varnok.Editor;

public static partial class EditorCommand
{
    static Command TableCommand()
    {
        var workbook = WorkbookArgument("Each sheet has a row each of comments, field names and types, then the records.");
        var name = new Option<string>("--name") { Description = "The table's name; the workbook's by default.", HelpName = "T" };
        var linked = new Option<bool>("--linked")
        {
            Description = "Key the sheets by name and allow link_<Table> columns. Also write ExportLink.cs, "
                + "whose Linking() links every linked table whose class is in DIR.",
        };
        const string Description = "Write a table's class (T.cs, T.cs.meta) and data (T.asset), and with --linked "
            + "the driver ExportLink.cs. The game needs a row T in Resource.asset and, unless the table is linked, a "
            + "constant ResourceId.T.";

        var command = Generator("table", Description, workbook, line =>
        {
            var path = line.GetRequiredValue(workbook);
            // Without --name, Items.xlsx gives the table Items.
            var (sheets, table) = (Workbook.Read(path), line.GetValue(name) ?? Path.GetFileNameWithoutExtension(path));

            // A linked table reads every sheet by the columns of the first.
            var width = sheets[0].Width;
            if (line.GetValue(linked))
                sheets = sheets.ConvertAll(sheet => sheet.Widened(width));
            // Warnings go to the error stream but stop nothing: the files are still made, and the
            // exit code does not change.
            foreach (var warning in TableCheck.Run(sheets, table, line.GetValue(linked)))
                line.InvocationConfiguration.Error.WriteLine($"warning: {path}: {warning}");
            var files = TableFiles(table, sheets, line.GetValue(linked));
            return line.GetValue(linked) ? [.. files, LinkDriver(line.GetRequiredValue<string>("--out"), table)] : files;
        });
        command.Add(name);
        command.Add(linked);
        return command;
    }

    /// <summary>
    /// The class is written from the first sheet's rows and the number of sheets, while the asset
    /// takes the rows of all sheets. Both must come from the same branch, linked or plain.
    /// </summary>
    static OutputFile[] TableFiles(string table, List<Sheet> sheets, bool isLinked)
    {
        var rows = sheets.ConvertAll(sheet => sheet.Rows);
        var source = isLinked
            ? Commonfun.WriteCSScript(rows[0], table, rows.Count)
            : BuildCommonFunction.WriteCSScript(rows[0], table, rows.Count);
        var asset = isLinked
            ? LinkedTableAsset.Write(table, sheets.ConvertAll(sheet => sheet.Name), rows)
            : [.. BuildCommonFunction.WriteScriptableObject(table), .. BuildCommonFunction.ResloveDataMul(rows)];
        var meta = BuildCommonFunction.WriteCSScriptMeta(table);
        return [new($"{table}.cs", source), new($"{table}.cs.meta", meta), new($"{table}.asset", asset)];
    }

    /// <summary>The class that links the table and every other linked table whose class is in the folder.</summary>
    static OutputFile LinkDriver(string folder, string table)
    {
        // A folder that does not exist yet counts as empty. The name is tested first, so
        // IsSourceOf gets only files whose name is an identifier.
        var others = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.cs").Where(file =>
                Path.GetFileNameWithoutExtension(file) is var name && SourceText.IsIdentifier(name)
                && LinkedTableSource.IsSourceOf(file, name))
            : [];
        // The table is appended because its class may not be in the folder yet; Distinct drops the
        // double when an earlier run left it there.
        var tables = others.Select(Path.GetFileNameWithoutExtension).OfType<string>().Append(table).Distinct();
        // Ordinal sorting keeps the driver's text independent of the order in which the folder
        // lists its files.
        return new("ExportLink.cs", Commonfun.WriteLinkCS([.. tables.Order(StringComparer.Ordinal)]));
    }

    static Command PropertiesCommand()
    {
        var workbook = WorkbookArgument("Each row of its first sheet has a name, a type, a default and a comment; "
            + "rows above the first may be headings.");
        const string Description = "Write saved properties, as a part of LocalData (LocalData.W.cs, after the workbook W). "
            + "Its properties may keep the names that the part it writes over gave LocalData.";
        return Generator("properties", Description, workbook, line =>
        {
            var path = line.GetRequiredValue(workbook);
            var sheet = Workbook.Read(path)[0];
            var file = $"LocalData.{Path.GetFileNameWithoutExtension(path)}.cs";
            // Must be read before Generator replaces this very file: Save.xlsx reads
            // LocalData.Save.cs here and writes it anew later.
            var earlier = PropertyScripts.PropertiesIn(Path.Combine(line.GetRequiredValue<string>("--out"), file));
            void Skipped(int row, int column, string what) => line.InvocationConfiguration.Error.WriteLine(
                $"warning: {path}: sheet '{sheet.Name}', cell {sheet.CellName(row, column)}: {what}");
            var source = sheet.Named(() => Commonfun.WriteLocalData(sheet.Columns(PropertyScripts.Cells), earlier, Skipped));
            return [new(file, source)];
        });
    }
}

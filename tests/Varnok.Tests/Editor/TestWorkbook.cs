/*
 * Builds small .xlsx packages for tests: a zip archive with a content-type list, relationship
 * parts, a workbook part and one worksheet part per sheet. Write, WriteCells and WriteShared turn
 * their input into row elements and hand them to WritePackage, which names the parts and saves
 * them. The first two store texts inside the cells, while WriteShared passes raw XML through and
 * adds the shared strings and styles as parts of their own. Order, duplicates and places of cells
 * are not checked here, so a test can write a faulty sheet on purpose.
 */
using System.IO.Compression;
using System.Xml.Linq;

namespace Varnok.Tests;

/// <summary>Writes .xlsx files whose cells are texts, numbers or booleans; null leaves a cell out.</summary>
static class TestWorkbook
{
    const string Media = "application/vnd.openxmlformats-";
    const string Schemas = "http://schemas.openxmlformats.org/";

    static readonly XNamespace Main = Schemas + "spreadsheetml/2006/main";
    static readonly XNamespace Package = Schemas + "package/2006/relationships";
    static readonly XNamespace Document = Schemas + "officeDocument/2006/relationships";
    static readonly XNamespace Types = Schemas + "package/2006/content-types";

    /// <summary>
    /// A row's position in the array gives its number, so an empty inner array still writes a row
    /// without cells and pushes the later rows down.
    /// </summary>
    public static void Write(string path, params (string Name, object?[][] Rows)[] sheets) =>
        WritePackage(path, [.. sheets.Select(sheet => (sheet.Name, sheet.Rows.Select(Row)))]);

    /// <summary>A workbook of one sheet whose cells stand at places such as "XFD1048576".</summary>
    public static void WriteCells(string path, params (string Place, object Value)[] cells) => WritePackage(path,
    [
        ("s", cells.GroupBy(cell => int.Parse(cell.Place.TrimStart([.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"]))).Select(row =>
            new XElement(Main + "row", new XAttribute("r", row.Key), row.Select(cell => Cell(cell.Place, cell.Value))))),
    ]);

    /// <summary>
    /// A workbook of one sheet, written as a spreadsheet program writes one: rows of cells that name their texts and
    /// styles by index, given in XML without the namespace.
    /// </summary>
    public static void WriteShared(string path, string rows, string texts, string styles) => WritePackage(
        path,
        [("s", Parsed($"<sheetData>{rows}</sheetData>").Elements())],
        ("sharedStrings", Parsed($"<sst>{texts}</sst>")),
        ("styles", Parsed($"<styleSheet>{styles}</styleSheet>")));

    /// <summary>
    /// A sheet's index ties its names together: the first sheet is sheet0.xml with relationship id
    /// s0 and sheetId 1. A part's Kind serves as file name, relationship id and end of both type
    /// names, so these must change together.
    /// </summary>
    static void WritePackage(
        string path, List<(string Name, IEnumerable<XElement> Rows)> sheets, params (string Kind, XElement Root)[] parts)
    {
        // Create mode throws when the path already exists, so a test needs a fresh name for each
        // workbook.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        Add("[Content_Types].xml", new(Types + "Types",
            Element(Types + "Default", ("Extension", "rels"), ("ContentType", Media + "package.relationships+xml")),
            sheets.Select((_, i) => Part($"/xl/sheet{i}.xml", "worksheet")),
            parts.Select(part => Part($"/xl/{part.Kind}.xml", part.Kind)),
            Part("/xl/workbook.xml", "sheet.main")));
        Add("_rels/.rels", new(Package + "Relationships", Relation("book", "officeDocument", "xl/workbook.xml")));
        Add("xl/_rels/workbook.xml.rels", new(Package + "Relationships",
            sheets.Select((_, i) => Relation($"s{i}", "worksheet", $"sheet{i}.xml")),
            parts.Select(part => Relation(part.Kind, part.Kind, $"{part.Kind}.xml"))));
        Add("xl/workbook.xml", new(Main + "workbook", new XElement(Main + "sheets",
            sheets.Select((sheet, i) =>
                Element(Main + "sheet", ("name", sheet.Name), ("sheetId", i + 1), (Document + "id", $"s{i}"))))));
        foreach (var (i, sheet) in sheets.Index())
            Add($"xl/sheet{i}.xml", new(Main + "worksheet", new XElement(Main + "sheetData", sheet.Rows)));
        foreach (var (kind, root) in parts)
            Add($"xl/{kind}.xml", root);

        void Add(string name, XElement root)
        {
            // An archive in Create mode writes one entry at a time, so this stream must be closed
            // before the next Add.
            using var entry = zip.CreateEntry(name).Open();
            root.Save(entry, SaveOptions.DisableFormatting);
        }
    }

    /// <summary>The XML in the spreadsheet's namespace.</summary>
    static XElement Parsed(string xml)
    {
        // Without this option a text made of spaces alone would be dropped.
        var root = XElement.Parse(xml, LoadOptions.PreserveWhitespace);
        // Attributes keep their names, since the format's own attributes, such as r and t, stand
        // in no namespace.
        foreach (var element in root.DescendantsAndSelf())
            element.Name = Main + element.Name.LocalName;
        return root;
    }

    /// <summary>
    /// Both indexes count from zero: column 1 of row 3 becomes B4. A null yields no element but
    /// still uses up its column. The letter arithmetic covers A to Z, so a row holds at most 26
    /// cells.
    /// </summary>
    static XElement Row(object?[] cells, int row) => new(Main + "row", new XAttribute("r", row + 1),
        cells.Select((value, column) => value == null ? null : Cell($"{(char)('A' + column)}{row + 1}", value)));

    /// <summary>
    /// Booleans are stored as 1 or 0. XElement writes a double in XML's culture-independent form,
    /// so 2.5 keeps its point on any machine.
    /// </summary>
    static XElement Cell(string place, object value) => new(Main + "c",
        new XAttribute("r", place),
        new XAttribute("t", value switch { string => "inlineStr", bool => "b", _ => "n" }),
        value is string text
            ? new XElement(Main + "is", new XElement(Main + "t", new XAttribute(XNamespace.Xml + "space", "preserve"), text))
            : new XElement(Main + "v", value is bool flag ? Convert.ToInt32(flag) : value));

    /// <summary>
    /// Part names start at the package root with a slash, whereas the targets given to Relation are
    /// relative to the folder of the part that refers to them.
    /// </summary>
    static XElement Part(string name, string kind) => Element(
        Types + "Override", ("PartName", name), ("ContentType", $"{Media}officedocument.spreadsheetml.{kind}+xml"));

    static XElement Relation(string id, string kind, string target) =>
        Element(Package + "Relationship", ("Id", id), ("Type", $"{Document}/{kind}"), ("Target", target));

    static XElement Element(XName name, params (XName Name, object Value)[] attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}

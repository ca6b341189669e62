global using Rows = System.Collections.Generic.List<System.Collections.Generic.List<string>>;
using System.IO.Compression;
using System.Xml;

namespace Varnok.Editor;

/// <summary>
/// Reads an .xlsx file as texts that are the same under every system language. Only the cells that hold something are
/// kept, so a sheet costs what it holds, however far apart its cells stand.
/// </summary>
static class Workbook
{
    /// <exception cref="InvalidDataException">The file is no workbook.</exception>
    public static List<Sheet> Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        List<Sheet> sheets;
        try
        {
            using var zip = new ZipArchive(file, ZipArchiveMode.Read);
            sheets = ReadSheets(new Package(zip));
        }
        catch (Exception damage)
        {
            // Damage surfaces as the error of whichever layer meets it first: zip, XML or the reading of a cell.
            throw new InvalidDataException($"This is no readable .xlsx workbook ({damage.Message})", damage);
        }
        return sheets is [] ? throw new InvalidDataException("It has no sheet.") : sheets;
    }

    static List<Sheet> ReadSheets(Package package)
    {
        var book = package.Relations("").Single(relation => relation.Kind == "officeDocument").Target;
        var relations = package.Relations(book);
        string? Related(string kind) => relations.Find(relation => relation.Kind == kind)?.Target;

        var texts = Related("sharedStrings") is { } shared ? SharedTexts(package.Open(shared)) : [];
        var formats = Related("styles") is { } styles ? NumberFormats.Read(package.Open(styles)) : [];
        var (names, date1904) = SheetsOf(package.Open(book));
        var cells = new CellTexts(texts, formats, date1904);

        // Chart sheets hold no cells.
        return
        [
            .. from sheet in names
               let relation = relations.Single(relation => relation.Id == sheet.Id)
               where relation.Kind == "worksheet"
               select new Sheet(sheet.Name, ReadCells(package.Open(relation.Target), cells)),
        ];
    }

    /// <summary>The names and relation ids of the sheets in workbook order, and whether its days count from 1904.</summary>
    static (List<(string Name, string Id)> Sheets, bool Date1904) SheetsOf(XmlReader reader)
    {
        using var _ = reader;
        List<(string, string)> sheets = [];
        var date1904 = false;
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "workbookPr" })
                date1904 = reader.GetAttribute("date1904") is "1" or "true";
            else if (reader is { NodeType: XmlNodeType.Element, LocalName: "sheet" })
                sheets.Add((Package.Attribute(reader, "name"), Package.RelationId(reader)));
        }
        return (sheets, date1904);
    }

    static List<string> SharedTexts(XmlReader reader)
    {
        using var _ = reader;
        List<string> texts = [];
        while (Package.ToNext(reader, "si"))
            texts.Add(TextOf(reader));
        return texts;
    }

    /// <summary>
    /// The text of the element at the reader: its runs, joined, without the readings that annotate them. The reader
    /// stays on the element's last node.
    /// </summary>
    static string TextOf(XmlReader reader)
    {
        if (reader.IsEmptyElement)
            return "";

        var text = new System.Text.StringBuilder();
        var (depth, reading) = (reader.Depth, false);
        reader.Read();
        while (reader.Depth > depth)
        {
            if (reader is { LocalName: "rPh", IsEmptyElement: false })
                reading = reader.NodeType == XmlNodeType.Element;
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "t" } && !reading)
                text.Append(reader.ReadElementContentAsString());
            else
                reader.Read();
        }
        return CellTexts.Unescaped(text.ToString());
    }

    static SortedDictionary<int, SortedDictionary<int, string>> ReadCells(XmlReader reader, CellTexts texts)
    {
        using var _ = reader;
        SortedDictionary<int, SortedDictionary<int, string>> rows = [];
        if (!Package.ToNext(reader, "sheetData") || reader.IsEmptyElement)
            return rows;

        var (depth, row, column) = (reader.Depth, -1, -1);
        while (reader.Read() && reader.Depth > depth)
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "row" })
                (row, column) = (reader.GetAttribute("r") is { } number ? CellPlace.Row(number) : row + 1, -1);
            else if (reader is { NodeType: XmlNodeType.Element, LocalName: "c" })
            {
                (row, column) = reader.GetAttribute("r") is { } place ? CellPlace.Parse(place) : (Math.Max(row, 0), column + 1);
                if (CellText(reader, texts) is not "" and var text)
                {
                    if (!rows.TryGetValue(row, out var cells))
                        rows[row] = cells = [];
                    cells[column] = text;
                }
            }
        }
        return rows;
    }

    static string CellText(XmlReader reader, CellTexts texts)
    {
        var (kind, style) = (reader.GetAttribute("t"), reader.GetAttribute("s"));
        string? value = null, inline = null;
        if (!reader.IsEmptyElement)
        {
            var depth = reader.Depth;
            reader.Read();
            while (reader.Depth > depth)
            {
                if (reader is { NodeType: XmlNodeType.Element, LocalName: "v" })
                    value = reader.ReadElementContentAsString();
                else
                {
                    if (reader is { NodeType: XmlNodeType.Element, LocalName: "is" })
                        inline = TextOf(reader);
                    reader.Read();
                }
            }
        }
        return kind == "inlineStr" ? inline ?? "" : texts.Of(kind, value, style);
    }

    /// <summary>The parts of a workbook's file, which name each other by relations.</summary>
    sealed class Package(ZipArchive zip)
    {
        static readonly XmlReaderSettings Settings = new()
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };

        readonly Dictionary<string, ZipArchiveEntry> parts =
            zip.Entries.ToDictionary(entry => entry.FullName, StringComparer.OrdinalIgnoreCase);

        public sealed record Relation(string Id, string Kind, string Target);

        /// <summary>The parts that a part refers to, with the paths of their entries.</summary>
        public List<Relation> Relations(string part)
        {
            var folder = part[..(part.LastIndexOf('/') + 1)];
            var entry = $"{folder}_rels/{part[folder.Length..]}.rels";
            if (!parts.ContainsKey(entry))
                return [];

            using var reader = Open(entry);
            List<Relation> relations = [];
            while (ToNext(reader, "Relationship"))
            {
                if (reader.GetAttribute("TargetMode") == "External")
                    continue;

                var (kind, target) = (Attribute(reader, "Type"), Attribute(reader, "Target"));
                relations.Add(new(Attribute(reader, "Id"), kind[(kind.LastIndexOf('/') + 1)..], PartName(folder, target)));
            }
            return relations;
        }

        /// <summary>A part's name from the package's root; a target is named from there, or else from the folder given.</summary>
        static string PartName(string folder, string target)
        {
            List<string> names = [];
            foreach (var name in ((target.StartsWith('/') ? "" : folder) + target).Split('/'))
            {
                if (name == ".." && names.Count > 0)
                    names.RemoveAt(names.Count - 1);
                else if (name is not ("" or "." or ".."))
                    names.Add(name);
            }
            return string.Join('/', names);
        }

        public XmlReader Open(string part) => parts.TryGetValue(part, out var entry)
            ? XmlReader.Create(entry.Open(), Settings)
            : throw new InvalidDataException($"its part {part} is missing");

        /// <summary>Moves to the next element of the name, in whichever of the format's two namespaces.</summary>
        public static bool ToNext(XmlReader reader, string name)
        {
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element && reader.LocalName == name)
                    return true;
            }
            return false;
        }

        public static string Attribute(XmlReader reader, string name) =>
            reader.GetAttribute(name) ?? throw new InvalidDataException($"a {reader.LocalName} has no {name}");

        /// <summary>The id by which an element names a related part.</summary>
        public static string RelationId(XmlReader reader)
        {
            for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
            {
                if (reader is { LocalName: "id", NamespaceURI.Length: > 0 })
                {
                    var id = reader.Value;
                    reader.MoveToElement();
                    return id;
                }
            }
            reader.MoveToElement();
            throw new InvalidDataException($"a {reader.LocalName} names no part");
        }
    }
}

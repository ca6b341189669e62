global using Rows = System.Collections.Generic.List<System.Collections.Generic.List<string>>;
using System.IO.Compression;
using System.Xml;

namespace Varnok.Editor;

/// <summary>
/// Reads an .xlsx file as texts that are the same under every system language. Only the cells that hold something are
/// kept, so a sheet costs what it holds, however far apart its cells stand, and what a file may make the reader hold is
/// bounded.
/// </summary>
static class Workbook
{
    /// <summary>The most characters that a cell holds, as the format sets it.</summary>
    public const int MostCellCharacters = 32_767;

    /// <summary>The most cells that hold something, and the most texts that they share, in one workbook.</summary>
    public const int MostCells = 1 << 20;

    /// <summary>The most that one part of the file, such as a sheet, may inflate to.</summary>
    public const long MostPartBytes = 64L << 20;

    // Marks a refusal of a file that is readable, which is no damage.
    const string Refused = "refused";

    // The first bytes of a compound file, in which older workbooks and encrypted ones are kept.
    static readonly byte[] CompoundFile = [0xD0, 0xCF, 0x11, 0xE0, 0xA1, 0xB1, 0x1A, 0xE1];

    /// <exception cref="InvalidDataException">
    /// The file is no workbook, or a cell or a part is one that the format does not allow or that is too large; the
    /// message names the cell where there is one.
    /// </exception>
    public static List<Sheet> Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        RequireZip(file);
        List<Sheet> sheets;
        try
        {
            using var zip = new ZipArchive(file, ZipArchiveMode.Read);
            sheets = ReadSheets(new Package(zip));
        }
        catch (Exception damage) when (damage is XmlException or EndOfStreamException
            || damage is InvalidDataException && !damage.Data.Contains(Refused))
        {
            // Damage surfaces as the error of whichever layer meets it first: the zip, its compression or the XML.
            throw new InvalidDataException($"This is no readable .xlsx workbook ({damage.Message})", damage);
        }
        return sheets is [] ? throw Refusal("It has no sheet.") : sheets;
    }

    /// <summary>The refusal of a workbook that is readable, for the reason given, at the cell named where there is one.</summary>
    static InvalidDataException Refusal(string message)
    {
        var refusal = new InvalidDataException(message);
        refusal.Data[Refused] = true;
        return refusal;
    }

    /// <summary>Names the kinds of file that are taken for workbooks but are none that this reader reads.</summary>
    static void RequireZip(FileStream file)
    {
        Span<byte> start = stackalloc byte[CompoundFile.Length];
        var read = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        file.Position = 0;
        if (!start[..read].SequenceEqual(CompoundFile))
            return;

        // An encrypted workbook keeps its package in a stream of this name.
        var name = System.Text.Encoding.Unicode.GetBytes("EncryptedPackage");
        var head = new byte[(int)Math.Min(file.Length, 1 << 20)];
        file.ReadExactly(head);
        file.Position = 0;
        throw Refusal(head.AsSpan().IndexOf(name) >= 0
            ? "It is a workbook protected by a password. Save it without one, as an .xlsx workbook."
            : "It is a workbook in the old binary format (.xls). Save it as an .xlsx workbook.");
    }

    static List<Sheet> ReadSheets(Package package)
    {
        if (package.IsOpenDocument)
            throw Refusal("It is an OpenDocument spreadsheet. Save it as an .xlsx workbook.");
        var book = package.Relations("").Find(relation => relation.Kind == "officeDocument")?.Target
            ?? throw new InvalidDataException("it names no workbook part");
        var relations = package.Relations(book);
        string? Related(string kind) => relations.Find(relation => relation.Kind == kind)?.Target;

        var texts = Related("sharedStrings") is { } shared ? SharedTexts(package.Open(shared)) : [];
        var formats = Related("styles") is { } styles ? NumberFormats.Read(package.Open(styles)) : [];
        var (names, date1904) = SheetsOf(package.Open(book));
        var cells = new CellTexts(texts, formats, date1904);
        var count = new CellCount();

        // Chart sheets hold no cells.
        return
        [
            .. from sheet in names
               let relation = relations.Find(relation => relation.Id == sheet.Id)
                   ?? throw new InvalidDataException($"the sheet '{sheet.Name}' names no part")
               where relation.Kind == "worksheet"
               select new Sheet(sheet.Name, ReadCells(sheet.Name, package.Open(relation.Target), cells, count)),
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

    /// <summary>The texts that cells share, each null that is longer than a cell may hold.</summary>
    static List<string?> SharedTexts(XmlReader reader)
    {
        using var _ = reader;
        List<string?> texts = [];
        while (Package.ToNext(reader, "si"))
        {
            if (texts.Count == MostCells)
                throw Refusal($"It shares more than {MostCells} texts between its cells.");
            texts.Add(TextOf(reader));
        }
        return texts;
    }

    /// <summary>
    /// The text of the element at the reader: its runs, joined, without the readings that annotate them; null when it is
    /// longer than a cell may hold. The reader stays on the element's last node.
    /// </summary>
    static string? TextOf(XmlReader reader)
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
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "t" } && !reading && !AppendContent(reader, text))
            {
                while (reader.Depth > depth)
                    reader.Skip();
                return null;
            }
            reader.Read();
        }
        var unescaped = CellTexts.Unescaped(text.ToString());
        return unescaped.Length <= MostCellCharacters ? unescaped : null;
    }

    /// <summary>The text inside the element at the reader; null when it is longer than a cell may hold.</summary>
    static string? ContentOf(XmlReader reader)
    {
        var text = new System.Text.StringBuilder();
        return AppendContent(reader, text) && text.Length <= MostCellCharacters ? text.ToString() : null;
    }

    /// <summary>
    /// Adds the text inside the element at the reader, a piece at a time, and leaves the reader on the element's end;
    /// false, somewhere inside, once the text is longer than a cell may hold.
    /// </summary>
    static bool AppendContent(XmlReader reader, System.Text.StringBuilder text)
    {
        // Escapes such as "_x000D_" take seven characters for one.
        const int MostWritten = 7 * MostCellCharacters;

        if (reader.IsEmptyElement)
            return true;
        var (depth, piece) = (reader.Depth, new char[4096]);
        reader.Read();
        while (reader.Depth > depth)
        {
            if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.Whitespace
                or XmlNodeType.SignificantWhitespace)
            {
                for (int read; (read = reader.ReadValueChunk(piece, 0, piece.Length)) > 0;)
                {
                    text.Append(piece, 0, read);
                    if (text.Length > MostWritten)
                        return false;
                }
            }
            reader.Read();
        }
        return true;
    }

    /// <summary>The cells that hold something, of all sheets so far.</summary>
    sealed class CellCount
    {
        public int Filled;
    }

    static SortedDictionary<int, SortedDictionary<int, string>> ReadCells(
        string sheet, XmlReader reader, CellTexts texts, CellCount count)
    {
        using var _ = reader;
        SortedDictionary<int, SortedDictionary<int, string>> rows = [];
        if (!Package.ToNext(reader, "sheetData") || reader.IsEmptyElement)
            return rows;

        InvalidDataException Fault(int row, int column, string what) =>
            Refusal($"sheet '{sheet}', cell {CellPlace.Name(row, column)}: {what}");

        // Rows, and the cells of a row, stand in order, each once; one that comes again would hide a value.
        var (depth, row, column) = (reader.Depth, -1, -1);
        while (reader.Read() && reader.Depth > depth)
        {
            if (reader is { NodeType: XmlNodeType.Element, LocalName: "row" })
            {
                var next = reader.GetAttribute("r") is { } number ? CellPlace.Row(number) : row + 1;
                if (next == CellPlace.MostRows)
                    throw Refusal($"sheet '{sheet}': it has more rows than the {CellPlace.MostRows} that a sheet holds.");
                if (next <= row)
                {
                    throw Refusal(
                        $"sheet '{sheet}', row {next + 1}: it comes after row {row + 1}; each row stands once, in order.");
                }
                (row, column) = (next, -1);
            }
            else if (reader is { NodeType: XmlNodeType.Element, LocalName: "c" })
            {
                var (cellRow, next) = reader.GetAttribute("r") is { } place
                    ? CellPlace.Parse(place)
                    : (Math.Max(row, 0), column + 1);
                if (next == CellPlace.MostColumns)
                    throw Fault(cellRow, column, $"a cell follows it, past the {CellPlace.MostColumns} columns of a sheet.");
                if (row >= 0 && cellRow != row)
                    throw Fault(cellRow, next, $"it stands inside row {row + 1}.");
                if (next <= column)
                {
                    throw Fault(
                        cellRow, next, $"it comes after {CellPlace.Name(cellRow, column)}; each cell stands once, in order.");
                }
                (row, column) = (cellRow, next);

                string text;
                try
                {
                    text = CellText(reader, texts);
                }
                catch (CellRefusal refusal)
                {
                    throw Fault(row, column, refusal.Message);
                }
                if (text is "")
                    continue;
                if (++count.Filled > MostCells)
                    throw Fault(row, column, $"the workbook has more than {MostCells} cells that hold something.");
                if (!rows.TryGetValue(row, out var cells))
                    rows[row] = cells = [];
                cells[column] = text;
            }
        }
        return rows;
    }

    /// <exception cref="CellRefusal">The cell holds no value that can be written.</exception>
    static string CellText(XmlReader reader, CellTexts texts)
    {
        var (kind, style) = (reader.GetAttribute("t"), reader.GetAttribute("s"));
        string? value = null, inline = "";
        if (!reader.IsEmptyElement)
        {
            var depth = reader.Depth;
            reader.Read();
            while (reader.Depth > depth)
            {
                if (reader is { NodeType: XmlNodeType.Element, LocalName: "v" })
                    value = ContentOf(reader) ?? throw CellRefusal.TooLong;
                else if (reader is { NodeType: XmlNodeType.Element, LocalName: "is" })
                    inline = TextOf(reader) ?? throw CellRefusal.TooLong;
                reader.Read();
            }
        }
        return kind == "inlineStr" ? inline : texts.Of(kind, value, style);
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

        readonly Dictionary<string, ZipArchiveEntry> parts = Entries(zip);

        /// <summary>Whether it is a spreadsheet of the other office format, which is also a zip.</summary>
        public bool IsOpenDocument
        {
            get
            {
                if (!parts.TryGetValue("mimetype", out var type) || type.Length > 100)
                    return false;
                using var text = new StreamReader(type.Open());
                return text.ReadToEnd().Contains("opendocument.spreadsheet", StringComparison.Ordinal);
            }
        }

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

        public XmlReader Open(string part)
        {
            if (!parts.TryGetValue(part, out var entry))
                throw new InvalidDataException($"its part {part} is missing");
            if (entry.Length > MostPartBytes)
                throw TooLarge(part);
            return XmlReader.Create(new BoundedStream(entry.Open(), () => TooLarge(part)), Settings);
        }

        static InvalidDataException TooLarge(string part) => Refusal(
            $"Its part {part} inflates to more than {MostPartBytes >> 20} MiB, more than a workbook of tables needs.");

        static Dictionary<string, ZipArchiveEntry> Entries(ZipArchive zip)
        {
            Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);
            foreach (var entry in zip.Entries)
            {
                if (!entries.TryAdd(entry.FullName, entry))
                    throw new InvalidDataException($"it has two parts named {entry.FullName}");
            }
            return entries;
        }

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

/// <summary>A stream that fails once more than the most bytes are read from it.</summary>
sealed class BoundedStream(Stream inner, Func<Exception> tooLarge) : Stream
{
    long read;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => read; set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var count = inner.Read(buffer);
        read += count;
        return read > Workbook.MostPartBytes ? throw tooLarge() : count;
    }

    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}

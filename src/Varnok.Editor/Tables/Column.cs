namespace Varnok.Editor;

/// <summary>
/// A column of a table as the three header rows of its sheet describe it. Its type is declared as written; its kind,
/// the same keyword without blanks in a linked table, chooses how its values are written.
/// </summary>
sealed record Column(int Index, string Comment, string Name, string Type, string Kind)
{
    public const int CommentRow = 0, NameRow = 1, TypeRow = 2, FirstDataRow = 3;
    public const string KeyName = "m_Id";

    const string LinkPrefix = "link_";

    /// <summary>The table whose records this column's cells name by id; null for a column of values.</summary>
    public string? LinkedTable => LinkedTableOf(Kind);

    public static string? LinkedTableOf(string type) => type.Contains(LinkPrefix) ? type.Replace(LinkPrefix, "") : null;

    public static string RowClassOf(string table) => SourceText.Identifier(table) + "Info";

    /// <exception cref="InvalidDataException">A header row is missing, or a name or type could not stand in source.</exception>
    public static List<Column> AllOf(Rows sheet, bool ignoresBlanksInTypes = false)
    {
        RequireHeader(sheet);
        FieldTypes.Judge(sheet[TypeRow].Where(type => LinkedTableOf(type) == null));
        try
        {
            return [.. sheet[CommentRow].Select((comment, index) =>
            {
                var (name, type) = (sheet[NameRow][index], sheet[TypeRow][index]);
                return new Column(index, comment, name, type, ignoresBlanksInTypes ? type.Replace(" ", "") : type).Checked();
            })];
        }
        catch (InvalidDataException fault) when (sheet[CommentRow].TrueForAll(cell => cell == ""))
        {
            throw Sheet.Fault(CommentRow, 0, "row 1 is empty, but the header stands in the first three rows: a row of "
                + $"comments, one of field names and one of types. Move it up. (As it stands, {fault.Message})");
        }
    }

    public static void RequireHeader(Rows sheet)
    {
        if (sheet.Count < FirstDataRow)
            throw Sheet.Fault(sheet.Count, 0, "a sheet starts with three rows: comments, field names and types.");
    }

    /// <summary>The lines that declare the column's field in a row class.</summary>
    public string[] Declaration() => Declaration(Comment, Type, Name, Comment);

    public static string[] Declaration(string caption, string type, string name, string comment) =>
        [$"    [Header({SourceText.Quoted(caption)})]", $"    public {type} {name};{SourceText.Comment(comment)}"];

    Column Checked()
    {
        if (!SourceText.IsIdentifier(Name))
            throw Sheet.Fault(NameRow, Index, $"the field name {SourceText.Quoted(Name)} is no identifier.");
        var fault = LinkedTable == null ? FieldTypes.Fault(Type) : SourceText.IsIdentifier(LinkedTable) ? null : "is no type";
        if (fault != null)
            throw Sheet.Fault(TypeRow, Index, $"{SourceText.Quoted(Type)} {fault}.");
        return this;
    }
}

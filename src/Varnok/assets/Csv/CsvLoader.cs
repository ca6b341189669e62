namespace Varnok;

/// <summary>Reads comma-separated tables: a line of column names, a free line, and then rows keyed by their first cell.</summary>
public static class CsvLoader
{
    const int FirstRow = 2;
    const string Quote = "\"", DoubledQuote = "\"\"";

    /// <summary>The rows by key, each as its cells by column name.</summary>
    public static async Task<Dictionary<string, Dictionary<string, string>>> LoadCsvFile(string filePath)
    {
        try
        {
            return ToTable(await FileLoader.LoadFileLinesAsync(filePath));
        }
        catch (Exception failure)
        {
            Log.Error("表格元素填写有错误：" + filePath);
            Log.Error(failure.ToString());
            throw;
        }
    }

    /// <summary>The cells of a line; null for an empty one.</summary>
    public static string[]? CSVstrToAry(string? strLine)
    {
        if (string.IsNullOrEmpty(strLine))
            return null;

        var line = strLine.EndsWith(',') ? strLine + ',' : strLine;
        var cells = new List<string>();
        var (start, isQuoted) = (0, false);
        for (var i = 0; i < line.Length; i++)
        {
            isQuoted ^= line[i] == '"';
            if (line[i] == ',' && !isQuoted)
            {
                cells.Add(Unquote(line[start..i]));
                start = i + 1;
            }
        }

        if (start < line.Length)
            cells.Add(Unquote(line[start..]));
        return [.. cells];
    }

    /// <summary>A cell as it is written: quoted if it holds a comma.</summary>
    public static string csvHandlerStr(string str) => str.Contains(',') ? Quote + str.Replace(Quote, DoubledQuote) + Quote : str;

    static Dictionary<string, Dictionary<string, string>> ToTable(string[] lines)
    {
        var table = new Dictionary<string, Dictionary<string, string>>();
        var names = CSVstrToAry(lines[0]) ?? [];
        foreach (var cells in lines.Skip(FirstRow).Select(CSVstrToAry).OfType<string[]>())
        {
            if (cells.Length > names.Length)
                throw new InvalidDataException($"The row '{cells[0]}' has {cells.Length} cells for {names.Length} columns.");

            var row = table[cells[0]] = [];
            foreach (var (name, cell) in names.Zip(cells))
                row[name] = cell;
        }
        return table;
    }

    static string Unquote(string cell) => cell.Replace(DoubledQuote, Quote) switch
    {
        Quote => "",
        ['"', .. var inner, '"'] => inner,
        var plain => plain,
    };
}

namespace Varnok;

// The record text, "{{a = 1},{b = x y}}". It has no escapes, and stored texts rely on just where the reader cuts.
public abstract partial class ToolboxBase
{
    const string RecordStart = "{{", RecordEnd = "}}", BetweenEntries = "},{", KeyEnd = " = ";

    public static string DictionaryToString(IReadOnlyDictionary<string, string>? dic) => dic switch
    {
        null => "",
        { Count: 0 } => "{}",
        _ => RecordStart + string.Join(BetweenEntries, dic.Select(entry => entry.Key + KeyEnd + entry.Value)) + RecordEnd,
    };

    /// <summary>Reads a record. What is no entry is skipped, so a text that is no record gives an empty map.</summary>
    public static Dictionary<string, string> StringToDictionary(string str)
    {
        var record = new Dictionary<string, string>();
        var pieces = str.Split(BetweenEntries);
        foreach (var (i, piece) in pieces.Index())
        {
            var keyStart = i == 0 ? RecordStart.Length : 0;
            var keyEnd = piece.IndexOf(KeyEnd, StringComparison.Ordinal);
            if (keyEnd <= 0 || keyEnd < keyStart)
                continue;

            var value = piece[(keyEnd + KeyEnd.Length)..];

            // Dropping the braces that remain lets a line pass that still ends in a carriage return.
            if (i == pieces.Length - 1)
                value = value[..Math.Max(value.Length - RecordEnd.Length, 0)].Replace("}", "");
            record[piece[keyStart..keyEnd]] = value;
        }
        return record;
    }

    /// <summary>One record for each line of a built-in text; none when there is no such text.</summary>
    public static List<Dictionary<string, string>> LoadTxtFromDictionaryList(string path) =>
        BuiltInResources.Load<TextAsset>(path)?.Text.Split('\n').Select(StringToDictionary).ToList() ?? [];
}

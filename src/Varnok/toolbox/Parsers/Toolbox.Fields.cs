namespace Varnok;

// Fields of a line: "key=value" pairs and comma-separated values.
public abstract partial class ToolboxBase
{
    /// <summary>Splits "key = value" without its blanks. A text that is no pair is the key as it stands.</summary>
    public static void ResolveKeyValue(string? source, out string key, out string value) =>
        (key, value) = SplitPair(source ?? "") ?? (source ?? "", "");

    public static Dictionary<string, int> ArrayToDictionary(string[]? arr) =>
        ArrayToDictionaryFormstring(arr).ToDictionary(pair => pair.Key, pair => ConvertInt(pair.Value));

    /// <summary>The "key = value" pairs among the texts; a later key replaces an earlier one.</summary>
    public static Dictionary<string, string> ArrayToDictionaryFormstring(string[]? arr)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var text in arr ?? [])
        {
            if (SplitPair(text) is var (key, value))
                pairs[key] = value;
        }
        return pairs;
    }

    /// <summary>The fields of one comma-separated line. A field in double quotes may hold commas.</summary>
    public static List<string> ResolveCSV(string str)
    {
        List<string> fields = [];
        var rest = str.AsSpan();
        while (rest.IndexOf(',') is >= 0 and var comma)
        {
            if (!rest.StartsWith('"'))
            {
                fields.Add(rest[..comma].ToString());
                rest = rest[(comma + 1)..];
            }
            else if (rest[1..].IndexOf('"') is >= 0 and var length)
            {
                fields.Add(rest.Slice(1, length).ToString());
                rest = From(rest, length + "\"\",".Length);
            }
            else
            {
                break;
            }

            if (rest is [_, .. { Length: > 0 } inside, '"'] && !inside.Contains('"'))
            {
                rest = inside;
                break;
            }
        }
        fields.Add(rest.ToString());
        return fields;
    }

    /// <summary>The text from a position on; empty when that lies beyond its end.</summary>
    static ReadOnlySpan<char> From(ReadOnlySpan<char> text, int start) => text[Math.Min(start, text.Length)..];

    static (string Key, string Value)? SplitPair(string text) =>
        text.Replace(" ", "").Split('=', 2) is [not "" and var key, var value] ? (key, value) : null;
}

namespace Varnok;

// Readers of JSON-like text that cut at colons and commas and trim nothing: the last value keeps its closing brace.
// Real JSON goes through a real reader.
public abstract partial class ToolboxBase
{
    // A comma this early cannot end a "k:v" entry, so it does not count.
    const int EarliestEntryEnd = 3;

    /// <summary>The plain entries of an object, with their quotes. Lists are skipped.</summary>
    public static Dictionary<string, string> JsonStringToDictionary(string str)
    {
        var entries = new Dictionary<string, string>();
        var rest = str.AsSpan();
        while (rest.IndexOf(':') is > 0 and var colon)
        {
            var end = EntryEnd(rest);
            if (!ListFollows(rest, colon))
                entries[Without(rest[..colon], "{} \"")] = PlainValue(rest, colon, end);
            else if (FindMidRight(rest) is var listEnd && listEnd > colon)
                rest = rest[listEnd..];
            else
                break;
            rest = From(rest, end + 1);
        }
        return entries;
    }

    /// <summary>
    /// All entries of an object, with blanks for quotes. <paramref name="isNextList"/> is told which are lists.
    /// </summary>
    public static Dictionary<string, string> JsonStringToDictionaryAll(string str, Dictionary<string, bool> isNextList)
    {
        var entries = new Dictionary<string, string>();
        var rest = str.Replace('"', ' ').AsSpan();
        while (rest.IndexOf(':') is > 0 and var colon)
        {
            var isList = ListFollows(rest, colon);
            var end = isList ? FindMidRight(rest) + 1 : EntryEnd(rest);
            if (isList && end <= colon)
                break;

            // A list keeps the one character behind its bracket.
            var key = Without(rest[..colon], "{} []");
            entries[key] = PlainValue(rest, colon, isList ? Math.Min(end + 1, rest.Length) : end);
            isNextList[key] = isList;
            rest = From(rest, end + 1);
        }
        return entries;
    }

    public static jsonValue ResolveJson(string str)
    {
        var root = new jsonValue();
        root.Resolve(str);
        return root;
    }

    static bool ListFollows(ReadOnlySpan<char> text, int colon) =>
        text[(colon + 1)..].StartsWith('[') && !text[..colon].Contains('[');

    static int EntryEnd(ReadOnlySpan<char> text) => text.IndexOf(',') is >= EarliestEntryEnd and var comma ? comma : text.Length;

    static string PlainValue(ReadOnlySpan<char> text, int colon, int end) => end > colon ? text[(colon + 1)..end].ToString() : "";

    static string Without(ReadOnlySpan<char> text, string dropped) => string.Concat(text.ToString().Split([.. dropped]));
}

/// <summary>A node of the tree that JSON-like text is read into.</summary>
public class jsonValue
{
    const int DeepestNesting = 100;

    /// <summary>The plain values by key.</summary>
    public Dictionary<string, string> m_value = [];

    /// <summary>The lists by key.</summary>
    public Dictionary<string, jsonValue> m_dicJson = [];

    /// <summary>The objects of a text that holds several.</summary>
    public List<jsonValue> m_listjson = [];

    public void Resolve(string str) => Resolve(str, depth: 0);

    void Resolve(string text, int depth)
    {
        if (depth > DeepestNesting)
        {
            Log.Error($"JSON text nested more than {DeepestNesting} deep is not read.");
            return;
        }

        if (Commonfun.StringApBrackets(text) is { Count: > 1 } objects)
        {
            m_listjson.AddRange(objects.Select(Child));
            return;
        }

        var isList = new Dictionary<string, bool>();
        foreach (var (key, value) in Commonfun.JsonStringToDictionaryAll(text, isList))
        {
            if (!isList[key])
                m_value[key] = value;
            else if (Commonfun.FindMidRight(value) is > 1 and var listEnd)
                m_dicJson[key] = Child(value[..listEnd]);
        }

        jsonValue Child(string part)
        {
            var child = new jsonValue();
            child.Resolve(part, depth + 1);
            return child;
        }
    }
}

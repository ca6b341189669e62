namespace Varnok;

// Cutting bracketed groups out of a text. An empty group ends a scan.
public abstract partial class ToolboxBase
{
    public static int FindMidLeft(ReadOnlySpan<char> str) => str.IndexOf('[');
    public static int FindBigLeft(ReadOnlySpan<char> str) => str.IndexOf('{');

    /// <summary>The position of the "]" that closes the first bracket group, or −1.</summary>
    public static int FindMidRight(ReadOnlySpan<char> str) => FindClosing(str, '[', ']');

    /// <summary>The position of the "}" that closes the first brace group, or −1.</summary>
    public static int FindBigRight(ReadOnlySpan<char> str) => FindClosing(str, '{', '}');

    /// <summary>The insides of the top-level brace groups.</summary>
    public static List<string> StringApBrackets(string str) =>
        CutGroups(str, out _, text => (FindBigLeft(text), FindBigRight(text)));

    /// <summary>The insides of the brace groups within the first one.</summary>
    public static List<string> StringApBrackets2(string str) =>
        StringApBrackets(str) is [var outer, ..] ? StringApBrackets(outer) : [];

    /// <summary>What stands between each pair of tags. The tags are single characters.</summary>
    public static List<string> ResolveStringToList(string source, string tagLeft, string tagRight) =>
        ResolveStringToListRef(source, out _, tagLeft, tagRight);

    /// <summary>What stands between each pair of tags; <paramref name="content"/> is what follows the last pair.</summary>
    public static List<string> ResolveStringToListRef(string source, out string content, string tagLeft, string tagRight) =>
        CutGroups(source, out content, text => (text.IndexOf(tagLeft), text.IndexOf(tagRight)));

    /// <summary>The position at which the first group that opens with <paramref name="open"/> is closed, or −1.</summary>
    internal static int FindClosing(ReadOnlySpan<char> text, char open, char close)
    {
        if (text.StartsWith(close))
            return -1;

        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == open)
                depth++;
            else if (text[i] == close && --depth <= 0)
                return i;
        }
        return -1;
    }

    static List<string> CutGroups(ReadOnlySpan<char> text, out string rest, Func<ReadOnlySpan<char>, (int, int)> findEnds)
    {
        List<string> insides = [];
        while (findEnds(text) is var (left, right) && left + 1 < right)
        {
            insides.Add(text[(left + 1)..right].ToString());
            text = text[(right + 1)..];
        }
        rest = text.ToString();
        return insides;
    }
}

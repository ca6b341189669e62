using System.Text.RegularExpressions;

namespace Varnok.Editor;

/// <summary>Puts a designer's texts into C# source so that they stay texts and never become code.</summary>
static partial class SourceText
{
    /// <summary>
    /// What a generated file needs of the engine and the game. Its fields are filled from outside, so they may be null.
    /// </summary>
    public const string Imports = """
        using System.Numerics;
        using Varnok.Engine;

        #nullable disable
        namespace Varnok;
        """;

    const string ReservedWords = """
        abstract as base bool break byte case catch char checked class const continue decimal default delegate do double else enum
        event explicit extern false finally fixed float for foreach goto if implicit in int interface internal is lock long
        namespace new null object operator out override params private protected public readonly ref return sbyte sealed short
        sizeof stackalloc static string struct switch this throw true try typeof uint ulong unchecked unsafe ushort using virtual
        void volatile while
        """;

    static readonly HashSet<string> Reserved = [.. ReservedWords.Split()];

    [GeneratedRegex(@"^[\p{L}_][\p{L}\p{Nd}_]*\z")]
    private static partial Regex Word { get; }

    /// <summary>Line breaks of every kind, and other characters that a text file cannot be trusted to keep.</summary>
    [GeneratedRegex(@"[\p{Cc}\u2028\u2029\uFEFF\uFFFE\uFFFF]")]
    public static partial Regex Unprintable { get; }

    public static List<string> Lines(string text) => [.. text.ReplaceLineEndings("\n").Split('\n')];

    public static bool IsIdentifier(string name) => Word.IsMatch(name) && !Reserved.Contains(name);

    /// <summary>The name itself, once it is known to be an identifier.</summary>
    public static string Identifier(string name) =>
        IsIdentifier(name) ? name : throw new InvalidDataException($"{Quoted(name)} is no identifier.");

    /// <summary>The text in double quotes, with escapes that C# and YAML read alike.</summary>
    public static string Quoted(string text) =>
        $"\"{Unprintable.Replace(text.Replace(@"\", @"\\").Replace("\"", "\\\""), found => $@"\u{(int)found.Value[0]:X4}")}\"";

    /// <summary>A comment for the end of a line.</summary>
    public static string Comment(string text) => "//" + Unprintable.Replace(text, " ");
}

using System.Text.RegularExpressions;

namespace Varnok.Editor;

/// <summary>Puts texts into a data asset: as they are where they read back as themselves, else in quotes.</summary>
static partial class YamlText
{
    /// <summary>A start that YAML reads as syntax, a blank that it trims, a key's colon or a comment's mark.</summary>
    [GeneratedRegex("""^[\s,\[\]{}#&*!|>'"%@`]|^[-?](\s|\z)|\s\z|:(\s|\z)|\s#""")]
    private static partial Regex Syntax { get; }

    [GeneratedRegex(@"^ *([-+]?[0-9A-Za-z.][-+0-9A-Za-z.]*)? *\z")]
    private static partial Regex NumberLike { get; }

    public static string Text(string text) =>
        Syntax.IsMatch(text) || SourceText.Unprintable.IsMatch(text) ? SourceText.Quoted(text) : text;

    /// <summary>A piece that is meant as a number, which blanks around it do not change. It is also safe within braces.</summary>
    public static string Number(string piece) => NumberLike.IsMatch(piece) ? piece : SourceText.Quoted(piece);

    /// <summary>The lines that open a generated data asset and bind it to its class.</summary>
    public static List<string> Header(string className) =>
    [
        "%YAML 1.1",
        "%TAG !u! tag:varnok,2026:",
        "--- !u!114 &11400000",
        $"{nameof(DataAsset)}:",
        "  m_ObjectHideFlags: 0",
        "  m_CorrespondingSourceObject: {fileID: 0}",
        "  m_TemplateInstance: {fileID: 0}",
        "  m_TemplateAsset: {fileID: 0}",
        "  m_SceneObject: {fileID: 0}",
        "  m_Enabled: 1",
        "  m_EditorHideFlags: 0",
        $"  m_Script: {{fileID: 11500000, guid: {Commonfun.StringMD5(className)}, type: 3}}",
        $"  m_Name: {SourceText.Identifier(className)}",
        "  m_EditorClassIdentifier: ",
    ];
}

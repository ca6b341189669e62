namespace Varnok.Editor;

/// <summary>The content tools' toolbox: the table generator, and file and image operations beyond the common ones.</summary>
public sealed partial class BuildCommonFunction : ToolboxBase
{
    /// <summary>The text before the last backslash or else the last doubled slash; empty when the path has neither.</summary>
    public static string Static_GetFolderByPaht(string path) => BeforeBackslashOrDoubledSlash(path) ?? "";

    /// <summary>The text behind the last separator of either kind; empty when there is none.</summary>
    public static new string Static_GetNameByPath(string path) => AfterLast(path.Replace('\\', '/'), '/');

    /// <summary>The file's name without its extension.</summary>
    public static string Static_GetNameByPath2(string path) => Static_WithOutExtension(Static_GetNameByPath(path));

    /// <inheritdoc cref="CommonFunction.Static_WithOutExtension"/>
    public static string Static_WithOutExtension(string path) => CommonFunction.Static_WithOutExtension(path);

    /// <inheritdoc cref="Commonfun.RemoveExtensionDic"/>
    public static Dictionary<string, string> RemoveExtensionDic(Dictionary<string, string>? dic, string ext) =>
        Commonfun.RemoveExtensionDic(dic, ext);

    /// <inheritdoc cref="Commonfun.RemoveFolder"/>
    public static Dictionary<string, string> RemoveFolder(Dictionary<string, string>? dic) => Commonfun.RemoveFolder(dic);

    /// <inheritdoc cref="Commonfun.DeleteDir"/>
    public static void DeleteDir(string folder) => Commonfun.DeleteDir(folder);

    /// <inheritdoc cref="Commonfun.StringMD5"/>
    public static string StringMD5(string text) => Commonfun.StringMD5(text);

    /// <summary>Writes the lines with no line end after the last, creating the file's folder when it is missing.</summary>
    public static new void Static_PrintTxt(string path, List<string>? list)
    {
        if (list == null)
            return;

        CreateFolderOf(path);
        File.WriteAllText(path, string.Join('\n', list));
    }

    /// <summary>Appends the file's lines to the list.</summary>
    public static void Static_LoadTxtFromList(string path, List<string> list) => list.AddRange(Static_LoadTxtFromList(path));
}

namespace Varnok;

// Paths as texts; nothing here touches the disk.
public abstract partial class ToolboxBase
{
    /// <summary>The path with a doubled slash between all of its names.</summary>
    public static string Static_ChangePath(string path) =>
        path.Replace('\\', '/').Replace("////", "/").Replace("//", "/").Replace("/", "//");

    /// <summary>The text behind the last backslash; empty when there is none.</summary>
    public static string Static_GetNameByPath(string path) => AfterLast(path, '\\');

    protected static string AfterLast(string text, char mark) =>
        text.LastIndexOf(mark) is >= 0 and var at ? text[(at + 1)..] : "";

    protected static string? BeforeLast(string text, string mark) =>
        text.LastIndexOf(mark, StringComparison.Ordinal) is >= 0 and var at ? text[..at] : null;

    protected static string? BeforeBackslashOrDoubledSlash(string path) => BeforeLast(path, "\\") ?? BeforeLast(path, "//");
}

public sealed partial class CommonFunction
{
    /// <summary>The text before the last backslash or else the last doubled slash; the whole path when it has neither.</summary>
    public static string Static_GetFolderByPaht(string path) => BeforeBackslashOrDoubledSlash(path) ?? path;

    /// <summary>The text before the last dot, wherever that stands.</summary>
    public static string Static_WithOutExtension(string path) => BeforeLast(path, ".") ?? path;
}

public sealed partial class Commonfun
{
    public static string Static_GetFolderByPaht(string path) => Path.GetDirectoryName(path) ?? "";

    /// <inheritdoc cref="CommonFunction.Static_WithOutExtension"/>
    public static string WithOutExtension(string path) => CommonFunction.Static_WithOutExtension(path);

    /// <summary>The path with a doubled slash for every separator and every double quote.</summary>
    public static string PathFormat(string path) =>
        path.Replace('\\', '/').Replace("//", "/").Replace('"', '/').Replace("/", "//");

    /// <summary>The names along the path, from the top down.</summary>
    public static List<string> GetDirectoryList(string path) =>
        [.. SelfAndFolders(path).Select(step => Path.GetFileName(step)).Where(name => name != "").Reverse()];

    /// <summary>The topmost folder of the path; empty when it has none.</summary>
    public static string GetFirstDirectory(string path) => SelfAndFolders(path).Skip(1).LastOrDefault("");

    public static Dictionary<string, List<string>> SortByFolder(List<string> inputList) =>
        inputList.GroupBy(Static_GetFolderByPaht).ToDictionary(folder => folder.Key, folder => folder.ToList());

    /// <summary>The paths that do not have the extension, which is given with its dot.</summary>
    public static List<string> PassExtension(List<string> list, string ext) =>
        list.FindAll(path => Path.GetExtension(path) != ext);

    public static List<string> PassMete(List<string> list) => PassExtension(list, ".meta");

    /// <summary>The entries whose key does not have the extension, which is given with its dot.</summary>
    public static Dictionary<string, string> RemoveExtensionDic(Dictionary<string, string>? dic, string ext) =>
        dic?.Where(entry => Path.GetExtension(entry.Key) != ext).ToDictionary() ?? [];

    static IEnumerable<string> SelfAndFolders(string path)
    {
        for (; path != ""; path = Static_GetFolderByPaht(path))
            yield return path;
    }
}

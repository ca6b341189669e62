using System.Text;

namespace Varnok;

// Text files as lists of lines. A missing file reads as empty; every other error reaches the caller.
public abstract partial class ToolboxBase
{
    const string SavedLineEnd = "\r\n";

    public delegate void ListDelegate(List<string> list);

    /// <summary>The lines of a file in the persistent-data folder. The name starts with "/".</summary>
    public static List<string> Static_ReadTxtFormCorvan(string itemName) => Static_LoadTxtFromList(Folders.Data + itemName);

    /// <summary>Reads a file of the persistent-data folder in the background and hands on its lines.</summary>
    public static IEnumerable<Wait> IEnumeratorLoadTxtFormCorvan(string itemName, ListDelegate? fun)
    {
        var path = Folders.Data + itemName;
        var reading = Task.Run(() => File.ReadAllText(path));
        yield return Wait.For(reading);
        fun?.Invoke(reading.IsCompletedSuccessfully ? [.. reading.Result.Split(SavedLineEnd)] : []);
    }

    public static List<string> Static_LoadTxtFromList(string path) => File.Exists(path) ? [.. File.ReadLines(path)] : [];

    /// <summary>Refills the dictionary from lines that are key and value in turn. The first pair of a key wins.</summary>
    public static void Static_LoadTxtFromDic(string path, Dictionary<string, string?> dic)
    {
        dic.Clear();
        foreach (var pair in Static_LoadTxtFromList(path).Chunk(2))
            dic.TryAdd(pair[0], pair.ElementAtOrDefault(1));
    }

    /// <summary>Dumps the dictionary to the path with ".txt" added.</summary>
    public static void Static_PrintTxt(string path, Dictionary<string, string>? m_dic, bool PrintKey, bool PrintValue)
    {
        if (m_dic == null)
            return;

        var dump = new StringBuilder($"数据长度__[{m_dic.Count}]__\n");
        foreach (var (key, value) in m_dic)
        {
            if (PrintKey)
                dump.Append(key).Append('\n');
            if (PrintValue)
                dump.Append(value).Append('\n');
        }
        WriteText(path + ".txt", dump.ToString());
    }

    /// <summary>Writes each item as a line, creating the file's folder when it is missing.</summary>
    public static void Static_PrintTxt(string path, List<string>? list)
    {
        if (list == null)
            return;

        CreateFolderOf(path);
        WriteText(path, string.Concat(list.Select(line => line + '\n')));
    }

    /// <returns>The full path of the file.</returns>
    protected static string SavePersistentLines(string itemName, List<string> lines)
    {
        var path = Folders.Data + itemName;
        WriteText(path, string.Join(SavedLineEnd, lines), withMark: true);
        DataFiles.Note(path);
        return path;
    }

    /// <summary>Replaces the file by a new one with the text in UTF-8, so that no link at its name is written through.</summary>
    protected static void WriteText(string path, string text, bool withMark = false) =>
        SafeFiles.Replace(path, [.. withMark ? Encoding.UTF8.Preamble : [], .. Encoding.UTF8.GetBytes(text)]);
}

public sealed partial class CommonFunction
{
    /// <summary>Replaces a file in the persistent-data folder. The name starts with "/".</summary>
    public static void Static_SaveTxtFormCorvan(string itemName, List<string> content) => SavePersistentLines(itemName, content);
}

public sealed partial class Commonfun
{
    /// <inheritdoc cref="CommonFunction.Static_SaveTxtFormCorvan"/>
    public static void Static_SaveTxtFormCorvan(string itemName, List<string> content) =>
        LogSaved(SavePersistentLines(itemName, content));

    /// <summary>The lines of a file in the content folder.</summary>
    public static List<string> LoadCorvanTxtFromList(string path) => Static_LoadTxtFromList(Path.Combine(Folders.Content, path));

    /// <summary>Writes the lines of a file in the content folder.</summary>
    public static void CorvanSaveTxt(string localpath, List<string>? content) =>
        Static_PrintTxt(Path.Combine(Folders.Content, localpath), content);

    public static Dictionary<string, string?> Static_LoadTxtFromDic(string path)
    {
        var pairs = new Dictionary<string, string?>();
        Static_LoadTxtFromDic(path, pairs);
        return pairs;
    }

    /// <summary>Writes a file below the persistent-data folder.</summary>
    public static void CreateFile(string name, byte[] bytes)
    {
        var path = Path.Combine(Folders.Data, name);
        CreateFolderOf(path);
        SafeFiles.Replace(path, bytes);
        DataFiles.Note(path);
        LogSaved(path);
    }

    static void LogSaved(string path) => MyDebug.LogOrange("文件保存成功  " + path);
}

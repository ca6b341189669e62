using System.Diagnostics.CodeAnalysis;

namespace Varnok;

// Listing what lies below a folder. The dictionaries take no key twice: a second one throws.
public abstract partial class ToolboxBase
{
    /// <summary>Adds every file and folder below the path, as full path to name.</summary>
    public static void Static_LoadAllFile(string path, [NotNull] ref Dictionary<string, string>? m_dic) =>
        Static_LoadFile(path, [""], ref m_dic);

    /// <summary>Adds the files and folders below the path that end with one of the suffixes, as full path to name.</summary>
    public static void Static_LoadFile(string path, string[] suffix, [NotNull] ref Dictionary<string, string>? m_dic)
    {
        m_dic ??= [];
        if (!Directory.Exists(path))
            return;

        foreach (var entry in DeepestFirst(new DirectoryInfo(path)))
        {
            if (suffix.Any(end => entry.FullName.EndsWith(end, StringComparison.Ordinal)))
                m_dic.Add(entry.FullName, entry.Name);
        }
    }

    /// <summary>Adds the pictures below the path: as name to full path when <paramref name="key"/>, else the other way.</summary>
    public static void Static_LoadPic(string path, [NotNull] ref Dictionary<string, string>? dic, bool key)
    {
        dic ??= [];
        foreach (var file in DeepestFirst(new DirectoryInfo(path)).OfType<FileInfo>().Where(file => IsPicture(file.FullName)))
            dic.Add(key ? file.Name : file.FullName, key ? file.FullName : file.Name);
    }

    static bool IsPicture(string path) => (path.Contains(".png") || path.Contains(".jpg")) && !path.Contains(".meta");

    static IEnumerable<FileSystemInfo> DeepestFirst(DirectoryInfo folder) =>
        folder.GetDirectories().SelectMany(DeepestFirst).Concat(folder.GetFileSystemInfos());
}

public sealed partial class Commonfun
{
    /// <summary>Adds the folder and all folders below it, parents first.</summary>
    public static void GetDirectories(string path, [NotNull] ref List<string>? dirs)
    {
        dirs ??= [];
        if (!Directory.Exists(path))
            return;

        dirs.Add(path);
        foreach (var subfolder in Directory.GetDirectories(path))
            GetDirectories(subfolder, ref dirs);
    }

    public static bool IsFile(string path) => File.Exists(path);

    /// <summary>The paths that are not folders.</summary>
    public static List<string> PassDir(List<string> list) => list.FindAll(path => !Directory.Exists(path));

    /// <summary>The entries whose key is not a folder.</summary>
    public static Dictionary<string, string> RemoveFolder(Dictionary<string, string>? dic) =>
        dic?.Where(entry => !Directory.Exists(entry.Key)).ToDictionary() ?? [];
}

namespace Varnok;

// Creating, copying and deleting. A link is deleted as a link; what it points to stays.
public abstract partial class ToolboxBase
{
    public static void Static_CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Deletes everything in the folder; the folder itself stays.</summary>
    public static void Static_DeleteFolder(string path)
    {
        if (!Directory.Exists(path))
            return;

        foreach (var subfolder in Directory.GetDirectories(path))
            Directory.Delete(subfolder, recursive: true);
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
    }

    /// <summary>Copies the file over the target, creating the target's folder when it is missing. The source stays.</summary>
    public static void Static_MoveFile(string sourceFileName, string newFileName)
    {
        CreateFolderOf(newFileName);

        // The target gives way only to a finished copy: the source may be missing, or be the target under another name.
        var copy = $"{newFileName}.{Path.GetRandomFileName()}";
        try
        {
            File.Copy(sourceFileName, copy);
            File.Move(copy, newFileName, overwrite: true);
        }
        finally
        {
            File.Delete(copy);
        }
    }

    protected static void CreateFolderOf(string file)
    {
        if (Path.GetDirectoryName(file) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }
}

public sealed partial class Commonfun
{
    const string SparedFileName = "web.config";

    public static void FileDelete(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }

    /// <summary>Deletes a folder tree except its "web.config" files. Deleted files and errors are printed, not thrown.</summary>
    public static void DeleteDir(string file)
    {
        try
        {
            var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(file));
            if (folder.LinkTarget == null)
            {
                File.SetAttributes(file, FileAttributes.Normal);
                if (!folder.Exists)
                    return;
                DeleteEntries(folder);
            }
            folder.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.WriteLine(error.Message);
        }
    }

    static void DeleteEntries(DirectoryInfo folder)
    {
        foreach (var entry in folder.GetFileSystemInfos())
        {
            if (entry is DirectoryInfo)
            {
                DeleteDir(entry.FullName);
            }
            else if (entry.Name != SparedFileName)
            {
                entry.Delete();
                Console.WriteLine(entry.FullName);
            }
        }
    }
}

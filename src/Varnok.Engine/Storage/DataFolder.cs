namespace Varnok.Engine;

/// <summary>Thrown at start when another game is running on the same data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"The game is already running on the data folder {folder}. Close it first, or choose another folder.");

/// <summary>One run's hold on the data folder. The system releases the lock however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";

    // Marks a folder that was empty when the game first came to it, so that all that it holds is the game's.
    const string OwnedName = ".game-data";

    // "Locked by another process" on Linux, macOS and Windows.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly string path;
    readonly FileStream? lockFile;

    public DataFolder(string path)
    {
        this.path = path;
        try
        {
            var isNew = !Directory.CreateDirectory(path).EnumerateFileSystemInfos().Any();
            lockFile = new FileStream(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            if (isNew)
                File.WriteAllBytes(Path.Combine(path, OwnedName), []);
        }
        catch (IOException failure) when (LockedCodes.Contains(failure.HResult))
        {
            throw new DataFolderInUseException(path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A folder that takes no lock takes no save either, and the first save reports that.
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public void Empty(string[] spared)
    {
        if (!File.Exists(Path.Combine(path, OwnedName)))
        {
            Log.Warning($"{path} held other files before the game used it, so its files are left as they are.");
            return;
        }

        var entries = new DirectoryInfo(path).GetFileSystemInfos();
        foreach (var entry in entries.ExceptBy([.. spared, LockName, OwnedName], entry => entry.Name))
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
    }

    public void Dispose() => lockFile?.Dispose();
}

namespace Varnok.Engine;

/// <summary>Thrown at start when play on the data folder would be lost or endanger its save. It says what to do.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>One run's hold on the data folder. The system releases the lock however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";

    // "Locked by another process" on Linux, macOS and Windows.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            lockFile = SafeFiles.OpenOrCreate(Path.Combine(path, LockName), FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (LockedCodes.Contains(failure.HResult))
        {
            throw new DataFolderException(
                $"The game is already running on the data folder {path}. Close it first, or choose another folder.");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // Play would go on, and all of it would be lost at its end.
            throw new DataFolderException($"The game cannot keep its save in the data folder {path}: " +
                                          $"{WhyNotWritable(path, failure)} Choose a folder that it can write.");
        }
    }

    // Where something other than a folder stands on the way, the system speaks only of a missing part of the path.
    static string WhyNotWritable(string path, Exception failure)
    {
        for (var step = Path.GetFullPath(path); step != null; step = Path.GetDirectoryName(step))
        {
            if (SafeFiles.KindOf(step) is not EntryKind.Missing and var kind)
                return kind == EntryKind.Folder ? failure.Message : $"{step} is {SafeFiles.Describe(kind)}, not a folder.";
        }
        return failure.Message;
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public void Dispose() => lockFile.Dispose();
}

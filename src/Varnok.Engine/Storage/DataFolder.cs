namespace Varnok.Engine;

/// <summary>Thrown at start when playing on the data folder would endanger its save. The message says what to do.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>One run's hold on the data folder. The system releases the lock however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";

    // "Locked by another process" on Linux, macOS and Windows.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? lockFile;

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
            // A folder that takes no lock takes no save either, and the first save reports that.
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public void Dispose() => lockFile?.Dispose();
}

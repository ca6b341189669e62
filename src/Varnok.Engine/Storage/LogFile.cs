/*
 * Appends each log entry, stamped with local time, to a file that the first write opens. Write
 * holds the lock while Append writes or swaps files, and absorbs the failures that DataFolder
 * counts as the disk's.
 */
using System.Text;

namespace Varnok.Engine;

/// <summary>Keeps the log in the data folder: the current file and the one before it, each of bounded size.</summary>
sealed class LogFile(string folder, TimeProvider clock) : IDisposable
{
    const string CurrentName = "game.log";
    const string PreviousName = "game.previous.log";
    const int MaxFileBytes = 1 << 20;
    /// <summary>
    /// Counts UTF-16 units, which take at most three UTF-8 bytes each, so 48,000 bytes of text.
    /// </summary>
    const int MaxEntryLength = 16_000;

    readonly Lock gate = new();
    FileStream? file;

    public void Write(LogEntry entry)
    {
        var text = entry.Exception?.ToString() ?? entry.Message;
        if (entry.Exception != null)
            Console.Error.WriteLine(text);

        var shortened = text[..Math.Min(text.Length, MaxEntryLength)];
        var line = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {shortened}\n";
        try
        {
            lock (gate)
                Append(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(text);
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    void Append(byte[] line)
    {
        file ??= Open();
        // Opening seeks to the end, so Position is the file's length: at 1,048,000, a line of 576
        // bytes fits and 577 rotates.
        if (file.Position + line.Length > MaxFileBytes)
        {
            // Also nulls the field, so after a failed move the next write reopens the file.
            Dispose();
            File.Move(Path.Combine(folder, CurrentName), Path.Combine(folder, PreviousName), overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there.
    FileStream Open() =>
        SafeFiles.OpenOrCreate(Path.Combine(folder, CurrentName), FileAccess.Write, FileShare.Read, append: true);
}

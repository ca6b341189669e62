using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>What stands at a path.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,
    Pipe,
    Device,
    Socket,
}

/// <summary>Thrown when something other than a file stands where a file is to be read.</summary>
public sealed class NotAFileException(string path, EntryKind kind)
    : IOException($"{path} is {SafeFiles.Describe(kind)}, not a file.");

/// <summary>
/// Files in a folder that others may put things in. Only a file is read, never a pipe or a device, and a file is written only
/// as a new one or as the folder's own: a link that stands at its name, or a file that has another name elsewhere, is
/// replaced, never written through.
/// </summary>
/// <remarks>
/// Where the system can tell (<see cref="Limitation"/> is null), what was opened is checked, not what stood at the name a
/// moment before, so that nothing put there between the look and the opening is followed.
/// </remarks>
public static partial class SafeFiles
{
    // "The file already exists" on Linux and macOS, and on Windows.
    static readonly int[] ExistsCodes = [17, unchecked((int)0x80070050)];

    /// <summary>What stands at the path, found without opening it, since opening a pipe waits for a writer.</summary>
    public static EntryKind KindOf(string path, bool followLinks = true) =>
        (OperatingSystem.IsLinux() ? SystemKindOf(path, followLinks) : null) ?? PortableKindOf(path, followLinks);

    /// <summary>What this system leaves unchecked, to be logged once; null where every check is made.</summary>
    public static string? Limitation => OpenedFiles.Limitation;

    /// <summary>The whole of a file that holds at most <paramref name="limit"/> bytes.</summary>
    /// <exception cref="NotAFileException">Something else stands at the path.</exception>
    /// <exception cref="InvalidDataException">The file is larger.</exception>
    public static byte[] ReadAll(string path, long limit)
    {
        using var file = OpenedFiles.OpenToRead(path) ?? OpenToReadAfterALook(path);
        if (file.Length > limit)
            throw new InvalidDataException($"{path} is larger than {limit} bytes.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Replaces the file in one step by a new one, which is written whole under a temporary name first.</summary>
    /// <param name="temporary">By default a random name beside the file.</param>
    /// <param name="flush">Whether the new file must be on the disk before it takes the file's place.</param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? temporary = null, bool flush = false)
    {
        temporary ??= $"{path}.{Path.GetRandomFileName()}";
        try
        {
            using (var file = CreateNew(temporary, FileAccess.Write, FileShare.Read))
            {
                file.Write(bytes);
                if (flush)
                    file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Opens the file at the path, or creates it. What else stands there, a folder excepted, is removed first.</summary>
    public static FileStream OpenOrCreate(string path, FileAccess access, FileShare share, bool append = false)
    {
        const int Attempts = 3;
        var existing = append ? FileMode.Append : FileMode.Open;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                if (OpenedFiles.IsAvailable)
                    return OpenedFiles.OpenOwn(path, access, share, append) ?? CreateNew(path, access, share);

                return KindOf(path, followLinks: false) == EntryKind.File
                    ? new FileStream(path, existing, access, share, bufferSize: 0)
                    : CreateNew(path, access, share);
            }
            catch (IOException failure) when (attempt < Attempts &&
                                              (failure is FileNotFoundException || ExistsCodes.Contains(failure.HResult)))
            {
                // Another process took the name between the look and the opening; look again.
            }
        }
    }

    /// <summary>Creates the file anew, after removing what stood at the path (a link as a link), and fails if another process
    /// creates one there meanwhile.</summary>
    public static FileStream CreateNew(string path, FileAccess access, FileShare share)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, access | FileAccess.Write, share, bufferSize: 0);
    }

    static FileStream OpenToReadAfterALook(string path)
    {
        if (KindOf(path) is not (EntryKind.File or EntryKind.Missing) and var kind)
            throw new NotAFileException(path, kind);

        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
    }

    internal static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.Pipe => "a pipe",
        EntryKind.Device => "a device",
        EntryKind.Socket => "a socket",
        EntryKind.Missing => "nothing",
        _ => "a file",
    };

    static EntryKind PortableKindOf(string path, bool followLinks)
    {
        if (!followLinks && new FileInfo(path).LinkTarget != null)
            return EntryKind.Link;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        return File.Exists(path) ? EntryKind.File : EntryKind.Missing;
    }

    static EntryKind? SystemKindOf(string path, bool followLinks)
    {
        const int CurrentFolder = -100;
        const int NoFollow = 0x100;
        const uint TypeWanted = 1;
        const int NoEntry = 2;
        const int NotAFolder = 20;

        try
        {
            if (Statx(CurrentFolder, path, followLinks ? 0 : NoFollow, TypeWanted, out var status) == 0)
                return KindOfMode(status.Mode);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }

        // Other failures, such as a folder on the way that may not be entered, are for the opening to report.
        return Marshal.GetLastPInvokeError() is NoEntry or NotAFolder ? EntryKind.Missing : null;
    }

    internal static EntryKind KindOfMode(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => EntryKind.File,
        0x4000 => EntryKind.Folder,
        0xA000 => EntryKind.Link,
        0x1000 => EntryKind.Pipe,
        0xC000 => EntryKind.Socket,
        _ => EntryKind.Device,
    };

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int Statx(int folder, string path, int flags, uint mask, out FileStatus status);

    /// <summary>The part of the system's file status that tells the kind of entry and its number of names.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    internal struct FileStatus
    {
        [FieldOffset(16)]
        public uint Links;

        [FieldOffset(28)]
        public ushort Mode;
    }
}

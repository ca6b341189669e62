using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Varnok.Engine;

/// <summary>
/// Opens a name without waiting on a pipe and, for writing, without following a link, and then checks what it has opened
/// rather than what stood at the name before. Only where the system lets it tell: see <see cref="Limitation"/>.
/// </summary>
static partial class OpenedFiles
{
    const int ReadOnly = 0;
    const int WriteOnly = 1;
    const int ReadWrite = 2;
    const int NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;
    const int CurrentFolder = -100;
    const int EmptyPath = 0x1000;
    const uint TypeAndLinks = 0x1 | 0x4;
    const int SharedLock = 1;
    const int ExclusiveLock = 2;
    const int WithoutWaiting = 4;

    const int NotPermitted = 1;
    const int NoEntry = 2;
    const int NoDevice = 6;
    const int AccessDenied = 13;
    const int NotAFolder = 20;
    const int IsAFolder = 21;
    const int TooManyLinks = 40;

    const string LookFirst = "a file is checked by a look at its name before it is opened: a link, pipe or device at the name " +
                             "is refused or replaced, but a file's other names are not seen, and what is put at the name " +
                             "between the look and the opening is followed.";

    // The flag's value differs between the processor families of Linux.
    static readonly int? NoFollow = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 or Architecture.X86 => 0x20000,
        Architecture.Arm64 or Architecture.Arm => 0x8000,
        _ => null,
    };

    static readonly Lazy<string?> limitation = new(FindLimitation);

    public static string? Limitation => limitation.Value;
    public static bool IsAvailable => Limitation == null;

    /// <summary>The file at the path, links followed, opened to read; null where the system cannot tell what it opened.</summary>
    /// <exception cref="NotAFileException">What was opened is no file.</exception>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    public static FileStream? OpenToRead(string path)
    {
        if (!IsAvailable)
            return null;

        var handle = Open(path, ReadOnly | NonBlocking | CloseOnExec, 0);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error switch
            {
                NoEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
                NotAFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
                NoDevice => new NotAFileException(path, SafeFiles.KindOf(path)),
                _ => Failure(path, error),
            };
        }

        var (kind, _) = Look(handle);
        if (kind != EntryKind.File)
        {
            handle.Dispose();
            throw new NotAFileException(path, kind);
        }
        return Stream(path, handle, FileAccess.Read, FileShare.Read);
    }

    /// <summary>
    /// The folder's own file at the path, opened; null where none stands there: nothing, a link, a pipe, or a file that also
    /// has a name elsewhere, whose writing would reach beyond the folder.
    /// </summary>
    public static FileStream? OpenOwn(string path, FileAccess access, FileShare share, bool append)
    {
        var mode = access switch
        {
            FileAccess.Read => ReadOnly,
            FileAccess.Write => WriteOnly,
            _ => ReadWrite,
        };
        var handle = Open(path, mode | NoFollow!.Value | NonBlocking | CloseOnExec, 0);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error is NoEntry or TooManyLinks or NoDevice or IsAFolder ? null : throw Failure(path, error);
        }

        if (Look(handle) is not (EntryKind.File, 1))
        {
            handle.Dispose();
            return null;
        }

        var stream = Stream(path, handle, access, share);
        if (append)
            stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    static (EntryKind Kind, uint Links) Look(SafeFileHandle handle)
    {
        var descriptor = (int)handle.DangerousGetHandle();
        return SafeFiles.Statx(descriptor, "", EmptyPath, TypeAndLinks, out var status) == 0
            ? (SafeFiles.KindOfMode(status.Mode), status.Links)
            : throw Failure("an opened file", Marshal.GetLastPInvokeError());
    }

    // As the runtime's own opening does: others may share a file that is shared, and none a file that is not.
    static FileStream Stream(string path, SafeFileHandle handle, FileAccess access, FileShare share)
    {
        var kind = share == FileShare.None ? ExclusiveLock : SharedLock;
        if (Lock((int)handle.DangerousGetHandle(), kind | WithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw new IOException($"{path} is in use by another process: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
        return new FileStream(handle, access, bufferSize: 0);
    }

    static Exception Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error is AccessDenied or NotPermitted ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    static string? FindLimitation()
    {
        if (!OperatingSystem.IsLinux())
            return "On this system " + LookFirst;
        if (NoFollow == null)
            return $"On this processor ({RuntimeInformation.ProcessArchitecture}) " + LookFirst;

        try
        {
            SafeFiles.Statx(CurrentFolder, "/", 0, TypeAndLinks, out _);
            return null;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            return $"The system's C library offers no statx ({failure.GetType().Name}), so " + LookFirst;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle Open(string path, int flags, int permissions);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}

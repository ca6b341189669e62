using System.Text.Json;
using System.Text.Unicode;

namespace Varnok.Engine;

/// <summary>Both stores as they stood at the end of one frame.</summary>
sealed record SavedState(Dictionary<string, JsonElement> Preferences, Dictionary<string, JsonElement> SaveFile);

/// <summary>What one write puts on the disk: the state, and what its copy holds, the same unless a value is in doubt.</summary>
sealed record SavedPair(SavedState Save, SavedState Copy);

/// <summary>The save file and its spare copy. Each is replaced in one step, so neither is ever seen half written.</summary>
sealed class SaveDisk(string folder)
{
    const string MainName = "save.json";
    const string CopyName = "save.copy.json";
    const string TemporaryName = "save.tmp";

    // Far beyond any save the game writes, and far below what would exhaust the memory.
    const long MaxBytes = 64 << 20;

    static readonly JsonSerializerOptions Layout = new(KeyValueStore.Json)
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <param name="copy">The spare copy as well, when the save itself is in use and the copy can be read.</param>
    /// <exception cref="DataFolderException">A file that is needed is there, but it cannot be read.</exception>
    public SavedState Load(List<string> problems, out StorageNotice? notice, out SavedState? copy)
    {
        notice = null;
        copy = null;
        if (Read(MainName, problems) is { } saved)
        {
            copy = ReadSpare();
            return saved;
        }

        if (Read(CopyName, problems) is { } restored)
        {
            notice = StorageNotice.RestoredFromCopy;
            return restored;
        }

        if (problems.Count > 0)
            notice = StorageNotice.Lost;
        return new SavedState([], []);
    }

    /// <returns>Why the spare copy could not be written, after the save was.</returns>
    /// <exception cref="IOException">The save could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The save could not be written.</exception>
    public Exception? Write(SavedPair pair)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(pair.Save, Layout);
        Directory.CreateDirectory(folder);
        Replace(MainName, bytes);
        try
        {
            var copy = ReferenceEquals(pair.Copy, pair.Save) ? bytes : JsonSerializer.SerializeToUtf8Bytes(pair.Copy, Layout);
            Replace(CopyName, copy);
            return null;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return failure;
        }
    }

    SavedState? Read(string name, List<string> problems)
    {
        var path = Path.Combine(folder, name);
        try
        {
            return Parse(SafeFiles.ReadAll(path, MaxBytes));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or InvalidDataException)
        {
            problems.Add($"{path} is damaged: {failure.Message} {KeepAside(path)}");
            return null;
        }
        catch (NotAFileException failure)
        {
            throw new DataFolderException($"The saved game cannot be read: {failure.Message} Move it away, and start again.");
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // The file may well be whole, and readable tomorrow. To play on would be to write over it.
            throw new DataFolderException(
                $"The saved game cannot be read: {failure.Message} Make {path} readable, or move it away, and start again.");
        }
    }

    /// <summary>The spare copy beside a save that is in use: a help where a value of the save is damaged, and no more.</summary>
    SavedState? ReadSpare()
    {
        try
        {
            return Parse(SafeFiles.ReadAll(Path.Combine(folder, CopyName), MaxBytes));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or InvalidDataException ||
                                        DataFolder.IsDiskFailure(failure))
        {
            return null;
        }
    }

    static SavedState Parse(byte[] bytes)
    {
        if (!Utf8.IsValid(bytes))
            throw new JsonException("It is not UTF-8 text.");

        var state = JsonSerializer.Deserialize<SavedState>(new MemoryStream(bytes), Layout)
            ?? throw new JsonException("It holds no stores.");

        // Values are decoded only when used. One with a broken escape would fail every later save, so it must fail now.
        JsonSerializer.Serialize(Stream.Null, state, Layout);
        return state;
    }

    static string KeepAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return $"It is kept as {aside}.";
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return $"It cannot be moved aside: {failure.Message}";
        }
    }

    void Replace(string name, byte[] bytes) =>
        SafeFiles.Replace(Path.Combine(folder, name), bytes, Path.Combine(folder, TemporaryName), flush: true);
}

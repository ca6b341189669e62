using System.Text.Json;

namespace Varnok.Engine;

/// <summary>Both stores as they stood at the end of one frame.</summary>
sealed record SavedState(Dictionary<string, JsonElement> Preferences, Dictionary<string, JsonElement> SaveFile);

/// <summary>The save file and its spare copy. Each is replaced in one step, so neither is ever seen half written.</summary>
sealed class SaveDisk(string folder)
{
    const string MainName = "save.json";
    const string CopyName = "save.copy.json";
    const string TemporaryName = "save.tmp";

    static readonly JsonSerializerOptions Layout = new(KeyValueStore.Json)
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public SavedState Load(List<string> problems, out StorageNotice? notice)
    {
        notice = null;
        if (Read(MainName, problems) is { } saved)
            return saved;

        if (Read(CopyName, problems) is { } copy)
        {
            notice = StorageNotice.RestoredFromCopy;
            return copy;
        }

        if (problems.Count > 0)
            notice = StorageNotice.Lost;
        return new SavedState([], []);
    }

    public void Write(SavedState state)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(state, Layout);
        Directory.CreateDirectory(folder);
        Replace(MainName, bytes);
        Replace(CopyName, bytes);
    }

    SavedState? Read(string name, List<string> problems)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
            return null;

        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize<SavedState>(file, Layout) ?? throw new JsonException("It holds no stores.");
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            problems.Add($"{path} is damaged: {failure.Message} {KeepAside(path)}");
            return null;
        }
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

    void Replace(string name, byte[] bytes)
    {
        var temporary = Path.Combine(folder, TemporaryName);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, Path.Combine(folder, name), overwrite: true);
    }
}

namespace Varnok.Engine;

/// <summary>Something about the saved game that the player should be told.</summary>
public enum StorageNotice
{
    /// <summary>The save file was damaged or gone, and its last good copy is in use.</summary>
    RestoredFromCopy,

    /// <summary>The save file and its copy were both damaged; the game starts anew.</summary>
    Lost,

    /// <summary>The disk is full or read-only. Play goes on and the write is tried again.</summary>
    CannotWrite,

    /// <summary>A value of the save and of its copy was damaged; its default is in use.</summary>
    ValueLost,

    /// <summary>The save is written but its spare copy is not, so a damaged save would have nothing to fall back on.</summary>
    SpareCannotWrite,
}

/// <summary>The two stores. What a frame writes to them reaches the disk as one, soon after that frame.</summary>
public static class Stores
{
    static StoreSet State => Runtime.Current.Stores;

    /// <summary>Raised at the end of a frame. A notice waits until somebody listens.</summary>
    public static event Action<StorageNotice> Noticed
    {
        add => State.Noticed += value;
        remove => State.Noticed -= value;
    }

    /// <summary>The preference store: numbers and texts.</summary>
    public static KeyValueStore Preferences => State.Preferences;

    /// <summary>The save-file store: values of any type, lists and records included.</summary>
    public static KeyValueStore SaveFile => State.SaveFile;

    /// <summary>
    /// Has what this frame writes put on the disk as soon as the frame ends, and the next frame wait until it is there: for a
    /// result or a sum of money that the player has been shown, which a game ending at any moment after must keep.
    /// </summary>
    public static void SaveAtOnce() => State.SaveAtOnce();

    /// <summary>Deletes the game's <see cref="DataFiles"/> and empties the save-file store. The log stays.</summary>
    public static void WipeDataFolder()
    {
        DataFiles.DeleteAll();
        SaveFile.Clear();
    }
}

sealed class StoreSet : IDisposable
{
    readonly SaveWriter writer;
    readonly Queue<StorageNotice> notices = new();
    readonly HashSet<StorageNotice> toldDamage = [];
    readonly List<string> loadProblems = [];
    bool isUrgent;
    long awaitedWrite;

    public StoreSet(string folder)
    {
        var disk = new SaveDisk(folder);
        var saved = disk.Load(loadProblems, out var notice, out var copy);
        Preferences = new(saved.Preferences, copy?.Preferences, TellDamage);
        SaveFile = new(saved.SaveFile, copy?.SaveFile, TellDamage);
        writer = new SaveWriter(disk);
        if (notice is { } damage)
        {
            TellDamage(damage);
            Commit();
        }
    }

    public event Action<StorageNotice>? Noticed;

    public KeyValueStore Preferences { get; }
    public KeyValueStore SaveFile { get; }

    public void SaveAtOnce() => isUrgent = true;

    /// <summary>Waits for an urgent write of the frame before, which the drawing of that frame has overlapped.</summary>
    public void BeginFrame()
    {
        if (awaitedWrite == 0)
            return;

        writer.AwaitWritten(awaitedWrite);
        awaitedWrite = 0;
        LogProblems();
    }

    public void EndFrame()
    {
        CommitChanges();
        LogProblems();
        while (Noticed != null && notices.TryDequeue(out var notice))
            Log.Guard((Noticed, notice), static call => call.Noticed(call.notice));
    }

    public void Dispose()
    {
        CommitChanges();
        writer.Dispose();
        LogProblems();
    }

    // Damage is found one value at a time, and once is enough to tell.
    void TellDamage(StorageNotice notice)
    {
        if (toldDamage.Add(notice))
            notices.Enqueue(notice);
    }

    void CommitChanges()
    {
        if (Preferences.IsChanged || SaveFile.IsChanged)
        {
            var write = Commit(isUrgent);
            if (isUrgent)
                awaitedWrite = write;
        }
        isUrgent = false;
    }

    long Commit(bool isUrgent = false)
    {
        var (preferences, preferencesCopy) = Preferences.TakeSnapshot();
        var (saveFile, saveFileCopy) = SaveFile.TakeSnapshot();
        var save = new SavedState(preferences, saveFile);
        var isCopyTheSame = ReferenceEquals(preferences, preferencesCopy) && ReferenceEquals(saveFile, saveFileCopy);
        return writer.Submit(new SavedPair(save, isCopyTheSame ? save : new SavedState(preferencesCopy, saveFileCopy)), isUrgent);
    }

    void LogProblems()
    {
        loadProblems.ForEach(Log.Error);
        loadProblems.Clear();
        while (writer.TryTakeFailure(out var failure))
        {
            Log.Error(failure.Notice == StorageNotice.SpareCannotWrite
                ? $"The game is saved, but its spare copy cannot be: {failure.Failure.Message}"
                : $"The game cannot be saved: {failure.Failure.Message}");
            notices.Enqueue(failure.Notice);
        }
    }
}

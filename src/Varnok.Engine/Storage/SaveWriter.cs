using System.Collections.Concurrent;

namespace Varnok.Engine;

/// <summary>Writes the newest saved state on a thread of its own, so that no frame waits for the disk.</summary>
sealed class SaveWriter : IDisposable
{
    // Spares the disk when something is saved in every frame, and keeps the file well under a second old.
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(200);

    readonly SaveDisk disk;
    readonly Thread thread;
    readonly AutoResetEvent submitted = new(false);
    readonly ManualResetEvent closing = new(false);
    readonly ConcurrentQueue<(StorageNotice Notice, Exception Failure)> failures = new();
    SavedPair? pending;
    bool isSaveFailing;
    bool isCopyFailing;

    public SaveWriter(SaveDisk disk)
    {
        this.disk = disk;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Hands over a state in place of any that is still unwritten.</summary>
    public void Submit(SavedPair state)
    {
        Volatile.Write(ref pending, state);
        submitted.Set();
    }

    /// <summary>The first failure of the save, or of its copy alone, since the last good write of it; each given once.</summary>
    public bool TryTakeFailure(out (StorageNotice Notice, Exception Failure) failure) => failures.TryDequeue(out failure);

    /// <summary>Returns when the last state is on the disk, or has been refused.</summary>
    public void Dispose()
    {
        closing.Set();
        thread.Join();
        WritePending();
        submitted.Dispose();
        closing.Dispose();
    }

    void Run()
    {
        WaitHandle[] signals = [closing, submitted];
        while (WaitHandle.WaitAny(signals) != 0)
        {
            WritePending();
            closing.WaitOne(Rest);
        }
    }

    void WritePending()
    {
        if (Interlocked.Exchange(ref pending, null) is not { } state)
            return;

        Exception? copyFailure;
        try
        {
            copyFailure = disk.Write(state);
            isSaveFailing = false;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Note(ref isSaveFailing, StorageNotice.CannotWrite, failure);
            Interlocked.CompareExchange(ref pending, state, null);
            submitted.Set();
            return;
        }

        // The progress is safe; the copy is tried again with the next change.
        if (copyFailure != null)
            Note(ref isCopyFailing, StorageNotice.SpareCannotWrite, copyFailure);
        else
            isCopyFailing = false;
    }

    void Note(ref bool isFailing, StorageNotice notice, Exception failure)
    {
        if (!isFailing)
            failures.Enqueue((notice, failure));
        isFailing = true;
    }
}

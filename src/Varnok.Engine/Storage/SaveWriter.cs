using System.Collections.Concurrent;

namespace Varnok.Engine;

/// <summary>
/// Writes the newest saved state on a thread of its own, so that no frame waits for the disk, but for one that has to know its
/// state is there.
/// </summary>
sealed class SaveWriter : IDisposable
{
    // Spares the disk when something is saved in every frame, and keeps the file well under a second old.
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(200);

    readonly SaveDisk disk;
    readonly Thread thread;
    readonly AutoResetEvent submitted = new(false);
    readonly AutoResetEvent hurried = new(false);
    readonly ManualResetEvent closing = new(false);
    readonly ConcurrentQueue<(StorageNotice Notice, Exception Failure)> failures = new();
    readonly object progress = new();
    Submission? pending;
    long submissions;
    long attempted;
    bool isSaveFailing;
    bool isCopyFailing;

    public SaveWriter(SaveDisk disk)
    {
        this.disk = disk;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Hands over a state in place of any that is still unwritten.</summary>
    /// <param name="isUrgent">Written without the rest between writes.</param>
    /// <returns>The number to wait for with <see cref="AwaitWritten"/>.</returns>
    public long Submit(SavedPair state, bool isUrgent = false)
    {
        var number = Interlocked.Increment(ref submissions);
        Volatile.Write(ref pending, new Submission(state, number));
        submitted.Set();
        if (isUrgent)
            hurried.Set();
        return number;
    }

    /// <summary>Returns once that state, or a later one, is on the disk or has been refused by it.</summary>
    public void AwaitWritten(long number)
    {
        lock (progress)
        {
            while (attempted < number && thread.IsAlive)
                Monitor.Wait(progress);
        }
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
        hurried.Dispose();
        closing.Dispose();
    }

    void Run()
    {
        WaitHandle[] signals = [closing, submitted];
        WaitHandle[] rest = [closing, hurried];
        while (WaitHandle.WaitAny(signals) != 0)
        {
            WritePending();
            WaitHandle.WaitAny(rest, Rest);
        }

        lock (progress)
            Monitor.PulseAll(progress);
    }

    void WritePending()
    {
        if (Interlocked.Exchange(ref pending, null) is not { } submission)
            return;

        Exception? copyFailure;
        try
        {
            copyFailure = disk.Write(submission.State);
            isSaveFailing = false;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Note(ref isSaveFailing, StorageNotice.CannotWrite, failure);
            Interlocked.CompareExchange(ref pending, submission, null);
            submitted.Set();
            return;
        }
        finally
        {
            MarkAttempted(submission.Number);
        }

        // The progress is safe; the copy is tried again with the next change.
        if (copyFailure != null)
            Note(ref isCopyFailing, StorageNotice.SpareCannotWrite, copyFailure);
        else
            isCopyFailing = false;
    }

    void MarkAttempted(long number)
    {
        lock (progress)
        {
            attempted = Math.Max(attempted, number);
            Monitor.PulseAll(progress);
        }
    }

    void Note(ref bool isFailing, StorageNotice notice, Exception failure)
    {
        if (!isFailing)
            failures.Enqueue((notice, failure));
        isFailing = true;
    }

    sealed record Submission(SavedPair State, long Number);
}

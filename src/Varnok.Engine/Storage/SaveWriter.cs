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
    SavedPair? pending;
    Exception? unreported;
    bool isFailing;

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

    /// <summary>The first failure since the last good write; given once.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref unreported, null);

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

        try
        {
            disk.Write(state);
            isFailing = false;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            if (!isFailing)
                Volatile.Write(ref unreported, failure);
            isFailing = true;
            Interlocked.CompareExchange(ref pending, state, null);
            submitted.Set();
        }
    }
}

using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>The C library's heap, from which a software renderer takes megabytes in every frame.</summary>
static unsafe class NativeHeap
{
    // The options of mallopt.
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    const int LargestBlock = 32 << 20;
    const int SpareBytes = 16 << 20;

    /// <summary>Stops it from handing back to the system, after every frame, what the next frame needs again.</summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 2 * LargestBlock);
        setOption(MapThreshold, LargestBlock);
    }

    /// <summary>Has another thread touch the pages that a stage's first frame will take, as a first touch is slow.</summary>
    public static void GrowAhead()
    {
        // Each thread has a heap of its own, so the block is taken on this one.
        var block = NativeMemory.Alloc(SpareBytes);
        Task.Run(() =>
        {
            NativeMemory.Clear(block, SpareBytes);
            NativeMemory.Free(block);
        });
    }
}

/*
 * Supplies memory figures in bytes. The available and total readings each ask ReadMemoryStatus
 * again, so two calls describe two moments, while the used figure is this process's working set
 * and not total minus available.
 */
using System.Runtime.InteropServices;

namespace Varnok;

// Memory readings in bytes: from Windows where the game runs on it, elsewhere from the runtime.
public sealed partial class PlatMsgManager
{
    public ulong GetWinAvailMemory() => ReadMemoryStatus().ullAvailPhys;
    public ulong GetWinTotalMemory() => ReadMemoryStatus().ullTotalPhys;
    public long GetWinUsedMemory() => Environment.WorkingSet;

    static MEMORYSTATUSEX ReadMemoryStatus()
    {
        // Windows rejects the call unless dwLength already holds the structure's size.
        var status = new MEMORYSTATUSEX { dwLength = (uint)Marshal.SizeOf<MEMORYSTATUSEX>() };
        if (OperatingSystem.IsWindows() && GlobalMemoryStatusEx(ref status))
            return status;

        // Reached off Windows and also when the Windows call fails; the load is the one seen at
        // the last garbage collection.
        var memory = GC.GetGCMemoryInfo();
        status.ullTotalPhys = (ulong)memory.TotalAvailableMemoryBytes;
        // A load above the total would wrap to a huge number in the unsigned cast, so total 100
        // and load 130 give 0.
        status.ullAvailPhys = (ulong)Math.Max(memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes, 0);
        return status;
    }

    [DllImport("kernel32.dll")]
    static extern bool GlobalMemoryStatusEx(ref MEMORYSTATUSEX status);

    /// <summary>
    /// The field order and widths must match the native structure, since Windows fills it by
    /// position.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct MEMORYSTATUSEX
    {
        public uint dwLength, dwMemoryLoad;
        public ulong ullTotalPhys, ullAvailPhys;
        public ulong ullTotalPageFile, ullAvailPageFile;
        public ulong ullTotalVirtual, ullAvailVirtual, ullAvailExtendedVirtual;
    }
}

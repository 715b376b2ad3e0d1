using System.Runtime.InteropServices;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Keeps the C heap from handing freed memory back to the system after every frame. A software GL driver
/// allocates and frees several megabytes of vertices and tile lists each frame; with the C library's defaults
/// it trims the heap once they are freed, so the next frame takes a page fault for every page it touches again,
/// which cost a quarter of the drawing thread's time. Only the GNU C library on Linux is tuned; elsewhere this
/// does nothing.
/// </summary>
internal static partial class HeapTrim
{
    /// <summary>The C library's option number for the free memory at the heap's top that it keeps.</summary>
    private const int TrimThresholdOption = -1;

    /// <summary>The C library's option number for the size from which a block gets a mapping of its own.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>Free memory kept at the top of a heap, in bytes: more than a frame's worth of the driver's buffers.</summary>
    private const int KeptBytes = 32 * 1024 * 1024;

    /// <summary>Blocks at least this size, in bytes, are mapped on their own and returned whole when freed.</summary>
    private const int OwnMappingBytes = 4 * 1024 * 1024;

    /// <summary>Sets the heap's thresholds; true when the C library took them.</summary>
    public static bool Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return SetOption(TrimThresholdOption, KeptBytes) == 1 && SetOption(MapThresholdOption, OwnMappingBytes) == 1;
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

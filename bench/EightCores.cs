using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumivex.Bench;

/// <summary>
/// The limits are for a machine with eight cores, and the software OpenGL driver starts one filling thread for each
/// core that it may use, so on a larger machine the process holds itself to eight of them.
/// </summary>
internal static partial class EightCores
{
    private const int Cores = 8;

    /// <summary>Call it before the window opens. A thread started later keeps to the cores of the one that started it.</summary>
    public static void HoldTo()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var allowed = (ulong)Process.GetCurrentProcess().ProcessorAffinity;
        var mask = 0UL;
        for (var core = 0; core < 64 && ulong.PopCount(mask) < Cores; core++)
            mask |= allowed & (1UL << core);
        if (mask == allowed)
            return;
        // The process's own setting moves only its first thread, and the runtime has started others.
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            if (SetAffinity(int.Parse(Path.GetFileName(task)), sizeof(ulong), in mask) != 0)
                throw new InvalidOperationException($"Thread {Path.GetFileName(task)} cannot be held to eight cores.");
    }

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nint size, in ulong mask);
}

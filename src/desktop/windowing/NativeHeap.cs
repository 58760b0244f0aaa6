using System.Runtime.InteropServices;

namespace Quorvel.Games.Lumivex.Desktop.Windowing;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Software OpenGL allocates and frees large blocks in every frame. By default glibc hands each back to the
    /// kernel at once, and faulting them in again triples the time of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 32 << 20);
            SetOption(MapThreshold, 2 << 20);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Other C libraries have neither the setting nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Keeps the C heap small. Every thread that paints a band or bakes art would otherwise get a heap of its own, which it never gives back.</summary>
public static partial class NativeHeap
{
    const int M_ARENA_MAX = -8;
    const int ARENAS = 2;

    /// <summary>Call it first, before other threads allocate.</summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(M_ARENA_MAX, ARENAS);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc, which has no such option.
        }
    }

    /// <summary>Hands the C heap's free pages back to the system.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = TrimHeap(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}

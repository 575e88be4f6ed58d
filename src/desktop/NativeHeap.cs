using System.Runtime.InteropServices;

namespace Jigsaw.Desktop;

/// <summary>Makes glibc hand the memory of freed pictures back to the system.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Left alone, glibc answers the first freed picture by keeping all later ones in a heap for each decoding
    /// thread, and the process then grows with every trip between lobby and puzzle.
    /// </summary>
    /// <remarks>
    /// Fixing that threshold also fixes the one for trimming the heap, at 128 KiB. A software renderer takes tens of
    /// megabytes of small blocks for each frame and frees them all at its end, so the heap would then shrink and grow
    /// again every frame, and each frame would wait for the system to hand out thousands of fresh pages.
    /// </remarks>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;

        _ = mallopt(MmapThreshold, 128 << 10);
        _ = mallopt(TrimThreshold, 32 << 20);
        _ = mallopt(ArenaMax, 2);
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}

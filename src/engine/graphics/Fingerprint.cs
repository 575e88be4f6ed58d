using System.Runtime.InteropServices;

namespace Jigsaw.Engine;

/// <summary>A 64-bit hash of plain values, each a multiple of eight bytes long.</summary>
internal readonly record struct Fingerprint(long Value)
{
    public Fingerprint With<T>(in T part)
        where T : unmanaged
    {
        ulong hash = (ulong)Value;
        foreach (ulong word in MemoryMarshal.Cast<T, ulong>(new ReadOnlySpan<T>(in part)))
        {
            hash = (hash ^ word) * 0x9E3779B97F4A7C15 + 1;
            hash ^= hash >> 29;
        }

        return new((long)hash);
    }
}

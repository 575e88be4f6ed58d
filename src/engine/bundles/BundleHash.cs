using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Jigsaw.Engine;

/// <summary>The first 128 bits of the SHA-256 of a bundle's bytes. Its text is 32 hexadecimal digits.</summary>
public readonly record struct BundleHash(UInt128 Value)
{
    public static BundleHash Of(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(bytes)));

    /// <summary>The hash that a text spells; zero, which no bundle has, for any other text.</summary>
    public static BundleHash Parse(string? text) =>
        UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value) ? new BundleHash(value) : default;

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}

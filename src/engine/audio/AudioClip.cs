using System.Text;

namespace Jigsaw.Engine;

/// <summary>A 16-bit PCM WAV sound. Its samples stay where they are until they are played.</summary>
public sealed class AudioClip
{
    private readonly Func<Stream> _open;
    private readonly long _dataStart;

    /// <param name="open">Opens a seekable stream of the file's bytes.</param>
    /// <exception cref="InvalidDataException">The bytes are no such sound.</exception>
    public AudioClip(string name, Func<Stream> open)
    {
        (Name, _open) = (name, open);
        using var reader = new BinaryReader(open());
        var stream = reader.BaseStream;
        for (long chunk = 12; chunk + 8 <= stream.Length && _dataStart == 0; )
        {
            stream.Position = chunk;
            string kind = Encoding.ASCII.GetString(reader.ReadBytes(4));
            long size = Math.Min(reader.ReadUInt32(), stream.Length - stream.Position);
            if (kind == "fmt " && size >= 16)
                (Channels, SampleRate) = ReadFormat(reader);
            else if (kind == "data")
                (_dataStart, ByteCount) = (stream.Position, size);
            chunk += 8 + size + size % 2;
        }

        if (Channels is not (1 or 2) || SampleRate <= 0 || ByteCount == 0)
            throw new InvalidDataException($"{name} is not a 16-bit PCM sound.");
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public long ByteCount { get; }
    public int BytesPerSecond => 2 * Channels * SampleRate;
    public float Seconds => (float)ByteCount / BytesPerSecond;

    /// <summary>Opens a stream that stands at the first sample.</summary>
    public Stream OpenSamples()
    {
        var stream = _open();
        stream.Position = _dataStart;
        return stream;
    }

    private static (int Channels, int SampleRate) ReadFormat(BinaryReader reader)
    {
        var (encoding, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        reader.ReadBytes(6);
        return encoding == 1 && reader.ReadInt16() == 16 ? (channels, sampleRate) : default;
    }
}

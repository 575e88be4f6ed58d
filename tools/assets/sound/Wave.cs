/*
 * Lays out the RIFF, format and data chunks by hand in an array of the exact size, then
 * interleaves the channels frame by frame.
 */
namespace Jigsaw.Assets.Sound;

/// <summary>Encodes 16-bit PCM WAV files.</summary>
internal static class Wave
{
    private const int HeaderSize = 44;
    private const int FormatSize = 16;
    private const short Pcm = 1;

    /// <exception cref="OverflowException">A sample would clip.</exception>
    public static byte[] Encode(params Signal[] channels)
    {
        // The first channel sets the length, so at least one is needed; a longer one is cut and a
        // shorter one throws.
        int frames = channels[0].Samples.Length;
        int frameSize = channels.Length * sizeof(short);
        byte[] file = new byte[HeaderSize + frames * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(frames * frameSize);
        // A sample of 1.0 becomes 32767 and passes, while 1.0001 rounds to 32770 and throws
        // instead of wrapping round to a negative value.
        for (int i = 0; i < frames; i++)
            foreach (Signal channel in channels)
                writer.Write(checked((short)MathF.Round(channel.Samples[i] * short.MaxValue)));
        return file;
    }
}

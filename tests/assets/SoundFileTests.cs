/*
 * Reads the WAV files into samples between -1 and 1 and measures them. Music is judged by its
 * level and by how smoothly its end runs into its start, effects by their silent ends, their peaks
 * and their loudness relative to one another. ReadChannels feeds all the tests, and Decibels
 * supplies the level both for whole tracks and for Loudness's windows.
 */
using System.Runtime.InteropServices;

namespace Jigsaw.Tests.Assets;

public class SoundFileTests
{
    private const int Rate = 44100;
    private const double HighestPeak = 0.8;

    private static readonly string Folder = Path.Combine(TestAssets.Folder, "resources", "Sound");

    /// <summary>
    /// Reads the folder anew at each use. Assert.Single makes a file with more than one channel
    /// fail here.
    /// </summary>
    private static Dictionary<string, double[]> Effects =>
        Directory
            .GetFiles(Path.Combine(Folder, "Effect"))
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => Assert.Single(ReadChannels(file)));

    [Theory]
    [InlineData("BGM_LOBBY_01", 60)]
    [InlineData("BGM_GAME_01", 60)]
    [InlineData("BGM_GAME_02", 60)]
    [InlineData("BGM_01", 8)]
    public void Music_starts_without_a_click_and_loops_without_a_seam(string id, int leastSeconds)
    {
        const int moment = Rate / 10;
        double[][] channels = ReadChannels(Path.Combine(Folder, "BGM", id + ".wav"));

        Assert.Equal(2, channels.Length);
        foreach (double[] samples in channels)
        {
            Assert.True(samples.Length >= leastSeconds * Rate);
            Assert.InRange(samples.Max(Math.Abs), 0.1, HighestPeak);
            Assert.InRange(Decibels(samples), -24, -20);
            Assert.InRange(samples[0], -0.002, 0.002);

            // A cut, in the notes or in the room's tail, bends the wave more sharply than the music does just before.
            double[] before = samples[^(2 * moment)..^moment];
            // The wave as heard when the track repeats: its last 4410 samples, then its first 441.
            double[] join = [.. samples[^moment..], .. samples[..(moment / 10)]];
            Assert.InRange(SharpestBend(join), 0, 2 * SharpestBend(before));
        }
    }

    [Fact]
    public void Effects_rise_from_silence_return_to_it_and_never_clip() =>
        Assert.All(
            Effects,
            effect =>
            {
                Assert.InRange(effect.Value.Max(Math.Abs), 0.05, HighestPeak);
                Assert.InRange(effect.Value[..4].Max(Math.Abs), 0, 0.001);
                // The last 220 samples, about 5 ms.
                Assert.InRange(effect.Value[^(Rate / 200)..].Max(Math.Abs), 0, 0.001);
            }
        );

    [Fact]
    public void Effects_are_about_equally_loud()
    {
        // The sound sample plays its button at volume 4.
        double[] levels =
        [
            .. Effects.Select(effect => Loudness(effect.Value) + (effect.Key == "Effect_UI_ButtonPush_01" ? 12 : 0)),
        ];

        Assert.InRange(levels.Max() - levels.Min(), 0, 4);
    }

    /// <summary>
    /// The second difference is zero on a straight slope: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2,
    /// 0.1 gives 0.2. It needs at least three samples.
    /// </summary>
    private static double SharpestBend(double[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    /// <summary>The level of the loudest 150 ms, which is about what the ear sums up.</summary>
    private static double Loudness(double[] samples)
    {
        // Windows of 6615 samples start every 441, so one second gives 37485 / 441 + 1 = 86 of
        // them. The clip must be at least one window long.
        const int window = Rate * 150 / 1000;
        const int hop = Rate / 100;
        return Enumerable
            .Range(0, (samples.Length - window) / hop + 1)
            .Max(i => Decibels(samples.AsSpan(i * hop, window)));
    }

    /// <summary>
    /// The mean power relative to full scale: a steady 0.1 gives -20, and pure silence gives
    /// negative infinity.
    /// </summary>
    private static double Decibels(ReadOnlySpan<double> samples)
    {
        double energy = 0;
        foreach (double sample in samples)
            energy += sample * sample;
        return 10 * Math.Log10(energy / samples.Length);
    }

    private static double[][] ReadChannels(string file)
    {
        // The offsets are those of a plain 44-byte WAV header with 16-bit samples after it, which
        // the files must keep to.
        byte[] bytes = File.ReadAllBytes(file);
        int count = BitConverter.ToInt16(bytes, 22);
        Assert.Equal(Rate, BitConverter.ToInt32(bytes, 24));
        ReadOnlySpan<short> samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44));
        double[][] channels = new double[count][];
        // Channels are interleaved: in stereo, sample 5 is channel 1, position 2. A channel's
        // array is made when its first sample arrives.
        for (int i = 0; i < samples.Length; i++)
            (channels[i % count] ??= new double[samples.Length / count])[i / count] = samples[i] / 32768.0;
        return channels;
    }
}

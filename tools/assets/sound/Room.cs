namespace Jigsaw.Assets.Sound;

/// <summary>Reverberation: diffusers in front of eight delay lines that feed one another.</summary>
internal sealed class Room
{
    private const float Diffusion = 0.62f;
    private const float TrebleKept = 0.55f;

    private static readonly int[] DiffuserLengths = [149, 211, 379, 557];
    private static readonly int[] LineLengths = [1123, 1427, 1741, 2069, 2411, 2777, 3203, 3671];

    private readonly float[][] _diffusers = [.. DiffuserLengths.Select(length => new float[length])];
    private readonly float[][] _lines = [.. LineLengths.Select(length => new float[length])];
    private readonly float[] _returns = new float[LineLengths.Length];
    private readonly float[] _feedback;
    private readonly Filter _lowCut = Filter.HighPass(180);
    private int _clock;

    private Room(double decay) =>
        _feedback = [.. LineLengths.Select(length => (float)Signal.Gain(-60 * length / (decay * Signal.Rate)))];

    /// <summary>Adds the room's answer to one or two channels.</summary>
    /// <param name="decay">The seconds in which the answer falls by 60 dB.</param>
    /// <param name="loops">Whether the start should carry the tail of the end.</param>
    public static void Surround(Signal[] channels, double decay, float wet, bool loops)
    {
        var room = new Room(decay);
        float[] left = channels[0].Samples;
        float[] right = channels[^1].Samples;
        if (loops)
        {
            for (int i = left.Length - Signal.ToSamples(2 * decay); i < left.Length; i++)
                room.Next(left[i] + right[i]);
        }

        for (int i = 0; i < left.Length; i++)
        {
            var answer = room.Next(left[i] + right[i]);
            left[i] += answer.Left * wet;
            right[i] += answer.Right * wet;
        }
    }

    private (float Left, float Right) Next(float input)
    {
        float diffused = Diffuse(_lowCut.Next(input)) / _lines.Length;
        float sum = 0;
        for (int i = 0; i < _lines.Length; i++)
        {
            _returns[i] += (_lines[i][_clock % _lines[i].Length] * _feedback[i] - _returns[i]) * TrebleKept;
            sum += _returns[i];
        }

        // A reflection about the mean mixes every line into every other and keeps their energy.
        float reflection = 2 * sum / _lines.Length;
        for (int i = 0; i < _lines.Length; i++)
            _lines[i][_clock % _lines[i].Length] = diffused + _returns[(i + 3) % _lines.Length] - reflection;

        _clock++;
        return (
            _returns[0] - _returns[2] + _returns[5] - _returns[7],
            _returns[1] - _returns[3] + _returns[4] - _returns[6]
        );
    }

    private float Diffuse(float sample)
    {
        foreach (float[] diffuser in _diffusers)
        {
            ref float slot = ref diffuser[_clock % diffuser.Length];
            float delayed = slot;
            slot = sample + delayed * Diffusion;
            sample = delayed - slot * Diffusion;
        }

        return sample;
    }
}

using System.Numerics;
using System.Runtime.InteropServices;

namespace Jigsaw.Assets.Sound;

/// <summary>One channel of sound, built from ringing modes and shaped noise. Times are in seconds.</summary>
internal sealed class Signal(double seconds)
{
    public const int Rate = 44100;

    private const double HighestMode = 14000;
    private const double DecaysToSilence = 10;

    public float[] Samples { get; } = new float[ToSamples(seconds)];

    public float Peak => Samples.Max(MathF.Abs);

    public double Power => Samples.Average(sample => (double)sample * sample);

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds one mode of a struck body: a sine that falls to 1/e in <paramref name="decay"/> seconds.</summary>
    public Signal Ring(double hertz, double level, double decay, double phase = 0)
    {
        if (hertz > HighestMode)
            return this;

        // Four phasors, one sample apart, that each turn four samples at a step.
        var exponent = new Complex(-1 / decay, Math.Tau * hertz) / Rate;
        Vector4 real = default;
        Vector4 imaginary = default;
        for (int lane = 0; lane < 4; lane++)
        {
            Complex start = Complex.FromPolarCoordinates(level, phase) * Complex.Exp(exponent * lane);
            (real[lane], imaginary[lane]) = ((float)start.Real, (float)start.Imaginary);
        }

        Complex turn = Complex.Exp(exponent * 4);
        (float cos, float sin) = ((float)turn.Real, (float)turn.Imaginary);
        Span<float> audible = Samples.AsSpan(0, Math.Min(Samples.Length, ToSamples(decay * DecaysToSilence)));
        foreach (ref Vector4 four in MemoryMarshal.Cast<float, Vector4>(audible))
        {
            four += imaginary;
            (real, imaginary) = (real * cos - imaginary * sin, real * sin + imaginary * cos);
        }

        return this;
    }

    /// <summary>Adds a burst of noise around a pitch, which peaks after <paramref name="rise"/> seconds.</summary>
    public Signal Rustle(Dice dice, double hertz, double level, double rise)
    {
        var burst = new Signal(Math.Min(seconds, rise * DecaysToSilence));
        for (int i = 0; i < burst.Samples.Length; i++)
        {
            double age = i / (rise * Rate);
            burst.Samples[i] = dice.Spread(1) * (float)(age * Math.Exp(1 - age));
        }

        burst.Through(Filter.BandPass(hertz, 0.9)).Through(Filter.LowPass(hertz * 2.5));
        return Add(burst, level: level / burst.Peak);
    }

    /// <summary>Mixes another signal in. What runs past the end comes round to the start, as in a loop.</summary>
    public Signal Add(Signal other, double at = 0, double level = 1)
    {
        int index = ToSamples(at);
        foreach (float sample in other.Samples)
        {
            if (index >= Samples.Length)
                index -= Samples.Length;
            Samples[index++] += sample * (float)level;
        }

        return this;
    }

    public Signal Through(Filter filter)
    {
        foreach (ref float sample in Samples.AsSpan())
            sample = filter.Next(sample);
        return this;
    }

    public Signal Scale(double level)
    {
        foreach (ref float sample in Samples.AsSpan())
            sample *= (float)level;
        return this;
    }

    /// <summary>Eases in from silence and out to silence.</summary>
    public Signal Fade(double fadeIn, double fadeOut)
    {
        for (int i = 0, count = ToSamples(fadeIn); i < count; i++)
            Samples[i] *= Ease((float)i / count);
        for (int i = 0, count = ToSamples(fadeOut); i < count; i++)
            Samples[^(i + 1)] *= Ease((float)i / count);
        return this;
    }

    /// <summary>Scales the signal so that its loudest tenth of a second has this RMS level.</summary>
    public Signal Level(double decibels)
    {
        int window = ToSamples(0.1);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            float leaving = i < window ? 0 : Samples[i - window];
            energy += Samples[i] * Samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Scale(Gain(decibels) / Math.Sqrt(most / window));
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private static float Ease(float t) => t * t * (3 - 2 * t);
}

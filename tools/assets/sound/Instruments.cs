namespace Jigsaw.Assets.Sound;

/// <summary>Sounds one note, at any level.</summary>
internal delegate Signal Instrument(Note note, Dice dice);

/// <summary>The band, each instrument modelled by the modes in which it rings.</summary>
internal static class Instruments
{
    /// <summary>Stiff strings under a soft hammer: a prompt tone and a quiet, beating after-ring.</summary>
    public static Signal FeltPiano(Note note, Dice dice)
    {
        const double release = 0.35;
        const double hammerPosition = 0.118;
        double stiffness = 0.00032 * Math.Pow(note.Hertz / 262, 0.9);
        double felt = 450 + 0.8 * note.Hertz + 1100 * note.Force * note.Force;
        double sustain = 2.6 * Math.Pow(262 / note.Hertz, 0.55);

        var tone = new Signal(note.Held + release);
        for (int n = 1; n * note.Hertz < 5 * felt; n++)
        {
            double hertz = n * note.Hertz * Math.Sqrt(1 + stiffness * n * n);
            double struck = Math.Sin(Math.PI * n * hammerPosition) / Math.Pow(n, 1.35);
            double level = struck * Rolloff(hertz, felt) * dice.Between(0.85f, 1.15f);
            double decay = sustain / (1 + 0.12 * (n - 1) + Math.Pow(hertz / 2400, 2));
            double phase = dice.Spread(1);
            tone.Ring(hertz, level, decay * 0.24, phase);
            tone.Ring(hertz * 1.0005, level * 0.34, decay, phase);
            tone.Ring(hertz * 0.9992, level * 0.14, decay * 0.8, phase);
        }

        return tone.Rustle(dice, 210, 0.05, 0.008).Rustle(dice, 950, 0.012, 0.004).Fade(0.005, release);
    }

    /// <summary>A string plucked by a fingertip, swinging in two planes over a wooden body.</summary>
    public static Signal NylonGuitar(Note note, Dice dice)
    {
        const double release = 0.22;
        double pluckPosition = dice.Between(0.15f, 0.2f);
        double fingertip = 1300 + 2200 * note.Force;
        double sustain = 1.5 * Math.Pow(147 / note.Hertz, 0.45);

        var tone = new Signal(note.Held + release);
        for (int n = 1; n * note.Hertz < 2.5 * fingertip; n++)
        {
            double hertz = n * note.Hertz * Math.Sqrt(1 + 0.00003 * n * n);
            double level = Math.Sin(Math.PI * n * pluckPosition) / Math.Pow(n, 1.25) * Rolloff(hertz, fingertip);
            double decay = sustain / (1 + 0.16 * (n - 1) + Math.Pow(hertz / 1300, 2));
            tone.Ring(hertz, level, decay * 0.45).Ring(hertz * 1.0006, level * 0.45, decay * 1.2);
        }

        return tone.Ring(102, 0.04, 0.05)
            .Ring(204, 0.06, 0.035)
            .Rustle(dice, 2200, 0.025, 0.002)
            .Through(Filter.Resonance(204, 4, 1.6))
            .Through(Filter.Resonance(410, 3, 1.4))
            .Fade(0.002, release);
    }

    /// <summary>A steel tooth, whose overtones are those of a bar clamped at one end. Nothing damps it.</summary>
    public static Signal MusicBox(Note note, Dice dice)
    {
        double sustain = 0.85 * Math.Sqrt(880 / note.Hertz);
        return new Signal(4.5 * sustain)
            .Ring(note.Hertz, 1, sustain * 0.55)
            .Ring(note.Hertz * 1.0012, 0.4, sustain)
            .Ring(note.Hertz * 2, 0.16, sustain * 0.4)
            .Ring(note.Hertz * 3, 0.05, sustain * 0.25)
            .Ring(note.Hertz * dice.Between(6.2f, 6.3f), 0.2 * note.Force, 0.07)
            .Ring(520, 0.1, 0.014)
            .Rustle(dice, 3200, 0.07, 0.001)
            .Fade(0.0015, sustain);
    }

    /// <summary>A small brass bell: each mode is a close pair, so that it shimmers.</summary>
    public static Signal Bell(Note note, Dice dice)
    {
        ReadOnlySpan<(double Ratio, double Level)> modes = [(1, 1), (2, 0.28), (2.76, 0.2), (4.07, 0.07), (5.4, 0.05)];
        var tone = new Signal(note.Held);
        foreach (var (ratio, level) in modes)
        {
            double strength = level * Math.Pow(note.Force, Math.Log2(ratio) / 2);
            double decay = note.Held / 4 / Math.Pow(ratio, 0.8);
            tone.Ring(note.Hertz * ratio, strength, decay);
            tone.Ring(note.Hertz * ratio + dice.Between(2, 4), strength * 0.3, decay);
        }

        return tone.Rustle(dice, 3800, 0.08, 0.0008).Fade(0.0015, note.Held / 3);
    }

    /// <summary>Three mellow voices, slightly apart in pitch, that swell in and linger into the next chord.</summary>
    public static Signal Pad(Note note, Dice dice)
    {
        const double release = 1.1;
        ReadOnlySpan<(double Detune, double Level)> voices = [(1, 1), (0.9972, 0.4), (1.0031, 0.4)];
        var tone = new Signal(note.Held + release * 0.7);
        foreach (var (detune, level) in voices)
        {
            for (int n = 1; n * note.Hertz < 3200; n++)
            {
                double hertz = n * note.Hertz * detune;
                tone.Ring(hertz, level * Rolloff(hertz, 900) / Math.Pow(n, 1.3), 9, dice.Spread(MathF.PI));
            }
        }

        return tone.Fade(0.8, release);
    }

    private static double Rolloff(double hertz, double corner) => 1 / (1 + Math.Pow(hertz / corner, 2.5));
}

namespace Jigsaw.Assets.Sound;

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Held">The seconds until it is let go.</param>
/// <param name="Force">From 0 to 1; a harder note is brighter.</param>
internal readonly record struct Note(double Hertz, double Held, double Force)
{
    /// <summary>A note by its name, such as A4, F#5 or Bb2.</summary>
    public static Note Named(string name, double held, double force)
    {
        int accidental = name.Count('#') - name.Count('b');
        int inOctave = "C D EF G A B".IndexOf(name[0]) + accidental;
        int aboveA4 = 12 * (name[^1] - '4') + inOctave - 9;
        return new Note(440 * Math.Pow(2, aboveA4 / 12.0), held, force);
    }
}

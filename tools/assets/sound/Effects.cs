namespace Jigsaw.Assets.Sound;

/// <summary>Cardboard, wood and a small bell, which keeps to D major to suit the music at the board.</summary>
internal sealed class Effects
{
    private readonly Dice _dice = new(1);

    public Signal Button() => new Signal(0.2).Add(Wood(560)).Add(Wood(840), 0.035, 0.35);

    public Signal Toggle() => new Signal(0.22).Add(Wood(700), 0, 0.6).Add(Wood(940), 0.055);

    /// <summary>A box slides along its shelf and comes to rest.</summary>
    public Signal Slide(double hertz) =>
        new Signal(0.3).Rustle(_dice, hertz * 3, 0.5, 0.035).Add(Cardboard(hertz), 0.085, 0.6);

    /// <summary>A fingertip catches a piece, which brushes the felt as it lifts.</summary>
    public Signal Pick(double hertz) => new Signal(0.16).Add(Cardboard(hertz)).Rustle(_dice, hertz * 4.5, 0.25, 0.018);

    public Signal Rotate() =>
        new Signal(0.26).Rustle(_dice, 1300, 0.4, 0.028).Add(Cardboard(520), 0.01, 0.3).Add(Cardboard(640), 0.1, 0.55);

    /// <summary>A tab meets its blank and is pressed home, with a glint of the bell.</summary>
    public Signal Join(double hertz, string glint) =>
        new Signal(0.55)
            .Add(Cardboard(hertz * 1.7), 0, 0.4)
            .Add(Cardboard(hertz), 0.028)
            .Add(Wood(hertz * 2.4), 0.028, 0.4)
            .Add(Bell(glint, 0.5), 0.034, 0.07);

    /// <summary>The box goes to and fro four times, and each time the pieces rattle against its side.</summary>
    public Signal Shake()
    {
        var sound = new Signal(0.66);
        foreach (var (stroke, force) in new[] { 0.7, 1, 0.9, 0.65 }.Index())
        {
            double start = stroke * 0.135;
            sound.Add(new Signal(0.2).Rustle(_dice, 1900, 0.4, 0.025), start, force);
            sound.Add(Cardboard(stroke % 2 == 0 ? 170 : 205), start + 0.03, force * 0.7);
            for (int piece = 0; piece < 22; piece++)
            {
                double delay = 0.01 + 0.11 * _dice.Next() * _dice.Next();
                sound.Add(Cardboard(_dice.Between(520, 1500)), start + delay, force * _dice.Between(0.08f, 0.35f));
            }
        }

        return sound;
    }

    /// <summary>A guitar opens a D major chord and the bell climbs out of it.</summary>
    public Signal Clear()
    {
        var sound = new Signal(3.2);
        foreach (var (order, name) in "D3 A3 D4 F#4 A4".Split(' ').Index())
            sound.Add(Instruments.NylonGuitar(Note.Named(name, 2.6, 0.6), _dice), order * 0.04, 0.6);
        foreach (var (order, name) in "D5 F#5 A5 B5 A5".Split(' ').Index())
            sound.Add(Bell(name, 1.3), 0.12 + order * 0.13, 0.35);
        foreach (var (order, name) in "D4 F#4 A4 E5".Split(' ').Index())
            sound.Add(Instruments.FeltPiano(Note.Named(name, 1.9, 0.7), _dice), 0.84 + order * 0.012, 0.6);
        return sound.Add(Bell("D6", 2.3), 0.86, 0.55).Add(Bell("A6", 1.8), 1.12, 0.14).Add(Bell("F#6", 1.8), 1.3, 0.12);
    }

    /// <summary>Bell notes one after another, as a signal.</summary>
    public Signal Chime(params string[] notes)
    {
        const double step = 0.12;
        const double ring = 0.6;
        var sound = new Signal(notes.Length * step + ring).Add(Wood(420), 0, 0.6);
        foreach (var (order, name) in notes.Index())
            sound.Add(Bell(name, ring), order * step);
        return sound;
    }

    private Signal Bell(string name, double seconds) => Instruments.Bell(Note.Named(name, seconds, 0.6), _dice);

    /// <summary>A soft knock on a wooden block.</summary>
    private Signal Wood(double hertz) =>
        new Signal(0.15)
            .Ring(hertz * 0.46, 0.3, 0.018)
            .Ring(hertz, 1, 0.016)
            .Ring(hertz * 1.62, 0.4, 0.01)
            .Ring(hertz * 2.57, 0.3, 0.007)
            .Ring(hertz * 4.1, 0.12, 0.004)
            .Rustle(_dice, hertz * 3, 0.3, 0.0012)
            .Fade(0.001, 0.03);

    /// <summary>A tap on board: the crowded modes of a plate, dead almost at once.</summary>
    private Signal Cardboard(double hertz)
    {
        var tap = new Signal(0.12);
        foreach (var (order, ratio) in new[] { 1, 1.47, 2.09, 2.7, 3.45, 4.6 }.Index())
        {
            double mode = hertz * ratio * _dice.Between(0.97f, 1.03f);

            // Neighbouring modes start in opposite directions, or they would pile up into a sharp peak.
            tap.Ring(mode, 0.7 / ratio, 4.5 / mode, phase: order * Math.PI);
        }

        return tap.Rustle(_dice, Math.Min(hertz * 4, 3600), 0.45, 0.002).Fade(0.001, 0.03);
    }
}

/*
 * Schedules a 32-bar lullaby with six beats to the bar, about 87 seconds at 132 beats a minute.
 * The tune passes from the music box to the piano at bar 17 and back at bar 25, while the pad
 * plays throughout. Copies made with "with" let one instrument take two parts at different levels
 * and places.
 */
namespace Jigsaw.Assets.Sound.Music;

/// <summary>Music to solve by: a lullaby in B minor for music box over a soft pad.</summary>
internal static class NightWindow
{
    private const string Question = """
        F#5:2 B5 D6:2 C#6 | B5:3 F#5:3 | A5:2 D6 F#6:2 E6 | C#6:6
        G5:2 B5 E6:2 D6 | D6:2 C#6 B5:3 | B5:2 A5 G5:2 B5 | F#5:6
        """;

    private const string QuestionChords = """
        B2 B3 D4 F#4 | G2 B3 D4 F#4 | D3 A3 D4 F#4 | A2 A3 C#4 E4
        E2 G3 B3 E4 | D3 F#3 B3 F#4 | G2 G3 B3 D4 | F#2 A3 C#4 E4
        """;

    private const string Answer = """
        F#5 B5 C#6 D6:2 C#6 | B5:3 D6:2 B5 | A5 D6 E6 F#6:2 A6 | E6:6
        G6:2 F#6 E6:2 B5 | D6:2 C#6 B5:3 | C#6:2 F#5 A#5:2 C#6 | B5:6
        """;

    private const string AnswerChords = """
        B2 B3 D4 F#4 | G2 B3 D4 F#4 | D3 A3 D4 F#4 | A2 A3 C#4 E4
        E2 G3 B3 E4 | G2 G3 B3 D4 | F#2 A#3 C#4 E4 | B2 F#3 B3 D4
        """;

    private const string Middle = """
        F#4:3 A4:2 D5 | E5:3 C#5:3 | D5:2 B4 G4:2 B4 | A4:6
        B4:3 D5:2 G5 | F#5:3 D5:3 | E5:2 D5 B4:2 D5 | C#5:6
        """;

    private const string MiddleChords = """
        D3 F#3 A3 D4 | C#3 E3 A3 E4 | B2 G3 B3 D4 | A2 F#3 A3 D4
        G2 G3 B3 D4 | F#2 A3 D4 F#4 | E2 G3 D4 E4 | F#2 A#3 C#4 F#4
        """;

    /// <summary>
    /// Moves where the middle tune stands still: the runs in bars 4 and 8 fall on its six-beat A4
    /// and C#5. The closing A#5 belongs to the F# chord that leads back to B minor.
    /// </summary>
    private const string Echoes = """
        -:6 | -:3 A5 C#6 E6 | D6:6 | -:2 F#5 A5 D6 F#6
        D6:6 | -:3 A5 D6 F#6 | G6:6 | -:2 F#6 C#6 A#5:2
        """;

    private const string Tenor = "D5:6 | D5:3 B4:3 | F#5:3 D5:3 | C#5:3 A4:3 | B4:6 | B4:3 D5:3 | A#4:3 E5:3 | D5:6";

    public static Signal[] Play()
    {
        var musicBox = new Player(Instruments.MusicBox, -2.5, 0);
        var pad = new Player(Instruments.Pad, -11, 0.05);
        var piano = new Player(Instruments.FeltPiano, -5, -0.2);

        var music = new Performance(bars: 32, beatsPerBar: 6, beatsPerMinute: 132);
        // Four tables of eight bars fill all 32. A bar added to one of them would shift the pad
        // against the other parts, whose start bars are fixed.
        music.Accompany(pad, 1, $"{QuestionChords}|{AnswerChords}|{MiddleChords}|{AnswerChords}", "123");
        music.Tune(musicBox, 1, $"{Question}|{Answer}");
        music.Accompany(piano, 1, QuestionChords, "0 2");
        music.Accompany(piano, 9, AnswerChords, "0 - 1 3 - 2");
        // The tune sits in the centre, 4.5 dB above the same piano's accompaniment on the left, so
        // that it stands out.
        music.Tune(piano with { Decibels = -0.5, Pan = 0 }, 17, Middle);
        music.Tune(musicBox with { Decibels = -10, Pan = 0.35 }, 17, Echoes);
        music.Accompany(piano, 17, MiddleChords, "0 1 2 3 - -");
        music.Tune(musicBox, 25, Answer);
        // The new value replaces the player's own -5 and is not added to it, so this line lies 2
        // dB below the accompaniment; the pan of -0.2 is kept.
        music.Tune(piano with { Decibels = -7 }, 25, Tenor);
        music.Accompany(piano, 25, AnswerChords, "0 1 2 3 2 -");
        return music.Finish(reverberation: 3.2, wet: 0.65f);
    }
}

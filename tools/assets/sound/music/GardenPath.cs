/*
 * Writes out a 32-bar piece as text and schedules it on a Performance, which returns one Signal
 * for each channel. The eight-bar themes run question, answer, middle, answer from bars 1, 9, 17
 * and 25, counted from 1, and parts given the same bars sound together. At 80 beats a minute the
 * 128 beats take 96 seconds. Finish comes last, since it hands back the result.
 */
namespace Jigsaw.Assets.Sound.Music;

/// <summary>Music to solve by: a stroll in D for two nylon guitars, whom a piano joins.</summary>
internal static class GardenPath
{
    /// <summary>
    /// The number after a colon is a length in beats, a bare note lasts one, and a dash is a rest.
    /// Each bar must fill four beats, as the first does with 0.5 + 0.5 + 1.5 + 0.5 + 1.
    /// </summary>
    private const string Question = """
        F#4:.5 A4:.5 D5:1.5 E5:.5 F#5 | E5:1.5 C#5:.5 A4:2 | -:.5 B4:.5 D5 F#5 E5:.5 D5:.5 | C#5:3 -
        -:.5 G4:.5 B4:1.5 C#5:.5 D5 | A4:1.5 F#4:.5 A4 D5 | B4:1.5 A4:.5 G4 B4 | A4:3 -
        """;

    private const string QuestionChords = """
        D3 F#3 A3 D4 | C#3 E3 A3 E4 | B2 F#3 A3 D4 | F#2 E3 A3 C#4
        G2 F#3 B3 D4 | F#2 D3 A3 D4 | E2 G3 B3 D4 | A2 E3 A3 C#4
        """;

    private const string Answer = """
        F#4:.5 A4:.5 D5:1.5 E5:.5 F#5 | E5:1.5 F#5:.5 A5:2 | F#5:1.5 E5:.5 D5 B4 | C#5 E5 A4:2
        B4 D5 G5:1.5 F#5:.5 | E5:1.5 D5:.5 B4:2 | A4 B4:.5 C#5:.5 E5 C#5 | D5:4
        """;

    private const string AnswerChords = """
        D3 F#3 A3 D4 | C#3 E3 A3 E4 | B2 F#3 A3 D4 | F#2 E3 A3 C#4
        G2 D3 B3 D4 | E2 G3 B3 D4 | A2 G3 C#4 E4 | D2 F#3 A3 D4
        """;

    private const string Middle = """
        D5 G5 B5:2 | A5:3 E5 | C#5 F#5 A5:2 | F#5:3 D5
        B4 E5 G5:2 | F#5:1.5 E5:.5 D5 A4 | B4 D5 F#5 G5 | E5:4
        """;

    private const string MiddleChords = """
        G2 G3 B3 D4 | G2 A3 C#4 E4 | F#2 A3 C#4 E4 | B2 A3 D4 F#4
        E2 G3 D4 E4 | F#2 A3 D4 F#4 | G2 B3 D4 F#4 | A2 G3 C#4 E4
        """;

    private const string Descant = """
        -:2 A5:2 | A5:2 C#6:2 | D6:3 B5 | A5:4
        -:2 B5 A5 | G5:4 | E5:2 G5:2 | F#5 A5 D6:2
        """;

    public static Signal[] Play()
    {
        var lead = new Player(Instruments.NylonGuitar, 0, 0.15);
        var second = new Player(Instruments.NylonGuitar, -4, -0.25);
        var piano = new Player(Instruments.FeltPiano, -1.5, 0.1);
        var pad = new Player(Instruments.Pad, -16, 0.2);

        var music = new Performance(bars: 32, beatsPerBar: 4, beatsPerMinute: 80);
        // The bar line between the themes keeps the last token of one apart from the first of the
        // next, which would otherwise run together as "-F#4:.5".
        music.Tune(lead, 1, $"{Question}|{Answer}");
        // Digits pick from the bar's four chord notes, counted from 0 at the bass; 23 takes two at
        // once.
        music.Accompany(second, 1, QuestionChords, "0 - 1 23 - 1 2 -");
        music.Accompany(second, 9, AnswerChords, "0 1 2 3 - 2 1 2");
        music.Tune(piano, 17, Middle);
        music.Accompany(second, 17, MiddleChords, "0123 - - 2 3 - 1 2");
        music.Accompany(pad, 17, $"{MiddleChords}|{AnswerChords}", "123");
        music.Tune(lead, 25, Answer);
        // A copy for the upper line, softer and further right than the piano of the middle
        // section, which itself stays unchanged.
        music.Tune(piano with { Decibels = -8, Pan = 0.35 }, 25, Descant);
        music.Accompany(second, 25, AnswerChords, "03 1 2 3 1 2 3 -");
        return music.Finish(reverberation: 1.8, wet: 0.5f);
    }
}

/*
 * Schedules a 36-bar waltz in which the two hands of a piano carry the piece and a music box and a
 * pad join them later. The left hand's chord tables cover bars 1 to 16, 17 to 24, 25 to 32 and 33
 * to 36, so each start bar depends on the lengths of the tables before it. At three beats a bar
 * and 88 a minute it lasts about 74 seconds.
 */
namespace Jigsaw.Assets.Sound.Music;

/// <summary>The lobby's music: a slow waltz in F for felt piano.</summary>
internal static class Lamplight
{
    /// <summary>
    /// Holds 33 bars, so the right hand stops after bar 33 and leaves the tune of the last three to
    /// the music box.
    /// </summary>
    private const string Melody = """
        A4 C5 F5 | E5:2 C5 | D5:1.5 C5:.5 A4 | C5:3
        Bb4 D5 F5 | C5:1.5 Bb4:.5 A4 | Bb4 A4 F4 | G4:3
        A4 C5 F5 | G5:2 E5 | F5:1.5 E5:.5 D5 | A4:2 C5
        D5 F5 D5 | C5:1.5 A4:.5 F4 | G4:1.5 A4:.5 G4 | F4:3
        D5 E5 F5 | A5:2 E5 | F5 G5:.5 F5:.5 D5 | C5:3
        Bb4 C5 D5 | F5:2 D5 | E5:1.5 D5:.5 B4 | C5:2 Bb4
        A4 C5:.5 D5:.5 F5 | G5:1.5 A5:.5 E5 | F5 A5 F5 | Eb5:2 C5
        D5 F5 Bb5 | G5:1.5 F5:.5 Db5 | C5 A4 F5 | E5:1.5 D5:.5 E5
        F5:3
        """;

    private const string Opening = """
        F2 A3 C4 F4 | E2 A3 C4 E4 | D2 A3 C4 F4 | C3 A3 C4 F4
        Bb2 F3 A3 D4 | A2 F3 C4 F4 | G2 F3 Bb3 D4 | C3 G3 Bb3 E4
        F2 A3 C4 F4 | E2 A3 C#4 G4 | D2 A3 D4 F4 | C3 A3 Eb4 F4
        Bb2 Bb3 D4 F4 | C3 F3 A3 C4 | C2 E3 Bb3 C4 | F2 F3 A3 C4
        """;

    private const string Middle = """
        D3 A3 D4 F4 | A2 A3 C4 E4 | Bb2 F3 Bb3 D4 | A2 F3 C4 F4
        G2 F3 Bb3 D4 | F2 F3 A3 D4 | G2 F3 B3 D4 | C3 G3 C4 E4
        """;

    private const string Return = """
        F2 A3 C4 F4 | E2 A3 C#4 G4 | D2 A3 D4 F4 | C3 A3 Eb4 F4
        Bb2 Bb3 D4 F4 | Bb2 G3 Db4 F4 | C3 A3 C4 F4 | C2 G3 Bb3 E4
        """;

    /// <summary>
    /// The last bar is a C seventh chord, which leads back to the F chord that opens the piece.
    /// </summary>
    private const string Close = "F2 A3 C4 F4 | F2 Bb3 D4 F4 | F2 A3 C4 G4 | C3 G3 Bb3 E4";

    public static Signal[] Play()
    {
        var rightHand = new Player(Instruments.FeltPiano, 0, 0.05);
        var leftHand = new Player(Instruments.FeltPiano, -4.5, -0.1);
        var pad = new Player(Instruments.Pad, -15, 0);
        var musicBox = new Player(Instruments.MusicBox, -10, 0.35);

        var music = new Performance(bars: 36, beatsPerBar: 3, beatsPerMinute: 88);
        music.Tune(rightHand, 1, Melody);
        music.Accompany(leftHand, 1, Opening, "0 123 23");
        // Six steps to the bar, where the opening has three, quicken the movement as the pad
        // enters.
        music.Accompany(leftHand, 17, Middle, "0 1 2 3 2 1");
        music.Accompany(leftHand, 25, Return, "0 - 12 3 12 -");
        music.Accompany(leftHand, 33, Close, "0 123 -");
        // Leaves out note 0, the bass, which the left hand already plays.
        music.Accompany(pad, 17, $"{Middle}|{Return}", "123");
        // Enters in bar 12 after one beat of rest and ends in bar 16, where A5 C6 F6 moves over
        // the melody's held F4.
        music.Tune(musicBox, 12, "- Eb6 A5 | Bb5:3 | A5:3 | Bb5:3 | A5 C6 F6");
        music.Tune(musicBox, 25, "C6:3 | C#6:3 | D6:3 | C6:2 A5 | Bb5:2 D6 | Db6:3 | C6:3 | Bb5:3");
        music.Tune(musicBox, 33, "A5 C6 F6 | D6:2 Bb5 | C6:1.5 A5:.5 F5 | G5:3");
        return music.Finish(reverberation: 2.2, wet: 0.55f);
    }
}

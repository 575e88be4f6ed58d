/*
 * Schedules a single four-bar phrase, a tune over its chords, which lasts about 10 seconds at 92
 * beats a minute.
 */
namespace Jigsaw.Assets.Sound.Music;

/// <summary>The developer samples' music: four bars in G for piano and guitar.</summary>
internal static class Sketch
{
    private const string Melody = "B4 D5 G5:1.5 F#5:.5 | E5:1.5 D5:.5 B4:2 | C5 E5 G5 E5:.5 C5:.5 | D5:1.5 C5:.5 A4:2";
    private const string Chords = "G2 G3 B3 D4 | E2 G3 B3 E4 | C3 G3 C4 E4 | D3 F#3 A3 D4";

    public static Signal[] Play()
    {
        var music = new Performance(bars: 4, beatsPerBar: 4, beatsPerMinute: 92);
        music.Tune(new Player(Instruments.FeltPiano, 0, 0.1), 1, Melody);
        // One pattern of eight steps serves all four bars, since each chord lists four notes for
        // the digits 0 to 3.
        music.Accompany(new Player(Instruments.NylonGuitar, -4, -0.2), 1, Chords, "0 1 2 3 - 2 1 2");
        return music.Finish(reverberation: 1.8, wet: 0.5f);
    }
}

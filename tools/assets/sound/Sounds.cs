/*
 * Lists the recipes that turn the music and the effects into WAV files. Reading Recipes plays
 * nothing: a music recipe calls its play function, and the effects recipe calls WriteEffects, only
 * when its delegate is run with an output. Each piece of music has a recipe of its own, while the
 * effects share one. Every effect passes through the local Write, which changes the signal it is
 * given, so hand it one that nothing else still needs dry.
 */
using Jigsaw.Assets.Sound.Music;

namespace Jigsaw.Assets.Sound;

/// <summary>Every piece of music and every effect, under the name of its file.</summary>
internal static class Sounds
{
    /// <summary>
    /// Signal.Level brings the loudest tenth of a second to this RMS level, about 0.071 of full
    /// scale.
    /// </summary>
    private const double EffectDecibels = -23;

    private static readonly string[] Sources = ["tools/assets/sound", "tools/assets/painting/Dice.cs"];

    public static IEnumerable<Recipe> Recipes =>
        [
            MusicRecipe("BGM_LOBBY_01", Lamplight.Play),
            MusicRecipe("BGM_GAME_01", GardenPath.Play),
            MusicRecipe("BGM_GAME_02", NightWindow.Play),
            MusicRecipe("BGM_01", Sketch.Play),
            new("sound/effects", Sources, WriteEffects),
        ];

    private static Recipe MusicRecipe(string id, Func<Signal[]> play) =>
        new($"sound/{id}", Sources, output => output.Write($"resources/Sound/BGM/{id}.wav", Wave.Encode(play())));

    private static void WriteEffects(RecipeOutput output)
    {
        var effects = new Effects();
        Write("SE_UI_Button_Positive", effects.Button());
        Write("SE_UI_Toggle_Difficult", effects.Toggle());
        Write("SE_UI_Drag_Category_X", effects.Slide(340));
        Write("SE_UI_Drag_Category_Y", effects.Slide(250));
        Write("SE_Puzzle_Shake", effects.Shake());
        Write("SE_Game_PickPiece_01", effects.Pick(390));
        Write("SE_Game_PickPiece_02", effects.Pick(440));
        Write("SE_Game_PickPiece_03", effects.Pick(495));
        Write("SE_Game_RotatePiece", effects.Rotate());
        Write("SE_Game_Correct_01", effects.Join(300, "D6"));
        Write("SE_Game_Correct_02", effects.Join(330, "F#6"));
        Write("SE_Game_Correct_03", effects.Join(360, "A6"));
        Write("SE_Game_Clear", effects.Clear(), reverberation: 1.6);
        Write("Effect_System_Warning_01", effects.Chime("A5", "A5"));
        Write("Effect_System_Success_01", effects.Chime("D5", "F#5", "A5"));
        Write("Effect_System_Fail_01", effects.Chime("F#5", "D5", "B4"));

        // The sound sample plays this one at volume 4.
        Write("Effect_UI_ButtonPush_01", effects.Button(), level: 1 / 4.0);

        void Write(string id, Signal sound, double reverberation = 0.25, double level = 1)
        {
            Room.Surround([sound], reverberation, wet: 0.2f, loops: false);
            sound.Through(Filter.HighPass(90)).Through(Filter.LowPass(6500));
            // The fade comes before Level, so that the level is measured on the sound with its
            // ends already eased. Scale must follow Level, which would otherwise undo it: a level
            // of 1/4 takes off about 12 dB and leaves -35. The fade out lasts a quarter of the
            // reverberation, 0.4 seconds for 1.6, and Fade needs a sound at least that long.
            sound.Fade(0.001, reverberation / 4).Level(EffectDecibels).Scale(level);
            output.Write($"resources/Sound/Effect/{id}.wav", Wave.Encode(sound));
        }
    }
}

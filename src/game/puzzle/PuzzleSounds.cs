/*
 * Gives the puzzle's code one call per sound event, so that the keys stay in here. Each call goes
 * to the shared SoundController; picking, joining and the music choose among several keys at
 * random through AnyOf.
 */
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>The music and the effects of a puzzle.</summary>
internal static class PuzzleSounds
{
    /// <summary>
    /// Played as an effect, despite the BGM in its name.
    /// </summary>
    private const string _buttonBGMKey = "SE_UI_Button_Positive";
    private const string _puzzleOpeningEffectKeyString = "SE_Puzzle_Shake";
    private const string _rotateEffectSoundKey = "SE_Game_RotatePiece";
    private const string _sucessEffectSoundKey = "SE_Game_Clear";

    private static readonly string[] _bgmKeyList = ["BGM_GAME_01", "BGM_GAME_02"];
    private static readonly string[] _jointEffectSountKeyList =
    [
        "SE_Game_Correct_01",
        "SE_Game_Correct_02",
        "SE_Game_Correct_03",
    ];
    private static readonly string[] _pickEffectSoundKeyList =
    [
        "SE_Game_PickPiece_01",
        "SE_Game_PickPiece_02",
        "SE_Game_PickPiece_03",
    ];

    private static SoundController Sound => SoundController.Instance;

    public static void Click() => Sound.PlayEffect(_buttonBGMKey);

    public static void Shake() => Sound.PlayEffect(_puzzleOpeningEffectKeyString);

    public static void Pick() => Sound.PlayEffect(AnyOf(_pickEffectSoundKeyList));

    public static void Turn() => Sound.PlayEffect(_rotateEffectSoundKey);

    public static void Join() => Sound.PlayEffect(AnyOf(_jointEffectSountKeyList));

    public static void Success() => Sound.PlayEffect(_sucessEffectSoundKey);

    /// <summary>Starts one of the tracks, and silences what the player has switched off.</summary>
    public static void StartMusic()
    {
        // A track is chosen even when music is off; the branch below then silences and stops it,
        // so this call has to come first.
        Sound.PlayBGM(AnyOf(_bgmKeyList), refresh: false);
        if (GameConfig.SoundBgmMute)
        {
            Sound.BGMVolume = 0;
            Sound.StopBGM();
        }
        else
            Sound.ResumeBGM();

        // Only lowers the volume: with effects switched on, it stays as it was.
        if (GameConfig.SoundEffectMute)
            Sound.EffectVolume = 0;
    }

    /// <summary>
    /// The list must not be empty, as there would be no key to return.
    /// </summary>
    private static string AnyOf(string[] keys) => keys[Rng.Range(0, keys.Length)];
}

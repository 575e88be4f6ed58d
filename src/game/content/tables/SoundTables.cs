using Jigsaw.Generic;

namespace Jigsaw.Content;

public static class SoundTables
{
    /// <summary>Empties the sound controller and fills it from the two sound tables, with built-in clips.</summary>
    public static void FillSoundController()
    {
        SoundController.Instance.Initialize(loadFromAssetBundle: false);
        AddRows();
    }

    /// <summary>
    /// Fills the sound controller again from the two sound tables, at the stored volumes, and leaves whatever is
    /// sounding alone.
    /// </summary>
    public static void RefillSoundController()
    {
        SoundController.Instance.ForgetSounds();
        AddRows();
        ApplyStoredVolumes();
    }

    /// <summary>Sets the master volumes as the player has chosen; they apply from the next play on.</summary>
    public static void ApplyStoredVolumes()
    {
        var sound = SoundController.Instance;
        sound.BGMVolume = GameConfig.SoundBgmMute ? 0 : 1;
        sound.EffectVolume = GameConfig.SoundEffectMute ? 0 : 1;
    }

    private static void AddRows()
    {
        var sound = SoundController.Instance;
        foreach (var row in BGMSoundTable.dicTable.Values)
            sound.AddBGM(row.TID, new(row.File, row.SoundVolume));
        foreach (var row in EffectSoundTable.dicTable.Values)
            sound.AddEffect(row.TID, new(row.File, row.LoopCount, row.Overlap, row.SoundVolume, row.OffBGM));
    }
}

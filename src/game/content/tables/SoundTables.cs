using Jigsaw.Generic;

namespace Jigsaw.Content;

public static class SoundTables
{
    /// <summary>Empties the sound controller and fills it from the two sound tables, with built-in clips.</summary>
    public static void FillSoundController()
    {
        var sound = SoundController.Instance;
        sound.Initialize(loadFromAssetBundle: false);
        foreach (var row in BGMSoundTable.dicTable.Values)
            sound.AddBGM(row.TID, new(row.File, row.SoundVolume));
        foreach (var row in EffectSoundTable.dicTable.Values)
            sound.AddEffect(row.TID, new(row.File, row.LoopCount, row.Overlap, row.SoundVolume, row.OffBGM));
    }
}

namespace Jigsaw.Content;

/// <summary>A sound effect.</summary>
public sealed class EffectSoundTable : DataRow<string, EffectSoundTable>
{
    public string File { get; set; } = "";

    /// <summary>Whether it may play over itself.</summary>
    public bool Overlap { get; set; }
    public float SoundVolume { get; set; }

    /// <summary>Whether the music is silent while it plays.</summary>
    public bool OffBGM { get; set; }

    /// <summary>1 plays it once, -1 until it is stopped.</summary>
    public int LoopCount { get; set; }

    private protected override void Read(RowReader row)
    {
        TID = row.String();
        File = row.String();
        Overlap = row.Bool();
        SoundVolume = row.Float();
        OffBGM = row.Bool();
        LoopCount = row.Int();
    }
}

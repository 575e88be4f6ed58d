/*
 * Holds a track's file and volume under a text key, read from the row in column order.
 */
namespace Jigsaw.Content;

/// <summary>A piece of music.</summary>
public sealed class BGMSoundTable : DataRow<string, BGMSoundTable>
{
    public string File { get; set; } = "";
    public float SoundVolume { get; set; }

    private protected override void Read(RowReader row)
    {
        TID = row.String();
        File = row.String();
        SoundVolume = row.Float();
    }
}

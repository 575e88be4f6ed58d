namespace Jigsaw.Content;

/// <summary>Progress towards the achievements.</summary>
public sealed class AchievementSaveData
{
    public float acquirePlayTime { get; set; }
    public int clearGameNum { get; set; }
}

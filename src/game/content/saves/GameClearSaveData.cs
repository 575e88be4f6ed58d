namespace Jigsaw.Content;

/// <summary>A cleared puzzle.</summary>
public sealed record GameClearSaveData
{
    /// <summary>The place in the history.</summary>
    public int SaveKey { get; set; }
    public int ThumbnailTid { get; set; }
    public int GameLevel { get; set; }
    public int GameMode { get; set; }

    /// <summary>The local time of the clear, as "yyyy//MM/dd HH:mm:ss".</summary>
    public string GameClearDate
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The seconds that it took.</summary>
    public float GameClearTime { get; set; }

    /// <summary>The moves that it took.</summary>
    public float GameCleardTouchNum { get; set; }
}

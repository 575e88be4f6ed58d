namespace Jigsaw.Content;

/// <summary>An unfinished game.</summary>
public sealed record InGameSaveData
{
    /// <summary>The key of a game that has no slot yet.</summary>
    public const int NoKey = -1;

    private List<InGamePieceSaveData>? _pieces;

    /// <summary>The game's slot, from 0 to 99, or <see cref="NoKey"/>.</summary>
    public int SaveKey { get; set; }
    public int ThumbnailTid { get; set; }

    /// <summary>One record for each piece. Those of a stored game are read when they are first asked for.</summary>
    public List<InGamePieceSaveData> SavedPieceList
    {
        get => _pieces ??= StoredText is null ? [] : SaveJson.ReadGame(StoredText)!.SavedPieceList;
        set => _pieces = SaveJson.Filled(value);
    }

    /// <summary>The local time of the last save, as "yyyy//MM/dd HH:mm:ss".</summary>
    public string GamePlayDate
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Always 0; it is here for the stored format.</summary>
    public float GamePlayTime { get; set; }
    public int MoveCount { get; set; }

    /// <summary>The number of pieces that lie in their slots.</summary>
    public int JointCount { get; set; }
    public int GameLevel { get; set; }
    public int GameMode { get; set; }
    public int MaxRowNum { get; set; }
    public int MaxColNum { get; set; }

    /// <summary>The seconds played in this game.</summary>
    public int PlayTime { get; set; }

    /// <summary>The text that this game was last read from or written to.</summary>
    internal string? StoredText { get; set; }

    /// <summary>A copy that leaves its pieces in a stored text.</summary>
    internal InGameSaveData WithPiecesIn(string text) => this with { _pieces = null, StoredText = text };
}

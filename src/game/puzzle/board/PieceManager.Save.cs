/*
 * Keeps the running game in a record and rebuilds a board from saved pieces. Releasing a piece
 * leads to SaveInGameData, which refreshes the record from the live pieces and, after a join,
 * writes it to file; quitting writes all games. On loading, LoadPuzzlePiece has to finish before
 * PreRepositBeforeArrange, since placing needs both the pieces and their slots. Once the
 * completion has set the record to null, saving does nothing.
 */
using Jigsaw.Content;

namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    /// <summary>The record of this game, until the picture is complete.</summary>
    private InGameSaveData? _inGameSaveData;

    /// <summary>
    /// Starts at 0 or at the saved MoveCount, rises by one with each Refresh, and goes into the
    /// clear data as the touch count.
    /// </summary>
    private int _pieceMoveNum;

    private static GameSaveLoadManager Saves => GameSaveLoadManager.Instance;

    /// <summary>Refreshes the game's record and counts a move.</summary>
    /// <param name="jointFlag">Whether the move joined something; only then is the store written.</param>
    /// <param name="entireSaveFlag">Whether to write all games rather than this one.</param>
    public void SaveInGameData(bool jointFlag, bool entireSaveFlag)
    {
        if (_inGameSaveData is not { } record)
            return;

        Log.Info("###########Script Save");
        Refresh(record);
        Saves.AddPlayTimeData((int)TimerScript.GetTimeDeltaInCallInterval());
        Saves.SaveInGameDataToClass(record);
        Log.Info("################################### total PlayTime : " + Saves.GetTotalPlayTime());
        Log.Info("################################### ingame PlayTime : " + record.PlayTime);
        // Moves without a join still reach the file later: the next join or quit writes the whole
        // board, not just the last change.
        if (!jointFlag)
            return;

        Log.Info("###########File Save");
        Log.Info(entireSaveFlag ? "########### entire file save" : "########### current file save");
        if (entireSaveFlag)
            Saves.SaveAllGameDatatToFile();
        else
            Saves.SaveCurrentPlayGameDatatToFile(record.SaveKey);
    }

    /// <summary>Cuts the pieces as they were saved.</summary>
    public IEnumerator<Wait> LoadPuzzlePiece(List<InGamePieceSaveData> savedPieces)
    {
        // Comes first because SetSideTextures reaches each piece through _pieceArray, which
        // InitGameAttribute leaves empty.
        LayOutPieces();
        foreach (var saved in savedPieces)
        {
            SetSideTextures(saved);
            ShapePiece(
                saved.PieceIdentifier.Row,
                saved.PieceIdentifier.Col,
                (ESideState)saved.TopSideState,
                (ESideState)saved.BottomSideState,
                (ESideState)saved.RightSideState,
                (ESideState)saved.LeftSideState,
                isTurned: false
            );
        }
        yield return RunStep(BuildBackgroundBoard(), "picture");
    }

    /// <summary>Puts each piece back into its slot, its group or its place on the board.</summary>
    public void PreRepositBeforeArrange(List<InGamePieceSaveData> savedPieces)
    {
        foreach (var saved in savedPieces)
        {
            var piece = PieceOf(saved.PieceIdentifier);
            // JointFlag is tested first, so a piece with both flags goes into its slot. The list
            // keeps the shuffled order in which Refresh wrote it, so a parent can come after its
            // child and may not be placed yet when RestoreInGroup receives it.
            if (saved.JointFlag)
                piece.RestoreInSlot(SlotOf(piece));
            else if (saved.HaveParentFlag)
                piece.RestoreInGroup(PieceOf(saved.ParentPieceIdentifier), saved);
            else
                piece.RestoreLoose(saved);
        }
        // Has to follow the loop, as it reads which pieces are in the board.
        ShowSlotOutlines();
    }

    protected override void OnQuit()
    {
        Log.Info("OnAppQuit");
        // jointFlag is true only to force the write; nothing was joined.
        SaveInGameData(jointFlag: true, entireSaveFlag: true);
    }

    /// <summary>
    /// Does no range check of its own: a 6 by 8 game accepts rows 0 to 5 and columns 0 to 7, and
    /// any other cell throws.
    /// </summary>
    private Piece PieceOf(InGamePieceIdentifier cell) => _pieceArray[cell.Row, cell.Col];

    /// <summary>
    /// For a material that masks each side by itself; the left side's texture gives way to the whole mask.
    /// </summary>
    private void SetSideTextures(InGamePieceSaveData saved)
    {
        var properties = PieceOf(saved.PieceIdentifier).Look.Face.Properties;
        properties.Set("_Mask2", SideTexture(saved.RightSideState));
        properties.Set("_Mask3", SideTexture(saved.TopSideState));
        properties.Set("_Mask4", SideTexture(saved.BottomSideState));

        // Any value other than Joint and Inverter, a flat side included, gets the plain mask.
        static Texture? SideTexture(int side) =>
            Resources.Load<Texture>(
                (ESideState)side switch
                {
                    ESideState.Joint => "Texture/Connector",
                    ESideState.Inverter => "Texture/InvertedConnector",
                    _ => "Texture/Mask",
                }
            );
    }

    /// <summary>
    /// Leaves out the pieces, level, date and play time, which Refresh fills in at each save.
    /// </summary>
    private InGameSaveData NewSaveData() =>
        new()
        {
            SaveKey = InGameSaveData.NoKey,
            ThumbnailTid = _thumbnailID,
            GameMode = (int)_gameMode,
            MaxRowNum = _rows,
            MaxColNum = _cols,
        };

    private void Refresh(InGameSaveData record)
    {
        // The list is rebuilt on every save; without the clearing, a 48-piece game would hold 96
        // entries after its second.
        record.SavedPieceList.Clear();
        foreach (var piece in _entirePieceListForThisGame)
        {
            piece.UpdateInGamePieceSaveData();
            record.SavedPieceList.Add(piece.InGamePieceSaveData);
        }
        // Counts only pieces in the board; loose pieces joined to each other add nothing.
        record.JointCount = JoinedCount;
        record.GamePlayDate = TimerScript.GetCurrentDate();
        record.GameLevel = (int)_difficultyLevel;
        record.PlayTime = (int)TimerScript.GetTime();
        record.MoveCount = _pieceMoveNum++;
    }
}

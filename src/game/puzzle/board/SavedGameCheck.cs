/*
 * Decides whether a saved game can be turned into a board, and changes nothing in it. IsPlayable
 * first checks level, grid and mode, then indexes the pieces by cell, and only then tests each
 * piece for its sides, its compass and its parent. The index must be complete before the parents
 * are looked up in it, so the order of these steps matters.
 */
using Jigsaw.Content;

namespace Jigsaw.Puzzle;

/// <summary>Judges a stored game before a board is built from it; it may be damaged, or come from elsewhere.</summary>
public static class SavedGameCheck
{
    /// <summary>
    /// Whether the game fills the grid of its level with pieces that can all be put into their slots.
    /// </summary>
    public static bool IsPlayable(InGameSaveData game)
    {
        if (!HasGridOfItsLevel(game) || (EGameMode)game.GameMode is not (EGameMode.Normal or EGameMode.Rotate))
            return false;

        // TryAdd refuses a cell that is already taken. Together with the count and the bounds in
        // FitsItsCell, this means that every cell of the grid is filled exactly once.
        Dictionary<(int, int), InGamePieceSaveData> pieces = [];
        return game.SavedPieceList.Count == game.MaxRowNum * game.MaxColNum
            && game.SavedPieceList.TrueForAll(piece => pieces.TryAdd(Cell(piece.PieceIdentifier), piece))
            && game.SavedPieceList.TrueForAll(piece =>
                FitsItsCell(piece, game) && CanFaceNorth(piece, game) && HasSoundRoot(piece, pieces)
            );
    }

    private static (int Row, int Col) Cell(InGamePieceIdentifier identifier) => (identifier.Row, identifier.Col);

    private static bool HasGridOfItsLevel(InGameSaveData game) =>
        game.GameLevel is >= 0 and < (int)EDifficultyLevel.Count
        && game.MaxRowNum == (game.GameLevel + 1) * GameInitArgument._rowRatio
        && game.MaxColNum == (game.GameLevel + 1) * GameInitArgument._colRatio;

    private static bool FitsItsCell(InGamePieceSaveData piece, InGameSaveData game)
    {
        var (row, col) = Cell(piece.PieceIdentifier);
        // The cast turns a negative index into a huge number, so one comparison covers both ends:
        // -1 becomes 4294967295 and fails.
        return (uint)row < game.MaxRowNum
            && (uint)col < game.MaxColNum
            && Fits(piece.BottomSideState, row == 0)
            && Fits(piece.TopSideState, row == game.MaxRowNum - 1)
            && Fits(piece.LeftSideState, col == 0)
            && Fits(piece.RightSideState, col == game.MaxColNum - 1);
    }

    private static bool Fits(int side, bool isBorder) =>
        isBorder ? (ESideState)side == ESideState.Wall : (ESideState)side is ESideState.Joint or ESideState.Inverter;

    private static bool CanFaceNorth(InGamePieceSaveData piece, InGameSaveData game) =>
        piece.JointFlag
        || (ECompassInfo)piece.CompassInfo == ECompassInfo.NorthPointer
        || ((EGameMode)game.GameMode == EGameMode.Rotate && (uint)piece.CompassInfo < (int)ECompassInfo.CompassCount);

    /// <summary>
    /// Groups are one level deep. A parent must have no parent itself, which also refuses a piece
    /// that names itself, and must face the same way as its child.
    /// </summary>
    private static bool HasSoundRoot(InGamePieceSaveData piece, Dictionary<(int, int), InGamePieceSaveData> pieces) =>
        piece.JointFlag
        || !piece.HaveParentFlag
        || (
            pieces.GetValueOrDefault(Cell(piece.ParentPieceIdentifier))
                is { JointFlag: false, HaveParentFlag: false } root
            && root.CompassInfo == piece.CompassInfo
        );
}

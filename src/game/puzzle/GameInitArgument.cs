/*
 * Carries the choices a puzzle starts from and derives its grid of rows and columns from the
 * level's piece count.
 */
using Jigsaw.Content;

namespace Jigsaw.Puzzle;

/// <summary>What a puzzle starts with: its picture, its mode, and the grid of its level.</summary>
public sealed class GameInitArgument
{
    public const int _rowRatio = 3;
    public const int _colRatio = 5;

    public GameInitArgument(EGameMode gameMode, int thumbnailTid, EDifficultyLevel pieceCount)
    {
        (GameMode, ThumbnailTid, DifficultyLevel) = (gameMode, thumbnailTid, pieceCount);
        PieceCount = pieceCount.ToCount();
        // The grid is side × side blocks of 3 × 5: 60 pieces give 60 / 15 = 4, side 2, hence 6
        // rows and 10 columns.
        int side = (int)Math.Sqrt(PieceCount / (_rowRatio * _colRatio));
        (Row, Col) = (_rowRatio * side, _colRatio * side);
        Log.Info("Row : " + Row);
        Log.Info("Col : " + Col);
    }

    public EDifficultyLevel DifficultyLevel { get; }
    public EGameMode GameMode { get; }
    public int ThumbnailTid { get; }
    public int PieceCount { get; }
    public int Row { get; }
    public int Col { get; }
}

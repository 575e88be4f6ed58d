namespace Jigsaw.Content;

/// <summary>A piece's cell in the grid.</summary>
public sealed record InGamePieceIdentifier
{
    public int Row { get; set; }
    public int Col { get; set; }
}

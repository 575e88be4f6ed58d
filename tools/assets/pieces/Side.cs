namespace Jigsaw.Assets.Pieces;

/// <summary>The shape of one side of a piece. Texture names spell them A, B and C.</summary>
internal enum Side
{
    Tab,
    Blank,
    Wall,
}

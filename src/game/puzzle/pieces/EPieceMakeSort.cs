namespace Jigsaw.Puzzle;

/// <summary>The textures that exist for every combination of side shapes.</summary>
public enum EPieceMakeSort
{
    Normal,
    Outline,
    Mask,
}

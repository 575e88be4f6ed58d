namespace Jigsaw.Content;

/// <summary>Whether the pieces start upright, or turned and are turned by taps. Saves hold the numbers.</summary>
public enum EGameMode
{
    Normal,
    Rotate,
    Count,
    None,
}

namespace Jigsaw.Content;

/// <summary>
/// The size of a puzzle. Saves hold the numbers and analytics events the names, so neither may change.
/// </summary>
public enum EDifficultyLevel
{
    X15,
    X60,
    X135,
    X240,
    X375,
    x540,
    Count,
    None,
}

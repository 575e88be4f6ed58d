namespace Jigsaw.Content;

/// <summary>Turns sizes and modes into the numbers that the tables use, and back.</summary>
public static class GameTypedefExtension
{
    /// <summary>The columns that each size has more than the one before.</summary>
    public const int DIFFICULTY_WIDTH_BASE = 5;

    /// <summary>The rows that each size has more than the one before.</summary>
    public const int DIFFICULTY_HEIGHT_BASE = 3;

    /// <summary>The number of pieces; 0 for a value that is no size.</summary>
    public static int ToCount(this EDifficultyLevel difficultyLevel)
    {
        int steps = difficultyLevel is >= 0 and < EDifficultyLevel.Count ? (int)difficultyLevel + 1 : 0;
        return DIFFICULTY_WIDTH_BASE * steps * DIFFICULTY_HEIGHT_BASE * steps;
    }

    public static int ToInt(this EGameMode gameMode) => gameMode == EGameMode.Rotate ? 1 : 0;

    public static EDifficultyLevel GetDifficultLevelFromCount(int count) =>
        Enum.GetValues<EDifficultyLevel>()
            .FirstOrDefault(level => level < EDifficultyLevel.Count && level.ToCount() == count, EDifficultyLevel.None);
}

namespace Jigsaw.Content;

/// <summary>The kinds of achievement, by the names that their table uses.</summary>
public enum EAchivementType
{
    None = -1,
    ClearCount,
    TotalPlayHour,
    FirstClear,
    Count,
}

/*
 * Shows one finished game as a row with its picture, day, piece count and mode icon. Initialize
 * fills it in a single pass from a HistoryData value, which History passes in before it adds the
 * row to its list.
 */
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>One finished puzzle in the history.</summary>
public sealed class HistorySlot : InitializableComponent
{
    internal Image ThumbnailImage = null!;
    internal Text DateText = null!;
    internal Text PieceCountText = null!;
    internal Image NormalGameModeImage = null!;
    internal Image RotationGameModeImage = null!;

    public void Initialize(HistoryData historyData)
    {
        InitComponentOnce();
        // When no thumbnail can be loaded, the image keeps the sprite and colour it already had;
        // the two are replaced only together.
        if (ResourceManager.Instance.LoadThumbnail(historyData.thumbnailTable.TID) is { } thumbnail)
            (ThumbnailImage.Sprite, ThumbnailImage.Colour) = (new Sprite(thumbnail), Colour.White);
        DateText.Value = Words.OfDay(historyData.dateTime);
        PieceCountText.Value = $"{historyData.difficultyLevel.ToCount()}";
        // Each icon is set from its own comparison, so a mode that is neither Normal nor Rotate
        // shows no icon.
        NormalGameModeImage.SceneObject.IsActive = historyData.gameMode == EGameMode.Normal;
        RotationGameModeImage.SceneObject.IsActive = historyData.gameMode == EGameMode.Rotate;
    }

    protected override void InitComponent() { }

    /// <param name="dateTime">Null when the stored date cannot be read.</param>
    public readonly record struct HistoryData(
        ThumbnailTable thumbnailTable,
        DateTime? dateTime,
        EDifficultyLevel difficultyLevel,
        EGameMode gameMode
    );
}

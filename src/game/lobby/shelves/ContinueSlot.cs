/*
 * Shows how far an unfinished game has come: its date, playing time, placed pieces and mode.
 * CreateFromTemplate makes the card under a box, and Initialize must follow to fill it.
 */
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Lobbies;

/// <summary>The card beside the box of an unfinished game.</summary>
public sealed class ContinueSlot : InitializableComponent
{
    public const string PATH_TEMPLATE = "Prefab/Lobby/Continue_Slot";

    internal Text3D _dateText = null!;
    internal Text3D _timeText = null!;
    internal Text3D _puzzleCountText = null!;
    internal SceneObject _normalModeObj = null!;
    internal SceneObject _rotateModeObj = null!;

    public static ContinueSlot? CreateFromTemplate(Transform parent)
    {
        // May be null, which is passed on, so the caller has to check before Initialize.
        var slot = ResourceLoader.CreateFromTemplate<ContinueSlot>(PATH_TEMPLATE);
        slot?.Transform.SetParent(parent);
        // Follows SetParent, so that the local placement is reset relative to the new parent.
        slot?.Transform.ResetLocal();
        return slot;
    }

    /// <param name="dateTime">Null when the stored date cannot be read.</param>
    /// <param name="count">The pieces placed so far.</param>
    public void Initialize(
        DateTime? dateTime,
        int count,
        EDifficultyLevel difficultyLevel,
        EGameMode gameMode,
        int playTime
    )
    {
        _dateText.Value = Words.OfDay(dateTime);
        _timeText.Value = TimeSupport.GetTimeStringOnSeconds(playTime);
        // 12 pieces placed of 48 read 12/48.
        _puzzleCountText.Value = $"{count}/{difficultyLevel.ToCount()}";
        // A mode other than these two shows neither mark.
        _normalModeObj.IsActive = gameMode == EGameMode.Normal;
        _rotateModeObj.IsActive = gameMode == EGameMode.Rotate;
    }

    protected override void InitComponent() { }
}

using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>Sets how far a finger must move to be dragging, from the density of the screen.</summary>
public sealed class DragThresholderAdjuster : Singleton<DragThresholderAdjuster>
{
    private const float inchToCm = 2.54f;

    private float _dragThresholdCM = 0.09f;

    /// <summary>In pixels.</summary>
    public float DragThresHoldValue { get; private set; }

    public void Init() => SetDragThreshond();

    public void ResetDragThresHold(float newdragThresholdCM)
    {
        _dragThresholdCM = newdragThresholdCM;
        SetDragThreshond();
    }

    public void SetDragThreshond()
    {
        if (Scenes.Find("EventSystem")?.Get<EventSystem>() is { } eventSystem)
            DragThresHoldValue = eventSystem.DragThreshold = (int)(_dragThresholdCM * Screen.Dpi / inchToCm);
        else
            Log.Info("eventSystem is null");
    }

    /// <summary>Whether a movement reaches the threshold on either axis.</summary>
    public bool IsReachedBy(Vector2 movement) =>
        MathF.Max(MathF.Abs(movement.X), MathF.Abs(movement.Y)) >= DragThresHoldValue;
}

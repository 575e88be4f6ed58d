/*
 * Connects a button and two sliders to the snap tolerance of a board and to the global drag
 * threshold. The button and the snap slider change the same tolerance, so both pass through
 * ShowSnap, which keeps slider and text in step with it. The handlers are attached when the
 * component starts, so values given to the sliders before that do not reach them.
 */
using Jigsaw.Content;
using Jigsaw.Puzzle;

namespace Jigsaw.Samples;

/// <summary>Tunes the snap tolerance and the drag threshold by hand, over a running board.</summary>
public sealed class GameControllerForManualDevelop : Component
{
    private const float LooseSnap = 30;
    private const float TightSnap = 0.3f;

    /// <summary>
    /// True while the button's last choice was the loose tolerance; moving the slider does not
    /// change it.
    /// </summary>
    private bool autoFlag;

    public required PieceManager PieceManager { get; init; }
    public required Button GameStartButton { get; init; }
    public required Button GameEndTestButton { get; init; }
    public required Slider DragTresHold { get; init; }
    public required Text DragTresHoldText { get; init; }
    public required Slider JoinablePrecision { get; init; }
    public required Text JoinablePrecisionText { get; init; }
    public required Button AutoConnecting { get; init; }

    // Settings for the scene, which starts the game.
    public EGameMode GameMode { get; init; }
    public EDifficultyLevel PuzzleLevel { get; init; }
    public bool SaveTestFlag { get; init; }

    public static void InitSound() => SoundTables.FillSoundController();

    protected override void OnStart()
    {
        AutoConnecting.Clicked += SwitchSnap;
        JoinablePrecision.ValueChanged += SetSnap;
        DragTresHold.ValueChanged += SetDragThreshold;
        // Start, end and both sliders begin hidden; only the button that switches the snap stays
        // visible.
        foreach (var control in new Control[] { GameStartButton, GameEndTestButton, JoinablePrecision, DragTresHold })
            control.SceneObject.IsActive = false;
    }

    private void SwitchSnap()
    {
        // The first press finds the flag false and sets 30, the second sets 0.3, and so on in
        // turn.
        PieceManager.JoinablePrecision = autoFlag ? TightSnap : LooseSnap;
        autoFlag = !autoFlag;
        ShowSnap(PieceManager.JoinablePrecision);
    }

    private void SetSnap(float tolerance)
    {
        Log.Info("JoinablePrecision를 {0}로 변화", tolerance);
        ShowSnap(tolerance);
        PieceManager.JoinablePrecision = tolerance;
    }

    /// <summary>Puts the slider at the tolerance, at its end for one beyond it, without setting it again.</summary>
    private void ShowSnap(float tolerance)
    {
        // The handler is detached because a slider holds a value only within its range. With a
        // maximum of 2, a tolerance of 30 would come back through SetSnap as 2 and overwrite the
        // loose setting.
        JoinablePrecision.ValueChanged -= SetSnap;
        JoinablePrecision.Value = tolerance;
        JoinablePrecision.ValueChanged += SetSnap;
        JoinablePrecisionText.Value = Log.Format("joinablePrecision : {0:F2}", tolerance);
    }

    private void SetDragThreshold(float centimetres)
    {
        Log.Info("drag threshold를 {0}로 변화", centimetres);
        DragTresHoldText.Value = Log.Format("DragTresHoldText : {0:F2}", centimetres);
        DragThresholderAdjuster.Instance.ResetDragThresHold(centimetres);
    }
}

/*
 * Shows the play time and the piece count beside the board, and passes button clicks on to the
 * PieceManager. The popup is built once with its parameters, then hidden and shown again. Each
 * click handler first asks the board whether the controls are inactive, and does nothing if they
 * are. The clock is read on every update while the panel is shown, whereas the piece count is set
 * at the start and afterwards written from outside through PieceCountText.
 */
using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>
/// The panel with the play time, the progress, and the buttons for the filter, the guide and the preview.
/// </summary>
public sealed class InGamePanelPopup : PopupBase
{
    private InGamePanelParm _parm = null!;
    private EBGLevel _currentBGLevel;
    /// <summary>
    /// No play time equals -1, so the first update writes the text even when the clock stands at
    /// zero.
    /// </summary>
    private int _shownSeconds = -1;

    public required Text TimerText { get; init; }
    public required Text PieceCountText { get; init; }
    public required Button FilterButton { get; init; }
    public required Image CurrentButtonImage { get; init; }
    public required Sprite FilterAct { get; init; }
    public required Sprite FilterDefault { get; init; }
    public required Button ChangeBGLevelButton { get; init; }
    public required Image CurrentBGLevel { get; init; }
    public required Sprite OutIineAndGrayImage { get; init; }
    public required Sprite JustGrayImage { get; init; }
    public required Sprite NoneImage { get; init; }
    public required Button MakeBGPopupButton { get; init; }
    public required Image CurrentPreviewPopupImage { get; init; }
    public required Sprite ActivePreviewPopupImage { get; init; }
    public required Sprite InActivePreviewPopupImage { get; init; }

    public bool ShowFlag { get; private set; }
    public InGamePreviewPopup? InGamePreviewPopup { get; private set; }

    private PieceManager Board => _parm.PieceManager;

    /// <summary>A play time, without its leading units while they are zero.</summary>
    public static string TimeText(int totalSeconds)
    {
        TimeSupport.FillTimeFromSeconds(totalSeconds, out int hours, out int minutes, out int seconds);
        // Once a unit is shown, the smaller ones stay even when zero: 3605 seconds give "01h:00m
        // 05s", 65 give "01m 05s" and 5 give "05s".
        return hours != 0 ? Log.Format("{0:D2}h:{1:D2}m {2:D2}s", hours, minutes, seconds)
            : minutes != 0 ? Log.Format("{0:D2}m {1:D2}s", minutes, seconds)
            : Log.Format("{0:D2}s", seconds);
    }

    public override void Show()
    {
        ShowFlag = true;
        PuzzleSounds.Click();
        // Shifts the panel left by the width of the button that opens it, again at each showing.
        SceneObject.Rect.AnchoredPosition = new Vector2(-_parm.ButtonSize, 0);
        base.Show();
    }

    public override void Hide()
    {
        PuzzleSounds.Click();
        MuteHide();
    }

    /// <summary>
    /// Hides without the click sound, for callers that already make one, such as the opening of the
    /// system menu.
    /// </summary>
    public void MuteHide()
    {
        ShowFlag = false;
        base.Hide();
    }

    public void ChangeFilterState()
    {
        if (Board.CheckUIIsInActive())
            return;

        PuzzleSounds.Click();
        // The board is given the method that sets the sprite, so the button shows the state the
        // board reports and keeps none of its own.
        Board.AdjustFilter(SetFilterButtonState);
    }

    public void SetFilterButtonState(bool isOn) => CurrentButtonImage.Sprite = isOn ? FilterAct : FilterDefault;

    public void ChangeBGLevel()
    {
        if (Board.CheckUIIsInActive())
            return;

        PuzzleSounds.Click();
        // The remainder wraps the last level round to the first. The sprite and the board are then
        // set from the same value, which keeps them in step.
        _currentBGLevel = (EBGLevel)(((int)_currentBGLevel + 1) % (int)EBGLevel.Count);
        CurrentBGLevel.Sprite = _currentBGLevel switch
        {
            EBGLevel.NoneImage => NoneImage,
            EBGLevel.JustGrayImage => JustGrayImage,
            _ => OutIineAndGrayImage,
        };
        Board.ChangeBGLevel(_currentBGLevel);
    }

    public void TogglePreview()
    {
        if (Board.CheckUIIsInActive())
            return;

        // A preview that is still fading out counts as closed, so a click during the fade shows it
        // again. The sprite needs no change in this branch, because hiding the preview runs the
        // action that sets the inactive one.
        if (InGamePreviewPopup is { IsHiding: false })
        {
            InGamePreviewPopup.Hide();
            return;
        }

        CurrentPreviewPopupImage.Sprite = ActivePreviewPopupImage;
        if (InGamePreviewPopup is null)
            MakePreview();
        else
            InGamePreviewPopup.Show();
    }

    /// <summary>The panel outlasts its hiding, since its buttons show the state of the board.</summary>
    protected override void InitComponent()
    {
        DontDestroyPopupOnHid = true;
        FilterButton.Clicked += ChangeFilterState;
        ChangeBGLevelButton.Clicked += ChangeBGLevel;
        MakeBGPopupButton.Clicked += TogglePreview;
    }

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        _parm = (InGamePanelParm)param;
        PieceCountText.Value = Board.GetPieceCount();
    }

    protected override void OnUpdate()
    {
        // Compares whole seconds, so the text is built once a second and not on every frame. While
        // the panel is hidden the clock is not read, and the next showing catches up at its first
        // update.
        if (ShowFlag && (int)Board.TimerScript.GetTime() is var seconds && seconds != _shownSeconds)
            (_shownSeconds, TimerText.Value) = (seconds, TimeText(seconds));
    }

    private void MakePreview() =>
        PopupController.Instance.ShowInGamePreviewPopup(
            Board.PreCompleteImage,
            Board.SetDragState,
            Board.SetScrollState,
            Board.SetCameraControllerState,
            hideAction: () => CurrentPreviewPopupImage.Sprite = InActivePreviewPopupImage,
            // Kept at once: a preview that was closed while it faded in would take the board's picture with it.
            onInitialized: preview => (InGamePreviewPopup = preview).DontDestroyPopupOnHid = true,
            parent: _parm.PopupRootForPreview.Transform
        );

    public sealed class InGamePanelParm : InitParamBase
    {
        public required PieceManager PieceManager { get; init; }
        public required float ButtonSize { get; init; }
        public required SceneObject PopupRootForPreview { get; init; }
    }
}

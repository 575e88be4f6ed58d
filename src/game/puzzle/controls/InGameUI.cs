/*
 * Connects the three buttons over the board to the menu, the panel and the change of arrangement.
 * Each handler first asks the PieceManager whether the controls are inactive, so that property
 * must be set before the first click. Popups are made through the PopupController, which hands
 * them back in onInitialized, and the fields kept from there decide later whether to make, show or
 * hide one.
 */
using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

/// <summary>The three buttons over the board. They ignore clicks while the player holds a piece.</summary>
public sealed class InGameUI : Component
{
    private InGameSystemMenuPopup? _inGameSystemMenuPopup;
    private InGamePanelPopup? _inGamePanelPopup;
    private float _buttonSize;

    public required Button SystemMenuButton { get; init; }
    public required Button InGamePanelButton { get; init; }
    public required Button ArrangeControllButton { get; init; }

    /// <summary>Holds the preview and the back key's question, and stays when the buttons go.</summary>
    public required SceneObject PoupupRootForPreview { get; init; }

    public PieceManager PieceManager { get; set; } = null!;

    /// <summary>
    /// Searched for at each use, because the panel makes the preview and this class holds no
    /// reference to it.
    /// </summary>
    private InGamePreviewPopup? ShownPreview => PoupupRootForPreview.GetInChildren<InGamePreviewPopup>();

    /// <summary>
    /// Called from OnStart. A second call would subscribe the handlers twice, and one click would
    /// then open the panel and close it again.
    /// </summary>
    public void Init()
    {
        SystemMenuButton.Clicked += MakeSystemMenuPopup;
        InGamePanelButton.Clicked += MakeInGamePanelPopup;
        ArrangeControllButton.Clicked += ControlArrange;
        _buttonSize = InGamePanelButton.SceneObject.Rect.Size.X;
    }

    public void MakeSystemMenuPopup()
    {
        if (PieceManager.CheckUIIsInActive() || _inGameSystemMenuPopup.Exists())
            return;

        // The panel and the preview go without a sound, since the menu clicks by itself when it
        // pauses the game.
        if (_inGamePanelPopup is { ShowFlag: true })
            _inGamePanelPopup.MuteHide();
        ShownPreview?.MuteHide();
        PopupController.Instance.ShowInGameSystemMenuPopup(
            PieceManager,
            onInitialized: menu => _inGameSystemMenuPopup = menu
        );
    }

    public void MakeInGamePanelPopup()
    {
        if (PieceManager.CheckUIIsInActive())
            return;

        // The panel is made at the first click only; later clicks toggle the same one, going by
        // its ShowFlag.
        if (!_inGamePanelPopup.Exists())
            PopupController.Instance.ShowInGamePanelPopup(
                PieceManager,
                _buttonSize,
                PoupupRootForPreview,
                onInitialized: panel => _inGamePanelPopup = panel
            );
        else if (_inGamePanelPopup.ShowFlag)
            _inGamePanelPopup.Hide();
        else
            _inGamePanelPopup.Show();
    }

    public void ControlArrange()
    {
        if (PieceManager.CheckUIIsInActive())
            return;

        PuzzleSounds.Click();
        if (_inGamePanelPopup is { ShowFlag: true })
            _inGamePanelPopup.Hide();
        // Hiding the menu also resumes the clock and the inputs, so this happens before the pieces
        // are rearranged.
        if (_inGameSystemMenuPopup.Exists())
            _inGameSystemMenuPopup.Hide();
        PieceManager.ChangeArrange();
    }

    /// <summary>
    /// Without a panel the text is dropped. Nothing is lost, as a new panel asks the board for the
    /// count when it is initialized.
    /// </summary>
    public void SendPiecCountToInGamePanel(string progress) => _inGamePanelPopup?.PieceCountText.Value = progress;

    /// <summary>Takes the panel, the preview and the menu away at once.</summary>
    public void HideAllInGameUI()
    {
        foreach (var popup in new PopupBase?[] { _inGamePanelPopup, ShownPreview, _inGameSystemMenuPopup })
            if (popup.Exists())
                popup.ImmediatelyHide();
    }

    protected override void OnStart() => Init();
}

/*
 * Pauses the game while the menu is open and lets the player resume, switch the sound or leave.
 * Show reads the current volumes into the toggles and stops the clock and the inputs, and MuteHide
 * starts them again through the same ControllGamePause. Leaving goes through a question whose yes
 * calls Quit, which switches the buttons off and hands over to the PieceManager. IsLeaving is
 * worked out from that question and from the quit button, so both must keep their state until the
 * board is left.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Views;

namespace Jigsaw.Puzzle;

/// <summary>The pause menu. While it is open the clock stands, and the board, the tray and the camera rest.</summary>
public sealed class InGameSystemMenuPopup : PopupBase
{
    private PieceManager _pieceManager = null!;
    private PopupBase? _question;
    private bool _bgmFlag;
    private bool _effectFlag;

    public enum EGamePauseState
    {
        Paues,
        Playing,
    }

    public required Button ResumeButton { get; init; }
    public required Toggle BgmButton { get; init; }
    public required Toggle EffectButton { get; init; }
    public required Button QuitButton { get; init; }
    public bool ShowFlag { get; private set; }

    /// <summary>Whether the player is being asked about leaving, or has said yes.</summary>
    public bool IsLeaving => (_question.Exists() && !_question.IsHiding) || !QuitButton.SceneObject.IsActive;

    private static SoundController Sound => SoundController.Instance;

    public override void Show()
    {
        // The flag is assigned before the toggle. If setting the toggle raises ValueChanged, the
        // handler finds the value unchanged and neither clicks nor restarts the music.
        BgmButton.IsOn = _bgmFlag = Sound.BGMVolume > 0;
        EffectButton.IsOn = _effectFlag = Sound.EffectVolume > 0;
        SceneObject.Rect.Size = SceneObject.GetInParents<Canvas>()!.SceneObject.Rect.Size;
        PasueGame();
        base.Show();
        ShowFlag = true;
    }

    public override void Hide()
    {
        // A second press during the fade would otherwise click again and resume the game twice.
        if (IsHiding)
            return;

        PuzzleSounds.Click();
        MuteHide();
    }

    public void MuteHide()
    {
        ControllGamePause(EGamePauseState.Playing);
        base.Hide();
        ShowFlag = false;
    }

    public void PasueGame()
    {
        PuzzleSounds.Click();
        ControllGamePause(EGamePauseState.Paues);
        Log.Info("Game : Paused!!");
    }

    /// <summary>
    /// The single switch for the clock, the tray, the dragging of pieces and the camera, so that
    /// pausing and resuming always touch the same things. The camera's check comes last, after the
    /// new states are in place.
    /// </summary>
    public void ControllGamePause(EGamePauseState state)
    {
        bool isPlaying = state == EGamePauseState.Playing;
        if (isPlaying)
            _pieceManager.TimerScript.ResumeTimer();
        else
            _pieceManager.TimerScript.PauseTimer();
        _pieceManager.SetScrollState(isPlaying);
        _pieceManager.SetDragState(isPlaying);
        _pieceManager.SetCameraControllerState(isPlaying);
        _pieceManager.CheckCameraControllerState();
    }

    /// <summary>Leaves for the lobby without asking.</summary>
    public void Quit()
    {
        // Without its buttons the menu takes no second click while the board is being left. The
        // inactive quit button is also what keeps IsLeaving true after the question has closed.
        foreach (var control in new Control[] { ResumeButton, BgmButton, EffectButton, QuitButton })
            control.SceneObject.IsActive = false;
        _pieceManager.Leave();
    }

    protected override void InitComponent()
    {
        ResumeButton.SetLabel(Words.Of("Resume"));
        QuitButton.SetLabel(Words.Of("Quit"));
        ResumeButton.Clicked += Resume;
        QuitButton.Clicked += AskToQuit;
        BgmButton.ValueChanged += SwitchMusic;
        EffectButton.ValueChanged += SwitchEffects;
    }

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        _pieceManager = ((InGameSystemMenuParm)param).PieceManager;
    }

    private void Resume()
    {
        Hide();
        Log.Info("Game : Resumed!!");
    }

    private void AskToQuit()
    {
        PuzzleSounds.Click();
        // The question is kept because IsLeaving needs to know whether it is still open.
        Dialogs.Ask("GotoMain", Quit, onInitialized: question => _question = question);
    }

    private void SwitchMusic(bool isOn)
    {
        // Lets through only real changes, so values set by Show have no effect here. The volume is
        // either 1 or 0, and the stored mute setting is its opposite.
        if (isOn == _bgmFlag)
            return;

        PuzzleSounds.Click();
        (_bgmFlag, Sound.BGMVolume, GameConfig.SoundBgmMute) = (isOn, isOn ? 1 : 0, !isOn);
        if (isOn)
            Sound.ResumeBGM();
        else
            Sound.StopBGM();
    }

    private void SwitchEffects(bool isOn)
    {
        if (isOn == _effectFlag)
            return;

        PuzzleSounds.Click();
        (_effectFlag, Sound.EffectVolume, GameConfig.SoundEffectMute) = (isOn, isOn ? 1 : 0, !isOn);
        // Only switching off needs a further step, to cut effects still sounding; unlike the
        // music, nothing is resumed when they are switched on.
        if (!isOn)
            Sound.StopEffect();
    }

    public sealed class InGameSystemMenuParm : InitParamBase
    {
        public required PieceManager PieceManager { get; init; }
    }
}

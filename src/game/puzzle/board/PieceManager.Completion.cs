/*
 * Ends a finished puzzle. The last join into the board, or StartGame on a game stored with a full
 * board, calls ProcessInGameEnd, which goes on to EndTest. That stores the clear, drops the
 * running game's record and gives InGameEnding two callbacks: one leads to Report, the other
 * leaves the game. Both entry methods stop at a null record, so a second call does nothing.
 */
using Jigsaw.Content;
using Jigsaw.Generic;

namespace Jigsaw.Puzzle;

public sealed partial class PieceManager
{
    private const int SecondsPerHour = 3600;

    private readonly ResultUpdater _resultUpdater = new();
    /// <summary>
    /// Null until SaveGameClearData has run. Report reads the clear time from it, so the clear must
    /// be stored before it is reported.
    /// </summary>
    private GameClearSaveData _gameCleatSaveData = null!;

    /// <summary>The picture is complete: records the clear and starts the ending.</summary>
    public void ProcessInGameEnd()
    {
        if (_inGameSaveData is null)
            return;

        InGameUI.HideAllInGameUI();
        PuzzleSounds.Success();
        EndTest();
    }

    /// <summary>The completion without its sound, and with the popups left as they are.</summary>
    public void EndTest()
    {
        if (_inGameSaveData is not { } record)
            return;

        PieceSideScrollViewRoot.IsActive = false;
        InGameUI.SceneObject.IsActive = false;
        // Must run while _inGameSaveData is still set: it writes the final seconds into the
        // record, whose PlayTime goes to the ending below.
        SaveGameClearData();
        TimerScript.PauseTimer();
        Saves.DeleteInGameSaveData(record);
        // From here SaveInGameData returns at once, so a quit during the ending does not write the
        // deleted game back.
        _inGameSaveData = null;
        InGameEnding.InitComponent(
            _thumbnailID,
            EnrollAchievementData,
            ReceiveEndingAnimEndEvent,
            record.PlayTime,
            _difficultyLevel.ToCount(),
            _gameMode
        );
        InGameEnding.ShowEndingAnim();
    }

    public void SaveGameClearData()
    {
        int seconds = (int)TimerScript.GetTime();
        _inGameSaveData?.PlayTime = seconds;
        _gameCleatSaveData = new GameClearSaveData
        {
            ThumbnailTid = _thumbnailID,
            GameLevel = (int)_difficultyLevel,
            GameMode = (int)_gameMode,
            GameClearDate = TimerScript.GetCurrentDate(),
            GameClearTime = seconds,
            GameCleardTouchNum = _pieceMoveNum,
        };
        Saves.AddPlayCountData();
        Saves.SaveGameClearHistoryDataToClass(_gameCleatSaveData);
        Saves.SaveGameClearBestScoreDataToFile(_gameCleatSaveData);
        // Comes last, so that the new play count and history entry are in place when everything is
        // written.
        Saves.SaveAllGameDatatToFile();
    }

    /// <summary>Reports the clear behind the busy indicator.</summary>
    public void EnrollAchievementData() => PopupController.Instance.ShowIndicatorPopup("", "", onInitialized: Report);

    public void ReceiveEndingAnimEndEvent() => GameEndAndGoToMain();

    private void Report(IndicatorPopup? indicator)
    {
        _resultUpdater.Initialize(
            _thumbnailID,
            _gameMode,
            _difficultyLevel,
            Saves.GetTotalPlayCount(),
            Saves.GetTotalPlayTime() / SecondsPerHour,
            (int)_gameCleatSaveData.GameClearTime
        );
        // The boards stay, and the indicator with them, until the updater calls back.
        _resultUpdater.UpdateResult(
            this,
            _ =>
            {
                _puzzleBoard.Destroy();
                ShowGuide(false);
                _backgroundBoard.Destroy();
                indicator?.Hide();
                InGameEnding.MakeEnableTouch();
            }
        );
    }
}

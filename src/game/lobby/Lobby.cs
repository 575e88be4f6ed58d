/*
 * Turns the lobby's navigation requests, which come from the buttons of LobbyUI and through
 * ILobbyFunction, into a change of screen, a popup or the start of a puzzle. Initialize has to run
 * first, because the other methods use the screens it stores. A change of screen hides the
 * controls and the old screen, shows the new screen from the old one's callback, and brings back
 * the matching controls from the new one's. Popups go through OpenPopup, which tracks the open one
 * in _currentPopup, and puzzles go through AfterIndicator, which hands over to GameController.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;
using Jigsaw.Services;

namespace Jigsaw.Lobbies;

/// <summary>Switches between the lobby's screens, opens its popups one at a time and starts puzzles.</summary>
public sealed class Lobby : ILobbyFunction
{
    public const EGameMode DEFAULT_GAMEMODE = EGameMode.Normal;
    public const EDifficultyLevel DEFAULT_DIFFICULTYLEVEL = EDifficultyLevel.X135;

    private const float SecondsBeforePuzzle = 2;

    private LobbyUI _lobbyUI = null!;
    private MainTable _mainTable = null!;
    private Category _newGameCategory = null!;
    private Category _gameContinueCategory = null!;
    private Tutorial _tutorial = null!;
    /// <summary>
    /// Set when a popup reports that it is initialised, and null again once it has hidden. While it
    /// is set, OpenPopup ignores further requests.
    /// </summary>
    private PopupBase? _currentPopup;

    /// <summary>
    /// Looked up at each use, so a service must exist by the time the leaderboard or the
    /// achievements are asked for.
    /// </summary>
    private static GameServiceImpl GameService => GameServiceManager.Instance.GameService!;

    /// <summary>The category screen that is shown, if one is.</summary>
    private Category CurrentCategory =>
        _newGameCategory.SceneObject.IsActive ? _newGameCategory : _gameContinueCategory;

    /// <summary>
    /// Leaves the main table active and both categories inactive. ReturnToMain and CurrentCategory
    /// tell which screen is shown from these active flags alone, so the three screens must start
    /// out this way.
    /// </summary>
    public void Initialize(
        LobbyUI lobbyUI,
        MainTable mainTable,
        Category newGameCategory,
        Category gameContinueCategory,
        Tutorial tutorial
    )
    {
        (_lobbyUI, _mainTable, _tutorial, _currentPopup) = (lobbyUI, mainTable, tutorial, null);
        (_newGameCategory, _gameContinueCategory) = (newGameCategory, gameContinueCategory);
        lobbyUI.SceneObject.IsActive = true;
        lobbyUI.ShowMainTableUI();
        mainTable.Show(directly: true, null);
        newGameCategory.Hide(directly: true, null);
        gameContinueCategory.Hide(directly: true, null);
    }

    public void ShowNewGameCategory()
    {
        Log.Info("On ShowNewGameCategory()");
        Open(_newGameCategory);
    }

    public void ShowGameContinueCategory()
    {
        Log.Info("On ShowGameContinueCategory()");
        Open(_gameContinueCategory);
    }

    public bool ReturnToMain()
    {
        Log.Info("On ReturnToMain()");
        if (_mainTable.SceneObject.IsActive)
            return false;

        _lobbyUI.HideAll();
        // CurrentCategory is read while the category is still active. The table's controls return
        // only from the table's own callback, so they stay hidden throughout the change.
        CurrentCategory.Hide(directly: false, () => _mainTable.Show(directly: false, _lobbyUI.ShowMainTableUI));
        return true;
    }

    /// <summary>
    /// The index must have an entry in ThumbnailTable. It is looked up when the indicator hides,
    /// not at the time of the call.
    /// </summary>
    public void StartGame(int thumbnailDBIndex, EDifficultyLevel difficultyLevel, EGameMode gameMode)
    {
        Log.Info("On StartGame()");
        AfterIndicator(() =>
            GameController.Instance.StartPuzzle(ThumbnailTable.Get(thumbnailDBIndex)!, difficultyLevel, gameMode)
        );
    }

    public void ContinueGame(int saveDataKey)
    {
        Log.Info("On ContinueGame()");
        AfterIndicator(() => GameController.Instance.StartPuzzle(saveDataKey));
    }

    /// <summary>
    /// Hiding this popup brings back the category controls, whereas history and settings bring back
    /// those of the main table, so each must be opened from the matching screen.
    /// </summary>
    public void ShowSelectLevel(int thumbnailDBIndex)
    {
        Log.Info("On ShowSelectLevel()");
        OpenPopup(
            (onInitialized, onHide) =>
                PopupController.Instance.ShowSelectLevel(
                    thumbnailDBIndex,
                    DEFAULT_DIFFICULTYLEVEL,
                    DEFAULT_GAMEMODE,
                    this,
                    onHide: onHide,
                    onInitialized: onInitialized
                ),
            _lobbyUI.ShowCategoryUI
        );
    }

    public void ShowHistory()
    {
        Log.Info("On ShowHistory()");
        OpenPopup(
            (onInitialized, onHide) =>
                PopupController.Instance.ShowHistory(
                    History.GetHistoryDataList(),
                    onHide: onHide,
                    onInitialized: onInitialized
                ),
            _lobbyUI.ShowMainTableUI
        );
    }

    public void ShowSetting()
    {
        Log.Info("On ShowSetting()");
        OpenPopup(
            (onInitialized, onHide) =>
                PopupController.Instance.ShowSetting(
                    InvalidDefine.InvalidDateTime,
                    GameTextManager.LanguageToIndex(GameConfig.Language),
                    onHide: onHide,
                    onInitialized: onInitialized
                ),
            _lobbyUI.ShowMainTableUI
        );
    }

    public void ShowLeaderboard()
    {
        Log.Info("On ShowLeaderboard()");
        // ShowBusy runs before the service is called, and the Hide of the dialog it returns serves
        // as the callback that ends the wait.
        GameService.ShowLeaderBoard(null, Dialogs.ShowBusy().Hide);
    }

    public void ShowAchivement()
    {
        Log.Info("On ShowAchivement()");
        GameService.ShowAchievement(Dialogs.ShowBusy().Hide);
    }

    /// <summary>
    /// The main table counts as not ready until the tutorial runs the callback passed to Show.
    /// </summary>
    public void ShowTutorial()
    {
        Log.Info("On ShowTutorial()");
        _tutorial.Show(() => _mainTable.IsReady = true);
        _mainTable.IsReady = false;
    }

    /// <summary>Signs out of all services when signed in to any, and in otherwise.</summary>
    public void LoginNOut()
    {
        Log.Info("On LoginNOut()");
        var indicator = Dialogs.ShowBusy();
        if (LoginManager.Instance.IsLogin)
            LoginManager.Instance.LogoutAll(indicator.Hide);
        else
            LoginManager.Instance.LoginAll(indicator.Hide);
    }

    /// <summary>Answers the back key; false when there is nowhere to go back to.</summary>
    public bool Back()
    {
        // The tutorial takes the key first, then an active category, then ReturnToMain. On the
        // main table without a tutorial, CurrentCategory falls back to the continue category,
        // which is inactive, so its Back is skipped and ReturnToMain gives false.
        if (_tutorial.SceneObject.IsActive)
        {
            _tutorial.Hide();
            return true;
        }

        // A download runs on its category screen, and would stop if that were hidden.
        return (CurrentCategory.SceneObject.IsActive && CurrentCategory.Back()) || ReturnToMain();
    }

    /// <summary>
    /// The start hangs on the popup's onHide, so the puzzle begins when the indicator goes away.
    /// </summary>
    private static void AfterIndicator(Action start) =>
        PopupController.Instance.ShowIndicatorPopup("", "", onHide: _ => start(), time: SecondsBeforePuzzle);

    private void Open(Category category)
    {
        _lobbyUI.HideAll();
        _mainTable.Hide(
            directly: false,
            () =>
            {
                // Clearing waits until the table has hidden and comes before Show, so the category
                // is emptied before it appears.
                category.Clear();
                category.Show(directly: false, _lobbyUI.ShowCategoryUI);
            }
        );
    }

    /// <param name="show">Shows the popup with the given callbacks for its initialisation and its hiding.</param>
    private void OpenPopup(Action<Action<PopupBase>, Action<PopupBase>> show, Action restoreControls)
    {
        if (_currentPopup is not null)
            return;

        show(
            popup => _currentPopup = popup,
            _ =>
            {
                restoreControls();
                _currentPopup = null;
            }
        );
        // The lambda reads _currentPopup at the click, not now, so it also reaches a popup that
        // initialises later. Until then a click does nothing.
        _lobbyUI.ShowPopupUI(() => _currentPopup?.Hide());
    }
}

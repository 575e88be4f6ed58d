/*
 * Shows the lobby's buttons and texts in groups and passes clicks on to Lobby. The references in
 * the group objects must be set before Initialize, which attaches the click handlers through
 * InitComponent, fills in the title and starts following the sign-in state. After that Lobby picks
 * the group for its current screen through the Show methods, each of which calls HideAll first.
 * Groups tolerate missing references by skipping them.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Services;

namespace Jigsaw.Lobbies;

/// <summary>The lobby's on-screen controls, in four groups of which at most one is shown.</summary>
public sealed class LobbyUI : InitializableComponent
{
    internal readonly LoadingUI _loadingUI = new();
    internal readonly MainTableUI _mainTableUI = new();
    internal readonly CategoryUI _categoryUI = new();
    internal readonly PopupUI _popupUI = new();

    /// <summary>
    /// The click handlers read this at the moment of the click, so they reach the lobby given last
    /// and do nothing while it is null. That is why Initialize can attach them before setting it.
    /// </summary>
    private Lobby? _lobby;

    private static bool IsIOS => App.Current.Host.Platform == Platform.IOS;

    public void Initialize(Lobby lobby)
    {
        InitComponentOnce();
        _lobby = lobby;
        _mainTableUI.titleText?.Value = Words.Of("Game_Name");
        FollowSignIn();
    }

    public void HideAll()
    {
        _loadingUI.SetActive(false);
        _mainTableUI.SetActive(false);
        _categoryUI.SetActive(false);
        _popupUI.SetActive(false);
    }

    public void ShowLoadingUI()
    {
        HideAll();
        _loadingUI.SetActive(true);
    }

    public void ShowMainTableUI()
    {
        HideAll();
        _mainTableUI.SetActive(true);
    }

    public void ShowCategoryUI()
    {
        HideAll();
        _categoryUI.SetActive(true);
    }

    public void ShowPopupUI(Action? backButtionAction)
    {
        HideAll();
        _popupUI.SetActive(true);
        // The same button serves one popup after another. Without this removal, a click would also
        // run the actions of popups shown earlier.
        _popupUI.backButton?.RemoveAllListeners();
        _popupUI.backButton?.Clicked += backButtionAction;
    }

    /// <summary>
    /// Handlers are added with +=, so running this twice would make one click act twice. A button
    /// assigned afterwards gets no handler.
    /// </summary>
    protected override void InitComponent()
    {
        // Only logs, and the setup goes on with whatever is assigned. The loading and popup groups
        // are not part of the check.
        if (!_mainTableUI.IsValid() || !_categoryUI.IsValid())
            Log.Error("Menu ui objects wasn't fully assigned yet.");

        var main = _mainTableUI;
        main.settingButton?.Clicked += () => _lobby?.ShowSetting();
        main.leaderboardButton?.Clicked += () => _lobby?.ShowLeaderboard();
        main.leaderboardIOSButton?.Clicked += () => _lobby?.ShowLeaderboard();
        main.achivementButton?.Clicked += () => _lobby?.ShowAchivement();
        main.achivementIOSButton?.Clicked += () => _lobby?.ShowAchivement();
        main.tutorialButton?.Clicked += () => _lobby?.ShowTutorial();
        main.loginButton?.Clicked += () => _lobby?.LoginNOut();
        _categoryUI.categoryBackButton?.Clicked += () => _lobby?.ReturnToMain();

        // MainTableUI.SetActive later switches only this platform's leaderboard and achievement
        // buttons, so the other platform's pair stays hidden because of these two lines.
        SceneReferences.SetActive(IsIOS, main.leaderboardIOSButton, main.achivementIOSButton);
        SceneReferences.SetActive(!IsIOS, main.leaderboardButton, main.achivementButton, main.loginButton);
    }

    private void FollowSignIn()
    {
        // Null equals neither true nor false, so the first check always writes the label. Later
        // checks write only on a change: signed out gives the LOGIN text, and signing in then
        // replaces it with LOGOUT, since the label names what a click will do.
        bool? shown = null;
        WatchFrames(() =>
        {
            if (LoginManager.Instance.IsLogin == shown)
                return;

            shown = LoginManager.Instance.IsLogin;
            _mainTableUI.loginText?.Value = Words.Of(shown.Value ? "Game_UI_Text_LOGOUT" : "Game_UI_Text_LOGIN");
        });
    }

    public sealed class LoadingUI
    {
        /// <summary>Marks a step that has no percentage to show.</summary>
        public const int INVALID_PERCENT = -1;

        public SceneObject? loadingPanel;

        public bool IsValid() => loadingPanel is not null;

        public void SetActive(bool activation) => loadingPanel?.IsActive = activation;
    }

    public sealed class MainTableUI
    {
        public Text? titleText;
        public Button? settingButton;
        public Button? leaderboardButton;
        public Button? achivementButton;
        public Button? leaderboardIOSButton;
        public Button? achivementIOSButton;
        public Button? tutorialButton;
        public Button? loginButton;
        public Text? loginText;

        /// <summary>
        /// Needs the buttons of both platforms, although only one set is ever shown.
        /// </summary>
        public bool IsValid() =>
            SceneReferences.AreSet(titleText, settingButton, tutorialButton, loginButton)
            && SceneReferences.AreSet(leaderboardButton, achivementButton, leaderboardIOSButton, achivementIOSButton);

        public void SetActive(bool activation)
        {
            SceneReferences.SetActive(activation, titleText, settingButton, tutorialButton);
            // The login button stays hidden on iOS even when the group is shown.
            SceneReferences.SetActive(activation && !IsIOS, loginButton);
            if (IsIOS)
                SceneReferences.SetActive(activation, leaderboardIOSButton, achivementIOSButton);
            else
                SceneReferences.SetActive(activation, leaderboardButton, achivementButton);
        }
    }

    public sealed class CategoryUI
    {
        public Button? categoryBackButton;

        public bool IsValid() => categoryBackButton is not null;

        public void SetActive(bool activation) => SceneReferences.SetActive(activation, categoryBackButton);
    }

    public sealed class PopupUI
    {
        public Button? backButton;

        public bool IsValid() => backButton is not null;

        public void SetActive(bool activation) => SceneReferences.SetActive(activation, backButton);
    }
}

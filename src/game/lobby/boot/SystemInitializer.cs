/*
 * Sets up the process-wide services when the first instance is created, and from then on turns the
 * back key into closing a popup, going back or finishing the game. Its scene object survives scene
 * loads, so an instance created later finds _isInitialized set and removes itself. The setup also
 * calls GameLoader.StaticInitialize, which makes the next lobby boot a full load.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;
using Jigsaw.Services;

namespace Jigsaw.Lobbies;

/// <summary>Prepares the process once, then stays to watch the back key in every scene.</summary>
public sealed class SystemInitializer : Component
{
    public const string SCENE_MAIN = "Main";
    public const string SCENE_LOBBY = "Lobby";

    private const int WidestUnscaledScreen = 1500;
    private const float ScaledScreenWidth = 1280;

    private static readonly ProcessWide<bool> _isInitialized = new();

    public static void SetGraphics() => App.Current.VerticalSync = false;

    protected override void OnCreate()
    {
        if (_isInitialized.Value)
        {
            // Disabled as well as destroyed, so that this copy does not handle the back key beside
            // the surviving one, even if the destruction takes effect later.
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        LimitResolution();
        Log.Enabled = false;
        LoginManager.Instance.Initialize(
            () => AskToSignIn("Game_PopUpText_LoginFailReDo"),
            () => AskToSignIn("Game_PopUpText_RecommandLoginWarning"),
            () => Dialogs.Tell("Game_PopUpText_FinalLoginFail")
        );
        GameServiceManager.Instance.Initialize(GameServiceManager.EServiceFlag.CloudSave);
        GameLoader.StaticInitialize();
        PopupController.StaticInitialize(
            PopupController.TemplateFolder,
            [],
            [EPopup.Indicator, EPopup.InGamePanelPopup, EPopup.InGamePreviewPopup],
            loadFromAssetBundle: false
        );
        AppVersionUrl.Instance.Initialize(ContentServer.ConnectionInfo);
        GameController.Instance.Initialize(SCENE_MAIN, SCENE_LOBBY);
        SceneObject.SurviveSceneLoads();
        _isInitialized.Value = true;
        SetGraphics();
    }

    protected override void OnUpdate()
    {
        if (App.Current.Host.Platform == Platform.IOS || !Input.BackPressed)
            return;

        // The order matters: an open popup takes the key first, then the game controller may go
        // back, and only when both return false does the game finish.
        if (!PopupController.Instance.HideTopPopup() && !GameController.Instance.Back())
            GameController.Instance.Finish();
    }

    private static void LimitResolution()
    {
        if (Screen.Width <= WidestUnscaledScreen)
            return;

        // Both sides get the same factor, which keeps the aspect ratio: 2560 x 1440 gives 0.5 and
        // becomes 1280 x 720. A width of 1500 or less has already returned unchanged.
        float factor = ScaledScreenWidth / Screen.Width;
        Screen.SetResolution((int)(factor * Screen.Width), (int)(factor * Screen.Height));
    }

    private static void AskToSignIn(string textId)
    {
        var login = LoginManager.Instance;
        Dialogs.Ask(
            textId,
            onYes: login.OnContinued,
            onNo: login.OnRefused,
            onClosed: login.ForThisAlert(login.OnRefused)
        );
    }
}

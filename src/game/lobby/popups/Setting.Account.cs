/*
 * Saves the game's data to the cloud and loads it back, and signs the player in or out of the game
 * service. InitAccount connects the buttons to these actions. Each request shows a busy indicator
 * first, and its callback has to hide it, whatever the outcome. A loaded copy reaches the screen
 * in two steps: GameSaveLoadManager takes in the text, then ReloadLobby starts the lobby again
 * after the player has closed the message.
 */
using Jigsaw.Content;
using Jigsaw.GameService.Common;
using Jigsaw.Services;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

public sealed partial class Setting
{
    public const string FILE_GAMESAVEDATA = "jigsaw_gamedata.dat";

    private static GameServiceImpl GameService => GameServiceManager.Instance.GameService!;

    public static void SaveData()
    {
        var indicator = Dialogs.ShowBusy();
        GameService.SaveToCloud(
            GameSaveLoadManager.Instance.GetGameSaveDataInJsonString(),
            FILE_GAMESAVEDATA,
            result =>
            {
                indicator.Hide();
                Dialogs.Tell(result == EResult.Success ? "Success_Save_Cloud" : "Fail_Save_Cloud");
            }
        );
    }

    public static void LoadData() => Dialogs.Ask("Really_Load", onYes: LoadCloudCopy);

    /// <summary>Signs out of the game service when signed in, and in otherwise.</summary>
    public void Login()
    {
        var indicator = Dialogs.ShowBusy();
        if (GameService.IsLogin)
        {
            GameService.Logout();
            Finish();
            return;
        }

        GameService.Login(
            (result, _) =>
            {
                if (result != EResult.Success)
                    Dialogs.Tell("Error_Login");
                Finish();
            },
            neededAlert: false
        );

        void Finish()
        {
            UpdateLoginButtonImage();
            indicator.Hide();
        }
    }

    /// <summary>Keeps both sign-in buttons hidden, since the main table has its own.</summary>
    public void UpdateLoginButtonImage() => SceneReferences.SetActive(false, LoginButton, LogoutButton);

    private static void LoadCloudCopy()
    {
        var indicator = Dialogs.ShowBusy();
        GameService.LoadFromCloud(
            FILE_GAMESAVEDATA,
            (result, data) =>
            {
                indicator.Hide();
                // The second test runs only after a successful download, so the data of a failed
                // one never reaches the save. A copy that arrives but is refused also ends in the
                // else branch, with Fail_Load_Cloud.
                if (result == EResult.Success && GameSaveLoadManager.Instance.SetGameSaveDataByJsonString(data))
                    Dialogs.Tell("Success_Load_Cloud", onClosed: () => ReloadLobby(reloadData: false));
                else
                    Dialogs.Tell(result == EResult.NotExistFile ? "No_Data_Cloud" : "Fail_Load_Cloud");
            }
        );
    }

    private void InitAccount()
    {
        SaveButton.SetLabel(Words.Of("Save"));
        LoadButton.SetLabel(Words.Of("Load"));
        SaveButton.Clicked += SaveData;
        LoadButton.Clicked += LoadData;
        // Both buttons can share one handler, because Login chooses the direction from IsLogin.
        LoginButton.Clicked += Login;
        LogoutButton.Clicked += Login;
        UpdateLoginButtonImage();
    }
}

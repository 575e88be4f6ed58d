/*
 * Carries out leaderboard, achievement and cloud requests on the Play Games client. Initialize
 * must come first, since it sets the shared platform from which the base class reads the sign-in
 * state. Requests pass through the base class's sign-in helpers before they reach the client. A
 * save opens the named game and commits the bytes; a load lists the games, then opens the match
 * and reads it. Either chain stops at its first failed step, which logs a warning and reports
 * through onFinish.
 */
using Jigsaw.GameService.Common;
using Jigsaw.Services;
using static Jigsaw.GameService.Common.GameServiceCommon;

namespace Jigsaw.GPGS;

/// <summary>The game service over Google Play Games, which the game uses on every platform.</summary>
public sealed class PlayGameService : GameServiceImpl
{
    private static IPlayGames Client => OutsideServices.Current.PlayGames;

    public override void Initialize(GameServiceManager.EServiceFlag serviceFlag)
    {
        bool hasCloudSave = serviceFlag.HasFlag(GameServiceManager.EServiceFlag.CloudSave);
        Client.Initialize(new PlayGamesOptions(hasCloudSave, WritesDebugLog: true));
        // From here on IsLogin and the base class's calls reach this client. Until it is set,
        // IsLogin is false and reading Social throws.
        Social = Client;
    }

    public override void Logout()
    {
        Log.Info("PlayGameService.Logout() IsLogin:" + IsLogin);
        // Also covers a call before Initialize, when no platform is active and IsLogin is false.
        if (!IsLogin)
            return;

        Client.SignOut();
        Log.Info("PlayGameService.Logout() Success");
    }

    /// <summary>
    /// onLogin runs before the screen opens. Without an id the client is bound at once, as a method
    /// group; with one, the lambda looks it up only after the sign-in.
    /// </summary>
    public override void ShowLeaderBoard(string? id, Action? onLogin) =>
        ShowAfterLogin(onLogin, string.IsNullOrEmpty(id) ? Client.ShowLeaderboards : () => Client.ShowLeaderboard(id));

    public override void SaveToCloud(string dataToSave, string filename, Action<EResult>? onFinish)
    {
        Log.Info("SaveToCloud : {0}", dataToSave);
        // With a player signed in the lambda runs at once. Otherwise one who has turned signing in
        // off is asked first, and a refusal arrives here as LoginDisabled, which goes on to
        // onFinish unchanged.
        DoAfterLogin(
            result =>
            {
                Log.Info("SaveToCloud result:{0}", result);
                if (result == EResult.Success)
                    SaveData(StringToBytes(dataToSave), filename, onFinish);
                else
                    SafeInvoke(onFinish, result);
            },
            neededAlert: true
        );
    }

    /// <summary>
    /// The failure callback is wrapped because WhenSignedIn reports a result alone, while onFinish
    /// also takes a text.
    /// </summary>
    public override void LoadFromCloud(string filename, Action<EResult, string>? onFinish) =>
        WhenSignedIn(
            () => FindAndLoad(filename, onFinish),
            result => SafeInvoke(onFinish, result, ""),
            neededAlert: true
        );

    public override void UnlockAchievement(
        string achievementID,
        float progress,
        Action<EResult>? onFinish,
        LoginErrand? errand = null
    )
    {
        Log.Info("Unlock achievement : {0} ({1})", achievementID, progress);
        // No alert asks the player to turn signing in on: if it is off and nobody is signed in,
        // onFinish gets LoginDisabled and the client is not called.
        WhenSignedIn(
            () =>
                Client.ReportProgress(
                    achievementID,
                    progress,
                    isReported => SafeInvoke(onFinish, ToResult(isReported))
                ),
            onFinish,
            neededAlert: false,
            errand
        );
    }

    private static void SaveData(byte[] data, string filename, Action<EResult>? onFinish)
    {
        // Opening an unknown name makes a new saved game, so a first save and an overwrite take
        // the same path.
        Client.SavedGames.Open(filename, OnOpened);

        void OnOpened(SavedGameStatus status, SavedGame game)
        {
            if (status == SavedGameStatus.Success)
                Client.SavedGames.Commit(game, data, OnCommitted);
            else
                Fail("Error opening Saved Game" + status);
        }

        void OnCommitted(SavedGameStatus status)
        {
            if (status != SavedGameStatus.Success)
            {
                Fail("Error Saving" + status);
                return;
            }

            Log.Info("Success Saving" + status);
            SafeInvoke(onFinish, EResult.Success);
        }

        void Fail(string warning)
        {
            Log.Warning(warning);
            SafeInvoke(onFinish, EResult.Fail);
        }
    }

    // The list comes first, because opening a name that does not exist would make it.
    private static void FindAndLoad(string filename, Action<EResult, string>? onFinish) =>
        Client.SavedGames.FetchAll(
            (status, games) =>
            {
                // NotExistFile is kept for a listing that succeeded without the name, so a caller
                // can tell a missing save from an error, which gives Fail. Names must match
                // exactly: "save1" does not find "Save1".
                if (status != SavedGameStatus.Success)
                    FailToLoad("Error FetchAllSavedGames : " + status, onFinish);
                else if (!games.Any(game => game.Filename == filename))
                    FailToLoad("Can't find saved game file from FetchAllSavedGames().", onFinish, EResult.NotExistFile);
                else
                {
                    Log.Info("Found file : {0}, Start to load data.", filename);
                    LoadData(filename, onFinish);
                }
            }
        );

    private static void LoadData(string filename, Action<EResult, string>? onFinish)
    {
        Client.SavedGames.Open(filename, OnOpened);

        void OnOpened(SavedGameStatus status, SavedGame game)
        {
            if (status == SavedGameStatus.Success)
                Client.SavedGames.Read(game, OnRead);
            else
                FailToLoad("Error opening Saved Game: " + status, onFinish);
        }

        void OnRead(SavedGameStatus status, byte[]? data)
        {
            // Success with null data counts as a failure, because decoding null would throw. An
            // empty array passes and loads as an empty text.
            if (status != SavedGameStatus.Success || data is null)
            {
                FailToLoad("Error Loading" + status, onFinish);
                return;
            }

            Log.Info("Success Loading" + status);
            string text = BytesToString(data);
            Log.Info("LoadFromCloud : {0}", text);
            SafeInvoke(onFinish, EResult.Success, text);
        }
    }

    /// <summary>
    /// The text is empty on every failure, and a successful load can be empty too, so callers must
    /// judge by the result.
    /// </summary>
    private static void FailToLoad(string warning, Action<EResult, string>? onFinish, EResult result = EResult.Fail)
    {
        Log.Warning(warning);
        SafeInvoke(onFinish, result, "");
    }
}

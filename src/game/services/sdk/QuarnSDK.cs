using System.Text.Json.Nodes;
using Jigsaw.Services;
using Answer = System.Action<com.harlox.quarn.plugin.QuarnJSONResult>;

namespace com.harlox.quarn.plugin;

/// <summary>
/// The SDK as its callers see it. Each operation has one slot for a callback, so a second call made before the
/// first is answered takes both answers.
/// </summary>
public static class QuarnSDK
{
    private delegate ref T? Slot<T>(QuarnCallBackObject receiver)
        where T : Delegate;

    private static IPlugInBride Bridge => QuarnBridge.GetInstance();

    public static void Initialize(string jsonConfigText, Answer? callback) =>
        Ask(callback, to => ref to.CallBackInitilize, sdk => sdk.Initialize(jsonConfigText));

    public static void PersistLogin(Answer? callback) =>
        Ask(callback, to => ref to.CallBackPersistLogin, sdk => sdk.PersistLogin());

    public static void Login(LoginProviderType loginProviderType, Answer? callback) =>
        Ask(callback, to => ref to.CallBackLogin, sdk => sdk.Login(loginProviderType.ToPartnerId()));

    public static void Logout(int gameAccountNo, Answer? callback) =>
        Ask(callback, to => ref to.CallBackLogout, sdk => sdk.Logout(gameAccountNo));

    public static void Logout(int gameAccountNo, LoginProviderType loginProviderType, Answer? callback) =>
        Ask(
            callback,
            to => ref to.CallBackLogoutType,
            sdk => sdk.Logout(gameAccountNo, loginProviderType.ToPartnerId())
        );

    public static void GetAccountInfo(int gameAccountNo, Answer? callback) =>
        Ask(callback, to => ref to.CallBackGetAccountInfo, sdk => sdk.GetAccountInfo(gameAccountNo));

    public static void Disconnect(int gameAccountNo, Answer? callback) =>
        Ask(callback, to => ref to.CallBackDisconnect, sdk => sdk.Disconnect(gameAccountNo));

    public static void ChangePartner(LoginProviderType loginProviderType, Answer? callback) =>
        Ask(callback, to => ref to.CallBackChangePartner, sdk => sdk.ChangePartner(loginProviderType.ToPartnerId()));

    public static void AddPartner(LoginProviderType loginProviderType, Answer? callback) =>
        Ask(callback, to => ref to.CallBackAddPartner, sdk => sdk.AddPartner(loginProviderType.ToPartnerId()));

    public static void OverwritePartner(Answer? callback) =>
        Ask(callback, to => ref to.CallBackOverwritePartner, sdk => sdk.OverwritePartner());

    public static void LoadPartner(int gameAccountNo, Answer? callback) =>
        Ask(callback, to => ref to.CallBackLoadPartner, sdk => sdk.LoadPartner(gameAccountNo));

    public static void CancelPartner(Answer? callback) =>
        Ask(callback, to => ref to.CallBackCancelPartner, sdk => sdk.CancelPartner());

    public static void RegisterGameCenterUserStatusChangeHandler(Answer? callback) =>
        Listen(
            callback,
            to => ref to.CallBackGameCenterUserStatusChange,
            sdk => sdk.RegisterGameCenterUserStatusChangeHandler()
        );

    public static void ShowCoupon(int nonce, Answer? callback) =>
        Ask(callback, to => ref to.CallBackShowCoupon, sdk => sdk.ShowCoupon(nonce));

    public static void ShowNotice(Action? callback) =>
        Ask(callback, to => ref to.CallBackShowNotice, sdk => sdk.ShowNotice(withResult: false));

    public static void ShowEventWithOpenOptions(bool showAlwaysCheckBox, bool showTodayCheckBox, Action? callback) =>
        Ask(
            callback,
            to => ref to.CallBackShowEvent,
            sdk => sdk.ShowEventWithOpenOptions(showAlwaysCheckBox, showTodayCheckBox, withResult: false)
        );

    public static void ShowCS(Action? callback) =>
        Ask(callback, to => ref to.CallBackShowCS, sdk => sdk.ShowCS(withResult: false));

    public static void ShowFAQ(Action? callback) =>
        Ask(callback, to => ref to.CallBackShowFAQ, sdk => sdk.ShowFAQ(withResult: false));

    public static void ShowBanner(Action? callback) =>
        Ask(callback, to => ref to.CallBackShowBanner, sdk => sdk.ShowBanner(withResult: false));

    public static void ShowPostBox(Action? callback) =>
        Ask(callback, to => ref to.CallBackShowPostBox, sdk => sdk.ShowPostBox(withResult: false));

    public static void ShowNotice(Answer? callback) =>
        Ask(callback, to => ref to.CallBackShowNoticeWithResult, sdk => sdk.ShowNotice(withResult: true));

    public static void ShowEventWithOpenOptions(bool showAlwaysCheckBox, bool showTodayCheckBox, Answer? callback) =>
        Ask(
            callback,
            to => ref to.CallBackShowEventWithResult,
            sdk => sdk.ShowEventWithOpenOptions(showAlwaysCheckBox, showTodayCheckBox, withResult: true)
        );

    public static void ShowCS(Answer? callback) =>
        Ask(callback, to => ref to.CallBackShowCSWithResult, sdk => sdk.ShowCS(withResult: true));

    public static void ShowFAQ(Answer? callback) =>
        Ask(callback, to => ref to.CallBackShowFAQWithResult, sdk => sdk.ShowFAQ(withResult: true));

    public static void ShowBanner(Answer? callback) =>
        Ask(callback, to => ref to.CallBackShowBannerWithResult, sdk => sdk.ShowBanner(withResult: true));

    public static void ShowPostBox(Answer? callback) =>
        Ask(callback, to => ref to.CallBackShowPostBoxWithResult, sdk => sdk.ShowPostBox(withResult: true));

    public static void RegisterDeepLinkHandler(Answer? callback) =>
        Listen(callback, to => ref to.CallBackDeepLink, sdk => sdk.RegisterDeepLinkHandler());

    public static void CheckMaintenanceInfo(Answer? callback) =>
        Ask(callback, to => ref to.CallBackCheckMaintenance, sdk => sdk.CheckMaintenanceInfo());

    public static void UploadBinary(string uploadFileName, string base64Data, Answer? callback) =>
        Ask(callback, to => ref to.CallBackUploadBinary, sdk => sdk.UploadBinary(uploadFileName, base64Data));

    public static void RegistDevice(Answer? callback) =>
        Ask(callback, to => ref to.CallBackRegistDevice, sdk => sdk.RegistDevice());

    public static void DeleteDevice(Answer? callback) =>
        Ask(callback, to => ref to.CallBackDeleteDevice, sdk => sdk.DeleteDevice());

    public static void RegistTag(string tag, Answer? callback) =>
        Ask(callback, to => ref to.CallBackRegistTag, sdk => sdk.RegistTag(tag));

    public static void DeleteTag(string tag, Answer? callback) =>
        Ask(callback, to => ref to.CallBackDeleteTag, sdk => sdk.DeleteTag(tag));

    public static void SetPushNotification(
        bool pushAllow,
        bool gamePushAllow,
        bool nightPushAllow,
        bool customPushAllow,
        Answer? callback
    ) =>
        Ask(
            callback,
            to => ref to.CallBackSetPushNotification,
            sdk => sdk.SetPushNotification(pushAllow, gamePushAllow, nightPushAllow, customPushAllow)
        );

    public static void UpdatePushNotification(string identityKey, Answer? callback) =>
        Ask(callback, to => ref to.CallBackUpdatePushNotification, sdk => sdk.UpdatePushNotification(identityKey));

    public static void GetPushNotification(string identityKey, Answer? callback) =>
        Ask(callback, to => ref to.CallBackGetPushNotification, sdk => sdk.GetPushNotification(identityKey));

    public static void SetLocalPushNotification(
        string pushID,
        string title,
        string content,
        int fireAfterSeconds,
        string? soundName,
        Answer? callback
    ) =>
        Ask(
            callback,
            to => ref to.CallBackSetLocalPushNotification,
            sdk => sdk.SetLocalPushNotification(pushID, title, content, fireAfterSeconds, soundName)
        );

    public static void CancelLocalPushNotification(string pushID, Answer? callback) =>
        Ask(callback, to => ref to.CallBackCancelLocalPushNotification, sdk => sdk.CancelLocalPushNotification(pushID));

    public static void LocalPushIDList(Answer? callback) =>
        Ask(callback, to => ref to.CallBackLocalPushIDList, sdk => sdk.LocalPushIDList());

    public static void ConnectPlayGameService(Answer? callback) =>
        Ask(callback, to => ref to.CallBackConnectPlayGameService, sdk => sdk.ConnectPlayGameService());

    public static void DisconnectPlayGameService(Answer? callback) =>
        Ask(callback, to => ref to.CallBackDisconnectPlayGameService, sdk => sdk.DisconnectPlayGameService());

    public static void LoadAchievements(Answer? callback) =>
        Ask(callback, to => ref to.CallBackLoadAchievements, sdk => sdk.LoadAchievements());

    public static void DisplayGameCenterLeaderboard(string leaderboardID, TimeScopeType scope, Answer? callback) =>
        Ask(
            callback,
            to => ref to.CallBackDisplayGameCenterLeaderboard,
            sdk => sdk.DisplayGameCenterLeaderboard(leaderboardID, scope)
        );

    public static void SubmitGameCenterLeaderboardScore(string leaderboardID, long score, Answer? callback) =>
        Ask(
            callback,
            to => ref to.CallBackSubmitGameCenterLeaderboardScore,
            sdk => sdk.SubmitGameCenterLeaderboardScore(leaderboardID, score)
        );

    public static void DisplayGameCenterAchievements(Answer? callback) =>
        Ask(callback, to => ref to.CallBackDisplayGameCenterAchievements, sdk => sdk.DisplayGameCenterAchievements());

    public static void SetGameCenterAchievementPercentage(string achievementID, float percent, Answer? callback) =>
        Ask(
            callback,
            to => ref to.CallBackSetGameCenterAchievementPercentage,
            sdk => sdk.SetGameCenterAchievementPercentage(achievementID, percent)
        );

    public static void ResetGameCenterAchievements(Answer? callback) =>
        Ask(callback, to => ref to.CallBackResetGameCenterAchievements, sdk => sdk.ResetGameCenterAchievements());

    public static JsonNode? GetPolicyUrl(string languageCode) => JsonNode.Parse(Bridge.GetPolicyUrl(languageCode));

    public static void WriteGameLog(string content, string primaryCode, string seconaryCode) =>
        Bridge.WriteGameLog(content, primaryCode, seconaryCode);

    public static LoginProviderType GetLastLoginProvider() =>
        SdkConstExtension.ParseLoginProviderType(Bridge.GetLastLoginProvider());

    public static bool IsConnectedPlayGameService() => Bridge.IsConnectedPlayGameService();

    public static GetPlayGameServiceType GetPlayGameService() =>
        SdkConstExtension.ParseGetPlayGameServiceType(Bridge.GetPlayGameService());

    public static string GetUUID() => Bridge.GetUUID();

    public static string GetADID() => Bridge.GetADID();

    public static string GetCountryCode() => Bridge.GetCountryCode();

    public static string GetLanguageCode() => Bridge.GetLanguageCode();

    public static void DisplayLeaderboard(string leaderboardId) => Bridge.DisplayLeaderboard(leaderboardId);

    public static void DisplayAchievements() => Bridge.DisplayAchievements();

    public static void UnlockAchievement(string achievementId) => Bridge.UnlockAchievement(achievementId);

    public static void IncrementAchievement(string achievementId, int numSteps) =>
        Bridge.IncrementAchievement(achievementId, numSteps);

    public static void SubmitLeaderboardScore(string leaderboardId, long score) =>
        Bridge.SubmitLeaderboardScore(leaderboardId, score);

    /// <summary>The receiver of the answers; null when no loaded scene has one.</summary>
    public static QuarnCallBackObject? GetCallBackObject() =>
        Scenes.Find(QuarnCallBackObject.ObjectName)?.Get<QuarnCallBackObject>();

    /// <summary>Makes a request. One that no answer could reach fails at once, so that nobody waits for it.</summary>
    private static void Ask(Answer? callback, Slot<Answer> slot, Action<IPlugInBride> request)
    {
        if (!Listen(callback, slot, request))
            App.Current.Guard(() => callback?.Invoke(QuarnSupport.JSONRESULT_FAIL));
    }

    private static void Ask(Action? callback, Slot<Action> slot, Action<IPlugInBride> request)
    {
        if (!Listen(callback, slot, request))
            App.Current.Guard(callback);
    }

    /// <summary>Stores the callback and then calls the bridge; false when there is no receiver.</summary>
    private static bool Listen<T>(T? callback, Slot<T> slot, Action<IPlugInBride> request)
        where T : Delegate
    {
        if (GetCallBackObject() is not { } receiver)
        {
            Log.Error("The SDK is not called, because the scene has no {0}.", QuarnCallBackObject.ObjectName);
            return false;
        }

        slot(receiver) = callback;
        request(Bridge);
        return true;
    }
}

/*
 * Carries the SDK's operations to a class of the Android library through one handle for the whole
 * process. InitPlugIn fills that handle and must come first, since Plugin throws until then.
 * Nearly all operations are one-liners over Call or Get, which log the call and then pass the
 * method name and arguments on; Get also returns the value that comes back. The Game Center
 * operations end in Refuse, except the status handler, which only logs.
 */
namespace com.harlox.quarn.plugin;

/// <summary>Turns each operation into one static call on the SDK's Android library.</summary>
public sealed class QuarnAndroidBridge : IPlugInBride
{
    /// <summary>
    /// The class is looked up by this text, so it must match the library's full class name, package
    /// included. Renaming the C# namespace does not change it.
    /// </summary>
    public const string ClassName = "com.harlox.quarn.plugin.QuarnPlugin";

    /// <summary>
    /// Being static, the handle is shared by all instances: once one bridge has been initialised,
    /// InitPlugIn on a second one throws.
    /// </summary>
    private static readonly ProcessWide<AndroidHandle?> s_PluginClass = new();

    /// <summary>
    /// Turns a missing handle into an error that names the cause, instead of a null reference at
    /// the call.
    /// </summary>
    private static AndroidHandle Plugin =>
        s_PluginClass.Value ?? throw new InvalidOperationException("The Android plug-in is not initialised.");

    public void InitPlugIn()
    {
        // The check comes before the assignment, so a handle in use is not replaced. A throw here
        // also leaves QuarnBridge with the bridge it had, as Use stores the new one only
        // afterwards.
        if (s_PluginClass.Value is not null)
            throw new InvalidOperationException("Android Plugin already initialized!");

        s_PluginClass.Value = AndroidHandle.OfClass(ClassName);
    }

    public void Initialize(string configJsonText)
    {
        // Written out instead of using Call, which would hand the raw configuration to the log.
        // Only the log line goes through WithoutSecrets; the SDK receives the full text.
        Log.Info("QuarnAndroidBridge.Initialize Config:" + QuarnJson.WithoutSecrets(configJsonText));
        Plugin.Call("initialize", configJsonText);
    }

    /// <summary>
    /// The first text is for the log alone. The second must match the library's method name
    /// exactly, because it is resolved at run time and the compiler cannot check it.
    /// </summary>
    public void RegistDevice() => Call("RegistDevice()", "registDevice");

    public void DeleteDevice() => Call("DeleteDevice()", "deleteDevice");

    public void RegistTag(string tag) => Call("RegistTag({0})", "registTag", tag);

    public void DeleteTag(string tag) => Call("DeleteTag({0})", "deleteTag", tag);

    /// <summary>
    /// The four flags have the same type and travel by position, so swapping two of them would
    /// compile and set the wrong permission.
    /// </summary>
    public void SetPushNotification(bool pushAllow, bool gamePushAllow, bool nightPushAllow, bool customPushAllow) =>
        Call(
            "SetPushNotification({0},{1},{2},{3}])",
            "setPushNotification",
            pushAllow,
            gamePushAllow,
            nightPushAllow,
            customPushAllow
        );

    public void UpdatePushNotification(string identityKey) =>
        Call("UpdatePushNotification({0}])", "updatePushNotification", identityKey);

    public void GetPushNotification(string identityKey) =>
        Call("GetPushNotification({0}])", "getPushNotification", identityKey);

    /// <summary>
    /// A null soundName is passed on as a null argument, which the object?[] parameter of Call
    /// allows.
    /// </summary>
    public void SetLocalPushNotification(
        string pushID,
        string title,
        string content,
        int fireAfterSeconds,
        string? soundName
    ) =>
        Call(
            "SetLocalPushNotification({0},{1},{2},{3},{4})",
            "setLocalPushNotification",
            pushID,
            title,
            content,
            fireAfterSeconds,
            soundName
        );

    public void CancelLocalPushNotification(string pushID) =>
        Call("CancelLocalPushNotification({0})", "cancelLocalPushNotification", pushID);

    public void LocalPushIDList() => Call("LocalPushIDList()", "localPushIDList");

    public void PersistLogin() => Call("PersistLogin()", "persistLogin");

    public void Login(string loginProviderType) => Call("Login({0})", "login", loginProviderType);

    public void Logout(int gameAccountNo) => Call("Logout({0})", "logout", gameAccountNo);

    /// <summary>
    /// The overload ends here: the device method has a name of its own, and the answer has its own
    /// callback, CallBackLogoutType.
    /// </summary>
    public void Logout(int gameAccountNo, string loginProviderType) =>
        Call("LogoutType({0},{1})", "logoutType", gameAccountNo, loginProviderType);

    public void GetAccountInfo(int gameAccountNo) => Call("GetAccountInfo({0})", "getAccountInfo", gameAccountNo);

    public void Disconnect(int gameAccountNo) => Call("Disconnect({0})", "disconnect", gameAccountNo);

    public void ChangePartner(string partnerCodeName) => Call("ChangePartner({0})", "changePartner", partnerCodeName);

    public void AddPartner(string partnerCodeName) => Call("AddPartner({0})", "addPartner", partnerCodeName);

    public void OverwritePartner() => Call("OverwritePartner()", "overwritePartner");

    public void LoadPartner(int gameAccountNo) => Call("LoadPartner({0})", "loadPartner", gameAccountNo);

    public void CancelPartner() => Call("CancelPartner()", "cancelPartner");

    /// <summary>
    /// Returns normally, unlike the other Game Center operations, so a caller need not catch
    /// anything; no handler is registered.
    /// </summary>
    public void RegisterGameCenterUserStatusChangeHandler() =>
        LogCall("RegisterGameCenterUserStatusChangeHandler(): Unsupported!");

    public void ShowCoupon(int nonce) => Call("ShowCoupon({0})", "showCoupon", nonce);

    /// <summary>
    /// withResult is not passed on: it picks the device method, and the log line is the same for
    /// both. The other page methods follow this pattern.
    /// </summary>
    public void ShowNotice(bool withResult) => Call("ShowNotice()", withResult ? "showNoticeWithResult" : "showNotice");

    public void ShowEventWithOpenOptions(bool showAlwaysCheckBox, bool showTodayCheckBox, bool withResult) =>
        Call(
            "ShowEvent()",
            withResult ? "showEventWithOpenOptionsWithResult" : "showEventWithOpenOptions",
            showAlwaysCheckBox,
            showTodayCheckBox
        );

    public void ShowCS(bool withResult) => Call("ShowCS()", withResult ? "showCSWithResult" : "showCS");

    public void ShowFAQ(bool withResult) => Call("ShowFAQ()", withResult ? "showFAQWithResult" : "showFAQ");

    public void ShowBanner(bool withResult) => Call("ShowBanner()", withResult ? "showBannerWithResult" : "showBanner");

    public void ShowPostBox(bool withResult) =>
        Call("ShowPostBox()", withResult ? "showPostBoxWithResult" : "showPostBox");

    public void RegisterDeepLinkHandler() => Call("RegisterDeepLinkHandler", "registerDeepLinkHandler");

    /// <summary>
    /// Three names belong to this operation when you trace it: GetMaintenanceInfo in the log,
    /// checkMaintenance on the device and ReceivedCallBackCheckMaintenance for the answer.
    /// </summary>
    public void CheckMaintenanceInfo() => Call("GetMaintenanceInfo()", "checkMaintenance");

    public string GetPolicyUrl(string languageCode) => Get<string>("GetPolicyUrl()", "getPolicyUrl", languageCode);

    public void WriteGameLog(string content, string primaryCode, string seconaryCode) =>
        Call("WriteGameLog({0}, {1}, {2})", "writeGameLog", content, primaryCode, seconaryCode);

    public void UploadBinary(string fileName, string base64Binary) =>
        Call("UploadBinary({0}, {1})", "uploadBinary", fileName, base64Binary);

    public string GetSDKVersion() => Get<string>("GetSDKVersion()", "getSDKVersion");

    public string GetAppVersion() => Get<string>("GetAppVersion()", "getAppVersion");

    public string GetOSType() => Get<string>("GetOSType()", "getOSType");

    public string GetOSVersion() => Get<string>("GetOSVersion()", "getOSVersion");

    public string GetUUID() => Get<string>("GetUUID()", "getUUID");

    public string GetADID() => Get<string>("GetADID()", "getADID");

    public string GetCountryCode() => Get<string>("GetCountryCode()", "getCountryCode");

    public string GetLanguageCode() => Get<string>("GetLanguageCode()", "getLanguageCode");

    public string GetTimezone() => Get<string>("GetTimezone()", "getTimezone");

    public string GetLocalTime() => Get<string>("GetLocalTime()", "getLocalTime");

    public string GetClientIP() => Get<string>("GetClientIP()", "getClientIP");

    public string GetDeviceToken() => Get<string>("GetDeviceToken()", "getDeviceToken");

    public string GetLastLoginProvider() => Get<string>("getLastLoginProvider()", "getLastLoginProvider");

    /// <summary>
    /// Goes straight to the handle, so this getter leaves no line in the log.
    /// </summary>
    public string GetModelName() => Plugin.Call<string>("getModelName");

    public void ConnectPlayGameService() => Call("ConnectPlayGameService()", "connectPlayGameService");

    public void DisconnectPlayGameService() => Call("DisconnectPlayGameService()", "disconnectPlayGameService");

    public bool IsConnectedPlayGameService() => Get<bool>("IsConnectedPlayGameService()", "isConnectedPlayGameService");

    public int GetPlayGameService() => Get<int>("GetPlayGameService()", "getPlayGameService");

    /// <summary>
    /// The log lines of the leaderboard and achievement calls have no placeholders, so ids, steps
    /// and scores reach the device but do not show in the log.
    /// </summary>
    public void DisplayLeaderboard(string leaderboardId) =>
        Call("DisplayLeaderboard()", "displayLeaderboard", leaderboardId);

    public void DisplayAchievements() => Call("DisplayAchievements()", "displayAchievements");

    public void UnlockAchievement(string achievementId) =>
        Call("UnlockAchievement()", "unlockAchievement", achievementId);

    public void IncrementAchievement(string achievementId, int numSteps) =>
        Call("IncrementAchievement()", "incrementAchievement", achievementId, numSteps);

    public void SubmitLeaderboardScore(string leaderboardId, long score) =>
        Call("SubmitLeaderboardScore()", "submitLeaderboardScore", leaderboardId, score);

    public void LoadAchievements() => Call("LoadAchievements()", "loadAchievements");

    public void DisplayGameCenterLeaderboard(string leaderboardID, TimeScopeType scope) =>
        Refuse("DisplayGameCenterLeaderboard()");

    public void SubmitGameCenterLeaderboardScore(string leaderboardID, long score) =>
        Refuse("SubmitGameCenterLeaderboardScore()");

    public void DisplayGameCenterAchievements() => Refuse("DisplayGameCenterAchievements()");

    public void SetGameCenterAchievementPercentage(string achievementID, float percent) =>
        Refuse("SetGameCenterAchievementPercentage()");

    public void ResetGameCenterAchievements() => Refuse("ResetGameCenterAchievements()");

    /// <summary>
    /// Logging comes first, so a call that then throws, for example before InitPlugIn, still leaves
    /// its trace. Login("PTN004") logs "Call QuarnAndroidBridge.Login(PTN004)" and then calls login
    /// with that one argument.
    /// </summary>
    private static void Call(string logLine, string method, params object?[] arguments)
    {
        LogCall(logLine, arguments);
        Plugin.Call(method, arguments);
    }

    /// <summary>
    /// T has to fit what the device method returns, which the compiler cannot check; the getters
    /// here use string, bool and int.
    /// </summary>
    private static T Get<T>(string logLine, string method, params object?[] arguments)
    {
        LogCall(logLine, arguments);
        return Plugin.Call<T>(method, arguments);
    }

    /// <summary>
    /// Logs the attempt and then throws in every case, so the arguments of a refused operation are
    /// not looked at.
    /// </summary>
    private static void Refuse(string logLine)
    {
        LogCall(logLine);
        throw new NotImplementedException("Android has no Game Center.");
    }

    private static void LogCall(string logLine, params object?[] arguments) =>
        Log.Info("Call QuarnAndroidBridge." + logLine, arguments);
}

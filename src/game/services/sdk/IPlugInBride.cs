/*
 * Declares what the game can ask of the SDK, so that callers work alike with whichever bridge
 * QuarnBridge holds. A method with a return type answers on the spot, while the outcome of a void
 * one, if it has any, arrives later as a JSON message. InitPlugIn has to run before the other
 * operations, and QuarnBridge.Use sees to that.
 */
namespace com.harlox.quarn.plugin;

/// <summary>
/// The way to the device side of the SDK. An operation that has an answer sends it to the
/// <see cref="QuarnCallBackObject"/>; providers are named by their partner codes.
/// </summary>
public interface IPlugInBride
{
    /// <summary>
    /// QuarnBridge.Use calls this before it stores a bridge. Code that got its bridge from there
    /// must not call it again, because the Android bridge throws on a second call.
    /// </summary>
    void InitPlugIn();
    void Initialize(string configJsonText);
    void RegistDevice();
    void DeleteDevice();
    void RegistTag(string tag);
    void DeleteTag(string tag);
    void SetPushNotification(bool pushAllow, bool gamePushAllow, bool nightPushAllow, bool customPushAllow);
    void UpdatePushNotification(string identityKey);
    void GetPushNotification(string identityKey);
    void SetLocalPushNotification(string pushID, string title, string content, int fireAfterSeconds, string? soundName);
    void CancelLocalPushNotification(string pushID);
    void LocalPushIDList();
    void PersistLogin();
    /// <summary>
    /// For Google the text is "PTN004", not "GOOGLE".
    /// </summary>
    void Login(string loginProviderType);
    void Logout(int gameAccountNo);
    void Logout(int gameAccountNo, string loginProviderType);
    void GetAccountInfo(int gameAccountNo);
    void Disconnect(int gameAccountNo);
    void ChangePartner(string partnerCodeName);
    void AddPartner(string partnerCodeName);
    void OverwritePartner();
    void LoadPartner(int gameAccountNo);
    void CancelPartner();
    void RegisterGameCenterUserStatusChangeHandler();
    void ShowCoupon(int nonce);
    /// <summary>
    /// With withResult false a page answers with empty text, which runs the plain callback; with
    /// true it answers with JSON for the callback whose name ends in WithResult.
    /// </summary>
    void ShowNotice(bool withResult);
    void ShowEventWithOpenOptions(bool showAlwaysCheckBox, bool showTodayCheckBox, bool withResult);
    void ShowCS(bool withResult);
    void ShowFAQ(bool withResult);
    void ShowBanner(bool withResult);
    void ShowPostBox(bool withResult);
    void RegisterDeepLinkHandler();
    void CheckMaintenanceInfo();
    string GetPolicyUrl(string languageCode);
    void WriteGameLog(string content, string primaryCode, string seconaryCode);
    void UploadBinary(string fileName, string base64Binary);
    string GetSDKVersion();
    string GetAppVersion();
    string GetOSType();
    string GetOSVersion();
    string GetUUID();
    string GetADID();
    string GetCountryCode();
    string GetLanguageCode();
    string GetTimezone();
    string GetLocalTime();
    string GetClientIP();
    string GetDeviceToken();
    string GetLastLoginProvider();
    string GetModelName();
    void ConnectPlayGameService();
    void DisconnectPlayGameService();
    bool IsConnectedPlayGameService();
    int GetPlayGameService();
    void DisplayLeaderboard(string leaderboardId);
    void DisplayAchievements();
    void UnlockAchievement(string achievementId);
    void IncrementAchievement(string achievementId, int numSteps);
    void SubmitLeaderboardScore(string leaderboardId, long score);
    void LoadAchievements();
    /// <summary>
    /// This and the Game Center operations below throw NotImplementedException on the Android
    /// bridge.
    /// </summary>
    void DisplayGameCenterLeaderboard(string leaderboardID, TimeScopeType scope);
    void SubmitGameCenterLeaderboardScore(string leaderboardID, long score);
    void DisplayGameCenterAchievements();
    void SetGameCenterAchievementPercentage(string achievementID, float percent);
    void ResetGameCenterAchievements();
}

namespace com.harlox.quarn.plugin;

/// <summary>A test double of the bridge, which gives a fixed sample answer inside each call.</summary>
public sealed partial class QuarnEditorBridge : IPlugInBride
{
    private readonly List<string> localPushIDList = [];

    private static QuarnCallBackObject? Receiver => QuarnSDK.GetCallBackObject();

    public void InitPlugIn() { }

    public void Initialize(string configJsonText)
    {
        Log.Info("BridgeEditor.Initialize Config:" + QuarnJson.WithoutSecrets(configJsonText));
        Receiver?.ReceivedCallBackInitialize(Samples.Initialised);
    }

    public void RegistDevice() => Receiver?.ReceivedCallBackRegistDevice(Samples.Plain);

    public void DeleteDevice() => Receiver?.ReceivedCallBackDeleteDevice(Samples.Plain);

    public void UpdateDevice(int gameAccountNo) => LogCall("UpdateDevice({0})", gameAccountNo);

    public void RegistTag(string tag) => Receiver?.ReceivedCallBackRegistTag(Samples.Plain);

    public void DeleteTag(string tag) => Receiver?.ReceivedCallBackDeleteTag(Samples.Plain);

    public void SetPushNotification(bool pushAllow, bool gamePushAllow, bool nightPushAllow, bool customPushAllow) =>
        Receiver?.ReceivedCallBackSetPushNotification(Samples.Plain);

    public void UpdatePushNotification(string identityKey) =>
        Receiver?.ReceivedCallBackUpdatePushNotification(Samples.Plain);

    public void GetPushNotification(string identityKey) => Receiver?.ReceivedCallBackGetPushNotification(Samples.Plain);

    /// <summary>Schedules a made-up push, whatever is asked for.</summary>
    public void SetLocalPushNotification(
        string pushID,
        string title,
        string content,
        int fireAfterSeconds,
        string? soundName
    )
    {
        string id = $"test local push id {localPushIDList.Count + 1}";
        localPushIDList.Add(id);
        LogCall("SetLocalPushNotification({0},{1},{2},{3},{4})", id, "test local push title", "", 10, null);
        Receiver?.ReceivedCallBackSetLocalPushNotification(Samples.LocalPush(id));
    }

    /// <summary>Cancels the oldest push, whichever is named.</summary>
    public void CancelLocalPushNotification(string pushID)
    {
        if (localPushIDList is [var oldest, ..])
        {
            pushID = oldest;
            localPushIDList.RemoveAt(0);
        }

        LogCall("CancelLocalPushNotification({0})", pushID);
        Receiver?.ReceivedCallBackCancelLocalPushNotification(Samples.LocalPush(pushID));
    }

    public void LocalPushIDList() =>
        Logged("LocalPushIDList()")?.ReceivedCallBackLocalPushIDList(Samples.PushList(localPushIDList));

    public void PersistLogin() => Logged("PersistLogin()")?.ReceivedCallBackPersistLogin(Samples.AccountWithPartner);

    public void Login(string loginProviderType) =>
        Logged("Login({0})", loginProviderType)?.ReceivedCallBackLogin(Samples.AccountWithPartner);

    public void Logout(int gameAccountNo) =>
        Logged("Logout({0})", gameAccountNo)?.ReceivedCallBackLogout(Samples.Plain);

    public void Logout(int gameAccountNo, string loginProviderType) =>
        Logged("LogoutType({0},{1})", gameAccountNo, loginProviderType)?.ReceivedCallBackLogoutType(Samples.Plain);

    public void GetAccountInfo(int gameAccountNo) =>
        Logged("GetAccountInfo({0})", gameAccountNo)?.ReceivedCallBackGetAccountInfo(Samples.Account);

    public void Disconnect(int gameAccountNo) =>
        Logged("Disconnect({0})", gameAccountNo)?.ReceivedCallBackDisconnect(Samples.Plain);

    public void ChangePartner(string partnerCodeName) =>
        Logged("ChangePartner({0})", partnerCodeName)?.ReceivedCallBackChangePartner(Samples.AccountWithPartner);

    public void AddPartner(string partnerCodeName) =>
        Logged("AddPartner({0})", partnerCodeName)?.ReceivedCallBackAddPartner(Samples.PartnerAdded);

    public void OverwritePartner() => Logged("OverwritePartner()")?.ReceivedCallBackOverwritePartner(Samples.Plain);

    public void LoadPartner(int gameAccountNo) =>
        Logged("LoadPartner({0})", gameAccountNo)?.ReceivedCallBackLoadPartner(Samples.Plain);

    public void CancelPartner() => Logged("CancelPartner()")?.ReceivedCallBackCancelPartner(Samples.Plain);

    public void RegisterGameCenterUserStatusChangeHandler() =>
        Logged("RegisterGameCenterUserStatusChangeHandler()")
            ?.ReceivedCallBackGameCenterUserStatusChange(Samples.GameCenterUserChange);

    public void ShowCoupon(int nonce) => Receiver?.ReceivedCallBackShowCoupon(Samples.Coupon(nonce));

    public void ShowNotice(bool withResult) => Receiver?.ReceivedCallBackShowNotice(Samples.Page(withResult));

    public void ShowEvent(bool withResult) => Receiver?.ReceivedCallBackShowEvent(Samples.Page(withResult));

    public void ShowEventWithOpenOptions(bool showAlwaysCheckBox, bool showTodayCheckBox, bool withResult) =>
        ShowEvent(withResult);

    public void ShowCS(bool withResult) => Receiver?.ReceivedCallBackShowCS(Samples.Page(withResult));

    public void ShowFAQ(bool withResult) => Receiver?.ReceivedCallBackShowFAQ(Samples.Page(withResult));

    public void ShowBanner(bool withResult) => Receiver?.ReceivedCallBackShowBanner(Samples.Page(withResult));

    public void ShowPostBox(bool withResult) => Receiver?.ReceivedCallBackShowPostBox(Samples.Page(withResult));

    public void RegisterDeepLinkHandler() =>
        Logged("RegisterDeepLinkHandler")?.ReceivedCallBackDeepLink(Samples.DeepLink);

    public void CheckMaintenanceInfo() =>
        Logged("GetMaintenanceInfo()")?.ReceivedCallBackCheckMaintenance(Samples.Maintenance);

    public string GetPolicyUrl(string languageCode)
    {
        LogCall("GetPolicyUrl()");
        return Samples.Policies;
    }

    public void WriteGameLog(string content, string primaryCode, string seconaryCode) =>
        LogCall("WriteGameLog({0}, {1}, {2})", content, primaryCode, seconaryCode);

    public void UploadBinary(string fileName, string base64Binary) =>
        Logged("UploadBinary({0}, {1})", fileName, base64Binary)?.ReceivedCallBackUploadBinary(Samples.Upload);

    public string GetSDKVersion() => "99.99.99";

    public string GetAppVersion() => "11.11.11";

    public string GetServiceCode() => "TestServiceCode";

    public string GetOSType() => Environment.MachineName;

    public string GetOSVersion() => Environment.OSVersion.VersionString;

    public string GetUUID() => "00000000FFFFFFFF00000000FFFFFFFF";

    public string GetADID() => "Test ADID";

    public string GetCountryCode() => "kr";

    public string GetLanguageCode() => "ko";

    public string GetTimezone() => "+0900";

    public string GetLocalTime() => Time.LocalDate.ToLongTimeString();

    public string GetClientIP() => "0.0.0.0";

    public string GetDeviceToken() => "no device token in the editor";

    public string GetLastLoginProvider() => "NULL";

    public string GetModelName() => "Emulator";

    public void ConnectPlayGameService() => Receiver?.ReceivedCallBackConnectPlayGameService(Samples.Plain);

    public void DisconnectPlayGameService() => Receiver?.ReceivedCallBackDisconnectPlayGameService(Samples.Plain);

    public bool IsConnectedPlayGameService() => false;

    public int GetPlayGameService() => (int)GetPlayGameServiceType.Null;

    public void DisplayLeaderboard(string leaderboardId) { }

    public void DisplayAchievements() { }

    public void UnlockAchievement(string achievementId) { }

    public void IncrementAchievement(string achievementId, int numSteps) { }

    public void SubmitLeaderboardScore(string leaderboardId, long score) { }

    public void LoadAchievements() => Receiver?.ReceivedCallBackLoadAchievements(Samples.Plain);

    public void DisplayGameCenterLeaderboard(string leaderboardID, TimeScopeType scope) =>
        Logged("DisplayGameCenterLeaderboard({0}, {1})", leaderboardID, scope)
            ?.ReceivedCallBackDisplayGameCenterLeaderboard(Samples.GameCenter(("leaderboard_id", leaderboardID)));

    public void SubmitGameCenterLeaderboardScore(string leaderboardID, long score) =>
        Logged("SubmitGameCenterLeaderboardScore({0}, {1})", leaderboardID, score)
            ?.ReceivedCallBackSubmitGameCenterLeaderboardScore(Samples.GameCenter(("leaderboard_id", leaderboardID)));

    public void DisplayGameCenterAchievements() =>
        Logged("DisplayGameCenterAchievements()")?.ReceivedCallBackDisplayGameCenterAchievements(Samples.GameCenter());

    public void SetGameCenterAchievementPercentage(string achievementID, float percent) =>
        Logged("SetGameCenterAchievementPercentage({0}, {1})", achievementID, percent)
            ?.ReceivedCallBackSetGameCenterAchievementPercentage(Samples.GameCenter(("achievement_id", achievementID)));

    public void ResetGameCenterAchievements() =>
        Logged("ResetGameCenterAchievements()")?.ReceivedCallBackResetGameCenterAchievements(Samples.GameCenter());

    /// <summary>Logs a call and gives the receiver of its answer.</summary>
    private static QuarnCallBackObject? Logged(string logLine, params object?[] arguments)
    {
        LogCall(logLine, arguments);
        return Receiver;
    }

    private static void LogCall(string logLine, params object?[] arguments) =>
        Log.Info("Call BridgeEditor." + logLine, arguments);
}

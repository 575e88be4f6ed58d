/*
 * Receives the SDK's answers as JSON text and passes them to the game. The SDK addresses the scene
 * object called ObjectName and picks a method by name; that method joins the text with its
 * callback field and goes to Deliver, or to DeliverPage for pages that may answer without text.
 * Deliver logs the text, has Wrap parse it and runs the callback under App.Current.Guard. A field
 * must be set before its answer arrives, or the answer is logged, parsed and dropped.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Answer = System.Action<com.harlox.quarn.plugin.QuarnJSONResult>;

namespace com.harlox.quarn.plugin;

/// <summary>Takes the SDK's answers, which come as messages by name, and hands each to its callback.</summary>
public sealed class QuarnCallBackObject : Component
{
    /// <summary>The name of the scene object to which the SDK sends its messages.</summary>
    public const string ObjectName = "QuarnCallBackObject";

    /// <summary>
    /// One slot for each kind of answer: assigning with = replaces an earlier handler, while +=
    /// adds one. Nothing here clears a slot after delivery, so a handler runs again on the next
    /// answer of its kind until its owner removes it.
    /// </summary>
    public Answer? CallBackInitilize;
    public Answer? CallBackRegistDevice;
    public Answer? CallBackUpdateDevice;
    public Answer? CallBackPersistLogin;
    public Answer? CallBackLogin;
    public Answer? CallBackLogout;
    public Answer? CallBackLogoutType;
    public Answer? CallBackGetAccountInfo;
    public Answer? CallBackDisconnect;
    public Answer? CallBackChangePartner;
    public Answer? CallBackAddPartner;
    public Answer? CallBackOverwritePartner;
    public Answer? CallBackLoadPartner;
    public Answer? CallBackCancelPartner;
    public Answer? CallBackGameCenterUserStatusChange;
    public Answer? CallBackShowCoupon;
    /// <summary>
    /// The plain page callbacks take no argument, because they run when the page's answer is null
    /// or empty and there is nothing to parse.
    /// </summary>
    public Action? CallBackShowNotice;
    public Action? CallBackShowEvent;
    public Action? CallBackShowCS;
    public Action? CallBackShowFAQ;
    public Action? CallBackShowBanner;
    public Action? CallBackShowPostBox;
    /// <summary>
    /// Counterparts of the plain page callbacks, for answers that carry text. One message leads to
    /// one of the pair, not to both.
    /// </summary>
    public Answer? CallBackShowNoticeWithResult;
    public Answer? CallBackShowEventWithResult;
    public Answer? CallBackShowCSWithResult;
    public Answer? CallBackShowFAQWithResult;
    public Answer? CallBackShowBannerWithResult;
    public Answer? CallBackShowPostBoxWithResult;
    public Answer? CallBackDeepLink;
    public Answer? CallBackCheckMaintenance;
    public Answer? CallBackUploadBinary;
    public Answer? CallBackDeleteDevice;
    public Answer? CallBackRegistTag;
    public Answer? CallBackDeleteTag;
    public Answer? CallBackSetPushNotification;
    public Answer? CallBackUpdatePushNotification;
    public Answer? CallBackGetPushNotification;
    public Answer? CallBackSetLocalPushNotification;
    public Answer? CallBackCancelLocalPushNotification;
    public Answer? CallBackLocalPushIDList;
    public Answer? CallBackConnectPlayGameService;
    public Answer? CallBackDisconnectPlayGameService;
    public Answer? CallBackLoadAchievements;
    public Answer? CallBackDisplayGameCenterLeaderboard;
    public Answer? CallBackSubmitGameCenterLeaderboardScore;
    public Answer? CallBackDisplayGameCenterAchievements;
    public Answer? CallBackSetGameCenterAchievementPercentage;
    public Answer? CallBackResetGameCenterAchievements;

    /// <summary>
    /// The SDK finds these methods by name, so a rename cuts off the answer, and the compiler
    /// cannot check the SDK's side.
    /// </summary>
    public void ReceivedCallBackInitialize(string? json) => Deliver(json, CallBackInitilize);

    public void ReceivedCallBackPersistLogin(string? json) => Deliver(json, CallBackPersistLogin);

    public void ReceivedCallBackLogin(string? json) => Deliver(json, CallBackLogin);

    public void ReceivedCallBackLogout(string? json) => Deliver(json, CallBackLogout);

    /// <summary>
    /// Answers the Logout overload that names a provider. A handler set only in CallBackLogout does
    /// not hear of it.
    /// </summary>
    public void ReceivedCallBackLogoutType(string? json) => Deliver(json, CallBackLogoutType);

    public void ReceivedCallBackGetAccountInfo(string? json) => Deliver(json, CallBackGetAccountInfo);

    public void ReceivedCallBackDisconnect(string? json) => Deliver(json, CallBackDisconnect);

    public void ReceivedCallBackChangePartner(string? json) => Deliver(json, CallBackChangePartner);

    public void ReceivedCallBackAddPartner(string? json) => Deliver(json, CallBackAddPartner);

    public void ReceivedCallBackOverwritePartner(string? json) => Deliver(json, CallBackOverwritePartner);

    public void ReceivedCallBackLoadPartner(string? json) => Deliver(json, CallBackLoadPartner);

    public void ReceivedCallBackCancelPartner(string? json) => Deliver(json, CallBackCancelPartner);

    public void ReceivedCallBackGameCenterUserStatusChange(string? json) =>
        Deliver(json, CallBackGameCenterUserStatusChange);

    public void ReceivedCallBackShowCoupon(string? json) => Deliver(json, CallBackShowCoupon);

    /// <summary>
    /// Hands over both callbacks and leaves the choice to the text: "" runs CallBackShowNotice, and
    /// a JSON object runs CallBackShowNoticeWithResult.
    /// </summary>
    public void ReceivedCallBackShowNotice(string? json) =>
        DeliverPage(json, CallBackShowNotice, CallBackShowNoticeWithResult);

    public void ReceivedCallBackShowEvent(string? json) =>
        DeliverPage(json, CallBackShowEvent, CallBackShowEventWithResult);

    public void ReceivedCallBackShowCS(string? json) => DeliverPage(json, CallBackShowCS, CallBackShowCSWithResult);

    public void ReceivedCallBackShowFAQ(string? json) => DeliverPage(json, CallBackShowFAQ, CallBackShowFAQWithResult);

    public void ReceivedCallBackShowBanner(string? json) =>
        DeliverPage(json, CallBackShowBanner, CallBackShowBannerWithResult);

    public void ReceivedCallBackShowPostBox(string? json) =>
        DeliverPage(json, CallBackShowPostBox, CallBackShowPostBoxWithResult);

    public void ReceivedCallBackDeepLink(string? json) => Deliver(json, CallBackDeepLink);

    /// <summary>
    /// The explicit name replaces the caller's name in the log only, so look for
    /// ReceivedCallBackGetMaintenance there.
    /// </summary>
    public void ReceivedCallBackCheckMaintenance(string? json) =>
        Deliver(json, CallBackCheckMaintenance, "ReceivedCallBackGetMaintenance");

    public void ReceivedCallBackUploadBinary(string? json) => Deliver(json, CallBackUploadBinary);

    public void ReceivedCallBackRegistDevice(string? json) => Deliver(json, CallBackRegistDevice);

    public void ReceivedCallBackDeleteDevice(string? json) => Deliver(json, CallBackDeleteDevice);

    public void ReceivedCallBackRegistTag(string? json) => Deliver(json, CallBackRegistTag);

    public void ReceivedCallBackDeleteTag(string? json) => Deliver(json, CallBackDeleteTag);

    public void ReceivedCallBackSetPushNotification(string? json) => Deliver(json, CallBackSetPushNotification);

    public void ReceivedCallBackUpdatePushNotification(string? json) => Deliver(json, CallBackUpdatePushNotification);

    public void ReceivedCallBackGetPushNotification(string? json) => Deliver(json, CallBackGetPushNotification);

    public void ReceivedCallBackSetLocalPushNotification(string? json) =>
        Deliver(json, CallBackSetLocalPushNotification);

    public void ReceivedCallBackCancelLocalPushNotification(string? json) =>
        Deliver(json, CallBackCancelLocalPushNotification);

    public void ReceivedCallBackLocalPushIDList(string? json) => Deliver(json, CallBackLocalPushIDList);

    public void ReceivedCallBackConnectPlayGameService(string? json) => Deliver(json, CallBackConnectPlayGameService);

    public void ReceivedCallBackDisconnectPlayGameService(string? json) =>
        Deliver(json, CallBackDisconnectPlayGameService);

    /// <summary>
    /// Appears in the log as ReceivedCallBackAchievements, while the message arrives under this
    /// method's own name.
    /// </summary>
    public void ReceivedCallBackLoadAchievements(string? json) =>
        Deliver(json, CallBackLoadAchievements, "ReceivedCallBackAchievements");

    /// <summary>
    /// The Android bridge refuses the operations behind this and the other Game Center displays,
    /// scores and resets, so it does not ask for these answers.
    /// </summary>
    public void ReceivedCallBackDisplayGameCenterLeaderboard(string? json) =>
        Deliver(json, CallBackDisplayGameCenterLeaderboard);

    public void ReceivedCallBackSubmitGameCenterLeaderboardScore(string? json) =>
        Deliver(json, CallBackSubmitGameCenterLeaderboardScore);

    public void ReceivedCallBackDisplayGameCenterAchievements(string? json) =>
        Deliver(json, CallBackDisplayGameCenterAchievements);

    public void ReceivedCallBackSetGameCenterAchievementPercentage(string? json) =>
        Deliver(json, CallBackSetGameCenterAchievementPercentage);

    public void ReceivedCallBackResetGameCenterAchievements(string? json) =>
        Deliver(json, CallBackResetGameCenterAchievements);

    public void ReceivedCallBackUpdateDevice(string? json) => Deliver(json, CallBackUpdateDevice);

    /// <summary>
    /// The compiler fills message with the calling method's name, such as ReceivedCallBackLogin. A
    /// helper in between has to pass the name on, as DeliverPage does, or its own name would be
    /// logged.
    /// </summary>
    private static void Deliver(string? json, Answer? callback, [CallerMemberName] string message = "")
    {
        // Logged before parsing, so a text that Wrap drops can still be read in the log.
        LogMessage(message, json);
        // An unreadable text gives null and the callback is skipped: a handler never gets a null
        // answer, but whoever waits for one hears nothing.
        if (Wrap(json) is { } answer)
            App.Current.Guard(() => callback?.Invoke(answer));
    }

    /// <summary>A page that was opened without asking for a result answers with no text.</summary>
    private static void DeliverPage(
        string? json,
        Action? plain,
        Answer? withResult,
        [CallerMemberName] string message = ""
    )
    {
        // Null and "" both count as no text. A blank such as " " does not, and goes on to be
        // parsed.
        if (string.IsNullOrEmpty(json))
        {
            // Only this branch logs here, because Deliver logs for the other; each message is thus
            // logged once.
            LogMessage(message, json);
            App.Current.Guard(plain);
        }
        else
            Deliver(json, withResult, message);
    }

    private static QuarnJSONResult? Wrap(string? json)
    {
        // Only these two kinds of failure become null. Any other exception leaves Wrap and Deliver
        // too, since parsing runs outside Guard.
        try
        {
            // The ! only quiets the compiler: json can be null here, and an ArgumentNullException
            // from the constructor is caught below.
            return new QuarnJSONResult(json!);
        }
        catch (Exception error) when (error is JsonException or ArgumentNullException)
        {
            Log.Error("The SDK's answer is dropped, because it cannot be read: {0}", error.Message);
            return null;
        }
    }

    /// <summary>
    /// The JSON is an argument and not part of the template, so its braces are not taken for
    /// placeholders. Null prints as ([null]) and empty text as (), which keeps the two apart.
    /// </summary>
    private static void LogMessage(string message, string? json) =>
        Log.Info("[QuarnSDK] {0}({1})", message, json ?? "[null]");
}

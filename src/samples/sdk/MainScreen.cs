/*
 * Draws the menu, holds which screen is current, and gives the other screens their way to log and
 * to send requests. The screens read CurrentScreen at each draw, so changing it is all that
 * navigation takes. Request brackets an SDK call with the shared Utils.RequestedAPI flag, which
 * UIUtils checks before it enables a button. Log text is kept here and copied to the ResultLog
 * object that shows it.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Services;

namespace Jigsaw.Samples;

/// <summary>The SDK test application's menu, which also keeps the current screen and the log.</summary>
public sealed partial class MainScreen : GuiComponent
{
    public const string ObjectName = "Main";

    public enum SampleScreenStatus
    {
        /// <summary>
        /// Zero, and so the default: a MainScreen built without a chosen screen opens on the menu.
        /// </summary>
        MainScreen = 0,
        LoginScreen = 1,
        PushScreen = 2,
        ContentScreen = 5,
        LogScreen = 6,
        ChangeLocationScreen = 7,
        PlayGameServiceScreen = 8,
        GameCenterScreen = 9,
        ServiceCodesScreen = 10,
    }

    public SampleScreenStatus CurrentScreen { get; set; }
    public string LogText { get; private set; } = "";

    private static QuarnGameStatus Status => QuarnGameStatus.GetInstance();
    private bool IsShown => CurrentScreen == SampleScreenStatus.MainScreen;

    /// <summary>
    /// Replaces the log unless isAdded is true. LogText is kept even while no ResultLog exists;
    /// only the copy is skipped then.
    /// </summary>
    public void WriteLog(string logText, bool isAdded = false)
    {
        LogText = isAdded ? LogText + logText : logText;
        Scenes.Find(nameof(ResultLog))?.Get<ResultLog>()?.LogText = LogText;
    }

    /// <summary>
    /// Also empties the log. Set CurrentScreen directly to change the screen and keep the text.
    /// </summary>
    public void setCurrentScreen(SampleScreenStatus screenStatus)
    {
        CurrentScreen = screenStatus;
        WriteLog("");
    }

    internal void WriteAnswer(QuarnJSONResult answer) => WriteLog(answer.ToJSONText());

    /// <summary>Disables the buttons until a request is answered or refused. Logs the answer by default.</summary>
    internal void Request(Action<Action<QuarnJSONResult>> send, Action<QuarnJSONResult>? onAnswer = null)
    {
        // Set before sending, because an answer may come while send is still running; set
        // afterwards, the flag would stay on and lock the buttons.
        Utils.RequestedAPI = true;
        try
        {
            send(answer =>
            {
                // Cleared before the answer is handled, because the handler may send the next
                // request, as the start does with PersistLogin. Clearing it afterwards would
                // enable the buttons while that request still waits.
                Utils.RequestedAPI = false;
                (onAnswer ?? WriteAnswer)(answer);
            });
        }
        catch (Exception refusal)
        {
            // A call that threw may never answer, so the flag is released here. The message goes
            // on a new line below existing text, or stands alone in an empty log.
            Utils.RequestedAPI = false;
            WriteLog($"{(LogText.Length > 0 ? "\n" : "")}Refused: {refusal.Message}", isAdded: true);
        }
    }

    protected override void OnGui()
    {
        UIUtils.SetScreenDefaultResoulution();
        // Read before the button, whose click may finish initialising within this draw. The SDK
        // buttons then appear at once but stay disabled until the next draw.
        bool isInitialised = Status.SDKInitialized;
        if (IsShown && UIUtils.SettingButton("SDK Initialize", !isInitialised))
            Initialise();
        if (IsShown && Status.SDKInitialized)
            DrawSdkButtons(isInitialised);
        // Checked again because a click above may have changed the current screen.
        if (!IsShown)
            return;

        if (UIUtils.SettingButton("Device Info"))
            PrintSDKInfo();
        DrawEntry("Change QUARN Region", SampleScreenStatus.ChangeLocationScreen);
        DrawEntry("Change Service Code (Multi)", SampleScreenStatus.ServiceCodesScreen);
    }

    private void DrawSdkButtons(bool enable)
    {
        DrawEntry("Push", SampleScreenStatus.PushScreen, enable);
        if (UIUtils.SettingButton("User", enable))
        {
            // Refreshed before the login screen opens, since that screen shows it as the current
            // provider.
            Status.CurLoginProviderType = QuarnSDK.GetLastLoginProvider();
            setCurrentScreen(SampleScreenStatus.LoginScreen);
        }

        DrawEntry("Content", SampleScreenStatus.ContentScreen, enable);
        DrawEntry("LOG", SampleScreenStatus.LogScreen, enable);
        DrawEntry("PlayGameService", SampleScreenStatus.PlayGameServiceScreen, enable);
    }

    private void DrawEntry(string label, SampleScreenStatus screen, bool enable = true)
    {
        if (UIUtils.SettingButton(label, enable))
            setCurrentScreen(screen);
    }

    private void PrintSDKInfo() =>
        WriteLog(
            $"""
            Service Code:{TestBuild.ServiceCode}
            SDK Version:{QuarnDevice.GetSDKVersion()}
            App Version:{QuarnDevice.GetAppVersion()}
            OS Type:{QuarnDevice.GetOSType()}
            OS Version:{QuarnDevice.GetOSVersion()}
            UUID:{QuarnDevice.GetUUID()}
            ADID:{QuarnDevice.GetADID()}
            Country Code:{QuarnDevice.GetCountryCode()}
            Language Code:{QuarnDevice.GetLanguageCode()}
            Timezone:{QuarnDevice.GetTimezone()}
            LocalTime:{QuarnDevice.GetLocalTime()}
            Client IP:{QuarnDevice.GetClientIP()}
            Model Name:{QuarnDevice.GetModelName()}

            """
        );
}

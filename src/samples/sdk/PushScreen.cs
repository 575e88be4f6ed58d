/*
 * Gives each notification call of the SDK a button, and sends it through Main.Request, which logs
 * the answer. The device token is fetched and logged when the screen starts.
 */
using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>Tries the SDK's remote and local notifications.</summary>
public sealed class PushScreen() : TestScreen(MainScreen.SampleScreenStatus.PushScreen)
{
    /// <summary>
    /// Shared by setting and cancelling, so that the cancel button names the notification the other
    /// one scheduled.
    /// </summary>
    private const string PushId = "test01";
    private const int PushDelaySeconds = 30;

    private string? mDeviceToken;

    protected override void OnStart()
    {
        // Asks for the token only while none is held. Main is looked up by name on first use, so
        // its object must exist by now.
        if (string.IsNullOrEmpty(mDeviceToken))
            mDeviceToken = QuarnDevice.GetDeviceToken();
        Main.WriteLog(mDeviceToken);
    }

    protected override void DrawControls()
    {
        DrawRequest("Regist Device", QuarnSDK.RegistDevice);
        DrawRequest("Delete Device", QuarnSDK.DeleteDevice);
        // The device's UUID serves as the tag here and below, so both buttons act on the same tag.
        DrawRequest("Regist Tag", done => QuarnSDK.RegistTag(QuarnDevice.GetUUID(), done));
        DrawRequest("Delete Tag", done => QuarnSDK.DeleteTag(QuarnDevice.GetUUID(), done));
        DrawRequest("SetPushNotification", done => QuarnSDK.SetPushNotification(true, true, true, true, done));
        DrawRequest("UpdatePushNotification", done => QuarnSDK.UpdatePushNotification(QuarnDevice.GetUUID(), done));
        DrawRequest("GetPushNotification", done => QuarnSDK.GetPushNotification(QuarnDevice.GetUUID(), done));
        DrawRequest(
            "SetLocalPushNotification",
            done =>
                QuarnSDK.SetLocalPushNotification(PushId, "Test notification", "push1234", PushDelaySeconds, "", done)
        );
        DrawRequest("CancelLocalPushNotification", done => QuarnSDK.CancelLocalPushNotification(PushId, done));
        DrawRequest("LocalPushIDList", QuarnSDK.LocalPushIDList);
        DrawReturnButton();
    }

    private void DrawRequest(string label, Action<Action<QuarnJSONResult>> send)
    {
        // At 70 instead of the default 80, the ten buttons take 700 units of the virtual height,
        // not 800.
        if (UIUtils.SettingButton(label, height: 70))
            Main.Request(send);
    }
}

/*
 * Keeps the typed text between draws by feeding it back into the text area, and sends it to the
 * SDK with two fixed keys only when the button is clicked.
 */
using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>Sends a typed text to the SDK's game log.</summary>
public sealed class LogScreen() : TestScreen(MainScreen.SampleScreenStatus.LogScreen)
{
    private string strSendLog = "";

    protected override void DrawControls()
    {
        UIUtils.SettingLabel("Send Log Input:");
        strSendLog = UIUtils.SettingTextArea(strSendLog, height: 100, fontSize: 30);
        if (UIUtils.SettingButton("Game Log API"))
            QuarnSDK.WriteGameLog(strSendLog, "PrimaryKey", "SecondaryKey");
        DrawReturnButton();
    }
}

/*
 * Offers buttons for the SDK's pages and queries and writes answers to Main's log. DrawPageButton
 * serves the pages whose answer is logged just as it comes. The coupon takes its own path, from
 * ShowCoupon to OnCouponAnswer, because its answer is sorted before anything is logged.
 */
using System.Security.Cryptography;
using com.harlox.quarn.plugin;

namespace Jigsaw.Samples;

/// <summary>Opens the SDK's own pages, and asks it about maintenance and the policies.</summary>
public sealed class ContentsScreen() : TestScreen(MainScreen.SampleScreenStatus.ContentScreen)
{
    private const bool m_showAlwaysCheckBox = true;
    private const bool m_showTodayCheckBox = false;

    protected override void DrawControls()
    {
        DrawPageButton("Show Notice", "Close Notice : ", QuarnSDK.ShowNotice);
        DrawPageButton(
            "Show Event",
            "Close Event : ",
            done => QuarnSDK.ShowEventWithOpenOptions(m_showAlwaysCheckBox, m_showTodayCheckBox, done)
        );
        DrawPageButton("Show CS", "Close CS : ", QuarnSDK.ShowCS);
        DrawPageButton("Show FAQ", "Close FAQ : ", QuarnSDK.ShowFAQ);
        DrawPageButton("Show Banner", "Close Banner ", QuarnSDK.ShowBanner);
        DrawPageButton("Show PostBox", "Close PostBox ", QuarnSDK.ShowPostBox);
        if (UIUtils.SettingButton("Check Maintenance"))
            Main.Request(QuarnSDK.CheckMaintenanceInfo);
        if (UIUtils.SettingButton("Show Coupon"))
            ShowCoupon();
        // The address is returned directly, so no callback is needed; a null result is logged as
        // an empty text.
        if (UIUtils.SettingButton("Get Policy Url"))
            Main.WriteLog(QuarnSDK.GetPolicyUrl(QuarnDevice.GetLanguageCode())?.ToCompactText() ?? "");
        DrawReturnButton();
    }

    private void DrawPageButton(string label, string closingLine, Action<Action<QuarnJSONResult>> show)
    {
        if (UIUtils.SettingButton(label))
            show(answer => Main.WriteLog(closingLine + answer.ToJSONText()));
    }

    private void ShowCoupon()
    {
        // Two random bytes give a number from 0 to 65535, which an int holds without ever turning
        // negative.
        int nonce = BitConverter.ToUInt16(RandomNumberGenerator.GetBytes(sizeof(ushort)));
        Main.WriteLog("");
        Main.Request(done => QuarnSDK.ShowCoupon(nonce, done), OnCouponAnswer);
    }

    private void OnCouponAnswer(QuarnJSONResult answer)
    {
        // There are three outcomes: true logs nothing, false logs the whole answer, and null,
        // where no bool was read, logs only the closing line.
        bool? isClosed = answer.GetJSONObject().Find("closed").As<bool>();
        if (isClosed != true)
            Main.WriteLog(isClosed is null ? "Close Coupon" : answer.ToJSONText(), isAdded: true);
    }
}

/*
 * Opens the platform's pages and tells the game when each is closed. FindPageRequest turns a
 * method name into an action, and the action goes through Show, which either opens the page or
 * reports at once what prevents it. These actions bypass Request, so only ShowBannerOnce saves the
 * record here.
 */
using System.Text.Json.Nodes;
using com.harlox.quarn.plugin;

namespace Jigsaw.StandIns;

internal sealed partial class AccountPlatform
{
    private const string WithResult = "WithResult";

    private Action? FindPageRequest(string method, object[] values)
    {
        // A name such as showNoticeWithResult is served as showNotice and sends the same
        // ShowNotice message; only the text differs, an envelope with the suffix and an empty text
        // without it, even on failure.
        bool withResult = method.EndsWith(WithResult, StringComparison.Ordinal);
        return (withResult ? method[..^WithResult.Length] : method, values) switch
        {
            ("showNotice", []) => Page("ShowNotice", Needs.Server, PlatformPages.Notices),
            ("showEventWithOpenOptions", [bool, bool]) => Page("ShowEvent", Needs.Server, PlatformPages.Events),
            ("showCS", []) => Page("ShowCS", Needs.Server, PlatformPages.Support),
            ("showFAQ", []) => Page("ShowFAQ", Needs.Server, PlatformPages.Questions),
            ("showPostBox", []) => Page("ShowPostBox", Needs.Account, PlatformPages.PostBox),
            ("showBanner", []) => Page("ShowBanner", Needs.Server, ShowBannerOnce),
            ("showCoupon", [int nonce]) => () => ShowCoupon(nonce),
            _ => null,
        };

        Action Page(string message, Needs needs, Action<Action> open) =>
            () =>
                Show(
                    needs,
                    open,
                    failure => Send(message, withResult ? (failure ?? Reply.Success()).ToCompactText() : "")
                );
    }

    /// <summary>Opens a page, and reports when it is closed, or with the failure that keeps it from opening.</summary>
    private void Show(Needs needs, Action<Action> open, Action<JsonObject?> onEnd)
    {
        if (Obstacle(needs) is { } failure)
            onEnd(failure);
        else
            open(() => onEnd(null));
    }

    /// <summary>
    /// The nonce comes back only when the page was opened and closed; on failure the answer holds
    /// just the error and a false "closed".
    /// </summary>
    private void ShowCoupon(int nonce) =>
        Show(
            Needs.Account,
            PlatformPages.Coupons,
            failure =>
                Send(
                    "ShowCoupon",
                    (failure ?? Reply.Success(new() { ["nonce"] = nonce }))
                        .With("closed", failure is null)
                        .ToCompactText()
                )
        );

    private void ShowBannerOnce(Action onClosed)
    {
        if (Record.HasShownBanner)
        {
            onClosed();
            return;
        }

        // Saved before the page opens, because Show does not save; the banner then stays away in
        // later runs.
        Record.HasShownBanner = true;
        _file.Save();
        PlatformPages.Banner(onClosed);
    }
}

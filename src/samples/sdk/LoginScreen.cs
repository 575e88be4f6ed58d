/*
 * Draws one of two views, chosen by mode: the account with its request buttons, or the list of
 * providers. A mode button opens the list, and a click there goes to Choose, which starts the
 * login, change or link and returns to the normal mode. Request buttons go through Main.Request,
 * which disables the buttons until the answer comes. The links in addPartners and the shared game
 * status decide which buttons are enabled, so they are read again at each draw.
 */
using com.harlox.quarn.plugin;
using Jigsaw.Services;

namespace Jigsaw.Samples;

/// <summary>Tries the SDK's accounts: signing in and out, and linking further providers.</summary>
public sealed partial class LoginScreen() : TestScreen(MainScreen.SampleScreenStatus.LoginScreen)
{
    /// <summary>
    /// The order here is the order of the buttons, and each name is also the button's label.
    /// </summary>
    private static readonly Type[] types =
    [
        new(LoginProviderType.HARLOX, "Harlox"),
        new(LoginProviderType.FACEBOOK, "Facebook"),
        new(LoginProviderType.GOOGLE, "Google"),
        new(LoginProviderType.NAVER, "Naver"),
        new(LoginProviderType.HARLOX_GLOBAL, "Harlox Global"),
        new(LoginProviderType.GUEST, "Guest"),
        new(LoginProviderType.GOOGLE_PLAY_GAME_SERVICES, "Play Game Service"),
        new(LoginProviderType.TWITTER, "Twitter"),
        new(LoginProviderType.LINE, "Line"),
        new(LoginProviderType.HARLOX_JP, "Harlox JP"),
    ];

    /// <summary>
    /// Ordered from oldest to newest; the requests treat the last entry as the one to settle, load,
    /// cancel or log out.
    /// </summary>
    private readonly List<AddPartner> addPartners = [];
    private UIMode mode;

    /// <summary>What a click in the provider list does; the list is not shown in the normal mode.</summary>
    private enum UIMode
    {
        /// <summary>
        /// First, and so the default value: the screen opens on the account view without setting
        /// mode.
        /// </summary>
        NORMAL,
        LOGIN,
        CHANGE,
        ADD,
    }

    private static QuarnGameStatus Status => QuarnGameStatus.GetInstance();

    protected override void DrawControls()
    {
        if (mode == UIMode.NORMAL)
            DrawAccount();
        else
            DrawProviders();
    }

    private void DrawAccount()
    {
        // One unsettled link is enough to block the ordinary actions. With one settled and one
        // pending link, isSettled is false and mustSettle true, so Logout is disabled while
        // Overwrite, Load and Cancel are enabled.
        bool isSignedIn = Status.IsLogon(),
            isPending = addPartners.Exists(partner => !partner.isEnd);
        bool isSettled = isSignedIn && !isPending,
            mustSettle = isSignedIn && isPending;
        string provider = isSignedIn ? Status.CurLoginProviderType.ToString() : "";
        // Each settled link brings its own leading comma, so provider A with links B and C reads
        // "A,B,C". Pending links are left out.
        string links = string.Concat(addPartners.Where(partner => partner.isEnd).Select(partner => $",{partner.type}"));
        UIUtils.SettingLabel(
            $"Status : {(isSignedIn ? "Logged in" : "Not logged in")}, Account No : {Status.GameAccountNo}"
        );
        UIUtils.SettingLabel($"3rd Party Info : {{ {provider}{links} }}");

        DrawModeButton("Login", !isSignedIn && !isPending, UIMode.LOGIN);
        DrawRequestButton("Logout", isSettled, done => QuarnSDK.Logout(Status.GameAccountNo, ForgetAccountThen(done)));
        DrawRequestButton("Logout (Last type)", isSettled, LogOutOfLastProvider);
        DrawRequestButton(
            "Disconnect",
            isSettled,
            done => QuarnSDK.Disconnect(Status.GameAccountNo, ForgetAccountThen(done))
        );
        DrawModeButton("Change Partner", isSettled, UIMode.CHANGE);
        DrawModeButton("Add Partner", isSettled, UIMode.ADD);
        DrawRequestButton("Overwrite Partner", mustSettle, OverwritePartner);
        DrawRequestButton("Load Partner", mustSettle, LoadPartner);
        DrawRequestButton("Cancel Partner", mustSettle, CancelPartner);
        DrawRequestButton("Me", isSettled, done => QuarnSDK.GetAccountInfo(Status.GameAccountNo, done));
        DrawReturnButton("Return to Main");
    }

    private void DrawProviders()
    {
        foreach (var provider in types)
            if (UIUtils.SettingButton(provider.name))
                Choose(provider);
        DrawModeButton("Cancel", enable: true, UIMode.NORMAL);
    }

    /// <summary>
    /// A click changes mode in the middle of a draw; the view already begun is drawn to its end and
    /// the other one appears at the next draw.
    /// </summary>
    private void DrawModeButton(string label, bool enable, UIMode next)
    {
        if (UIUtils.SettingButton(label, enable))
            mode = next;
    }

    /// <summary>
    /// The operation is handed a done callback and has to call it once the answer is in, since that
    /// call is what enables the buttons again.
    /// </summary>
    private void DrawRequestButton(string label, bool enable, Action<Action<QuarnJSONResult>> operation)
    {
        if (UIUtils.SettingButton(label, enable))
            RequestToSDK(operation);
    }

    private void RequestToSDK(Action<Action<QuarnJSONResult>> operation) => Main.Request(operation);

    /// <summary>
    /// Within this class, Type means this record and not System.Type.
    /// </summary>
    private record Type(LoginProviderType type, string name);

    /// <summary>A link to a further provider, made since the scene started.</summary>
    private sealed record AddPartner(LoginProviderType type, string name, int gameAccountNo) : Type(type, name)
    {
        /// <summary>False while the link waits to be overwritten, loaded or cancelled.</summary>
        public bool isEnd { get; set; }
    }
}

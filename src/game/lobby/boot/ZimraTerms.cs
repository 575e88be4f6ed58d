/*
 * Shows the terms panel and stores the player's answers. The start button leads straight to
 * CompleteTerm, while agreeing to everything leads there through the confirm button of a notice;
 * it saves the answers, raises onTermComplete and hides the panel. The sign-in step reads the
 * answers through the static IsRead and IsDisabledNightPush, which need no instance.
 */
using System.Globalization;
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Services;

namespace Jigsaw.Lobbies;

/// <summary>The terms that a player accepts once, before the first sign-in.</summary>
public sealed class ZimraTerms : Component
{
    private const string IsReadKey = "zimra_term_is_read";
    private const string NightPushKey = "zimra_term_disable_night_push";

    internal Toggle serviceTermToggle = null!;
    internal Toggle privateTermToggle = null!;
    internal Toggle nightTermToggle = null!;
    internal Button serviceLinkButton = null!;
    internal Button privateLinkButton = null!;
    internal Button allAgreeStartButton = null!;
    internal Button startButton = null!;
    internal SceneObject disabledStartButton = null!;
    internal SceneObject popupRoot = null!;
    internal Text popupText = null!;
    internal Button popupButton = null!;

    public delegate void OnTermsCompletedEvent(bool allowsNightPush);

    public event OnTermsCompletedEvent? onTermComplete;

    public static string serviceTermCheckText => DatedNotice("Contact_Popup_AdAgree");

    public static string serviceTermUnCheckText => DatedNotice("Contact_Popup_AdDisAgree");

    /// <summary>
    /// Only a stored 1 counts as read; CompleteTerm is what writes it.
    /// </summary>
    public static bool IsRead() => Store.GetInt(IsReadKey) == 1;

    /// <summary>Despite its name and its key, true when the player has allowed messages at night.</summary>
    public static bool IsDisabledNightPush() => Store.GetInt(NightPushKey) == 1;

    public void CompleteTerm()
    {
        // Both answers are stored before the event is raised, so a handler that calls IsRead or
        // IsDisabledNightPush already gets the new values.
        Store.SetInt(NightPushKey, nightTermToggle.IsOn ? 1 : 0);
        Store.SetInt(IsReadKey, 1);
        onTermComplete?.Invoke(nightTermToggle.IsOn);
        SceneObject.IsActive = false;
    }

    protected override void OnEnable()
    {
        serviceLinkButton.Clicked += OpenServicePolicy;
        privateLinkButton.Clicked += OpenPrivacyPolicy;
        serviceTermToggle.ValueChanged += OnServiceTermChanged;
        privateTermToggle.ValueChanged += RefreshStartState;
        allAgreeStartButton.Clicked += AgreeToAll;
        startButton.Clicked += CompleteTerm;
    }

    /// <summary>
    /// Must mirror OnEnable: a handler that is not removed here would be added a second time when
    /// the panel is shown again, and would then run twice for one click.
    /// </summary>
    protected override void OnDisable()
    {
        serviceLinkButton.Clicked -= OpenServicePolicy;
        privateLinkButton.Clicked -= OpenPrivacyPolicy;
        serviceTermToggle.ValueChanged -= OnServiceTermChanged;
        privateTermToggle.ValueChanged -= RefreshStartState;
        allAgreeStartButton.Clicked -= AgreeToAll;
        startButton.Clicked -= CompleteTerm;
    }

    /// <summary>
    /// The text receives the game's name and then today's date. The invariant culture keeps the
    /// Gregorian calendar, whatever the device's region uses.
    /// </summary>
    private static string DatedNotice(string textId) =>
        Words.Of(textId, Words.Of("Game_Name"), Time.LocalDate.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture));

    private static void OpenServicePolicy() => App.Current.Host.OpenUrl(QuarnManager.Instance.ServicePolicyUrl);

    private static void OpenPrivacyPolicy() => App.Current.Host.OpenUrl(QuarnManager.Instance.PrivacyPolicyUrl);

    private void OnServiceTermChanged(bool isOn)
    {
        // Switching the toggle either way brings up a notice, and confirming it only closes the
        // notice.
        ShowNotice(isOn ? serviceTermCheckText : serviceTermUnCheckText, () => popupRoot.IsActive = false);
        RefreshStartState(isOn);
    }

    /// <summary>
    /// The object that stands for the disabled button stays visible until both the service and the
    /// privacy toggle are on; the night toggle is not required. The argument is ignored because
    /// both toggles are read afresh, so one handler can serve either of them.
    /// </summary>
    private void RefreshStartState(bool _) =>
        disabledStartButton.IsActive = !(serviceTermToggle.IsOn && privateTermToggle.IsOn);

    private void AgreeToAll() => ShowNotice(serviceTermCheckText, CompleteTerm);

    private void ShowNotice(string text, Action onConfirm)
    {
        popupRoot.IsActive = true;
        popupText.Value = text;
        // One button serves all notices, so the previous action must go first. Otherwise closing
        // actions from earlier toggle notices would pile up and run along with the new one.
        popupButton.RemoveAllListenerExceptSoundEffect();
        popupButton.Clicked += onConfirm;
    }
}

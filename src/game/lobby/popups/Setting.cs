/*
 * Runs the settings popup. InitComponent fills in the labels and connects the controls;
 * InitializeWithParam sets the popup to the language it is handed, and needs the toggles that
 * InitLanguages has collected. Sound changes take effect and are stored at once, whereas a
 * language is stored only on confirmation, after which the lobby starts again. A nested loader
 * shows a web view when its page has loaded.
 */
using Jigsaw.Content;
using Jigsaw.Generic;
using Jigsaw.Puzzle;
using Jigsaw.Services;
using Jigsaw.Views;

namespace Jigsaw.Lobbies;

/// <summary>The settings: sound, language, the cloud copy and the game's social-network page.</summary>
public sealed partial class Setting : PopupBase
{
    internal Button CancelButton = null!;
    internal Text TitleText = null!;
    internal Text EffectSoundText = null!;
    internal Text BGMSoundText = null!;
    internal Toggle EffectSound = null!;
    internal Toggle BGMSound = null!;
    internal Text LanguageText = null!;
    internal Button LanguageButton = null!;
    internal Button SaveButton = null!;
    internal Button LoadButton = null!;
    internal Button FacebookButton = null!;
    internal Button LoginButton = null!;
    internal Button LogoutButton = null!;
    internal SceneObject LanguagePanel = null!;
    internal Text LanguageTitleText = null!;
    internal ToggleGroup LanguageToggleGroup = null!;
    internal Button LanguageSelectButton = null!;

    /// <summary>
    /// Set by InitLanguages. A toggle's place here is its language index, and it must match the
    /// order of GameTextManager.LanguageList, from which ConfirmLanguage takes the choice.
    /// </summary>
    private Toggle[] _languageToggles = [];

    public SettingParam? ParamToSettingParam => _initParam as SettingParam;

    /// <summary>
    /// Keys count from 1 in two digits: index 0 reads Lang01, and index 9 reads Lang10.
    /// </summary>
    public static string GetLanguageText(int languageIndex) => Words.Of($"Lang{languageIndex + 1:00}");

    public static void OnEffectValue(bool value)
    {
        SoundController.Instance.EffectVolume = value ? 1 : 0;
        if (!value)
            SoundController.Instance.StopEffect();
        GameConfig.SoundEffectMute = !value;
    }

    public static void OnBGMValue(bool value)
    {
        SoundController.Instance.BGMVolume = value ? 1 : 0;
        if (value)
            SoundController.Instance.ResumeBGM();
        else
            SoundController.Instance.StopBGM();
        // The stored flag is the opposite of the toggle: on means not muted.
        GameConfig.SoundBgmMute = !value;
    }

    public static void OpenFacebookPage()
    {
        AttributionEvent.TrackSocialPage();
        // A missing or empty setting opens nothing.
        if (App.Current.Host.Setting("Lobby:SocialPageUrl") is { Length: > 0 } page)
            App.Current.Host.OpenUrl(page);
    }

    protected override void InitializeWithParam(InitParamBase param)
    {
        base.InitializeWithParam(param);
        LanguagePanel.IsActive = false;
        // Drops a choice left from an earlier opening that was never confirmed; otherwise
        // ConfirmLanguage, which takes the first toggle that is on, could pick the old one.
        LanguageToggleGroup.SetAllOff();

        int index = ParamToSettingParam!.currentLanuguageIndex;
        // With five toggles, 0 to 4 pass, while -1 or 5 falls back to English.
        if (index < 0 || index >= _languageToggles.Length)
            index = GameTextManager.LanguageToIndex(ELanguage.English);
        _languageToggles[index].IsOn = true;
        UpdateLanguage(index);
        UpdateLoginButtonImage();
    }

    public void UpdateLanguage(int languageIndex) => LanguageButton.SetLabel(GetLanguageText(languageIndex));

    public void ShowLanguageSelection() => LanguagePanel.IsActive = true;

    public void SelectLanguage(int languageIndex)
    {
        UpdateLanguage(languageIndex);
        LanguagePanel.IsActive = false;
    }

    protected override void InitComponent()
    {
        CancelButton.Clicked += Hide;
        TitleText.Value = Words.Of("SystemMenu");
        FacebookButton.Clicked += OpenFacebookPage;
        InitSound();
        InitLanguages();
        InitAccount();
    }

    private static void ReloadLobby(bool reloadData)
    {
        GameLoader.Reset(reloadData);
        GameController.Instance.StartLobby();
    }

    private void InitSound()
    {
        EffectSoundText.Value = Words.Of("SE");
        BGMSoundText.Value = Words.Of("BGM");
        // The toggles take their state before the handlers are attached, so setting up the popup
        // can't write the mute flags or restart the music.
        BGMSound.IsOn = SoundController.Instance.BGMVolume > 0;
        EffectSound.IsOn = SoundController.Instance.EffectVolume > 0;
        EffectSound.ValueChanged += OnEffectValue;
        BGMSound.ValueChanged += OnBGMValue;
    }

    private void InitLanguages()
    {
        LanguageText.Value = Words.Of("Language");
        LanguageTitleText.Value = Words.Of("SelectLanguage");
        LanguageSelectButton.SetLabel(Words.Of("Confirm"));
        LanguageButton.Clicked += ShowLanguageSelection;
        LanguageSelectButton.Clicked += ConfirmLanguage;
        _languageToggles = [.. LanguageToggleGroup.Toggles];
        foreach (var (index, toggle) in _languageToggles.Index())
            toggle.SetLabel(GetLanguageText(index));
    }

    private void ConfirmLanguage()
    {
        // Gives -1 when no toggle is on; the panel then stays open and nothing is stored.
        int index = Array.FindIndex(_languageToggles, toggle => toggle.IsOn);
        if (index < 0)
            return;

        SelectLanguage(index);
        // Must precede the reload, which would otherwise start the lobby while the old language is
        // still stored.
        GameConfig.Language = GameTextManager.LanguageList[index];
        ReloadLobby(reloadData: true);
    }

    public sealed class SettingParam : InitParamBase
    {
        public DateTime lastSaveTime;
        public int currentLanuguageIndex;
        public ILobbyFunction? lobbyFunction;
    }

    /// <summary>Loads a web view's page, and shows the view once the page is there.</summary>
    public sealed class WebViewLoader
    {
        private const float SecondsToShow = 0.4f;

        public WebViewLoader(IWebView webView, Action? onComplete)
        {
            // Attached before Load, so that even a page that completes at once is noticed.
            // onComplete runs on failure too, but the view is shown only on success.
            webView.LoadCompleted += hasSucceeded =>
            {
                onComplete?.Invoke();
                if (hasSucceeded)
                    webView.Show(fades: false, slidesFromEdge: false, SecondsToShow);
            };
            webView.Load();
        }
    }
}

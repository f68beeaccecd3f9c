/*
 * Draws the settings page from the storage and sends the player's changes back through the
 * controller. Setup supplies the services and follows the storage; it has to run before Init,
 * which subscribes to language changes only if the localization is already there. OnShow and a
 * language change both call Draw. A change travels in a circle: a control calls the controller,
 * the stored value raises a notification, and the handlers from Follow update the control without
 * raising its event again. OnDestroy undoes both kinds of subscription.
 */
using Zorodes.Engine.Audio;
using Zorodes.Engine.InputSystem;

namespace SettingsScreen.Views;

/// <summary>
/// The player's settings page: music and sound volumes, vibration, the music track, the language, feedback, the
/// community links, the legal links, the version and the account id. Every showing redraws it from the storage.
/// </summary>
public class SettingsScreen : UIScreen
{
    public const string SoundCassetteKey = "Main/sound.cassette";
    public const string ConsentTermsOfUseKey = "Main/consent.terms_of_use";
    public const string ConsentPrivacyPolicyKey = "Main/settings.privacy_policy";
    public const string ClipboardKey = "Main/msg.clipboard";
    public const string AccountIdKey = "Main/text:account_id";
    public const string NotSignedInKey = "Main/account:not_signedin";
    public const string TermsOfUseLinkId = "terms_of_use";
    public const string PrivacyPolicyLinkId = "privacy_policy";
    /// <summary>
    /// How far left of the row's centre the first community button moves when the second is shown.
    /// </summary>
    public const float CommunitySpacing = 200f;

    public Text? versionText;
    public Text? cassetteText;
    public MButton_Click? prevCassetteButton;
    public MButton_Click? nextCassetteButton;
    public MButton_Click? pauseButton;
    public MButton_Click? playButton;
    public Slider? musicSlider;
    public Slider? soundSlider;
    public Toggle? vibrationToggle;
    public MButton_Click? languageButton;
    public Image? languageFlag;
    public LanguagePanel? languagePanel;
    public GameObject? languageSection;
    public MButton_Click? feedbackButton;
    public FeedbackPanel? feedbackPanel;
    public MButton_Click? firstCommunityButton;
    public MButton_Click? secondCommunityButton;
    public Text? privacyText;
    public Text? termsOfUseText;
    public Text? accountIdText;
    public MButton_Click? accountIdButton;
    public Image? accountStatusImage;
    public Sprite? signedInSprite;
    public Sprite? notSignedInSprite;

    private IUserSettingsStorage? _settings;
    private ILocalization? _localization;
    private IMiscInfoDataProvider? _misc;
    private IPlatformController? _platform;
    /// <summary>
    /// The page's way to store a change; while it is null, the sliders and the vibration toggle
    /// move but nothing is stored.
    /// </summary>
    private global::SettingsScreen.Interfaces.ISettingsScreenController? _controller;
    /// <summary>
    /// Asked again on each Draw instead of being kept, so the page follows a config that is
    /// replaced later.
    /// </summary>
    private Func<GameConfigSO> _config = static () => Game._config;
    private readonly List<IDisposable> _subscriptions = new();
    /// <summary>
    /// Kept so that OnDestroy removes the same delegate that Init added.
    /// </summary>
    private Action? _onLanguageChange;

    /// <summary>The services the page reads; its change notifications are followed from here on, for its lifetime.</summary>
    public void Setup(IUserSettingsStorage? settings, ILocalization? localization, IMiscInfoDataProvider? misc,
        IPlatformController? platform, Func<GameConfigSO>? config = null, global::SettingsScreen.Interfaces.ISettingsScreenController? controller = null)
    {
        _controller = controller;
        _settings = settings;
        _localization = localization;
        _misc = misc;
        _platform = platform;
        // Leaving the argument out keeps the getter already in place.
        if (config is not null) _config = config;
        // The language panel shares these services; the feedback panel is not set up here and
        // needs its own Setup call.
        languagePanel?.Setup(settings, localization, controller);
        Follow();
    }

    public override void Init()
    {
        base.Init();
        if (_localization is not null)
        {
            // The labels are written as finished strings, so a new language shows only after they
            // are drawn again.
            _onLanguageChange = Draw;
            _localization.OnLanguageChange += _onLanguageChange;
        }
        firstCommunityButton?.OnClickSet(() => OpenMisc(EMiscType.DiscordUrl));
        secondCommunityButton?.OnClickSet(() => OpenMisc(EMiscType.TelegramUrl));
        accountIdButton?.OnClickSet(CopyAccountId);
        // The link texts take the taps on their links and hand over the link's id.
        privacyText?.onLinkClicked.AddListener(HandleLinkClick);
        termsOfUseText?.onLinkClicked.AddListener(HandleLinkClick);
        // The listeners read _controller when they fire, so a later Setup with another controller
        // takes effect without adding them again.
        vibrationToggle?.onValueChanged.AddListener(v => _controller?.SetVibrationEnabled(v));
        musicSlider?.onValueChanged.AddListener(OnMusicSlider);
        soundSlider?.onValueChanged.AddListener(v => _controller?.SetSoundVolume(v));
    }

    public override void OnShow()
    {
        GameUI.inst?.SetGameUIState(EGameUIState.Paused);
        base.OnShow();
        Draw();
    }

    public override void OnHide()
    {
        // Sets this state whatever was active before the page opened; the earlier state is not
        // remembered.
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
        base.OnHide();
    }

    /// <summary>The back key closes an open language list or feedback panel first, then the page.</summary>
    public override bool OnBackKey()
    {
        if (languagePanel is { IsShown: true } panel)
        {
            panel.Hide();
            return true;
        }
        if (feedbackPanel is { IsShown: true } feedback)
        {
            feedback.Hide();
            return true;
        }
        return base.OnBackKey();
    }

    /// <summary>Fills every control from the storage, the build and the current language.</summary>
    public void Draw()
    {
        var config = _config();
        if (versionText is not null) versionText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "v{0} ({1})", Application.version, config.BundleCode);
        if (_settings is { } settings)
        {
            // Set without notifying, or filling the page would fire the listeners from Init and
            // write the values just read back to the storage.
            vibrationToggle?.SetIsOnWithoutNotify(settings.IsVibrationEnabled);
            musicSlider?.SetValueWithoutNotify(settings.MusicVolume);
            soundSlider?.SetValueWithoutNotify(settings.SoundVolume);
        }
        if (MusicManager.inst is not { } music) return;

        DrawCassette(music);
        prevCassetteButton?.OnClickSet(() => StepCassette(-1));
        nextCassetteButton?.OnClickSet(() => StepCassette(1));
        // Without a settings storage, music counts as on and the pause button shows.
        ShowPlayPause(_settings?.IsMusicEnabled ?? true);
        pauseButton?.OnClickSet(() => SetMusic(false));
        playButton?.OnClickSet(() => SetMusic(true));

        // With one language or none there is nothing to choose, so the section and its button are
        // hidden and the click handler is removed.
        var several = LanguageCount() > 1;
        languageSection?.SetActive(several);
        languageButton?.gameObject.SetActive(several);
        if (several) languageButton?.OnClickSet(() => languagePanel?.Show());
        else languageButton?.OnClickSet(null);

        feedbackButton?.OnClickSet(() => feedbackPanel?.Show());
        RefreshFlag();
        DrawLegal();
        // In Russian both community buttons show, with the first at x = -200; in other languages
        // the first stands alone at x = 0.
        secondCommunityButton?.gameObject.SetActive(IsRussian());
        // A lone community button stands in the middle of its row.
        if (firstCommunityButton?.transform is RectTransform first)
            first.anchoredPosition = new System.Numerics.Vector2(IsRussian() ? -CommunitySpacing : 0f, first.anchoredPosition.Y);
        // Uses the config read at the top of Draw, so the version and the account row come from
        // the same one.
        DrawAccount(config);
    }

    /// <summary>Opens the address behind a legal link; any other id is ignored.</summary>
    public void HandleLinkClick(string linkId)
    {
        // These ids are the ones DrawLegal writes into the link texts; a new legal link needs its
        // id in both places.
        switch (linkId)
        {
            case TermsOfUseLinkId: OpenMisc(EMiscType.TermsOfUseUrl); break;
            case PrivacyPolicyLinkId: OpenMisc(EMiscType.PrivacyPolicyUrl); break;
        }
    }

    /// <summary>A tap on the page: the link under it, looked up in the privacy text first, then in the terms.</summary>
    public void OnLinkTap(Vector2 screenPoint)
    {
        // FindLinkAt has to give null for a miss, as that is what moves the search on to the terms
        // text.
        var id = privacyText?.FindLinkAt(screenPoint) ?? termsOfUseText?.FindLinkAt(screenPoint);
        if (id is not null) HandleLinkClick(id);
    }

    /// <summary>The flag of Russian when that is the language, else the English one.</summary>
    public void RefreshFlag()
    {
        if (languageFlag is null) return;
        // Follows the current language and not the stored index, so a locale notification that
        // comes before the switch has finished draws the previous flag again.
        var language = IsRussian() ? SystemLanguage.Russian : SystemLanguage.English;
        languageFlag.sprite = VornDB.GetLocaleFlag(language);
    }

    protected override void OnDestroy()
    {
        foreach (var subscription in _subscriptions) subscription.Dispose();
        _subscriptions.Clear();
        // Without this the localization would keep a reference to the destroyed page and go on
        // calling Draw on it.
        if (_localization is not null && _onLanguageChange is not null) _localization.OnLanguageChange -= _onLanguageChange;
        base.OnDestroy();
    }

    private void Follow()
    {
        // Dropping the old subscriptions first lets Setup run again, even with another storage,
        // without handling a change twice.
        foreach (var subscription in _subscriptions) subscription.Dispose();
        _subscriptions.Clear();
        if (_settings is not { } s) return;
        _subscriptions.Add(s.OnLocaleChanged.Subscribe(new Observer<int>(_ => RefreshFlag())));
        // This is where a stored music switch takes effect, so a change made outside the page also
        // swaps the buttons and plays or pauses the music.
        _subscriptions.Add(s.OnMusicEnabledChanged.Subscribe(new Observer<bool>(on =>
        {
            ShowPlayPause(on);
            if (on) MusicManager.inst?.Play();
            else MusicManager.inst?.Pause();
        })));
        // Updated without notifying, here and for both sliders; otherwise the control would store
        // the value again and set off another round.
        _subscriptions.Add(s.OnVibrationEnabledChanged.Subscribe(new Observer<bool>(v => vibrationToggle?.SetIsOnWithoutNotify(v))));
        _subscriptions.Add(s.OnMusicVolumeChanged.Subscribe(new Observer<float>(v => musicSlider?.SetValueWithoutNotify(v))));
        _subscriptions.Add(s.OnSoundVolumeChanged.Subscribe(new Observer<float>(v => soundSlider?.SetValueWithoutNotify(v))));
        // Sets the volume of the audio listener to 1 or 0, apart from the sound volume that the
        // slider stores.
        _subscriptions.Add(s.OnSoundEnabledChanged.Subscribe(new Observer<bool>(on => AudioListener.volume = on ? 1f : 0f)));
    }

    private void OnMusicSlider(float value)
    {
        // Stored first, because ApplyVolume is given no value and has to find the new one for
        // itself.
        _controller?.SetMusicVolume(value);
        MusicManager.inst?.ApplyVolume();
    }

    private void DrawCassette(MusicManager music)
    {
        // The clip's id fills the placeholder of the localized string; a translation without one
        // would show no id.
        if (cassetteText is not null && _localization is not null)
            cassetteText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, _localization.Get(SoundCassetteKey), music.GetCurrentClipID());
    }

    private void StepCassette(int direction)
    {
        if (MusicManager.inst is not { } music) return;
        // The direction is -1 for the previous track and 1 for the next. The label is drawn
        // afterwards because it reads the current clip.
        music.Advance(direction);
        DrawCassette(music);
    }

    private void SetMusic(bool on)
    {
        // Swaps the buttons at once; the notification that follows sets them to the same state
        // again.
        ShowPlayPause(on);
        // The storage's notification plays or pauses the music.
        _controller?.SetMusicEnabled(on);
        // With no storage there is no notification, and with no controller nothing is stored, so
        // in either case the music is driven directly.
        if (_settings is null || _controller is null)
        {
            if (on) MusicManager.inst?.Play();
            else MusicManager.inst?.Pause();
        }
    }

    private void ShowPlayPause(bool musicOn)
    {
        // The button shown is the action still open to the player: pause while music is on, play
        // while it is off.
        playButton?.gameObject.SetActive(!musicOn);
        pauseButton?.gameObject.SetActive(musicOn);
    }

    private void DrawLegal()
    {
        // The labels come from the localization, so without it the texts keep what they had.
        if (_localization is null) return;
        var green = VornDB.TEXT_GREEN;
        if (termsOfUseText is not null) termsOfUseText.text = LinkText(_localization.Get(ConsentTermsOfUseKey), TermsOfUseLinkId, green);
        if (privacyText is not null) privacyText.text = LinkText(_localization.Get(ConsentPrivacyPolicyKey), PrivacyPolicyLinkId, green);
    }

    /// <summary>
    /// The id travels inside the link tag and comes back through the link listener or FindLinkAt to
    /// HandleLinkClick. The colour is applied to the finished string, so it covers the underline as
    /// well as the label.
    /// </summary>
    private static string LinkText(string label, string id, Color color) =>
        ("<u><link=\"" + id + "\">" + label + "</link></u>").Color(color);

    private void DrawAccount(GameConfigSO config)
    {
        // A missing platform service counts as signed out.
        var signedIn = _platform?.IsSignedIn == true;
        // A RuStore build shows nothing about the account until the player signs in; the other
        // stores show the signed-out text and picture instead.
        if (config.Store == EStore.RuStore && !signedIn)
        {
            if (accountIdText is not null) accountIdText.text = "";
            accountStatusImage?.gameObject.SetActive(false);
            accountIdButton?.gameObject.SetActive(false);
            return;
        }
        // Turned on again explicitly, because an earlier draw may have hidden both before the
        // player signed in.
        accountStatusImage?.gameObject.SetActive(true);
        accountIdButton?.gameObject.SetActive(true);
        // The platform is used without a check in the signed-in case, since signedIn can be true
        // only when it exists.
        if (accountIdText is not null && _localization is not null)
            accountIdText.text = signedIn
                ? string.Format(System.Globalization.CultureInfo.InvariantCulture, _localization.Get(AccountIdKey), _platform!.UserID)
                : _localization.Get(NotSignedInKey);
        if (accountStatusImage is not null) accountStatusImage.sprite = signedIn ? signedInSprite : notSignedInSprite;
        accountIdButton?.SetInteractable(signedIn, true);
    }

    private void CopyAccountId()
    {
        // Checked again at the tap, because the player may have signed out since the page was last
        // drawn.
        if (_platform is not { IsSignedIn: true } platform) return;
        Clipboard.Text = platform.UserID;
        // The id is already copied by now; without a localization or an overlay just the message
        // is missing.
        if (_localization is not null) OverlayUI.inst?.ShowQuickMessage(_localization.Get(ClipboardKey), Overlay.Data.QuickMessageType.Info);
    }

    private void OpenMisc(EMiscType type)
    {
        var url = _misc?.GetValue<string>(type);
        // The engine's opener takes only absolute web and mail links, never a shell command.
        if (!Application.OpenURL(url ?? "")) Log.Warning($"[SettingsScreen] Could not open the {type} link");
    }

    /// <summary>
    /// No localization counts as zero languages, which hides the language section.
    /// </summary>
    private int LanguageCount() => _localization?.GetAllLanguages().Length ?? 0;

    /// <summary>
    /// False without a localization too, so the English flag and the single community button are
    /// the fallback.
    /// </summary>
    private bool IsRussian() => _localization?.CurrentLanguage == SystemLanguage.Russian;

    /// <summary>A callback observer without the reactive extension's allocation per call.</summary>
    private sealed class Observer<T>(Action<T> onNext) : IObserver<T>
    {
        /// <summary>
        /// Completion and errors are ignored; the page reacts to values alone.
        /// </summary>
        public void OnCompleted() { }
        public void OnError(Exception error) { }
        public void OnNext(T value) => onNext(value);
    }
}

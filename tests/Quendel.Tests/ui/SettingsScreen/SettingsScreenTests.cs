/*
 * Runs the settings page against a real UserSettingsStorage, with fakes for texts, links, platform
 * and browser, and checks both directions: what the player does reaches the storage, and changes
 * in the storage, language or platform show on the page. Open does the common setup: it starts the
 * music, builds the page, hands it its services and shows it. Tests then set controls directly or
 * tap through the fixture's pointer, where InputFrames lets the tap arrive.
 */
using Localization.Data;
using MiscInformation.Data;
using MiscInformation.Interfaces;
using Music.Data;
using Music.Implementations;
using Platform.Interfaces;
using Quendel.Tests.HardUpdate;
using Quendel.Tests.Screens;
using Settings.Implementations;
using SettingsScreen.Views;
using Zorodes.Engine;
using Zorodes.Engine.Audio;
using Screen = SettingsScreen.Views.SettingsScreen;

namespace Quendel.Tests.SettingsScreen;

public sealed class SettingsScreenTests : ScreenFixture
{
    private readonly UserSettingsStorage _settings = TestServices.Bind(new UserSettingsStorage());
    /// <summary>
    /// Collects the addresses the page asks to open, so the tests can compare them and no browser
    /// starts.
    /// </summary>
    private readonly RecordingLauncher _browser = RecordingLauncher.Install();
    private readonly Platform _platform = new();
    /// <summary>
    /// Not readonly, because the account test replaces it. The page gets a delegate that reads this
    /// field, but the replacement still has to come before Open, which shows the page.
    /// </summary>
    private GameConfigSO _config = new() { BundleCode = 38 };

    private sealed class Platform : IPlatformController
    {
        public bool IsSignedIn { get; set; }
        public string UserID { get; set; } = "";
        public bool UserDataIsReady => true;
        public Task Initialization() => Task.CompletedTask;
    }

    private sealed class Links : IMiscInfoDataProvider
    {
        public void DataInitialize() { }

        /// <summary>
        /// The known kinds give strings, so T has to be string for them; going through object lets
        /// the generic cast compile. The other kinds give null.
        /// </summary>
        public T? GetValue<T>(EMiscType miscType) => (T?)(object?)(miscType switch
        {
            EMiscType.TermsOfUseUrl => "https://example.com/terms",
            EMiscType.PrivacyPolicyUrl => "https://example.com/privacy",
            EMiscType.DiscordUrl => "https://example.com/discord",
            EMiscType.TelegramUrl => "https://example.com/telegram",
            _ => null,
        });
    }

    /// <summary>
    /// The manager gets two short silent tracks. The database delegate is set before Init and
    /// returns a finished task, so there is no loading to wait for.
    /// </summary>
    private static MusicManager Music()
    {
        var go = new GameObject("music");
        go.AddComponent<AudioSource>().playOnAwake = false;
        var manager = TestServices.Bind(go.AddComponent<MusicManager>());
        var db = new MusicDatabaseSO();
        for (var i = 0; i < 2; i++) db.music.Add(new MusicInfoSO { clip = AudioClip.Create("track" + i, new float[1000], 1000) });
        manager.musicDBRef = () => Task.FromResult<MusicDatabaseSO?>(db);
        manager.Init();
        return manager;
    }

    /// <summary>
    /// Order matters: the music manager exists before the page is built, and Setup supplies the
    /// services before Show uses them. The last Frame lets the page settle, so that CenterOf gives
    /// usable points for taps.
    /// </summary>
    private Screen Open(FakeTexts texts, bool music = true)
    {
        if (music) Music();
        Frame();
        var screen = SettingsScreenBuilder.Create();
        screen.Setup(_settings, texts, new Links(), _platform, () => _config,
            new global::SettingsScreen.Implementations.SettingsScreenController(new OverlayUI(texts), _settings, texts));
        screen.Show(true);
        Frame();
        return screen;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_language_row_shows_only_with_two_languages_or_more(int count, bool shown)
    {
        // Take(1) leaves English alone, and a choice of one language has no use for a row.
        var languages = new[] { SystemLanguage.English, SystemLanguage.Russian }.Take(count).ToArray();
        var screen = Open(new FakeTexts(languages));

        Assert.Equal(shown, screen.languageSection!.activeSelf);
        Assert.Equal(shown, screen.languageButton!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("terms_of_use", "https://example.com/terms")]
    [InlineData("privacy_policy", "https://example.com/privacy")]
    [InlineData("faq", null)]
    [InlineData("", null)]
    public void Only_the_two_legal_link_ids_open_an_address(string id, string? opened)
    {
        var screen = Open(new FakeTexts());
        // Calls the handler directly, so unknown and empty ids can be tried, which no text on the
        // page would send.
        screen.HandleLinkClick(id);
        Assert.Equal(opened is null ? [] : new[] { opened }, _browser.Opened);
    }

    [Fact]
    public void Tapping_a_legal_link_opens_its_address_and_a_tap_beside_the_links_opens_nothing()
    {
        var screen = Open(new FakeTexts());
        Pointer.Tap(CenterOf(screen.privacyText!));
        InputFrames(3);
        Assert.Equal(["https://example.com/privacy"], _browser.Opened);

        // The version text holds no link. It is tried both through the handler and with a real
        // tap, and the one address recorded is still that of the first tap.
        screen.OnLinkTap(CenterOf(screen.versionText!));
        Pointer.Tap(CenterOf(screen.versionText!));
        InputFrames(3);
        Assert.Single(_browser.Opened);
    }

    [Fact]
    public void The_legal_texts_are_underlined_links_with_their_ids()
    {
        var screen = Open(new FakeTexts());
        // FakeTexts returns keys, so the key shows up as the link's visible text.
        Assert.Contains("<link=\"terms_of_use\">Main/consent.terms_of_use</link>", screen.termsOfUseText!.text);
        Assert.Contains("<link=\"privacy_policy\">Main/settings.privacy_policy</link>", screen.privacyText!.text);
        Assert.StartsWith("<color=", screen.privacyText.text);
    }

    [Fact]
    public void Pause_stores_music_off_and_a_change_from_elsewhere_swaps_the_buttons_back()
    {
        var screen = Open(new FakeTexts());
        Assert.True(screen.pauseButton!.gameObject.activeSelf);

        // One tap has to reach three places: the stored setting, the music manager and the pair of
        // buttons.
        Pointer.Tap(CenterOf(screen.pauseButton));
        InputFrames(3);
        Assert.False(_settings.IsMusicEnabled);
        Assert.True(MusicManager.inst!.isPaused);
        Assert.Equal((true, false), (screen.playButton!.gameObject.activeSelf, screen.pauseButton.gameObject.activeSelf));

        // Goes straight to the storage, past the page. No frame runs before the check, so the page
        // must react to the storage's change event at once.
        _settings.SetMusicEnabled(true);
        Assert.Equal((false, true), (screen.playButton.gameObject.activeSelf, screen.pauseButton.gameObject.activeSelf));
    }

    [Fact]
    public void Sliders_and_the_toggle_store_what_the_player_sets_and_follow_the_storage()
    {
        var screen = Open(new FakeTexts());
        // Setting the controls' values raises their change events, which is how the values get to
        // the storage without a tap.
        screen.musicSlider!.value = 0.2f;
        screen.soundSlider!.value = 0.9f;
        screen.vibrationToggle!.isOn = false;
        Assert.Equal((0.2f, 0.9f, false), (_settings.MusicVolume, _settings.SoundVolume, _settings.IsVibrationEnabled));

        // The other direction: the slider follows the storage without a frame in between.
        _settings.SetSoundVolume(0.4f);
        Assert.Equal(0.4f, screen.soundSlider.value);
    }

    /// <summary>
    /// Signing in matters more than the store: RuStore hides the row only while signed out, whereas
    /// Google Play shows the signed-out text instead. The last case fills the format "ID {0}" with
    /// the user's id.
    /// </summary>
    [Theory]
    [InlineData(EStore.RuStore, false, false, "")]
    [InlineData(EStore.GooglePlay, false, true, "Main/account:not_signedin")]
    [InlineData(EStore.RuStore, true, true, "ID player-7")]
    public void The_account_row_hides_only_for_a_RuStore_build_without_sign_in(EStore store, bool signedIn, bool shown, string text)
    {
        // Store and sign-in state are set before Open, so the page shows them from its first
        // frame.
        _config = new GameConfigSO { Store = store, BundleCode = 38 };
        _platform.IsSignedIn = signedIn;
        _platform.UserID = "player-7";
        var screen = Open(new FakeTexts());

        Assert.Equal(shown, screen.accountIdButton!.gameObject.activeSelf);
        Assert.Equal(shown, screen.accountStatusImage!.gameObject.activeSelf);
        Assert.Equal(text, screen.accountIdText!.text);
        // While signed out the row can be visible but not pressed, as in the Google Play case.
        if (shown) Assert.Equal(signedIn, screen.accountIdButton.interactable);
    }

    [Fact]
    public void The_page_shows_the_version_with_the_bundle_code_and_the_telegram_button_only_in_Russian()
    {
        var texts = new FakeTexts();
        var screen = Open(texts);
        Assert.Equal("v" + Application.version + " (38)", screen.versionText!.text);
        Assert.False(screen.secondCommunityButton!.gameObject.activeSelf);

        // The task is already complete when SetLanguage returns, and the event has been raised, so
        // the open page must show the button without being reopened.
        texts.SetLanguage(SystemLanguage.Russian);
        Assert.True(screen.secondCommunityButton.gameObject.activeSelf);
    }

    [Fact]
    public void The_page_pauses_the_board_while_shown_and_gives_it_back_when_closed()
    {
        var hud = new GameObject("HUD").AddComponent<GameUI>();
        // Bound before Open, since showing the page is what has to pause this HUD.
        TestServices.Bind(hud);
        var screen = Open(new FakeTexts());
        Assert.Equal(EGameUIState.Paused, hud.state);
        screen.Show(false);
        Frame();
        Assert.Equal(EGameUIState.Rovuvora, hud.state);
    }

    [Fact]
    public void The_back_key_closes_the_language_list_then_the_feedback_panel_then_the_page()
    {
        var screen = Open(new FakeTexts());
        // Both panels are opened together, so the test shows which one the back key takes first.
        // Each press closes a single layer and returns true, and the page itself goes only when no
        // panel is left.
        screen.languagePanel!.Show();
        screen.feedbackPanel!.Show();

        Assert.True(screen.OnBackKey());
        Assert.Equal((false, true, true), (screen.languagePanel.IsShown, screen.feedbackPanel.IsShown, screen.rootIsActive));
        Assert.True(screen.OnBackKey());
        Assert.False(screen.feedbackPanel.IsShown);
        Assert.True(screen.OnBackKey());
        // Unlike the panels, the page needs a frame before its root is inactive.
        Frame();
        Assert.False(screen.rootIsActive);
    }

    [Fact]
    public void Choosing_a_language_stores_its_index_hides_the_list_and_switches_even_to_the_same_one()
    {
        var texts = new FakeTexts();
        var screen = Open(texts);
        var panel = screen.languagePanel!;
        panel.Show();
        Assert.Equal(2, panel.items.Count);

        // Index 1 of the default list is Russian; the same index is stored as Locale.
        panel.Select(1);
        Assert.Equal((1, false), (_settings.Locale, panel.IsShown));
        Assert.Equal(SystemLanguage.Russian, texts.CurrentLanguage);

        panel.Show();
        // Russian is already current here, yet the second choice must still call SetLanguage,
        // which is why Switches holds it twice.
        panel.Select(1);
        Assert.Equal([SystemLanguage.Russian, SystemLanguage.Russian], texts.Switches);
        Assert.Equal((1, false), (_settings.Locale, panel.IsShown));
    }
}

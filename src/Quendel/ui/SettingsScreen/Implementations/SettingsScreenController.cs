/*
 * Connects the settings page to the overlay and to storage. Constructing it registers Build and
 * BuildMenu as the overlay's factories, so the object has to exist before the overlay asks for
 * either screen. Build creates the page, hands it the services and passes itself as the
 * controller; from then on the page reads the storage directly but writes through the methods
 * here. The page hears of stored changes through the storage's own notifications, not from this
 * class.
 */
namespace SettingsScreen.Implementations;

/// <summary>
/// Hands the overlay the factories of the settings page and the menu screen, built when the HUD first opens them, and
/// stores what the player changes there.
/// </summary>
public sealed class SettingsScreenController : ISettingsScreenController
{
    private readonly OverlayUI _overlay;
    private readonly IUserSettingsStorage _settings;
    private readonly ILocalization _localization;
    private readonly IMiscInfoDataProvider? _misc;
    private readonly IPlatformController? _platform;
    private readonly PlayerStats.Interfaces.IPlayerStatsStorage? _stats;

    public SettingsScreenController(OverlayUI overlay, IUserSettingsStorage settings, ILocalization localization,
        [InjectOptional] IMiscInfoDataProvider? misc = null, [InjectOptional] IPlatformController? platform = null,
        [InjectOptional] PlayerStats.Interfaces.IPlayerStatsStorage? stats = null)
    {
        _stats = stats;
        _overlay = overlay;
        _settings = settings;
        _localization = localization;
        _misc = misc;
        _platform = platform;
        overlay.SettingsScreenFactory = Build;
        overlay.MenuScreenFactory = BuildMenu;
    }

    /// <summary>The settings page last built, while it lives.</summary>
    public Views.SettingsScreen? Screen => _screen.IsAlive() ? _screen : null;

    /// <summary>
    /// Replaced on each Build, and may refer to a destroyed page, which is why Screen tests it for
    /// life.
    /// </summary>
    private Views.SettingsScreen? _screen;

    public Views.SettingsScreen Build()
    {
        var screen = _screen = OverlayScreenFactory.Create(() => SettingsScreenBuilder.Create());
        screen.Setup(_settings, _localization, _misc, _platform, controller: this);
        // Set up separately because the page's own Setup passes its services on to the language
        // panel but not to this one.
        screen.feedbackPanel?.Setup(_misc, _stats, _localization, this);
        _overlay.HideCurrenciesWhile(screen);
        return screen;
    }

    /// <summary>
    /// The menu gets no services: its button goes through GameUI.
    /// </summary>
    public MenuScreen BuildMenu() => OverlayScreenFactory.Create(() => SettingsScreenBuilder.CreateMenu());

    public void SetVibrationEnabled(bool on) => _settings.SetVibrationEnabled(on);

    public void SetSoundVolume(float volume) => _settings.SetSoundVolume(volume);

    public void SetMusicVolume(float volume) => _settings.SetMusicVolume(volume);

    public void SetMusicEnabled(bool on) => _settings.SetMusicEnabled(on);

    public void SetLocale(int index) => _settings.SetLocale(index);

    public void FeedbackSent(DateTime at)
    {
        // The stats storage is optional, so without it the time is dropped with a warning instead
        // of failing the form.
        if (_stats is null)
        {
            Log.Warning("[SettingsScreenController] No player stats; the feedback time is not stored");
            return;
        }
        _stats.SetStat(PlayerStats.Data.EPlayerStat.LastFeedbackSent, at);
    }
}

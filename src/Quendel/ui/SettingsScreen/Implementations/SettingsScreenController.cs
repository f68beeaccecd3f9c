using Localization.Interfaces;
using MiscInformation.Interfaces;
using Platform.Interfaces;
using Settings.Interfaces;
using SettingsScreen.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.DI;

namespace SettingsScreen.Implementations;

/// <summary>Hands the overlay the factories of the settings page and the menu screen, built when the HUD first opens them.</summary>
public sealed class SettingsScreenController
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

    private Views.SettingsScreen? _screen;

    public Views.SettingsScreen Build()
    {
        EnsureArt();
        var screen = _screen = SettingsScreenBuilder.Create();
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        screen.Setup(_settings, _localization, _misc, _platform);
        screen.feedbackPanel?.Setup(_misc, _stats, _localization);
        _overlay.HideCurrenciesWhile(screen);
        return screen;
    }

    public MenuScreen BuildMenu()
    {
        EnsureArt();
        var screen = SettingsScreenBuilder.CreateMenu();
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        return screen;
    }

    private static void EnsureArt()
    {
        var catalog = AssetCatalog.Instance;
        if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
    }
}

/*
 * Connects the profile screen to the overlay and to the hero's stored name. Constructing the
 * controller registers Build as the overlay's factory, so creating the object is enough to make
 * the screen available. Build passes the controller to the screen, whose name edits can then come
 * back through Rename.
 */
namespace Profile.Implementations;

/// <summary>Hands the overlay the profile screen's factory, so it is built when the player first opens it, and stores the name typed there.</summary>
public sealed class ProfileScreenController : IProfileScreenController
{
    private readonly OverlayUI _overlay;
    private readonly ILocalization _localization;
    private readonly IHeroStorage? _hero;
    private readonly IZorodesStorage? _zorodes;
    private readonly IZorodeVisualProvider? _visuals;
    private readonly IZorodeTemplatesProvider? _templates;

    /// <summary>
    /// The optional services may be null and are handed on to the screen as they are; here only
    /// Rename depends on one.
    /// </summary>
    public ProfileScreenController(OverlayUI overlay, ILocalization localization,
        [InjectOptional] IHeroStorage? hero = null, [InjectOptional] IZorodesStorage? zorodes = null,
        [InjectOptional] IZorodeVisualProvider? visuals = null, [InjectOptional] IZorodeTemplatesProvider? templates = null)
    {
        _overlay = overlay;
        _localization = localization;
        _hero = hero;
        _zorodes = zorodes;
        _visuals = visuals;
        _templates = templates;
        // Assigned last, once the fields that Build reads are set.
        overlay.ProfileScreenFactory = Build;
    }

    public ProfileScreen Build()
    {
        var screen = OverlayScreenFactory.Create(() => ProfileScreenBuilder.Create());
        screen._profileStatisticsPanel?.Setup(_localization, _zorodes, _templates);
        screen.Setup(_hero, _zorodes, _visuals, _localization, controller: this);
        _overlay.HideCurrenciesWhile(screen);
        return screen;
    }

    public bool Rename(string name)
    {
        if (_hero is null) return false;
        // The name is stored as given, and the custom flag is set along with it.
        _hero.SetHeroName(name);
        _hero.SetCustomName(true);
        return true;
    }
}

/*
 * Connects the avatar screen to the overlay and to the stores. The constructor registers Build as
 * the overlay's factory; each screen Build makes gets this controller, through which it reports
 * the chosen avatar and the cards that were seen.
 */
namespace Avatar.Implementations;

/// <summary>Hands the overlay the avatar screen's factory (the profile's portrait opens it) and stores what the player chooses there.</summary>
public sealed class AvatarScreenController : IAvatarScreenController
{
    private readonly OverlayUI _overlay;
    private readonly IHeroStorage? _hero;
    private readonly IZorodesStorage? _zorodes;
    private readonly IZorodeVisualProvider? _visuals;
    private readonly IZorodeBundleAggregator? _skins;
    private readonly IZorodeTemplatesProvider? _templates;

    public AvatarScreenController(OverlayUI overlay,
        [InjectOptional] IHeroStorage? hero = null, [InjectOptional] IZorodesStorage? zorodes = null,
        [InjectOptional] IZorodeVisualProvider? visuals = null, [InjectOptional] IZorodeBundleAggregator? skins = null,
        [InjectOptional] IZorodeTemplatesProvider? templates = null)
    {
        _overlay = overlay;
        _hero = hero;
        _zorodes = zorodes;
        _visuals = visuals;
        _skins = skins;
        _templates = templates;
        // Set last, when the fields that Build reads are filled.
        overlay.AvatarScreenFactory = Build;
    }

    public AvatarScreen Build()
    {
        var screen = OverlayScreenFactory.Create(() => AvatarScreenBuilder.Create());
        screen.Setup(_hero, _zorodes, _visuals, _skins, _templates, this);
        // Ties the hidden currencies to this screen, so each newly built screen must be passed in.
        _overlay.HideCurrenciesWhile(screen);
        return screen;
    }

    public bool ChooseAvatar(int zorodeId)
    {
        // Missing storage, a card the player does not own and the current avatar are all refused
        // before anything is written.
        if (_hero is null || _zorodes is null || !_zorodes.HasZorodeCard(zorodeId) || zorodeId == _hero.HeroAvatar) return false;
        _hero.SetHeroAvatar(zorodeId);
        return true;
    }

    public void MarkSeen(IReadOnlyList<ZorodeCard> cards)
    {
        if (_zorodes is null) return;
        foreach (var card in cards)
        {
            // Only new cards are written back: three cards with one new make one write.
            if (!card.isNew) continue;
            card.isNew = false;
            _zorodes.AddOrReplaceCard(card);
        }
    }
}

/*
 * Supplies what its base class asks for: the HUD field that holds the window, the factory that
 * builds it and the step that binds its services. Storage, cards and rules must be injected; the
 * other services may be null and are passed on that way, visuals to the builder and the rest to
 * the window.
 */
namespace ZorodeWindow.Implementations;

/// <summary>Gives the HUD its zorode window once the HUD is up, with the services the window works with.</summary>
public sealed class ZorodeWindowController(IZorodesStorage storage, IZorodesController cards, IZorodeRarityDetailsProvider rules, [InjectOptional] IStatIconProvider? statIcons = null,
    [InjectOptional] ShopUiController? shop = null, [InjectOptional] IRewardController? rewards = null, [InjectOptional] IHeroStorage? heroStorage = null,
    [InjectOptional] ITutorialController? tutorial = null, [InjectOptional] IZorodeVisualProvider? visuals = null) : HudScreenController<ZorodeWindowView>
{
    private readonly IZorodesStorage _storage = storage;
    private readonly IZorodesController _cards = cards;
    private readonly IZorodeRarityDetailsProvider _rules = rules;
    private readonly IStatIconProvider? _statIcons = statIcons;
    private readonly ShopUiController? _shop = shop;
    private readonly IRewardController? _rewards = rewards;
    private readonly IHeroStorage? _heroStorage = heroStorage;
    private readonly ITutorialController? _tutorial = tutorial;
    private readonly IZorodeVisualProvider? _visuals = visuals;

    public ZorodeWindowView? Window => Attached;

    /// <summary>
    /// Returned by ref, so the base class can assign the HUD's field as well as read it.
    /// </summary>
    protected override ref UIScreen? Slot(GameUI hud) => ref hud.zorodeWindowView;

    protected override ZorodeWindowView Create() => ZorodeWindowBuilder.Create(_visuals);

    /// <summary>
    /// The argument order is the window's, not this constructor's; cards comes last.
    /// </summary>
    protected override void Bind(ZorodeWindowView window) =>
        window.InstallBindings(_statIcons, _shop, _rewards, _heroStorage, _storage, _rules, _tutorial, _cards);
}

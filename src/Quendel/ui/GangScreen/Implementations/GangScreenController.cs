using Hero.Interfaces;
using ItemVisuals.Interfaces;
using Shop.Implementations;
using ZorodeCards.Interfaces;
using Zorodes.Engine.DI;

namespace GangScreen.Implementations;

/// <summary>Gives the HUD its gang screen once the HUD is up; the HUD's gang button opens it.</summary>
public sealed class GangScreenController : HudScreenController<Views.GangScreen>
{
    private readonly IZorodesStorage _storage;
    private readonly IZorodeRarityDetailsProvider _rules;
    private readonly IHeroStorage? _heroStorage;
    private readonly ShopUiController? _shop;
    private readonly IZorodeVisualProvider? _visuals;

    public GangScreenController(IZorodesStorage storage, IZorodeRarityDetailsProvider rules, [InjectOptional] IHeroStorage? heroStorage = null,
        [InjectOptional] ShopUiController? shop = null, [InjectOptional] IZorodeVisualProvider? visuals = null)
    {
        _storage = storage;
        _rules = rules;
        _heroStorage = heroStorage;
        _shop = shop;
        _visuals = visuals;
    }

    public Views.GangScreen? Screen => Attached;

    protected override ref UIScreen? Slot(GameUI hud) => ref hud.gangScreen;

    protected override Views.GangScreen Create() => Views.GangScreenBuilder.Create(_visuals);

    protected override void Bind(Views.GangScreen screen) => screen.Setup(_storage, _heroStorage, _shop, _rules);
}

/*
 * Supplies the gang screen's parts to HudScreenController: the HUD field that holds it, how it is
 * created and which services it is given. The services marked optional may be null and are passed
 * on as such.
 */
namespace GangScreen.Implementations;

/// <summary>Gives the HUD its gang screen once the HUD is up; the HUD's gang button opens it.</summary>
public sealed class GangScreenController(IZorodesStorage storage, IZorodeRarityDetailsProvider rules, [InjectOptional] IHeroStorage? heroStorage = null,
    [InjectOptional] ShopUiController? shop = null, [InjectOptional] IZorodeVisualProvider? visuals = null) : HudScreenController<Views.GangScreen>
{
    private readonly IZorodesStorage _storage = storage;
    private readonly IZorodeRarityDetailsProvider _rules = rules;
    private readonly IHeroStorage? _heroStorage = heroStorage;
    private readonly ShopUiController? _shop = shop;
    private readonly IZorodeVisualProvider? _visuals = visuals;

    public Views.GangScreen? Screen => Attached;

    /// <summary>
    /// Returned by reference, so the caller can assign the HUD's field itself and not just read it.
    /// </summary>
    protected override ref UIScreen? Slot(GameUI hud) => ref hud.gangScreen;

    protected override Views.GangScreen Create() => Views.GangScreenBuilder.Create(_visuals);

    /// <summary>
    /// No count delegate is passed, so the screen takes the number of available zorodes from the
    /// templates.
    /// </summary>
    protected override void Bind(Views.GangScreen screen) => screen.Setup(_storage, _heroStorage, _shop, _rules);
}

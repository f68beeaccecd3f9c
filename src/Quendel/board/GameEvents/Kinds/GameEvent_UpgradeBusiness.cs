/*
 * Raises the business the base picked, then rewards and redraws it, in that order.
 */
namespace GameEvents.Kinds;

/// <summary>A random owned business below its top level rises one level, with that level's experience.</summary>
public class GameEvent_UpgradeBusiness : RandomTargetGameEventSO<MapTile_Business>
{
    public MapTile_Business? Business => Target;

    protected override bool Act(MapTile_Business business)
    {
        // The level goes up first because the experience lookup and the upgrade event below both
        // use the new level.
        business.level += 1;
        // Without building data the level still rises and listeners are told, but no experience is
        // granted.
        var info = BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetBusinessInfo(business.tileID) : null;
        GameEventTiles.RewardUpgrade(info?.GetStat(EStatType.Exp), business, business.level);
        business.Draw();
        return true;
    }

    protected override string NameOf(MapTile_Business business) => business.businessNameLocalized;

    protected override List<MapTile_Business> Candidates() =>
        GameEventTiles.Acquired<MapTile_Business>(ETileType.Business, business => !business.isMaxLevel);
}

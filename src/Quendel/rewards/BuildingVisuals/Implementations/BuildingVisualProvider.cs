/*
 * Turns a kiosk, store or business reward into a visual by reading its IconId as a banner number
 * and asking the map visuals for that sprite. The list overload starts all lookups before awaiting
 * them and keeps the order of the rewards.
 */
namespace BuildingVisuals.Implementations;

/// <summary>Kiosk, store and business rewards: the district's banner of the reward's banner id.</summary>
public sealed class BuildingVisualProvider(Lazy<IMapVisualProvider> mapVisualProvider) : IBuildingVisualProvider
{
    public const string LocalizationNotImplemented = "Localization is not implemented";

    private readonly Lazy<IMapVisualProvider> _mapVisualProvider = mapVisualProvider;

    public async Task<BuildingVisual?> CreateViewData(RewardContainer reward)
    {
        if (!int.TryParse(reward.IconId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bannerId))
        {
            Log.Error($"[BuildingVisualProvider] Banner id '{reward.IconId}' of {reward.Id} is not a number");
            // One bad id is logged and yields null, so a list keeps its length with a gap there.
            return null;
        }
        var sprite = await _mapVisualProvider.Value.GetBannerSprite(bannerId, reward.ItemType);
        return new BuildingVisual(sprite, LocalizationNotImplemented);
    }

    public async Task<IReadOnlyList<BuildingVisual?>> CreateViewData(IReadOnlyList<RewardContainer> lootBoxItems) =>
        await Task.WhenAll(lootBoxItems.Select(CreateViewData));
}

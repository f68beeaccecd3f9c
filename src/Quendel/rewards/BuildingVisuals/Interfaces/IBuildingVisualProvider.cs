namespace BuildingVisuals.Interfaces;

/// <summary>Kiosk, store and business rewards drawn with the district's banners.</summary>
public interface IBuildingVisualProvider
{
    Task<BuildingVisual?> CreateViewData(RewardContainer reward);

    Task<IReadOnlyList<BuildingVisual?>> CreateViewData(IReadOnlyList<RewardContainer> lootBoxItems);
}

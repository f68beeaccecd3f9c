namespace ZorodeFuse.Interfaces;

/// <summary>The ZorodeFuse table.</summary>
public interface IZorodeFuseDataProvider : IDataInitializable
{
    /// <summary>The first row of the rarity; null without one.</summary>
    ZorodeFuseData? GetPointsForRarity(ERarity rarity);

    List<ZorodeFuseData>? GetAllRewards();

    string? GetPriceType();

    float GetPriceValue();

    string? GetFuseTriggerQuestId();
}

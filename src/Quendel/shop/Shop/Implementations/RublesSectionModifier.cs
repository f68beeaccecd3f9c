namespace Shop.Implementations;

/// <summary>Ruble packs give more in later districts: the row's reward modifier follows the current district's map.</summary>
public sealed class RublesSectionModifier([InjectOptional] IMapsProvider? maps = null, [InjectOptional] IDistrictsStorage? districts = null) : IShopSectionModifier
{
    public string SectionName => "Rubles";

    public ShopItemData Modify(ShopItemData row)
    {
        row.RewardModifier = maps?.GetMapTileIapModifier(districts?.DistrictIndex ?? 0) ?? 1f;
        return row;
    }
}

namespace HomeInterior.Data;

/// <summary>The balance of one furniture item, one entry per level; at most one modifier key.</summary>
public class FurnitureInfo
{
    public int furnitureID;
    public List<CurrencyContainer> prices = new();
    public List<int> MapIds = new();
    public Dictionary<ModifierStackInfoData, List<int>> modifiers = new(ReferenceEqualityComparer.Instance);
    public EHomeInteriorType FurnitureType;

    public string localizedName => HomeInteriorLocalizationProvider.Instance?.GetFurnitureName(furnitureID) ?? "";

    public string localizedDesc => HomeInteriorLocalizationProvider.Instance?.GetFurnitureDescription(furnitureID) ?? "";
}

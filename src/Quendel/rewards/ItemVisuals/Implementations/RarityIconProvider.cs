namespace ItemVisuals.Implementations;

/// <summary>Rarity frames from the authored bundle.</summary>
public sealed class RarityIconProvider(RarityIconBundle rarityIconBundle) : IRarityIconProvider
{
    public Sprite? GetRarityIcon(EItemType itemType, ERarity rarity) => rarityIconBundle.GetRarityIcon(itemType, rarity);
}

namespace ItemVisuals.Interfaces;

/// <summary>Rarity frames of item kinds.</summary>
public interface IRarityIconProvider
{
    Sprite? GetRarityIcon(EItemType itemType, ERarity rarity);
}

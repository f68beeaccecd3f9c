using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using ZorodeTemplates.Data;

namespace ItemVisuals.Implementations;

/// <summary>Rarity frames from the authored bundle.</summary>
public sealed class RarityIconProvider(RarityIconBundle rarityIconBundle) : IRarityIconProvider
{
    private readonly RarityIconBundle _rarityIconBundle = rarityIconBundle;

    public Sprite? GetRarityIcon(EItemType itemType, ERarity rarity) => _rarityIconBundle.GetRarityIcon(itemType, rarity);
}

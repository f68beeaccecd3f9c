using ItemVisuals.Data;
using ItemVisuals.Interfaces;
using Zorodes.Engine.Rendering;
using ZorodeTemplates.Data;

namespace ItemVisuals.Implementations;

/// <summary>Rarity frames from the authored bundle.</summary>
public sealed class RarityIconProvider(RarityIconBundle rarityIconBundle) : IRarityIconProvider
{
    private readonly RarityIconBundle _rarityIconBundle = rarityIconBundle;

    public Sprite? GetRarityIcon(EItemType itemType, ERarity rarity) => _rarityIconBundle.GetRarityIcon(itemType, rarity);
}

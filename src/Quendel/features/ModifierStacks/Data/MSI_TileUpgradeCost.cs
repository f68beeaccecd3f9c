/*
 * Keys the tile upgrade cost stack, matched by type alone.
 */
namespace ModifierStacks.Data;

public sealed class MSI_TileUpgradeCost : ModifierStackInfoData
{
    public override EModifierStackType type => EModifierStackType.TileUpgradeCost;
}

namespace ModifierStacks.Data;

/// <summary>What a modifier stack changes; the numbers are authored in tables.</summary>
public enum EModifierStackType
{
    None = 0,
    TileUpgradeCost = 1,
    FeeIncome = 2,
    GoodsPrice = 3,
    ExpGain = 4,
    AttackIncome = 5,
}

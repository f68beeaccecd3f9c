/*
 * Keys the fee income stack, carrying no data beyond its type.
 */
namespace ModifierStacks.Data;

public sealed class MSI_FeeIncome : ModifierStackInfoData
{
    public override EModifierStackType type => EModifierStackType.FeeIncome;
}

/*
 * Keys the experience gain stack, equal to any key of its type.
 */
namespace ModifierStacks.Data;

public sealed class MSI_ExpGain : ModifierStackInfoData
{
    public override EModifierStackType type => EModifierStackType.ExpGain;
}

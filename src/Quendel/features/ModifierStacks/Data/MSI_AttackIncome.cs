/*
 * Keys the attack income stack; separate instances compare equal by type.
 */
namespace ModifierStacks.Data;

public sealed class MSI_AttackIncome : ModifierStackInfoData
{
    public override EModifierStackType type => EModifierStackType.AttackIncome;
}

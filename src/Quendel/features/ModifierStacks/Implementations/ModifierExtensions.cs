/*
 * Turns table text into stack keys. ParseToModiferStackInfo handles bare type names itself and
 * passes everything else to ToGoodsStackInfo, which needs three fields split by colons. Text that
 * fits neither form is logged and gives null, so callers must check the result.
 */
namespace ModifierStacks.Implementations;

/// <summary>Reads a stack key from its table text: a bare type name, or "GoodsPrice:Buy:ids" for goods.</summary>
public static class ModifierExtensions
{
    public static ModifierStackInfoData? ParseToModiferStackInfo(this string text)
    {
        text ??= "";
        // Enum.TryParse also accepts digits, so the int test stops "2" from becoming FeeIncome; it
        // goes to the goods parser and fails there for too few fields.
        if (!text.Contains(':') && !int.TryParse(text, out _) && Enum.TryParse<EModifierStackType>(text, false, out var type) && Enum.IsDefined(type))
        {
            switch (type)
            {
                case EModifierStackType.TileUpgradeCost: return new MSI_TileUpgradeCost();
                case EModifierStackType.FeeIncome: return new MSI_FeeIncome();
                case EModifierStackType.GoodsPrice: return new MSI_GoodsPrice();
                case EModifierStackType.ExpGain: return new MSI_ExpGain();
                case EModifierStackType.AttackIncome: return new MSI_AttackIncome();
                // Only None gets here.
                default:
                    Log.Error(string.Format("{0} : {1} can not be parsed into MSI_Modifier", text, type));
                    return null;
            }
        }
        return ToGoodsStackInfo(text);
    }

    public static MSI_GoodsPrice? ToGoodsStackInfo(this string text)
    {
        text ??= "";
        var parts = text.Split(':');
        if (parts.Length < 3)
        {
            Log.Error(text + " have not enough data for parse into MSI_GoodsPrice");
            return null;
        }
        // "Buy, Sell" gives both bits; a name that is no transaction builds no key.
        if (int.TryParse(parts[1], out _) || !Enum.TryParse<ETransactionType>(parts[1], false, out var transaction) || !IsKnownTransaction(transaction))
        {
            Log.Error(string.Format("[ModifierExtensions] {0}: \"{1}\" is no transaction type", text, parts[1]));
            return null;
        }
        // The ids stay one string, commas included.
        return new MSI_GoodsPrice(transaction, parts[2]);
    }

    /// <summary>
    /// Passes when no bit outside Buy and Sell is set: 3 passes, 4 does not.
    /// </summary>
    private static bool IsKnownTransaction(ETransactionType transaction) =>
        ((int)transaction & ~((int)ETransactionType.Buy | (int)ETransactionType.Sell)) == 0;
}

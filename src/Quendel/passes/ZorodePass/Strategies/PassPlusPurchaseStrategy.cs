/*
 * Inherits the whole unlock from PassPlusUnlock and supplies only the object name recorded with
 * the bonus.
 */
namespace ZorodePass.Strategies;

/// <summary>Pass Plus bought outright.</summary>
public sealed class PassPlusPurchaseStrategy(Lazy<IZorodePassDataProvider> data, Lazy<IZorodePassStorage> storage)
    : PassPlusUnlock(data, storage)
{
    protected override string BonusObjectName => "PassPlusBonus";
}

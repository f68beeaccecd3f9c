namespace ZorodePass.Strategies;

/// <summary>The regular pass turned into Pass Plus.</summary>
public sealed class UpgradePurchaseStrategy(Lazy<IZorodePassDataProvider> data, Lazy<IZorodePassStorage> storage)
    : PassPlusUnlock(data, storage)
{
    protected override string BonusObjectName => "PassPlusUpgradeBonus";
}

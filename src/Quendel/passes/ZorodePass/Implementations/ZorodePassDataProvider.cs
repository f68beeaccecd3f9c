/*
 * Translates the level table and the named settings into what the pass engine and
 * ZorodePassController ask for. GetBattlePassLines builds both lines from the level rows, and
 * Product builds a store product from a single SKU setting. Nothing is cached here, so each call
 * reads the two table providers as they stand, and they have to be filled before the answers mean
 * anything.
 */
namespace ZorodePass.Implementations;

/// <summary>
/// The season pass as the pass engine sees it: a free and a premium line whose thresholds are the running sums of
/// the levels' experience, and the three store products (regular pass first, the engine's premium product).
/// </summary>
public sealed class ZorodePassDataProvider(IZorodePassMainDataProvider main, ZorodePassRewardDataProvider rewards)
    : BoundService<ZorodePassDataProvider>, IBattlePassDataProvider, IZorodePassDataProvider, IDataInitializable
{
    // The two tables it reads fill themselves.
    public void DataInitialize() { }

    public List<BattlePassLineSavingModel> GetBattlePassLines()
    {
        var free = new BattlePassLineSavingModel();
        var premium = new BattlePassLineSavingModel();
        var total = 0;
        foreach (var level in rewards.Levels)
        {
            // The table holds each level's own experience, while the engine compares against the
            // total: levels of 100, 150 and 200 become thresholds of 100, 250 and 450. Both lines
            // get a cell for each level, even without a reward, so the same index means the same
            // level in both.
            total += level.BPexp;
            free.Rewards.Add(new BattlePassRewardSavingModel { Id = level.RewardsFree ?? "", RequiredProgress = total });
            premium.Rewards.Add(new BattlePassRewardSavingModel { Id = level.RewardsPass ?? "", RequiredProgress = total });
        }
        return [free, premium];
    }

    public List<ShopData> GetAllShopProducts() => [GetPremiumShopData(), GetPassPlusShopData(), GetUpgradeShopData()];

    /// <summary>
    /// A setting that is absent reads as 0 with an error logged. For this one that makes levels
    /// unbuyable; for UnlockCondition it opens the pass to everyone.
    /// </summary>
    public int GetPaylableBPexp() => main.GetValue<int>(EZorodePassMainType.PaylableZorodePassExp);
    public int GetDailyQuestLimit() => main.GetValue<int>(EZorodePassMainType.DailyQuestLimit);
    public int GetDailyDuration() => main.GetValue<int>(EZorodePassMainType.DailyDuration);
    public int GetWeeklyQuestLimit() => main.GetValue<int>(EZorodePassMainType.WeeklyQuestLimit);
    public int GetWeeklyDuration() => main.GetValue<int>(EZorodePassMainType.WeeklyDuration);
    public int GetUnlockCondition() => main.GetValue<int>(EZorodePassMainType.UnlockCondition);
    public float GetPassPlusExpBoost() => main.GetValue<float>(EZorodePassMainType.PassPlusExpBoost);
    public int GetPassPlusExpBonus() => main.GetValue<int>(EZorodePassMainType.PassPlusExpBonus);
    public ShopData GetPremiumShopData() => Product(EZorodePassMainType.ZorodePassBasicIapId);
    public ShopData GetPassPlusShopData() => Product(EZorodePassMainType.ZorodePassPlusIapId);
    public ShopData GetUpgradeShopData() => Product(EZorodePassMainType.ZorodePassUpgradeIapId);
    public int GetBonusBPexp() => rewards.GetBonusBPexp();
    public string GetBonusReward() => rewards.GetBonusReward();
    public ZorodePassLevelData? GetLevelData(int level) => rewards.GetLevelData(level);
    public int GetMaxLevel() => rewards.GetMaxLevel();

    private ShopData Product(EZorodePassMainType sku)
    {
        var id = main.GetValue<string>(sku);
        // ID and Sku carry the same text, and the controller finds the purchase strategy by Sku.
        // The price fields stay 0, so they are no source for a displayed price.
        return new ShopData
        {
            ID = id!, ProductQuantity = 0, ProductCurrency = EItemType.IAP, PriceQuantity = 0, PriceCurrency = EItemType.IAP,
            ConsumeQuantity = 0, RepeatTime = 0, Enabled = true, Args = "", Sku = id!, RewardModifier = 0,
        };
    }
}

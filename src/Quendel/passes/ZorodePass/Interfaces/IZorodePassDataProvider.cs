/*
 * Gives the pass's code one place to read quest limits and durations, the unlock condition, the
 * Pass Plus bonus and boost, product shop data and level rewards; level data can be null.
 */
namespace ZorodePass.Interfaces;

/// <summary>The season pass's settings, products and levels.</summary>
public interface IZorodePassDataProvider
{
    int GetPaylableBPexp();
    int GetDailyQuestLimit();
    int GetDailyDuration();
    int GetWeeklyQuestLimit();
    int GetWeeklyDuration();
    int GetUnlockCondition();
    float GetPassPlusExpBoost();
    int GetPassPlusExpBonus();
    ShopData GetPremiumShopData();
    ShopData GetPassPlusShopData();
    ShopData GetUpgradeShopData();
    int GetBonusBPexp();
    string GetBonusReward();
    ZorodePassLevelData? GetLevelData(int level);
    int GetMaxLevel();
}

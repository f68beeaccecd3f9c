/*
 * Holds the currencies and amounts in one place, so the grant and its screen use the same numbers.
 */
namespace WipeData.Data;

/// <summary>The compensation for a wiped save.</summary>
public static class WipeRewardsData
{
    public const EItemType FirstCurrencyType = EItemType.Seeds;
    public const EItemType SecondCurrencyType = EItemType.RUB;
    public const int SeedsRewardCount = 3000;
    public const int RublesRewardCount = 150000;
}

namespace WipeData.Implementations;

/// <summary>Grants 3000 seeds and 150000 rubles to a player whose old save was wiped, and shows what was granted.</summary>
public sealed class WipeRewardBehaviour([InjectOptional] Lazy<IModalPopupController>? modal = null, [InjectOptional] Lazy<ILocalization>? localization = null) : IWipeRewardBehaviour
{
    public const int SeedsReward = WipeRewardsData.SeedsRewardCount;
    public const int RubReward = WipeRewardsData.RublesRewardCount;

    public void AddReward()
    {
        try
        {
            Economy.Add(CurrencyContainer.Seeds(SeedsReward));
            Economy.Add(CurrencyContainer.RUB(RubReward));
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Failed to add reward: {0}", ex.Message));
            return;
        }
        WipeRewardScreen.Show(modal?.Value, localization?.Value);
    }
}

using WipeData.Interfaces;
using Zorodes.Engine;

namespace WipeData.Implementations;

/// <summary>Grants 3000 seeds and 150000 rubles; the reward screen comes with the overlay screens.</summary>
public sealed class WipeRewardBehaviour : IWipeRewardBehaviour
{
    public const int SeedsReward = 3000;
    public const int RubReward = 150000;

    public void AddReward()
    {
        try
        {
            Economy.Add(CurrencyContainer.Seeds(SeedsReward) + CurrencyContainer.RUB(RubReward));
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Failed to add reward: {0}", ex.Message));
        }
    }
}

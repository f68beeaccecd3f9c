namespace Monetization.Ads;

/// <summary>The interstitial after a district change: a premium player or a game without ads goes straight on.</summary>
public static class DistrictInterstitial
{
    /// <param name="then">Runs once the interstitial answers, whatever it answers, or at once when none is shown.</param>
    public static void Show(Action? then)
    {
        var network = AdManager.inst?.Network;
        var premium = PremiumDataProvider.HasInstance && PremiumDataProvider.Instance!.PremiumIsActive();
        if (network is null || premium)
        {
            then?.Invoke();
            return;
        }
        network.ShowInterstitial(_ => then?.Invoke());
    }
}

namespace Ads.Views;

/// <summary>The multiplier offer: the rewards, then watch an ad, take it with premium, or cancel.</summary>
public class AdOfferRewardView : RewardBasePopup
{
    public BoxWithTextButton? AdButton;
    public BoxWithTextButton? PremiumButton;
    public ObservedButton? CancelButton;

    /// <summary>A premium player sees only the premium button; others see the ad button when they may watch one, and cancel.</summary>
    public void Setup(bool hasAdPermission, bool isPremium, string adText, string premiumText)
    {
        AdButton?.SetText(adText);
        PremiumButton?.SetText(premiumText);
        AdButton?.SetActive(hasAdPermission && !isPremium);
        PremiumButton?.SetActive(isPremium);
        CancelButton?.SetActive(!isPremium);
    }

    // Declining is the way back; with premium, which doubles for free, the only way on is taking it.
    protected override IEnumerable<Zorodes.Engine.Component?> BackKeyTargets() => [CancelButton, PremiumButton];

    public void HideAllButtons()
    {
        AdButton?.Hide();
        PremiumButton?.Hide();
        CancelButton?.Hide();
    }
}

namespace Lottery.Views;

/// <summary>A currency prize under the scratch cover: its icon and the amount.</summary>
public class CountableRewardView : CoverRewardView
{
    public void Show(RewardContainer currencyPreset) =>
        Reveal(_currencySprites.Get(currencyPreset.ItemType), currencyPreset.CountMax.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

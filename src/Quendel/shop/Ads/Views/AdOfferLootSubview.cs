namespace Ads.Views;

/// <summary>Draws the rewards of a multiplier offer under the popup's title.</summary>
public class AdOfferLootSubview : LootSubview<AdOfferVisual>
{
    public Text? _rewardsText;

    public override Task BeforeShow(ResultViewData viewData, AdOfferVisual? data)
    {
        if (_rewardsText is not null) _rewardsText.text = data is null ? "" : string.Join("\n", data.Lines);
        return Task.CompletedTask;
    }
}

namespace Lottery.Views;

/// <summary>What lies under the cover without an amount: the consolation text of a lost game.</summary>
public class UncountableRewardView : CoverRewardView
{
    public SerializableDictionary<EItemType, Sprite?> _currencySpritesNew = new();

    public void Show(string loseText) => Reveal(_currencySprites.Get(EItemType.None), loseText ?? "");

    public void Show(RewardContainer currencyPreset) => Reveal(_currencySpritesNew.Get(currencyPreset.ItemType), null);
}

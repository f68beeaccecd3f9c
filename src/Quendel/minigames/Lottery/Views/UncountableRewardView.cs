using Containers;
using Rewards.Data;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Lottery.Views;

/// <summary>What lies under the cover without an amount: the consolation text of a lost game.</summary>
public class UncountableRewardView : MonoBehaviour
{
    public SerializableDictionary<EItemType, Sprite?> _currencySprites = new();
    public SerializableDictionary<EItemType, Sprite?> _currencySpritesNew = new();
    public WorldText? _currencyText;
    public SpriteRenderer? _currencyImage;

    public void Show(string loseText)
    {
        gameObject.SetActive(true);
        if (_currencyImage is not null) _currencyImage.sprite = _currencySprites.Get(EItemType.None);
        if (_currencyText is not null) _currencyText.text = loseText ?? "";
    }

    public void Show(RewardContainer currencyPreset)
    {
        gameObject.SetActive(true);
        if (_currencyImage is not null) _currencyImage.sprite = _currencySpritesNew.Get(currencyPreset.ItemType);
    }

    public void Hide() => gameObject.SetActive(false);
}

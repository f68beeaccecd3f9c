using Containers;
using Rewards.Data;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Lottery.Views;

/// <summary>A currency prize under the scratch cover: its icon and the amount.</summary>
public class CountableRewardView : MonoBehaviour
{
    public SerializableDictionary<EItemType, Sprite?> _currencySprites = new();
    public WorldText? _currencyText;
    public SpriteRenderer? _currencyImage;

    public void Show(RewardContainer currencyPreset)
    {
        gameObject.SetActive(true);
        if (_currencyImage is not null) _currencyImage.sprite = _currencySprites.Get(currencyPreset.ItemType);
        if (_currencyText is not null) _currencyText.text = currencyPreset.CountMax.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Hide() => gameObject.SetActive(false);
}

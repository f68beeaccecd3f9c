namespace Lottery.Views;

/// <summary>What the scratch cover hides: an icon picked by the item kind and a line of text.</summary>
public abstract class CoverRewardView : MonoBehaviour
{
    public SerializableDictionary<EItemType, Sprite?> _currencySprites = new();
    public WorldText? _currencyText;
    public SpriteRenderer? _currencyImage;

    /// <summary>Shows the picture; a null text leaves the current one.</summary>
    protected void Reveal(Sprite? icon, string? text)
    {
        gameObject.SetActive(true);
        if (_currencyImage is not null) _currencyImage.sprite = icon;
        if (text is not null && _currencyText is not null) _currencyText.text = text;
    }

    public void Hide() => gameObject.SetActive(false);
}

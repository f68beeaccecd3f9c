namespace ItemVisuals.Views;

/// <summary>The shop's lootbox window: the details panel and a line that says when the price can't be paid.</summary>
public class ShopLootboxView : MonoBehaviour
{
    public LootboxInfoView? _lootboxInfoView;
    public Text? _notEnoughCurrencyText;
    public ObservedButton? _closeButton;
    public GameObject? _placeHolderView;

    public GameObject? PlaceHolderView => _placeHolderView;
    public LootboxInfoView? LootboxInfoView => _lootboxInfoView;
    public ObservedButton? CloseButtonBG => _closeButton;

    public void Show(LootboxVisual boxWithDetails, ItemCommonVisualData? priceItem, bool isEnoughCurrency)
    {
        gameObject.SetActive(true);
        _notEnoughCurrencyText?.gameObject.SetActive(!isEnoughCurrency);
        _lootboxInfoView?.Show(boxWithDetails, priceItem);
    }

    public void Hide()
    {
        _lootboxInfoView?.Hide();
        gameObject.SetActive(false);
    }
}

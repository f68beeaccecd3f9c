/*
 * Passes one set of parameters to the child views, each used only when its flag is on and its
 * reference is assigned. A part whose flag is off is left untouched rather than hidden, so its
 * state in the prefab or from earlier calls remains.
 */
namespace ItemVisuals.Views;

/// <summary>One item cell: icon and title, amount, price, drop chance and rarity badge, each switched on per cell.</summary>
public class ItemFlexView : MonoBehaviour
{
    public bool _showAmount = true;
    public bool _showPrice;
    public bool _showChance;
    public bool _showRootItem = true;
    public bool _rarityDetails;

    public ChanceView? _chanceView;
    public ItemAmountView? _amountView;
    public ItemRootView? _itemRootView;
    public ItemAmountView? _priceView;
    public RarityDetailsView? _rarityDetailsView;

    public void Show(ItemFlexViewParams viewParams) => DrawDetails(viewParams.Item, viewParams.Price, viewParams.DropChance);

    public void HideAmount() => _amountView?.Hide();

    public void Hide() => gameObject.SetActive(false);

    private void DrawDetails(ItemCommonVisualData? item, ItemCommonVisualData? price, int dropChance)
    {
        // A null item hides root and amount whatever their flags say, so a reused cell does not
        // keep the previous item's picture.
        if (item is null)
        {
            // A reward whose visual could not be built keeps its place in the grid, empty.
            Log.Warning($"[ItemFlexView] {name}: no item to draw");
            _itemRootView?.Hide();
            _amountView?.Hide();
        }
        else
        {
            if (_showRootItem) _itemRootView?.Draw(item);
            if (_showAmount) _amountView?.Show(item);
        }
        if (_showPrice)
        {
            if (price is null) Log.Warning($"[ItemFlexView] {name} shows a price but was given none");
            // A null price is still passed on, because the amount view hides itself for null.
            _priceView?.Show(price);
        }
        if (_showChance)
        {
            // Zero hides the gauge instead of drawing "0%"; a chance that rounded down to 0 is
            // hidden as well.
            if (dropChance != 0) _chanceView?.Draw(dropChance);
            else _chanceView?.Hide();
        }
        if (_rarityDetails)
        {
            // A null item also lands in the else branch, which clears a badge left by an earlier
            // item.
            if (item?.RarityIcon is { } rarity) _rarityDetailsView?.Show(rarity);
            else _rarityDetailsView?.Hide();
        }
        gameObject.SetActive(true);
    }
}

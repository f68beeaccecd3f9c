using ItemVisuals.Data;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace ItemVisuals.Views;

/// <summary>One amount line: "x" and the amount (or the name for some kinds) beside the item's icon.</summary>
public class ItemAmountView : MonoBehaviour
{
    private static readonly HashSet<EItemType> NameInsteadOfAmount =
        [EItemType.ConcreteZorode, EItemType.RandomZorode, EItemType.Lootbox, EItemType.Subscription];

    public EItemSize IconSize = EItemSize.TextSymbolSize;
    public bool _xPrefix;
    public bool _titlePrefix;
    public Image? _iconImage;
    public Text? _amountRange;

    public static bool IsIAP(EItemType itemType) => itemType is EItemType.IAP or EItemType.Subscription;

    public void Show(ItemCommonVisualData? item)
    {
        if (item is null)
        {
            Hide();
            return;
        }
        var byName = _titlePrefix && NameInsteadOfAmount.Contains(item.ItemType);
        if (_amountRange is not null)
            _amountRange.text = byName ? item.LocalizedName ?? "" : (_xPrefix && !IsIAP(item.ItemType) ? "x" : "") + item.Amount;
        if (_iconImage is not null)
        {
            // Real-money prices are plain text.
            var icon = IsIAP(item.ItemType) ? null : item.GetIcon(IconSize) ?? item.GetIcon(EItemSize.Default);
            _iconImage.sprite = icon;
            _iconImage.gameObject.SetActive(icon is not null);
        }
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}

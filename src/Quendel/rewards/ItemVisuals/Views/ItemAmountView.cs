/*
 * Resolves an item into one text and an optional icon, then writes the text and activates the
 * object. The overloads taking a number or a currency container set only the text and leave the
 * icon image as it was. A null item hides the line.
 */
namespace ItemVisuals.Views;

/// <summary>One amount line: "x" and the amount (or the name for some kinds) beside the item's icon.</summary>
public class ItemAmountView : MonoBehaviour
{
    /// <summary>
    /// Subscription is listed here too, but the later purchase check replaces its text with the
    /// amount.
    /// </summary>
    private static readonly HashSet<EItemType> NameInsteadOfAmount =
        [EItemType.ConcreteZorode, EItemType.RandomZorode, EItemType.Lootbox, EItemType.Subscription];

    public EItemSize IconSize = EItemSize.TextSymbolSize;
    public bool _xPrefix;
    public bool _titlePrefix;
    public Image? _iconImage;
    public Text? _amountRange;

    private bool _iconPrefix;

    public static bool IsIAP(EItemType itemType) => itemType is EItemType.IAP or EItemType.Subscription;

    public void Show(ItemCommonVisualData? item)
    {
        if (item is null)
        {
            Hide();
            return;
        }
        _iconPrefix = !IsIAP(item.ItemType);
        string text;
        // With _xPrefix an amount of "5" reads "x5". A lootbox or random zorode shows its name
        // only if _titlePrefix is set, otherwise nothing.
        if (NameInsteadOfAmount.Contains(item.ItemType)) text = _titlePrefix ? item.LocalizedName ?? "" : "";
        else text = (_xPrefix ? "x" : "") + item.Amount;
        // A purchase shows its price text as it is; a zorode card says nothing under its picture.
        if (IsIAP(item.ItemType)) text = item.Amount ?? "";
        else if (item.ItemType == EItemType.ConcreteZorode) text = "";

        if (_iconImage is not null)
        {
            // The requested size falls back to the default icon. Purchases skip this and have the
            // image hidden, so a sprite left from an earlier item stays unseen.
            if (_iconPrefix)
                _iconImage.sprite = item.GetIcon(IconSize) ?? item.GetIcon(EItemSize.Default);
            _iconImage.gameObject.SetActive(_iconPrefix);
        }
        Write(text);
    }

    public void Show(int amount) => Write(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Goes through the currency container overload, so the text is formatted by MFormat rather
    /// than written as a bare number.
    /// </summary>
    public void Show(int amount, EItemType itemType) => Show(CurrencyContainer.Currency(new Currency(itemType, amount)));

    public void Show(CurrencyContainer currencyContainer) =>
        Write(MFormat.CurrencyContainer(currencyContainer, dark: true, tint: false, shortThousands: false));

    public void Hide() => gameObject.SetActive(false);

    private void Write(string text)
    {
        if (_amountRange is not null) _amountRange.text = text;
        gameObject.SetActive(true);
    }
}

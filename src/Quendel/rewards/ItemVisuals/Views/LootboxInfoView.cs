namespace ItemVisuals.Views;

/// <summary>The details of a lootbox or an offer: the item itself with its price, and what it can give.</summary>
public class LootboxInfoView : MonoBehaviour
{
    public ComplexItemView? _boxDetailsComplex;
    public ItemFlexView? _lootboxDetailsItemFlexView;
    public ObservedButton? _backgroundCloseButton;
    public BoxWithTextButton? BuyButton;
    public ObservedButton? CloseButton;

    private bool _started;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        if (_backgroundCloseButton is not null) _backgroundCloseButton.Clicked += Hide;
    }

    public void Show(LootboxVisual boxWithDetails, ItemCommonVisualData? priceItem)
    {
        gameObject.SetActive(true);
        _boxDetailsComplex?.Show(boxWithDetails);
        _lootboxDetailsItemFlexView?.Show(new ItemFlexViewParams { Item = boxWithDetails.box, Price = priceItem });
    }

    public void Show(OfferVisual offer)
    {
        gameObject.SetActive(true);
        _lootboxDetailsItemFlexView?.Show(new ItemFlexViewParams { Item = offer.offer, Price = offer.price });
        // An offer that sells no box still shows its own cell over an empty grid.
        if (offer.lootbox is { } box) _boxDetailsComplex?.Show(box);
        else _boxDetailsComplex?.Show(new List<ItemCommonVisualData?>());
    }

    public void Hide() => gameObject.SetActive(false);
}

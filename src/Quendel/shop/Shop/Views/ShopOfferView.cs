/*
 * Binds one offer to a card and keeps the card current. Initialize stores the data, wires the
 * buttons, drops the subscriptions of an earlier offer, then subscribes to the offer's expiry, its
 * time left and its OnChanged, and draws once through Render. Buy passes the purchase to the
 * purchase service and ignores further taps until the result arrives. DropSubscriptions releases
 * everything, both on rebinding and on destruction.
 */
namespace Shop.Views;

/// <summary>
/// One timed offer card of the paged band: its countdown to the offer's end, price and badges. When the offer ends
/// the card switches itself off and the band re-pages.
/// </summary>
public sealed class ShopOfferView : ShopCardView
{
    public const string PremiumPackReward = "PremiumPack";

    public GameObject? offerTimerIcon;
    public Text? offerTimerText;
    public Text? priceText;
    public Image? priceImage;
    public GameObject? priceContainer;
    public MButton_Click? buyButton;
    public GameObject? limitTimerPanel;
    public Text? limitTimerText;

    [NonSerialized] private PagedScrollRect? _pager;
    [NonSerialized] private ShopOfferUiData? _data;
    [NonSerialized] private ShopViewServices? _services;
    /// <summary>
    /// False from an accepted tap until the purchase reports its result. Initialize does not reset
    /// it, so rebinding the card during a purchase does not reopen the button.
    /// </summary>
    [NonSerialized] private bool _canPurchase = true;
    [NonSerialized] private readonly List<IDisposable> _subscriptions = new();
    [NonSerialized] private bool _wired;

    public ShopOfferUiData? Data => _data;

    public bool CanPurchase => _canPurchase;

    public void Initialize(ShopOfferUiData data, ShopViewServices services, PagedScrollRect? pager)
    {
        _data = data;
        _services = services;
        _pager = pager;
        Wire();
        // Must run before the new subscriptions are added; otherwise the previous offer's expiry
        // could switch off a card that now shows another offer.
        DropSubscriptions();
        // Without a catalogue row the card is neither subscribed nor drawn.
        if (!services.Catalogue.TryGetItemData(data.Id, out var row) || row is null) return;
        if (services.Time is { } time)
        {
            var key = ShopUiController.GetOfferTimerKey(data.Id);
            // The card is switched off before the pager's Init is called, so the pager starts its
            // work with this card already inactive.
            _subscriptions.Add(time.OnEventExpired(key).Subscribe(_ =>
            {
                gameObject.SetActive(false);
                _pager?.Init().Forget();
            }));
            // A premium pack shows no countdown, yet the expiry subscription above still removes
            // it when its time is up.
            var premium = row.Reward == PremiumPackReward;
            offerTimerIcon?.SetActive(!premium);
            offerTimerText?.gameObject.SetActive(!premium);
            if (!premium)
                _subscriptions.Add(time.GetTimeLeft(key).Subscribe(left => ShowOfferTimer(time, left)));
        }
        // Render is also called directly, so the first drawing does not depend on OnChanged
        // emitting upon subscription.
        _subscriptions.Add(data.OnChanged.Subscribe(Render));
        Render(data);
    }

    // An offer that ends months away shows no countdown at all.
    private void ShowOfferTimer(ITimeProvider time, TimeSpan left)
    {
        // Decided anew at each update of the time left, so a countdown hidden at first can appear
        // while the card is on screen.
        var shows = EndCountdown.Shows(left, _services?.Misc);
        offerTimerIcon?.SetActive(shows);
        offerTimerText?.gameObject.SetActive(shows);
        if (shows && offerTimerText is not null) offerTimerText.text = time.FormatTimerString(left);
    }

    /// <summary>The buy button's tap; one purchase at a time.</summary>
    public void Buy()
    {
        if (!_canPurchase || _data is null || _services is null) return;
        // Cleared before the call because Purchase may report at once, for example when another
        // purchase is in flight; clearing it afterwards would overwrite that result and leave the
        // button blocked.
        _canPurchase = false;
        _services.Purchases.Purchase(_data.Id, _ => _canPurchase = true, EMechanicName.Shop, EMechanicDetail.Offers);
    }

    /// <summary>Whether the reward of a product opens the reward window: zorodes and boxes (and the premium pack on offers).</summary>
    public static bool HasRewardWindow(ShopViewServices services, string productId, bool premiumToo)
    {
        if (services.Rewards is not { } rewards || !services.Catalogue.TryGetItemData(productId, out var row) || row is null) return false;
        // This check is what permits the non-null assertion on WithId in the next step.
        if (!rewards.HasItem(row.Reward)) return false;
        var type = rewards.WithId(row.Reward)!.ItemType;
        if (type is EItemType.ConcreteZorode or EItemType.RandomZorode or EItemType.Lootbox) return true;
        // Compares item types, not ids: with premiumToo set, a reward of the same type as the
        // premium pack qualifies as well.
        return premiumToo && rewards.HasItem(PremiumPackReward) && rewards.WithId(PremiumPackReward)!.ItemType == type;
    }

    private void Wire()
    {
        // The handlers read _data and _services at the moment of the tap, so wiring them once
        // serves each offer bound later.
        if (_wired) return;
        _wired = true;
        buyButton?.OnClickSet(Buy);
        infoButton?.OnClickSet(() =>
        {
            // The offer's own action takes precedence; the reward window opens only when there is
            // none.
            if (_data?.CustomInfoShown is { } custom) custom();
            else if (_data is not null) _services?.ShowRewardWindow(_data.Id);
        });
    }

    private void Render(ShopOfferUiData data)
    {
        // Not null here, because Initialize sets it before subscribing or drawing.
        var services = _services!;
        // Passing the buy button's object lets RenderCard swap it for the limit countdown when
        // nothing is left to buy.
        RenderCard(data, services, services.Localization.GetShopProductNameLocalized(data.Id), data.Discount, limitTimerPanel, limitTimerText, buyButton?.gameObject);
        priceContainer?.SetActive(true);
        // Prices outside the game currencies get no icon, and the image object is then hidden.
        var sprite = ShopPurchaseController.IsGameCurrency(data.PriceType) ? services.Visuals.GetPriceSprite(data.PriceType) : null;
        if (priceImage is not null)
        {
            priceImage.sprite = sprite;
            priceImage.gameObject.SetActive(sprite is not null);
        }
        if (priceText is not null) priceText.text = data.PriceValue;
        infoButton?.gameObject.SetActive(HasRewardWindow(services, data.Id, premiumToo: true));
    }

    private void DropSubscriptions()
    {
        foreach (var s in _subscriptions) s.Dispose();
        _subscriptions.Clear();
        // The limit countdown is held by the base class, not in _subscriptions, so it has to be
        // stopped separately.
        StopLimitTimer();
    }

    protected override void OnDestroy() => DropSubscriptions();
}

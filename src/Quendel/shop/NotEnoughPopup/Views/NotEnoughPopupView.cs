/*
 * Draws the not-enough popup, animates it and sells the offered products from cards placed in its
 * slots. Create builds it hidden; each Open stores the shop screen, starts the opening, colours
 * the currency bars and fills the slots through Fill. A purchase on a card raises OnPurchased and
 * then hides the popup. Show(false) plays the closing tween, and FinishClosing does the real
 * hiding and resets the slots, the card subscriptions and the scale. The _animating flag is shared
 * by opening and closing and keeps one from starting during the other.
 */
namespace NotEnoughPopup.Views;

/// <summary>
/// The not-enough popup: over its own dimmed backdrop, the currency's icon, what is missing and up to three shop cards
/// that cover it; a button leads to the whole shop. It scales and fades in and out; OK, the backdrop and the back key close it.
/// </summary>
public sealed class NotEnoughPopupView : UIScreen
{
    public const int SortingOrder = UILayers.Popups;
    public const int DefaultSlotCount = 3;
    public static readonly Vector2 PanelSize = new(1040f, 1120f);

    public RectTransform? window;
    public CanvasGroup? canvasGroup;
    public float showDuration = 0.25f;
    public float hideDuration = 0.25f;
    public Image? currencyImage;
    public Text? titleText;
    public Text? amountText;
    public Text? messageText;
    public RectTransform[] slots = [];
    public MButton_Click? shopButton;

    /// <summary>
    /// Cards by slot index, created on first need and kept for later openings. The length bounds
    /// how many slots can be filled; Create makes at most three.
    /// </summary>
    [NonSerialized] private readonly ShopProductView?[] _cards = new ShopProductView?[8];
    /// <summary>
    /// The cards that currently carry OnCardPurchased, kept so that the handler can be removed from
    /// exactly those.
    /// </summary>
    [NonSerialized] private readonly List<ShopProductView> _subscribed = new();
    /// <summary>
    /// True from the start of an opening or closing until its last tween completes or the popup is
    /// disabled.
    /// </summary>
    [NonSerialized] private bool _animating;
    /// <summary>
    /// The screen given to the latest Open, null when there was none; Bars and OpenShop read it
    /// later.
    /// </summary>
    [NonSerialized] private ShopUiController? _screen;

    /// <summary>Raised after a product was bought inside the popup, before it closes.</summary>
    public event Action? OnPurchased;

    /// <summary>The currency the popup shows; None while it was never opened.</summary>
    public EItemType CurrencyType { get; private set; }

    public int SlotCount => slots.Length;

    /// <summary>The cards shown now, in slot order.</summary>
    public IEnumerable<ShopProductView> ShownCards
    {
        get
        {
            // A hidden slot keeps its card for reuse, so the slot has to be active for the card to
            // count as shown.
            for (var i = 0; i < slots.Length; i++)
                if (slots[i].gameObject.activeSelf && _cards[i] is { } card && card.IsAlive()) yield return card;
        }
    }

    public bool IsAnimating => _animating;

    /// <summary>A hidden popup on its own canvas above the HUD windows and the shop, kept across scene loads.</summary>
    public static NotEnoughPopupView Create(string okLabel, string shopLabel, int slotCount = DefaultSlotCount, float show = 0.25f, float hide = 0.25f)
    {
        // The layout's own animation is off because this class runs its own tweens.
        var layout = new UIScreenLayout { Animated = false, SortingOrder = SortingOrder };
        var view = UIScreenBuilder.Create<NotEnoughPopupView>("NotEnoughPopup", layout, null, (v, content) =>
        {
            v.showDuration = show;
            v.hideDuration = hide;
            v.canvasGroup = content.GetComponent<CanvasGroup>();
            var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
            v.window = panel.rectTransform;
            var badge = MessageViewFactory.Image(panel.transform, "IconBackground", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(0f, 440f), new Vector2(170f, 170f));
            badge.raycastTarget = false;
            v.currencyImage = MessageViewFactory.Image(badge.transform, "CurrencyIcon", BuiltInIcons.Coin.Id, PaletteNames.Text, Vector2.Zero, new Vector2(130f, 130f));
            v.currencyImage.color = Zorodes.Engine.Rendering.Color.white;
            v.currencyImage.raycastTarget = false;
            v.titleText = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 310f), new Vector2(960f, 80f));
            v.amountText = MessageViewFactory.Text(panel.transform, "Amount", MessageViewFactory.BodyFontSize, new Vector2(0f, 240f), new Vector2(960f, 60f));
            v.messageText = MessageViewFactory.Text(panel.transform, "Message", 36f, new Vector2(0f, 155f), new Vector2(960f, 110f));
            // A count outside the range is pulled in: 0 gives one slot and 5 gives three.
            var count = Math.Clamp(slotCount, 1, 3);
            v.slots = new RectTransform[count];
            var step = ShopViewsBuilder.CellWidth + ShopViewsBuilder.CellSpacing;
            for (var i = 0; i < count; i++)
            {
                // Centres the row around zero: three slots stand at -1, 0 and 1 steps, two at -0.5
                // and 0.5.
                var slot = MessageViewFactory.Rect(panel.transform, "Slot" + i, new Vector2((i - (count - 1) / 2f) * step, -130f),
                    new Vector2(ShopViewsBuilder.CellWidth, ShopViewsBuilder.CardHeight));
                slot.gameObject.SetActive(false);
                v.slots[i] = slot;
            }
            var shop = MessageViewFactory.Button(panel.transform, "ShopButton", new Vector2(-230f, -440f), new Vector2(420f, 120f));
            shop.buttonText!.text = shopLabel;
            shop.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
            v.shopButton = shop;
            var ok = MessageViewFactory.Button(panel.transform, "OkButton", new Vector2(230f, -440f), new Vector2(420f, 120f));
            ok.buttonText!.text = okLabel;
            // OK takes the base screen's back button field, the one the animations lock and
            // unlock.
            v.backButton = ok;
        });
        DontDestroyOnLoad(view.gameObject);
        return view;
    }

    /// <summary>Fills the popup for <paramref name="amount"/> of <paramref name="type"/> missing and shows it.</summary>
    public void Open(EItemType type, int amount, string title, string message, IReadOnlyList<ShopProductUiData> cards,
        IReadOnlyList<ShopItemData> allowedRows, ShopUiController? screen)
    {
        // Stored before anything else, since Bars below looks at this screen to find the shop's
        // currency bar.
        _screen = screen;
        CurrencyType = type;
        shopButton?.OnClickSet(OpenShop);
        // Inside the shop the popup's own cards are the offer; the way to the shop is for everywhere else.
        shopButton?.gameObject.SetActive(screen is { IsVisible: false });
        // With the shop button hidden, OK moves from 230 to the middle of the panel.
        if (backButton is not null && shopButton is not null)
            ((RectTransform)backButton.transform).anchoredPosition = new Vector2(shopButton.gameObject.activeSelf ? 230f : 0f, -440f);
        OverlayUI.Quiet?.DrawCardUI(true);
        // An Open during a running opening only replaces the contents and lets the tween finish
        // instead of starting again from zero.
        if (!_animating) PlayOpening();
        var services = screen?.ViewServices;
        // Game currencies prefer the shop's price sprite; other types, or a missing sprite or
        // screen, use the drawn icon.
        if (currencyImage is not null)
            currencyImage.sprite = (ShopPurchaseController.IsGameCurrency(type) ? services?.Visuals.GetPriceSprite(type) : null) ?? IconOf(type);
        foreach (var bar in Bars()) bar.CurrencyToNotEnoughColors(type);
        if (titleText is not null) titleText.text = title;
        // An amount of zero or less leaves the line empty instead of showing a minus with nothing
        // missing.
        if (amountText is not null) amountText.text = amount > 0 ? "-" + MFormat.CurrencyWithIcon(new Currency(type, amount), dark: true) : "";
        if (messageText is not null) messageText.text = message;
        Fill(cards, allowedRows, services);
    }

    public void Hide() => Show(false);

    // Its own slide and fade move the content root.
    protected override bool EasesItsOwnContent => true;

    public override void Show(bool show)
    {
        if (show)
        {
            base.Show(true);
            return;
        }
        // A hide is ignored while the popup is hidden or still animating, so FinishClosing is not
        // scheduled twice.
        if (!rootIsActive || _animating) return;
        _animating = true;
        backButton?.SetInteractable(false);
        foreach (var bar in Bars()) bar.AllCurrenciesToIdleColors();
        // Without a panel or group there is nothing to animate, so the popup closes at once.
        if (window is null || canvasGroup is null)
        {
            FinishClosing();
            return;
        }
        Tween.Kill(window);
        Tween.Kill(canvasGroup);
        window.TweenScale(0f, hideDuration).SetEase(Ease.InBack).SetUpdate(true).SetTarget(window);
        // Only the fade carries the completion; the scale tween has the same duration, so one
        // callback is enough to finish the closing.
        canvasGroup.TweenFade(0f, hideDuration).SetUpdate(true).SetTarget(canvasGroup).OnComplete(FinishClosing);
    }

    /// <summary>The currency's drawn icon; a currency without one of its own shows the coin, never a blank.</summary>
    public static Zorodes.Engine.Rendering.Sprite? IconOf(EItemType type)
    {
        var id = BuiltInIcons.Coin.Id;
        foreach (var (currency, icon) in CurrencySpriteTags.Icons)
            if (currency == type) id = icon.Id;
        // Two fallbacks apply: a currency missing from the list keeps the coin's id, and an id
        // without a sprite falls back to the coin's sprite. Null comes back only when the coin has
        // no sprite either.
        var sprites = AssetCatalog.Instance.Sprites;
        if (sprites.TryGet(id, out var sprite)) return sprite;
        return sprites.TryGet(BuiltInIcons.Coin.Id, out var coin) ? coin : null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (window is not null) Tween.Kill(window);
        if (canvasGroup is not null) Tween.Kill(canvasGroup);
        // Cleared by hand because the tweens that would clear it are stopped here. Left true, the
        // next Open would skip its opening and hides would be ignored.
        _animating = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DropCardSubscriptions();
        OnPurchased = null;
    }

    private void PlayOpening()
    {
        _animating = true;
        backButton?.SetInteractable(false);
        // The base class shows the root here; the scale and alpha are then set to zero below as
        // the starting point of the tweens.
        base.Show(true);
        if (window is null || canvasGroup is null)
        {
            // With nothing to animate, the flag and the button are released at once, or the popup
            // could not be closed.
            _animating = false;
            backButton?.SetInteractable(true);
            return;
        }
        Tween.Kill(window);
        Tween.Kill(canvasGroup);
        window.localScale = Vector3.Zero;
        canvasGroup.alpha = 0f;
        // The fade takes 0.8 of the duration, 0.2 of 0.25 seconds, so it ends before the scale.
        // The completion therefore sits on the longer scale tween.
        canvasGroup.TweenFade(1f, 0.8f * showDuration).SetUpdate(true).SetTarget(canvasGroup);
        window.TweenScale(1f, showDuration).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(window).OnComplete(() =>
        {
            _animating = false;
            backButton?.SetInteractable(true);
        });
    }

    private void FinishClosing()
    {
        base.Show(false);
        foreach (var slot in slots) slot.gameObject.SetActive(false);
        DropCardSubscriptions();
        // The closing tweens left scale and alpha at zero; both go back to full for the next
        // showing.
        if (window is not null) window.localScale = Vector3.One;
        if (canvasGroup is not null) canvasGroup.alpha = 1f;
        _animating = false;
        backButton?.SetInteractable(true);
    }

    private void Fill(IReadOnlyList<ShopProductUiData> cards, IReadOnlyList<ShopItemData> allowedRows, ShopViewServices? services)
    {
        // Removed before the cards are reused, otherwise a card would hold the handler twice and
        // one purchase would raise OnPurchased twice.
        DropCardSubscriptions();
        foreach (var slot in slots) slot.gameObject.SetActive(false);
        // The services come from the shop screen, so without one the popup shows its texts but no
        // cards.
        if (services is null) return;
        var index = 0;
        foreach (var data in cards)
        {
            if (index >= slots.Length) break;
            var row = allowedRows.FirstOrDefault(r => r.Id == data.Id);
            // A product missing from the allowed rows or disabled is passed over without using up
            // a slot, so the next card takes its place.
            if (row is not { IsEnabled: true }) continue;
            var card = _cards[index];
            // A card from an earlier opening is initialized again with the new product; a new one
            // is made only when the slot has none or it was destroyed.
            if (!card.IsAlive())
            {
                if (services.Visuals.GetProductDefaultPrefab() is not { } template) return;
                card = Instantiate(template, slots[index]);
                ((RectTransform)card.transform).anchoredPosition = Vector2.Zero;
                _cards[index] = card;
            }
            slots[index].gameObject.SetActive(true);
            card!.gameObject.SetActive(true);
            card.Initialize(data, services, EMechanicName.Shop, EMechanicDetail.NotEnoughPopup);
            card.OnPurchaseSuccessfuly += OnCardPurchased;
            _subscribed.Add(card);
            index++;
        }
        // The filled slots sit centred in the row.
        var step = ShopViewsBuilder.CellWidth + ShopViewsBuilder.CellSpacing;
        // Only the filled slots count: one card stands at 0, two at -0.5 and 0.5 steps. The height
        // stays as Create set it.
        for (var i = 0; i < index; i++) slots[i].anchoredPosition = new Vector2((i - (index - 1) / 2f) * step, slots[i].anchoredPosition.Y);
    }

    private void OnCardPurchased()
    {
        OnPurchased?.Invoke();
        Hide();
    }

    private void OpenShop()
    {
        Hide();
        // An already visible shop only needs the popup out of the way. Otherwise the HUD opens the
        // shop, and without a HUD the screen is initialized before it is shown.
        if (_screen is { IsVisible: true }) return;
        if (GameUI.inst is { } hud) hud.ShowShop();
        else if (_screen is not null)
        {
            _screen.Initialize();
            _screen.Show();
        }
    }

    /// <summary>
    /// Yields up to two bars, the overlay's and that of a visible shop, evaluated anew at each call
    /// so that colouring and resetting follow the current state.
    /// </summary>
    private IEnumerable<CurrenciesView> Bars()
    {
        if (OverlayUI.Quiet is { } overlay) yield return overlay.currenciesBar;
        if (_screen is { IsVisible: true, View.currenciesView: { } shopBar }) yield return shopBar;
    }

    private void DropCardSubscriptions()
    {
        foreach (var card in _subscribed)
            if (card.IsAlive()) card.OnPurchaseSuccessfuly -= OnCardPurchased;
        _subscribed.Clear();
    }
}

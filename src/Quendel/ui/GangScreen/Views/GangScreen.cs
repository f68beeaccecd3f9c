/*
 * Shows the player's cards in the chosen order, followed by locked placeholders up to the number
 * of friendly zorodes available. Setup supplies the services, Init wires the buttons once, and
 * OnEnable and OnDisable attach and detach the model and currency events. OnShow, a change of
 * order and a change in the card storage each lead to Draw, which rebuilds the list while reusing
 * widgets. A hero model change only redraws the existing cards through UpdateDrawers, and a
 * currency event only the seeds.
 */
namespace GangScreen.Views;

/// <summary>
/// The player's cards, sorted by the chosen order, then one locked placeholder per zorode of the district not owned yet.
/// A card opens the zorode window; the shop buttons leave for the shop.
/// </summary>
public class GangScreen : UIScreen
{
    public RectTransform? cardContainerT;

    /// <summary>Makes one card widget under the given parent (the card template).</summary>
    public Func<Transform, ZorodeCardDrawer>? cardTemplate;

    public MDrawer? lockedPlaceholderTemplate;
    public CurrencyView seedsView = new() { type = EItemType.Seeds, withIcon = true };
    public MButton_Click? addZorodeButton;
    public MButton_Click? openShopButton;
    public MButton_Click? sortByRarityButton;
    public MButton_Click? sortByPowerButton;
    public MButton_Click? sortByNewestButton;
    public Text? sortByRarityText;
    public Text? sortByPowerText;
    public Text? sortByNewestText;
    public Image? sortByRarityImage;
    public Image? sortByPowerImage;
    public Image? sortByNewestImage;

    /// <summary>The fuse entry; the fuse feature shows it and handles its click.</summary>
    public MButton_Click? zorodeFuseButton;

    public Color activeSortColor = new(1f, 1f, 1f, 1f);
    public Color inactiveSortColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Together with lockedPlaceholders this holds the widgets on display, in display order; their
    /// counts give the next sibling index while Draw runs.
    /// </summary>
    public readonly List<ZorodeCardDrawer> cardDrawers = new();
    public readonly List<MDrawer> lockedPlaceholders = new();
    public List<ZorodeCard> sortedCards = new();
    /// <summary>
    /// Widgets built earlier and not in use. Outside Draw a widget is either here or in
    /// cardDrawers, not in both.
    /// </summary>
    private readonly List<ZorodeCardDrawer> _spareDrawers = new();
    private readonly List<MDrawer> _sparePlaceholders = new();

    private IZorodesStorage? _storage;
    private IHeroStorage? _heroStorage;
    private ShopUiController? _shop;
    private IZorodeRarityDetailsProvider? _rules;
    private Func<int>? _availableFriendlyCount;
    private bool _buttonsWired;
    private bool _subscribed;
    /// <summary>
    /// The handlers are kept in fields so that Unsubscribe removes the very delegates that
    /// Subscribe added.
    /// </summary>
    private readonly Action<CurrencyEvent> _onCurrency;
    private readonly Action _onHeroModel;
    private readonly Action _onCardsModel;

    public GangScreen()
    {
        _onCurrency = _ => DrawSeeds();
        _onHeroModel = UpdateDrawers;
        _onCardsModel = Draw;
    }

    public EZorodeSortType SortType { get; private set; } = EZorodeSortType.Rarity;

    /// <param name="availableFriendlyCount">How many friendly zorodes the current district offers; the templates' list when not given.</param>
    public void Setup(IZorodesStorage? storage, IHeroStorage? heroStorage, ShopUiController? shop, IZorodeRarityDetailsProvider? rules,
        Func<int>? availableFriendlyCount = null)
    {
        // Must come before the fields change, because Unsubscribe detaches from the storages they
        // still hold; afterwards the old ones could no longer be reached.
        Unsubscribe();
        _storage = storage;
        _heroStorage = heroStorage;
        _shop = shop;
        _rules = rules;
        _availableFriendlyCount = availableFriendlyCount;
        // An enabled screen has already had its OnEnable, so it subscribes to the new storages
        // here; a disabled one does so when it is enabled.
        if (isActiveAndEnabled) Subscribe();
    }

    public override void Init()
    {
        base.Init();
        WireButtons();
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    public override void OnShow()
    {
        base.OnShow();
        // The hero state pushed here is rolled back in OnHide, which also moves the UI out of
        // Paused, so the two methods must stay paired.
        GameUI.inst?.hero?.PushState(Hero.Enums.EHeroState.ViewingCard);
        GameUI.inst?.SetGameUIState(EGameUIState.Paused);
        DrawSortButtons();
        Draw();
    }

    public override void OnHide()
    {
        if (Game.inst is { hero: { } hero }) hero.RollBackState();
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
        base.OnHide();
    }

    /// <summary>Draws the list from the storage: the card widgets of the last show are drawn again, only new places are built.</summary>
    public void Draw()
    {
        // Last show's widgets in their order, then the hidden ones; dropped ones (a scene change took them) are built again.
        _spareDrawers.InsertRange(0, cardDrawers);
        _sparePlaceholders.InsertRange(0, lockedPlaceholders);
        cardDrawers.Clear();
        lockedPlaceholders.Clear();
        // A destroyed widget can still be referenced from these lists, so dead ones are dropped
        // before any is taken for reuse.
        _spareDrawers.RemoveAll(static d => !d.IsAlive());
        _sparePlaceholders.RemoveAll(static p => !p.IsAlive());

        var cards = _storage?.ZorodeCards ?? (IReadOnlyList<ZorodeCard>)Array.Empty<ZorodeCard>();
        sortedCards = GangCardSort.Sort(cards, SortType);
        if (cardContainerT is not null && cardTemplate is not null)
        {
            foreach (var card in sortedCards)
            {
                // Widgets are taken from the front, where the last show's were just inserted in
                // order, so the first card gets the first widget again.
                var drawer = TakeSpare(_spareDrawers);
                if (drawer is null)
                {
                    drawer = cardTemplate(cardContainerT);
                    drawer._rarityDetails ??= _rules;
                    // Set only when the widget is built, as the handler is given the drawer and
                    // reads its card at the tap; a reused widget needs no new one.
                    drawer.OnClickAction = OpenZorodeWindow;
                }
                var cell = ContainerChild(drawer.transform);
                cell.gameObject.SetActive(true);
                // The count before the add is this card's place: the first gets 0, the second 1.
                // Setting it each time keeps the hidden spares behind the cards in use.
                cell.SetSiblingIndex(cardDrawers.Count);
                drawer.Draw(new ZorodeCardDrawerData { ZorodeCard = card, showUpgradeable = true, coloredAbilities = false });
                cardDrawers.Add(drawer);
            }
            // With 12 available and 9 owned, 3 placeholders follow at sibling places 9, 10 and 11.
            // When the player owns as many or more, the number is zero or negative and the loop
            // adds none.
            var missing = AvailableFriendlyCount() - cards.Count;
            if (lockedPlaceholderTemplate is not null)
                for (var i = 0; i < missing; i++)
                {
                    var placeholder = TakeSpare(_sparePlaceholders) ?? EngineObject.Instantiate(lockedPlaceholderTemplate, cardContainerT);
                    placeholder.gameObject.SetActive(true);
                    placeholder.transform.SetSiblingIndex(cardDrawers.Count + lockedPlaceholders.Count);
                    lockedPlaceholders.Add(placeholder);
                }
        }
        // Places beyond this show's wait hidden for a larger gang.
        foreach (var drawer in _spareDrawers) ContainerChild(drawer.transform).gameObject.SetActive(false);
        foreach (var placeholder in _sparePlaceholders) placeholder.gameObject.SetActive(false);
        DrawSeeds();
    }

    /// <summary>
    /// Takes the first spare out of the list, or returns null when there is none and the caller has
    /// to build a widget.
    /// </summary>
    private static T? TakeSpare<T>(List<T> spares) where T : class
    {
        if (spares.Count == 0) return null;
        var spare = spares[0];
        spares.RemoveAt(0);
        return spare;
    }

    /// <summary>Each card widget draws again with the data it holds.</summary>
    public void UpdateDrawers()
    {
        foreach (var drawer in cardDrawers)
            if (drawer.IsAlive()) drawer.UpdateView();
    }

    public void SetSortType(EZorodeSortType type)
    {
        // The order is stored first, since both calls below read SortType.
        SortType = type;
        DrawSortButtons();
        Draw();
    }

    public ZorodeCardDrawer? GetZorodeCard(string id) => cardDrawers.FirstOrDefault(d => d.IsAlive() && d.ZorodeId == id);

    /// <summary>Opens the zorode window for the tapped card; a merge there refreshes that card's marks.</summary>
    public void OpenZorodeWindow(ZorodeCardDrawer drawer)
    {
        // A drawer that holds no card has nothing to open.
        if (drawer.zorode is not { } card) return;
        if (GameUI.inst?.zorodeWindowView is not ZorodeWindowView window)
        {
            Log.Warning("[GangScreen] No zorode window to open");
            return;
        }
        // The window gets the tapped card's position as its start position, without the depth.
        var position = drawer.transform.position;
        window.Open(new ZorodeWindowData
        {
            zorodeID = card.ID,
            startPosition = new Vector2(position.X, position.Y),
            _onUpgradedRang = () =>
            {
                // The callback runs later, when the widget may have been destroyed.
                if (!drawer.IsAlive()) return;
                // The rules given in Setup come first, then the shared provider; with neither, the
                // card is shown as not mergeable.
                drawer.ShowMergeable((_rules ?? ZorodeRarityDetailsProvider.Instance)?.CanBeMerged(card) ?? false);
                drawer.DrawRank();
            },
        });
    }

    public void DrawSortButtons()
    {
        DrawSortButton(sortByRarityText, sortByRarityImage, EZorodeSortType.Rarity);
        DrawSortButton(sortByPowerText, sortByPowerImage, EZorodeSortType.Power);
        DrawSortButton(sortByNewestText, sortByNewestImage, EZorodeSortType.Newest);
    }

    private void DrawSortButton(Text? label, Image? icon, EZorodeSortType type)
    {
        var active = SortType == type;
        var color = active ? activeSortColor : inactiveSortColor;
        if (label is not null) label.color = color;
        if (icon is null) return;
        icon.color = color;
        var scale = icon.transform.localScale;
        // A negative height scale turns the active order's icon upside down. The value is set and
        // not multiplied, so repeated draws do not flip it back.
        icon.transform.localScale = new Vector3(scale.X, active ? -1f : 1f, scale.Z);
    }

    /// <summary>The widget's own object under the container: a card may sit inside a cell of its own.</summary>
    private Transform ContainerChild(Transform widget)
    {
        // Climbs until the parent is the card container. For container, cell, card it returns the
        // cell; for a card directly in the container, the card itself. A widget outside the
        // container ends at a root without a parent, and the widget is returned instead.
        var t = widget;
        while (t.parent is not null && t.parent != cardContainerT) t = t.parent;
        return t.parent is null ? widget : t;
    }

    private void DrawSeeds() => seedsView.Draw(Economy.Get(EItemType.Seeds));

    /// <summary>
    /// The delegate from Setup wins, then the template list; without either the count is 0 and no
    /// placeholders appear.
    /// </summary>
    private int AvailableFriendlyCount() =>
        _availableFriendlyCount?.Invoke() ?? ZorodeTemplatesProvider.Instance?.FriendlyAvailableZorodes().Count ?? 0;

    private void WireButtons()
    {
        // Init may run again, but the buttons are wired only the first time.
        if (_buttonsWired) return;
        _buttonsWired = true;
        addZorodeButton?.OnClickSet(() =>
        {
            _shop?.Show();
            Show(false);
        });
        sortByRarityButton?.OnClickSet(() => SetSortType(EZorodeSortType.Rarity));
        sortByPowerButton?.OnClickSet(() => SetSortType(EZorodeSortType.Power));
        sortByNewestButton?.OnClickSet(() => SetSortType(EZorodeSortType.Newest));
        DrawSortButtons();
    }

    private void OpenShop()
    {
        _shop?.Initialize();
        _shop?.Show();
        Show(false);
    }

    private void Subscribe()
    {
        // Both OnEnable and Setup can lead here; the flag keeps each handler attached once, so one
        // event does not draw twice.
        if (_subscribed) return;
        _subscribed = true;
        Economy.OnCurrencyEvent += _onCurrency;
        if (_heroStorage is not null) _heroStorage.OnModelUpdated += _onHeroModel;
        if (_storage is not null) _storage.OnModelUpdated += _onCardsModel;
        // This click is added and removed along with the events, whereas WireButtons sets the
        // other buttons once for good.
        openShopButton?.OnClickAdd(OpenShop);
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        Economy.OnCurrencyEvent -= _onCurrency;
        if (_heroStorage is not null) _heroStorage.OnModelUpdated -= _onHeroModel;
        if (_storage is not null) _storage.OnModelUpdated -= _onCardsModel;
        openShopButton?.OnClickRemove(OpenShop);
    }
}

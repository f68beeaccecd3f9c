/*
 * Carries the player's actions from the fuse views to IZorodeFuseController and paints the result
 * back. Initialize waits for the gang screen and hooks its fuse button; a click loads the cards,
 * starts a new selection and shows the view. Each view event then changes the rules first and
 * redraws the cards and slider after. OnExchange only opens the confirmation, and OnConfirmAsync
 * performs the trade and rebuilds the list. The views are created and subscribed on first use
 * through Views, so code here should reach them that way.
 */
namespace ZorodeFuse.Implementations;

/// <summary>Glue between the fuse rules and the fuse views: builds the card list, forwards the view's events and redraws.</summary>
public sealed class ZorodeFuseScreenController : IZorodeFuseScreenController, IContainerInitializable, IDisposable
{
    private readonly IZorodeFuseController _fuse;
    private readonly Lazy<ZorodeFuseView> _fuseView;
    private readonly Lazy<ZorodeFuseConfirmationView> _confirmationView;
    private readonly IZorodesController? _zorodes;
    private readonly IZorodesStorage? _storage;
    private readonly IZorodeVisualProvider? _visuals;
    private readonly CancellationTokenSource _cts = new();
    /// <summary>
    /// Portraits by card ID, filled by InitializeCardsViewAsync and reused for sorting and for the
    /// confirmation. A card without a portrait has no entry.
    /// </summary>
    private readonly Dictionary<int, Sprite> _cardSprites = new();
    private List<ZorodeCard> _currentAvailableCards = new();
    private bool _isSortAscending = true;
    private bool _viewSubscribed;
    private bool _confirmationSubscribed;
    private bool _buttonHooked;
    private readonly Action _onCardsChanged;

    [Inject]
    public ZorodeFuseScreenController(IZorodeFuseController fuse, [InjectOptional] IZorodesController? zorodes = null,
        [InjectOptional] IZorodesStorage? storage = null, [InjectOptional] IZorodeVisualProvider? visuals = null)
        : this(fuse, new Lazy<ZorodeFuseView>(() => ZorodeFuseViewBuilder.CreateFuseView()),
            new Lazy<ZorodeFuseConfirmationView>(() => ZorodeFuseViewBuilder.CreateConfirmationView()), zorodes, storage, visuals)
    {
    }

    public ZorodeFuseScreenController(IZorodeFuseController fuse, Lazy<ZorodeFuseView> fuseView, Lazy<ZorodeFuseConfirmationView> confirmationView,
        IZorodesController? zorodes, IZorodesStorage? storage, IZorodeVisualProvider? visuals)
    {
        _fuse = fuse;
        _fuseView = fuseView;
        _confirmationView = confirmationView;
        _zorodes = zorodes;
        _storage = storage;
        _visuals = visuals;
        _onCardsChanged = UpdateFuseButtonVisibility;
    }

    public IReadOnlyList<ZorodeCard> CurrentAvailableCards => _currentAvailableCards;

    public bool IsSortAscending => _isSortAscending;

    public ZorodeFuseView FuseView => Views().Item1;

    /// <summary>
    /// Doesn't wait for the hook: the button may be wired well after this returns.
    /// </summary>
    public void Initialize() => HookWhenReady().Forget();

    private async Task HookWhenReady()
    {
        try
        {
            // The gang screen joins the HUD once the HUD is initialized.
            var hud = await GameUI.WhenInitialized(_cts.Token);
            // The fuse button is needed too, not just the screen, because HookFuseButton does
            // nothing without it.
            await GameTask.WaitUntil(() => hud.gangScreen is GangScreen.Views.GangScreen { zorodeFuseButton: not null }, _cts.Token);
        }
        catch (OperationCanceledException)
        {
            // Dispose cancels the token, which ends the wait here without hooking anything.
            return;
        }
        HookFuseButton();
    }

    /// <summary>Wires the gang screen's fuse button once and starts following what decides its visibility.</summary>
    public void HookFuseButton()
    {
        // Without a button it returns before the flag is set, so a later call can still succeed.
        // Once hooked, further calls are ignored and the subscriptions aren't doubled.
        if (_buttonHooked || GangScreen()?.zorodeFuseButton is not { } button) return;
        _buttonHooked = true;
        button.OnClickSet(ShowFuseView);
        MEvent.Subscribe<PlayEvent_QuestComplete>(this, OnQuestComplete);
        if (_storage is not null) _storage.OnZorodeCardsChanged += _onCardsChanged;
        UpdateFuseButtonVisibility();
    }

    public void ShowFuseView() => ShowFuseViewAsync().Forget();

    public async Task ShowFuseViewAsync()
    {
        var (view, _) = Views();
        // The cards and the new selection are ready before the view appears; the wait lasts as
        // long as the portraits take to load.
        await InitializeCardsViewAsync();
        view.UpdateSortButtonImage(_isSortAscending);
        view.Show();
    }

    public void HideFuseView() => Views().Item1.Hide();

    public void UpdateFuseButtonVisibility()
    {
        if (GangScreen()?.zorodeFuseButton is not { } button) return;
        // Both conditions must hold. Quest completion and card changes can each flip one of them,
        // which is why both events lead here.
        button.gameObject.SetActive(_fuse.IsFuseTriggerCompleted() && _fuse.HasCardsAvailableForFuse());
    }

    /// <summary>Spare copies, their portraits (loaded one after another) and counts; sorted by rarity; the selection starts empty at Legendary.</summary>
    public async Task InitializeCardsViewAsync()
    {
        var owned = (_zorodes?.ZorodeCards ?? (IReadOnlyList<ZorodeCard>)Array.Empty<ZorodeCard>()).ToList();
        var cards = _fuse.GetCardsWithUnusedDuplicates(owned);
        _cardSprites.Clear();
        // Counts go by card instance, as in the rules' selection, while portraits go by ID and can
        // be shared.
        var counts = new Dictionary<ZorodeCard, int>(ReferenceEqualityComparer.Instance);
        foreach (var card in cards)
        {
            var visual = _visuals is null ? null : await _visuals.GetConcreteZorodeVisualData(card.ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (visual?.CardDrawerData.ZorodeSprite is { } sprite) _cardSprites[card.ID] = sprite;
            counts[card] = _fuse.GetAvailableCardCount(card);
        }
        _currentAvailableCards = SortByRarity(cards, _isSortAscending);
        // The sorted list also becomes the selection's order, which settles ties in auto-select.
        // This call puts the target back to Legendary, so a caller that wants another one has to
        // set it again.
        _fuse.InitializeSelection(_currentAvailableCards);
        Views().Item1.InitializeCards(_currentAvailableCards, _cardSprites, counts);
    }

    /// <summary>
    /// LINQ's sorts are stable in both directions, so cards of one rarity keep their relative order
    /// when the direction flips.
    /// </summary>
    public static List<ZorodeCard> SortByRarity(IEnumerable<ZorodeCard> cards, bool ascending) =>
        ascending ? cards.OrderBy(static c => (int)c.Rarity).ToList() : cards.OrderByDescending(static c => (int)c.Rarity).ToList();

    /// <summary>
    /// Two passes: chosen cards get their counts, then the other owned cards are set back to 0,
    /// which clears counters left from an earlier choice. Cards outside the selection report 0
    /// available and are skipped.
    /// </summary>
    public void UpdateAllCardsView()
    {
        var view = Views().Item1;
        var selected = _fuse.GetSelectedCards();
        foreach (var card in selected.Keys) view.UpdateCardView(card, _fuse.GetSelectedCount(card), _fuse.GetAvailableCountForSelection(card));
        foreach (var card in _zorodes?.ZorodeCards ?? Array.Empty<ZorodeCard>())
        {
            if (selected.ContainsKey(card)) continue;
            var available = _fuse.GetAvailableCountForSelection(card);
            if (available > 0) view.UpdateCardView(card, 0, available);
        }
    }

    public void UpdateSlider()
    {
        var row = _fuse.GetPointsForRarity(_fuse.GetCurrentRarity());
        // A target without a row sends zeros for price, allowance and rate.
        Views().Item1.UpdateSlider(_fuse.GetCurrentPoints(), row?.FusePointsPrice ?? 0, row?.FusePointsCanPaidBucks ?? 0, row?.PriceValue ?? 0f);
    }

    public void OnRarityChanged(ERarity rarity)
    {
        _fuse.ChangeRarity(rarity);
        UpdateAllCardsView();
        UpdateSlider();
    }

    public void OnSelect(ZorodeCard card)
    {
        // A refused copy changes nothing, so there is nothing to redraw.
        if (!_fuse.TrySelectCard(card)) return;
        Views().Item1.UpdateCardView(card, _fuse.GetSelectedCount(card), _fuse.GetAvailableCountForSelection(card));
        UpdateSlider();
    }

    public void OnDeselect(ZorodeCard card)
    {
        if (!_fuse.TryDeselectCard(card)) return;
        Views().Item1.UpdateCardView(card, _fuse.GetSelectedCount(card), _fuse.GetAvailableCountForSelection(card));
        UpdateSlider();
    }

    public void OnAutoSelect()
    {
        _fuse.AutoSelectCards();
        UpdateAllCardsView();
        UpdateSlider();
    }

    public void OnReset()
    {
        _fuse.ResetSelection();
        UpdateAllCardsView();
        UpdateSlider();
    }

    /// <summary>Flips the order and rebuilds the grid; the chosen copies stay chosen.</summary>
    public void OnSort()
    {
        _isSortAscending = !_isSortAscending;
        var view = Views().Item1;
        view.UpdateSortButtonImage(_isSortAscending);
        if (_currentAvailableCards.Count == 0) return;
        _currentAvailableCards = SortByRarity(_currentAvailableCards, _isSortAscending);
        var counts = new Dictionary<ZorodeCard, int>(ReferenceEqualityComparer.Instance);
        // The new grid needs the spare counts again. InitializeSelection is deliberately not
        // called, since it would empty the choice; UpdateAllCardsView puts the chosen numbers back
        // on the new cards.
        foreach (var card in _currentAvailableCards) counts[card] = _fuse.GetAvailableCardCount(card);
        view.InitializeCards(_currentAvailableCards, _cardSprites, counts);
        UpdateAllCardsView();
    }

    /// <summary>
    /// Nothing is spent or checked here. For 85 points against a price of 100, the confirmation is
    /// told that 15 are missing, along with the top-up price.
    /// </summary>
    public void OnExchange() =>
        Views().Item2.Show(_fuse.GetSelectedCards(), _cardSprites, _fuse.GetCurrentRarity(), _fuse.CalculatePaymentPrice(), _fuse.CalculateMissingPoints());

    /// <summary>Runs the exchange, then rebuilds the list at the same target; also when nothing was traded, so the selection is always cleared.</summary>
    public async Task OnConfirmAsync()
    {
        var (view, confirmation) = Views();
        // Read before the rebuild, because InitializeCardsViewAsync resets the target to
        // Legendary.
        var rarity = _fuse.GetCurrentRarity();
        await _fuse.ProcessExchange();
        confirmation.Hide();
        await InitializeCardsViewAsync();
        // Does nothing when the target was Legendary, so the view, cards and slider are refreshed
        // explicitly below.
        _fuse.ChangeRarity(rarity);
        view.SetCurrentRarity(rarity);
        UpdateAllCardsView();
        UpdateSlider();
        UpdateFuseButtonVisibility();
    }

    /// <summary>
    /// Creates both views on the first call and subscribes to each once. The flags matter because
    /// nearly every handler comes through here, and a second subscription would make one tap act
    /// twice.
    /// </summary>
    private (ZorodeFuseView, ZorodeFuseConfirmationView) Views()
    {
        var view = _fuseView.Value;
        var confirmation = _confirmationView.Value;
        if (!_viewSubscribed)
        {
            _viewSubscribed = true;
            view.OnRarityChanged += OnRarityChanged;
            view.OnCardSelectButtonClicked += OnSelect;
            view.OnCardDecreaseButtonClicked += OnDeselect;
            view.OnAutoSelectButtonClicked += OnAutoSelect;
            view.OnResetButtonClicked += OnReset;
            view.OnSortButtonClicked += OnSort;
            view.OnExchangeButtonClicked += OnExchange;
        }
        if (!_confirmationSubscribed)
        {
            _confirmationSubscribed = true;
            confirmation.OnConfirmButtonClicked += () => OnConfirmAsync().Forget();
            confirmation.OnCloseButtonClicked += confirmation.Hide;
        }
        return (view, confirmation);
    }

    private void OnQuestComplete(PlayEvent_QuestComplete e)
    {
        // The null check matters: with no trigger quest set, a null quest ID would otherwise count
        // as a match.
        if (e.questID is not null && e.questID == _fuse.GetFuseTriggerQuestId()) UpdateFuseButtonVisibility();
    }

    private static GangScreen.Views.GangScreen? GangScreen() => GameUI.inst?.gangScreen as GangScreen.Views.GangScreen;

    /// <summary>
    /// Cancelling first ends a wait still pending in HookWhenReady. Removing a handler that was
    /// never added is harmless, so this also works if the button was never hooked.
    /// </summary>
    public void Dispose()
    {
        _cts.CancelAndDispose();
        MEvent.Unsubscribe<PlayEvent_QuestComplete>(this);
        if (_storage is not null) _storage.OnZorodeCardsChanged -= _onCardsChanged;
    }
}

/*
 * Answers a shortfall by raising OnNotEnough, ranking shop products against the missing amount and
 * opening one reused popup with their cards. Show drives it all: it reports first, gets the view
 * from EnsureView, ranks through RankCards, and passes the cards together with the catalogue rows
 * they may come from. The view does the drawing and buying; this class only attaches the caller's
 * success action to the view's OnPurchased. That action belongs to the latest Show and is detached
 * by the next one or by Dispose.
 */
namespace NotEnoughPopup.Implementations;

/// <summary>
/// Plays the not-enough sound, reports the shortfall and shows the popup with the shop's products whose rewards best
/// cover it; the popup also leads to the whole shop.
/// </summary>
public sealed class NotEnoughPopupController : INotEnoughPopupController, IDisposable
{
    public const string SoundName = "not_enough_money";
    public const string TitleKey = "Main/not_enough";
    public const string OkKey = "Main/ok";
    public const string ShopKey = "Main/not_enough.to_shop";
    public const string EnergyWaitKey = "Main/not_enough.energy_wait";
    public const string NoOffersKey = "Main/not_enough.no_offers";
    public const string OffersKey = "Main/not_enough.offers";
    public const int DefaultSlots = 3;

    private readonly ILocalization? _localization;
    private readonly ILootboxDataProvider? _rewards;
    private readonly IShopDataProvider? _shop;
    private readonly Func<ShopUiController?> _screen;
    private readonly Func<NotEnoughPopupView>? _viewFactory;
    private readonly NotEnoughPopupTemplateData? _template;
    /// <summary>
    /// Built at the first Show and reused. The engine can destroy it independently of this
    /// reference, so reads go through IsAlive.
    /// </summary>
    private NotEnoughPopupView? _view;
    /// <summary>
    /// Detaches the success action of the latest Show from the view.
    /// </summary>
    private IDisposable? _purchaseSubscription;

    /// <summary>
    /// Leaves localization unset, so Show then only plays the sound, raises the event and logs,
    /// without a popup.
    /// </summary>
    public NotEnoughPopupController() => _screen = static () => ShopUiController.Current;

    [Inject]
    public NotEnoughPopupController(ILocalization localization, [InjectOptional] ILootboxDataProvider? rewards = null,
        [InjectOptional] IShopDataProvider? shop = null, [InjectOptional] Func<ShopUiController?>? screen = null,
        [InjectOptional] Func<NotEnoughPopupView>? viewFactory = null, [InjectOptional] ShopVisualSettings? visuals = null)
    {
        _template = visuals?.NotEnoughPopup;
        _localization = localization;
        _rewards = rewards;
        _shop = shop;
        _screen = screen ?? (static () => ShopUiController.Current);
        _viewFactory = viewFactory;
    }

    public event Action<NotEnoughDetails>? OnNotEnough;

    /// <summary>The popup once something opened it; null before.</summary>
    public NotEnoughPopupView? View => _view.IsAlive() ? _view : null;

    /// <summary>The cards the last <see cref="Show"/> offered, in ranking order.</summary>
    public IReadOnlyList<ShopProductUiData> LastCards { get; private set; } = [];

    public void Show(EItemType currencyType, int amount, string goal, Action? onSuccess)
    {
        MSound.Play(SoundName);
        OnNotEnough?.Invoke(new NotEnoughDetails { Currency = currencyType.ToString(), NotEnough = amount, Goal = goal });
        Log.Info($"[NotEnoughPopupController] Not enough {currencyType}: {amount} missing for {goal}");
        if (_localization is null) return;

        var view = EnsureView();
        LastCards = RankCards(currencyType, amount, view?.SlotCount ?? DefaultSlots);
        if (view is null) return;
        // The offer sections are left out by exact name. Disabled rows stay in, because the view
        // tests IsEnabled itself when it fills the slots.
        var allowed = _shop?.GetAllItemsData().Where(r => r.ShopSection is not (ShopUiController.OffersSection or ShopUiController.SpecialOffersSection)).ToList() ?? [];
        var title = Format(_localization.Get(TitleKey), MFormat.CurrencyName(currencyType, ECurrencyNameFormat.NotEnough));
        // Energy gets the waiting text even when cards were found; other currencies choose by
        // whether there is a card to offer.
        var message = _localization.Get(currencyType == EItemType.Energy ? EnergyWaitKey : LastCards.Count > 0 ? OffersKey : NoOffersKey);
        view.Open(currencyType, amount, title, message, LastCards, allowed, _screen());

        // The old action is detached before the new one is added, so a purchase in the reused
        // popup does not also run the action of an earlier shortfall.
        _purchaseSubscription?.Dispose();
        _purchaseSubscription = null;
        if (onSuccess is not null) view.OnPurchased += onSuccess;
        _purchaseSubscription = new ActionDisposable(() => { if (onSuccess is not null && view.IsAlive()) view.OnPurchased -= onSuccess; });
    }

    public void Hide() => View?.Hide();

    public void Dispose()
    {
        _purchaseSubscription?.Dispose();
        // View is null when the popup was never built or is already destroyed, and then there is
        // nothing to destroy.
        if (View is { } view) EngineObject.Destroy(view.gameObject);
        OnNotEnough = null;
    }

    /// <summary>The shop cards whose rewards best cover the shortfall, ranked by the reward catalogue; a product without a card is skipped.</summary>
    public List<ShopProductUiData> RankCards(EItemType currencyType, int amount, int slots)
    {
        var cards = new List<ShopProductUiData>();
        if (_shop is null || _rewards is null) return cards;
        var candidates = _shop.GetAllItemsData()
            .Where(r => r.IsEnabled && !string.IsNullOrEmpty(r.Reward) && !r.ShopSection.Contains(ShopUiController.OffersSection)).ToList();
        // The ranking gives positions among the rewards that exist; the missing ones are logged by the catalogue.
        var existing = candidates.Where(r => _rewards.HasItem(r.Reward)).ToList();
        var screen = _screen();
        // The ranking receives the missing rewards too, but its positions count only existing
        // ones. With rewards A, B and C where B is missing, position 1 means C, so it must index
        // existing and not candidates.
        foreach (var position in _rewards.SortedByClosestAmount(candidates.Select(r => r.Reward), currencyType, amount, slots))
        {
            // A position outside the list is skipped, so fewer cards than slots can come back.
            if (position < 0 || position >= existing.Count) continue;
            // The card data comes from the shop screen, so without a screen the list stays empty.
            if (screen?.GetProductUiDataById(existing[position].Id) is { } card) cards.Add(card);
        }
        return cards;
    }

    private NotEnoughPopupView? EnsureView()
    {
        if (_view.IsAlive()) return _view;
        var template = _template ?? new NotEnoughPopupTemplateData();
        // An injected factory goes before the built-in view. Localization is not null here,
        // because Show returns earlier without it.
        _view = _viewFactory?.Invoke() ?? NotEnoughPopupView.Create(_localization!.Get(OkKey), _localization.Get(ShopKey),
            template.Slots, template.ShowDuration, template.HideDuration);
        return _view;
    }

    private static string Format(string format, string name)
    {
        // A text with broken placeholders must not keep the popup from opening, so it is shown
        // unformatted.
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, name); }
        catch (FormatException)
        {
            Log.Warning($"[NotEnoughPopupController] Bad not-enough text '{format}'");
            return format;
        }
    }

    private sealed class ActionDisposable(Action dispose) : IDisposable
    {
        public void Dispose() => dispose();
    }
}

/*
 * Treats the stored record as the truth about whether the offer runs; the time provider holds its
 * clock, and _offerId and _timer are only held in memory. Initialize waits for the shop and then
 * calls Restore, which picks up a record left by an earlier session. Add creates the offer, and
 * both expiry and Confiscate end it through Remove. Each change is announced on OnUpdated after
 * the storage has changed. A game reload replaces the subjects and subscriptions and goes through
 * the start again.
 */
using System.Reactive.Disposables;

namespace SpecialOffers.Implementations;

/// <summary>
/// The one-time starter pack: created at the hero's first start, it runs for a fixed time on the real UTC clock (also
/// while the game is closed) and ends when that time is over or the pack is bought.
/// </summary>
public sealed class StarterPackController(ISpecialOfferDataProvider catalogue, ISpecialOffersStorage storage, Lazy<IShopDataProvider?> shop,
    Lazy<ITimeProvider?> time, Lazy<IShopPurchaseController?> prices, Func<IMiscInfoDataProvider?> misc, Func<CancellationToken, Task> whenShopReady) : ISpecialOfferController, Initializable.Interfaces.IInitializable, IDisposable
{
    public const string ShopItemId = "StarterPack";

    private static readonly ServiceForward<StarterPackController> _instance = new();

    private readonly ISpecialOfferDataProvider _catalogue = catalogue;
    private readonly ISpecialOffersStorage _storage = storage;
    private readonly Lazy<IShopDataProvider?> _shop = shop;
    private readonly Lazy<ITimeProvider?> _time = time;
    private readonly Lazy<IShopPurchaseController?> _prices = prices;
    private readonly Func<IMiscInfoDataProvider?> _misc = misc;
    private readonly Func<CancellationToken, Task> _whenShopReady = whenShopReady;
    /// <summary>
    /// Not readonly, because a reload disposes it and creates another; listeners must then read
    /// OnUpdated again, as the old subject sends them nothing more.
    /// </summary>
    private Subject<ESpecialOfferType> _onUpdated = new();
    private CompositeDisposable _disposable = new();
    /// <summary>
    /// Holds the two clock subscriptions made by WatchExpiry.
    /// </summary>
    private CompositeDisposable _subscription = new();
    private CancellationTokenSource _startUp = new();
    private readonly Reactive.ReactiveProperty<string> _timer = new("");
    /// <summary>
    /// Id of the linked shop row; null before LinkShopRow finds one and again after Remove.
    /// </summary>
    private string? _offerId;
    private Lazy<IOfferLootboxUIController?>? _popup;

    [Inject]
    public StarterPackController(ISpecialOfferDataProvider catalogue, ISpecialOffersStorage storage, Lazy<IShopDataProvider?> shop,
        Lazy<ITimeProvider?> time, Lazy<IShopPurchaseController?> prices, [InjectOptional] IMiscInfoDataProvider? misc = null,
        [InjectOptional] Lazy<IOfferLootboxUIController?>? popup = null)
        : this(catalogue, storage, shop, time, prices, () => misc, static ct => ShopPurchaseController.WhenCreated(ct))
    {
        _popup = popup;
    }

    public static StarterPackController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>The offer popup of the lootbox windows; while none is bound, Show logs the request it would open.</summary>
    public IOfferLootboxUIController? Popup
    {
        get => _popup?.Value;
        set => _popup = new Lazy<IOfferLootboxUIController?>(value);
    }

    public ESpecialOfferType SpecialOfferType => ESpecialOfferType.StarterPack;

    public IObservable<ESpecialOfferType> OnUpdated => _onUpdated;

    public string OfferId => _offerId ?? "";

    /// <summary>
    /// Asks the storage each time, so there is no separate flag that could disagree with the save.
    /// </summary>
    public bool IsActive => _storage.TryGetSpecialOfferInfo(ESpecialOfferType.StarterPack, out _);

    /// <summary>The time left as the HUD shows it, moving with the offer's clock; empty before the offer has one.</summary>
    public Reactive.IReadOnlyReactiveProperty<string> Timer => _timer;

    public void Initialize() => StartUp(_startUp.Token).Forget();

    public void Add()
    {
        // An offer that is already active keeps its record and its clock; Add then only reports,
        // so a second call does not extend the time.
        if (!IsActive)
        {
            var record = _catalogue.GetSpecialOfferInfo(ESpecialOfferType.StarterPack);
            if (record is null)
            {
                // Without its catalogue record the offer could neither be shown nor bought; nothing is stored.
                Log.Error("[StarterPackController] The reward catalogue has no StarterPack offer; it is not created");
                return;
            }
            _storage.AddSpecialOfferInfo(record);
            _time.Value?.TryStartEvent(ETimeProviderEvent.StarterPack, TimeManager.SystemUtcNow, Duration());
            LinkShopRow();
            WatchExpiry();
        }
        // Comes last because listeners such as the HUD ask ShouldHideOffer at once, and that reads
        // the storage.
        _onUpdated.OnNext(ESpecialOfferType.StarterPack);
    }

    public void Show(bool stopTime)
    {
        if (!_storage.TryGetSpecialOfferInfo(ESpecialOfferType.StarterPack, out var record)) return;
        var row = FindShopRow();
        // Without its shop row there is no price or id to build a request from, so the popup stays
        // closed.
        if (row is null)
        {
            Log.Error("Shop Item does not exist " + record!.Id);
            return;
        }
        var request = BuildRequest(row, record!);
        var time = _time.Value;
        // With no time provider or no end time the end is now, which the popup draws as 00:00:00.
        var end = time?.GetEndTime(ETimeProviderEvent.StarterPack) ?? TimeManager.SystemUtcNow;
        if (Popup is { } popup) popup.Show(end, request, record!).Forget();
        else Log.Info($"[StarterPackController] Offer popup not bound; would show {request.ID} until {end:u}");
    }

    public void Confiscate() => Remove();

    public bool ShouldHideOffer() => !IsActive;

    /// <summary>The purchase request of the popup; a bought pack grants the item the offer record sells.</summary>
    public ShopData BuildRequest(ShopItemData row, RewardContainer record) =>
        SpecialOfferPurchase.Request(row, SpecialOfferPurchase.ItemForBuy(record, ShopItemId), EItemType.Lootbox, _prices.Value);

    public void Dispose()
    {
        // Cancelled first, so a StartUp still waiting does not go on to Restore with disposed
        // subjects.
        _startUp.Cancel();
        _startUp.Dispose();
        _onUpdated.Dispose();
        _disposable.Dispose();
        _subscription.Dispose();
        Game.GameReloaded -= OnGameReloaded;
    }

    private async Task StartUp(CancellationToken ct)
    {
        try
        {
            await _whenShopReady(ct);
            Game.GameReloaded -= OnGameReloaded;
            Game.GameReloaded += OnGameReloaded;
            await GameTask.NextFrame(ct);
        }
        catch (OperationCanceledException)
        {
            // Leaves before Restore, since a cancelled start belongs to a disposed controller or
            // to the time before a reload.
            return;
        }
        Restore();
    }

    /// <summary>Brings a stored offer back after a start: its clock keeps running, a lost clock starts over, an ended one removes it.</summary>
    public void Restore()
    {
        if (!IsActive) return;
        var time = _time.Value;
        // Three outcomes: no clock could be loaded, so a full new period starts now if there is a
        // time provider; the clock ran out while the game was closed, so the offer is removed; or
        // it still runs, and only the shop row needs linking.
        if (time is null || !time.TryLoadEvent(ETimeProviderEvent.StarterPack, out var expired))
        {
            time?.TryStartEvent(ETimeProviderEvent.StarterPack, TimeManager.SystemUtcNow, Duration());
            LinkShopRow();
        }
        else if (expired) Remove();
        else LinkShopRow();
        WatchExpiry();
    }

    private void OnGameReloaded()
    {
        // Stops the earlier start before its subjects go; the new source then lets StartUp wait
        // for the shop again and restore the offer.
        _startUp.Cancel();
        _onUpdated.Dispose();
        _disposable.Dispose();
        _subscription.Dispose();
        _onUpdated = new Subject<ESpecialOfferType>();
        _disposable = new CompositeDisposable();
        _subscription = new CompositeDisposable();
        _startUp = new CancellationTokenSource();
        StartUp(_startUp.Token).Forget();
    }

    private void WatchExpiry()
    {
        // Drops the earlier clock subscriptions first, so that calling this from both Add and
        // Restore does not make one expiry fire twice.
        _subscription.Dispose();
        _subscription = new CompositeDisposable();
        if (_time.Value is not { } time) return;
        _subscription.Add(time.GetTimeLeft(ETimeProviderEvent.StarterPack).Subscribe(left => _timer.Value = time.FormatTimerString(left)));
        _subscription.Add(time.OnEventExpired(ETimeProviderEvent.StarterPack).Subscribe(_ =>
        {
            Popup?.Hide();
            Remove();
        }));
    }

    private void Remove()
    {
        // Makes repeated calls harmless: once the record is gone nothing is hidden or reported
        // again.
        if (!_storage.TryGetSpecialOfferInfo(ESpecialOfferType.StarterPack, out var record)) return;
        _storage.RemoveSpecialOfferInfo(record!);
        // Cleared so that the next Add links the shop row afresh; LinkShopRow returns early while
        // an id is set.
        _offerId = null;
        Popup?.Hide();
        _onUpdated.OnNext(ESpecialOfferType.StarterPack);
    }

    private void LinkShopRow()
    {
        if (_offerId is not null) return;
        var row = FindShopRow();
        if (row is null)
        {
            Log.Error(string.Format("[{0}]: Shop Item does not contain: {1}", nameof(StarterPackController), ShopItemId));
            return;
        }
        _offerId = row.Id;
    }

    /// <summary>
    /// Both the section and the id must match; the result is null when the shop is not bound or has
    /// no such row.
    /// </summary>
    private ShopItemData? FindShopRow() =>
        _shop.Value?.GetAllItemsData().FirstOrDefault(static r => r.ShopSection == ShopUiController.SpecialOffersSection && r.Id == ShopItemId);

    /// <summary>
    /// The setting is in seconds, so 3600 gives one hour. A missing provider counts as 0 and a
    /// negative value is raised to 0, which makes the offer end as soon as it starts.
    /// </summary>
    private TimeSpan Duration() => TimeSpan.FromSeconds(Math.Max(0, _misc()?.GetValue<int>(EMiscType.StarterPackDuration) ?? 0));
}

/*
 * Runs the premium pack offer from opening to removal, with the stored offer record deciding
 * whether it is open. Initialize finds the shop row, waits for the shop and the game, and hands
 * over to MainInitialize, which restores the offer, opens it or listens for the trigger quest. A
 * purchase from the popup or from the shop card ends in OnPurchased, which a frame later sets the
 * premium flag, removes the offer and redraws the displays. TryTakeRow refreshes the row id, price
 * type and popup for the other methods. A game reload replaces the subject, bindings and
 * cancellation source and decides the offer again.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Premium.Implementations;

/// <summary>
/// The premium pack offer: opened once the player has come far enough (the trigger quest, or any district after the
/// first), shown as an offer card in the shop and a HUD icon until premium is bought, and sold from its popup.
/// </summary>
public sealed class PremiumPackController(Func<string?> triggerQuestId, Func<IReadOnlyCollection<string>> completedQuests, Func<int> districtIndex,
    PremiumPackController.Services? services = null) : ISpecialOfferController, Initializable.Interfaces.IInitializable, IDisposable
{
    public const string ShopItemId = "PremiumPack";
    public const string PurchaseFrom = "Pop_up";
    public const string PurchaseSection = "SpecialOffers";
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly ServiceForward<PremiumPackController> _instance = new();

    private readonly Func<string?> _triggerQuestId = triggerQuestId;
    private readonly Func<IReadOnlyCollection<string>> _completedQuests = completedQuests;
    private readonly Func<int> _districtIndex = districtIndex;
    private readonly Services _services = services ?? new Services();
    /// <summary>
    /// This subject, the bindings and the cancellation source below are not readonly because
    /// OnGameReloaded disposes or cancels them and puts new ones in their place.
    /// </summary>
    private Subject<ESpecialOfferType> _onUpdated = new();
    private CompositeDisposable _bindings = new();
    private CancellationTokenSource _life = new();
    /// <summary>
    /// Filled by TryTakeRow; Remove passes it on to take the card out of the additional offers.
    /// </summary>
    private string _offerId = "";
    private bool _isReady;
    /// <summary>
    /// False from the moment a purchase request is sent until its OnPurchase callback runs, so a
    /// second tap in between does nothing.
    /// </summary>
    private bool _canPurchase = true;
    /// <summary>
    /// True once MainInitialize has subscribed to quest completion; Dispose and OnGameReloaded
    /// unsubscribe only when it is set.
    /// </summary>
    private bool _questListener;

    /// <summary>What the offer works with; tests leave out what they do not need.</summary>
    public sealed class Services
    {
        public ISpecialOffersStorage Storage = new SpecialOffersStorage();
        public ISpecialOfferDataProvider? Catalogue;
        public IPremiumDataProvider? Premium;
        public IPremiumStorage? PremiumStorage;
        public Lazy<PremiumPackPopUpView?> Popup = new(() => null);
        public Lazy<IShopDataProvider?> Shop = new(() => null);
        public Lazy<IShopAdditionalOffersController?> AdditionalOffers = new(() => null);
        public Lazy<IShopVisualProvider?> Visuals = new(() => null);
        public Lazy<IShopPurchaseController?> Prices = new(() => null);
        public Func<ProductsManager?> Products = static () => ProductsManager.inst;
        /// <summary>
        /// Gives a pair of empty strings while no data provider exists, so a card can be built
        /// without the Premium table.
        /// </summary>
        public Func<(string Start, string End)> Conditions = static () =>
            PremiumDataProvider.HasInstance ? (PremiumDataProvider.Instance!.GetConditionStart(), PremiumDataProvider.Instance.GetConditionEnd()) : ("", "");
        /// <summary>
        /// The two waits run one after the other, and both must finish before MainInitialize may
        /// read the shop and the save. Cancelling the token ends the wait, and the caller then
        /// stops quietly.
        /// </summary>
        public Func<CancellationToken, Task> WhenReady = static async ct =>
        {
            await ShopPurchaseController.WhenCreated(ct);
            await Game.WhenCreated(ct);
        };
        public Func<bool> GameExists = static () => Game.inst is not null;
        public Action OnPremiumChanged = static () => RedrawPremiumDisplays(null);
        public Action OnNotReady = TellNotReady;
    }

    /// <summary>
    /// Hands the container's services to the main constructor. The fight speed controller stays
    /// lazy and is resolved only when OnPremiumChanged runs, not while this object is being built.
    /// </summary>
    [Inject]
    public PremiumPackController(ISpecialOffersStorage storage, ISpecialOfferDataProvider catalogue, Lazy<PremiumPackPopUpView?> popup,
        Lazy<IShopDataProvider?> shop, Lazy<IShopAdditionalOffersController?> additionalOffers, Lazy<IShopVisualProvider?> visuals,
        Lazy<IShopPurchaseController?> prices, Lazy<FightSpeed.Implementations.FightSpeedController> fightSpeed,
        [InjectOptional] IPremiumDataProvider? premium = null, [InjectOptional] IPremiumStorage? premiumStorage = null)
        : this(DefaultTriggerQuest, DefaultCompletedQuests, DefaultDistrictIndex, new Services
        {
            Storage = storage, Catalogue = catalogue, Popup = popup, Shop = shop, AdditionalOffers = additionalOffers, Visuals = visuals,
            Prices = prices, Premium = premium, PremiumStorage = premiumStorage, OnPremiumChanged = () => RedrawPremiumDisplays(fightSpeed.Value),
        })
    {
    }

    /// <summary>An offer over the running game's quest and district sources, with nothing else bound.</summary>
    public PremiumPackController() : this(DefaultTriggerQuest, DefaultCompletedQuests, DefaultDistrictIndex)
    {
    }

    /// <summary>
    /// Null without a data provider; IsQuestTriggerCompleted and OnQuestComplete then never match,
    /// and only the district can open the offer.
    /// </summary>
    private static string? DefaultTriggerQuest() => PremiumDataProvider.HasInstance ? PremiumDataProvider.Instance!.GetPremiumQuestId() : null;

    private static IReadOnlyCollection<string> DefaultCompletedQuests() =>
        DistrictsCompletedDataController.Instance?.GetCompletedQuestsSum() ?? new List<string>();

    /// <summary>
    /// Falls back to 0, the first district, so missing district data does not open the offer.
    /// </summary>
    private static int DefaultDistrictIndex() => DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0;

    public static PremiumPackController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public ESpecialOfferType SpecialOfferType => ESpecialOfferType.PremiumPack;

    /// <summary>
    /// Returns the current subject. A reload disposes it and creates another, so a subscription has
    /// to be made again from this property afterwards.
    /// </summary>
    public IObservable<ESpecialOfferType> OnUpdated => _onUpdated;

    /// <summary>
    /// The offer has no time limit, so one shared property with an empty text serves as its timer.
    /// </summary>
    private static readonly Reactive.ReactiveProperty<string> NoCountdown = new("");

    public Reactive.IReadOnlyReactiveProperty<string> Timer => NoCountdown;

    /// <summary>True once the offer's shop row is found.</summary>
    public bool IsReady => _isReady;

    /// <summary>
    /// Set with this controller each time TryTakeRow finds the row; a reload leaves it set, and
    /// Dispose clears it.
    /// </summary>
    private static readonly ReadySignal<PremiumPackController> _ready = new();

    /// <summary>The controller once it found its shop row (<see cref="IsReady"/>).</summary>
    public static Task<PremiumPackController> WhenReady(CancellationToken ct = default) => _ready.WaitAsync(ct);

    /// <summary>The shop row id of the premium pack; empty until it is found.</summary>
    public string OfferId => _offerId;

    /// <summary>The price type of the offer's row; the shop card's information button is matched on it.</summary>
    public EItemType OfferPriceType { get; private set; } = EItemType.IAP;

    /// <summary>A premium record is stored.</summary>
    public bool IsActive => _services.Storage.TryGetSpecialOfferInfo(ESpecialOfferType.PremiumPack, out _);

    /// <summary>
    /// A missing provider counts as no premium. With PremiumDataProvider behind it, each read also
    /// raises PremiumStatusFound, so this is more than a plain field read.
    /// </summary>
    private bool PremiumActive => _services.Premium?.PremiumIsActive() == true;

    public void Initialize() => StartUp(_life.Token).Forget();

    /// <summary>
    /// Looks for the row before waiting: without one the start ends here and MainInitialize does
    /// not run. Otherwise it waits for the services and then decides the offer.
    /// </summary>
    private async Task StartUp(CancellationToken ct)
    {
        Log.Info("[PremiumPackController] Initialize started");
        if (!TryTakeRow(out _)) return;
        try
        {
            await _services.WhenReady(ct);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        MainInitialize();
    }

    /// <summary>Decides the offer once the shop and the save are there: restores an open one, or opens it when the trigger is met, or waits for the trigger quest.</summary>
    public void MainInitialize()
    {
        // Removing the handler first keeps a single subscription, since this method runs again
        // after each reload.
        Game.GameReloaded -= OnGameReloaded;
        Game.GameReloaded += OnGameReloaded;
        Log.Info("[PremiumPackController] Initialize started");
        // The result is ignored on purpose of the call's side effects: the row id, price type and
        // popup are refreshed, while the steps below that need the row look it up themselves.
        TryTakeRow(out _);
        // Premium is checked before the stored record, so a player who has premium gets neither a
        // card nor a quest listener, even if a record is still saved.
        if (PremiumActive)
        {
        }
        else if (IsActive)
        {
            Log.Info("[PremiumPackController] Existing special offer found. Adding as additional offer...");
            // The record already exists, so only the card is put back; Add would skip a stored
            // offer without adding its card.
            AddToShop();
        }
        else
        {
            Log.Info("[PremiumPackController] No existing special offer found in Game.data");
            // Either condition is enough: a player in district index 1 gets the offer without the
            // quest, and one at index 0 needs the quest completed.
            if (IsQuestTriggerCompleted() || IsAvailableByDistinct())
            {
                Log.Info("[PremiumPackController] Quest trigger completed. Adding offer...");
                Add();
            }
            else
            {
                _questListener = true;
                MEvent.Subscribe<PlayEvent_QuestComplete>(this, OnQuestComplete);
            }
        }
        if (_services.Popup.Value is { } popup)
        {
            // Both subscriptions go into _bindings, which a reload disposes before this runs
            // again; otherwise one click would call TryPurchase twice.
            _bindings.Add(popup.PurchaseClicked.Subscribe(_ => TryPurchase()));
            _bindings.Add(popup.OnCloseClick.Subscribe(_ => popup.Hide()));
            popup.Hide();
        }
        // Raised whichever branch was taken, also when premium is active. When Add has just opened
        // the offer, subscribers hear it a second time.
        _onUpdated.OnNext(ESpecialOfferType.PremiumPack);
        Log.Info("[PremiumPackController] Initialization finished");
    }

    private void OnQuestComplete(PlayEvent_QuestComplete e)
    {
        // The empty check keeps an event without a quest id from matching an empty trigger id.
        if (!string.IsNullOrEmpty(e.questID) && e.questID == _triggerQuestId()) Add();
    }

    /// <summary>
    /// Opens the offer once: a stored record means nothing is added, though the update is still
    /// raised. A missing catalogue record or shop row returns before the update.
    /// </summary>
    public void Add()
    {
        Log.Info("[PremiumPackController] Adding Premium Pack offer...");
        if (IsActive) Log.Info("[PremiumPackController] Offer already exists, skipping Add()");
        else
        {
            var record = _services.Catalogue?.GetSpecialOfferInfo(ESpecialOfferType.PremiumPack);
            if (record is null)
            {
                // Without its catalogue record nothing could show or sell the offer; no empty entry is saved.
                Log.Error("[PremiumPackController] The reward catalogue has no PremiumPack offer; it is not created");
                return;
            }
            // The record has to be saved before AddToShop, because BuildShopOffer reads the reward
            // back from the storage through RewardId.
            _services.Storage.AddSpecialOfferInfo(record);
            if (!TryTakeRow(out _)) return;
            AddToShop();
        }
        _onUpdated.OnNext(ESpecialOfferType.PremiumPack);
    }

    public void Show(bool stopTime)
    {
        Log.Info(string.Format("[{0}] Show called, stopTime={1}", nameof(PremiumPackController), stopTime));
        if (!IsActive)
        {
            Log.Warning("[PremiumPackController] No special offer found for Show()");
            // Only the fight's locked speed asks with a pause, and it is the one caller a player taps while no offer is open.
            if (stopTime) _services.OnNotReady();
            return;
        }
        _services.Popup.Value?.Show(stopTime);
    }

    /// <summary>
    /// Takes the offer away without touching the premium flag.
    /// </summary>
    public void Confiscate()
    {
        Log.Info("[PremiumPackController] Confiscate called");
        Remove();
    }

    public bool ShouldHideOffer()
    {
        // Shown only with a stored record and no premium. A record with premium active gives
        // !(true && !true), which is true, so the offer is hidden.
        var hide = !(IsActive && !PremiumActive);
        Log.Info(string.Format("[{0}] ShouldHideOffer={1}", nameof(PremiumPackController), hide));
        return hide;
    }

    /// <summary>The premium trigger quest is among the completed quests of every district.</summary>
    public bool IsQuestTriggerCompleted()
    {
        // An empty or missing id counts as not completed, and the completed quests are then not
        // read at all.
        var id = _triggerQuestId();
        return !string.IsNullOrEmpty(id) && _completedQuests().Contains(id);
    }

    /// <summary>The offer is shown from the second district on.</summary>
    public bool IsAvailableByDistinct() => _districtIndex() > 0;

    public bool IsConditionsSatisfied() => true;

    /// <summary>
    /// Sells the pack from the popup. Each check that can fail returns before _canPurchase is
    /// cleared, so a refused attempt leaves the button usable.
    /// </summary>
    public void TryPurchase()
    {
        if (!_canPurchase) return;
        Log.Info("[PremiumPackController]: TryPurchase called");
        if (!IsActive)
        {
            Log.Error(string.Format("No special offer found for {0}", ShopItemId));
            return;
        }
        if (!TryTakeRow(out var row)) return;
        // The parsed type is only for the log line; the request below is built from the row
        // itself.
        SpecialOfferPurchase.TryParsePriceType(row!, out var type);
        Log.Info(string.Format("[{0}] Attempting purchase: Id={1}, PriceType={2}, PriceValue={3}", nameof(PremiumPackController), row!.Id, type, row.PriceValue));
        if (_services.Products() is not { } products)
        {
            Log.Error("[PremiumPackController] No purchase dispatch; the premium pack is not bought");
            return;
        }
        // Cleared before the request goes out, so that a callback arriving during the call can set
        // it back to true.
        _canPurchase = false;
        var request = SpecialOfferPurchase.Request(row, RewardId(), EItemType.None, _services.Prices.Value);
        products.TryPurchase(request, new ProductPurchaseArgs
        {
            PurchaseFrom = PurchaseFrom,
            PurchaseSection = PurchaseSection,
            PurchaseDiscount = 0,
            OnPurchase = success =>
            {
                Log.Info(string.Format("[{0}] Purchase result: success={1}", nameof(PremiumPackController), success));
                _canPurchase = true;
                // After a failed purchase the record, card and popup stay as they are, and the
                // player can try again.
                if (!success) return;
                // Removes the record and card at once, so the offer is closed before the popup
                // hides. Setting the premium flag is left to OnPurchased on the next frame.
                Confiscate();
                _services.Popup.Value?.Hide();
                OnPurchased();
            },
        });
    }

    /// <summary>The shop card row of the offer.</summary>
    public ShopItemData BuildShopOffer(ShopItemData row)
    {
        // The conditions come from the Premium table, not from the shop row; a null becomes an
        // empty string below.
        var (start, end) = _services.Conditions();
        // Copies the row and overrides what the offer decides itself. The dates cover the whole
        // DateTime range, from 0001-01-01 00:00:00 to 9999-12-31 23:59:59, so they set no limit.
        // The prefab is the first offer view's name, or the row's own when there is none.
        return new ShopItemData
        {
            Id = row.Id,
            IsEnabled = true,
            ProductSpriteName = row.ProductSpriteName,
            ProductPrefabName = _services.Visuals.Value?.OfferViews.FirstOrDefault()?.name ?? row.ProductPrefabName,
            Reward = RewardId(),
            PriceType = row.PriceType,
            PriceValue = row.PriceValue,
            Discount = row.Discount,
            PurchaseLimit = row.PurchaseLimit,
            PurchaseCooldown = row.PurchaseCooldown,
            StartDate = DateTime.MinValue.ToString(DateFormat, System.Globalization.CultureInfo.InvariantCulture),
            EndDate = DateTime.MaxValue.ToString(DateFormat, System.Globalization.CultureInfo.InvariantCulture),
            ShopSection = ShopUiController.SpecialOffersSection,
            ConditionStart = start ?? "",
            ConditionEnd = end ?? "",
            RewardModifier = 1f,
        };
    }

    /// <summary>
    /// Cancelling first ends waits still running on the token, so they return instead of going on
    /// with disposed members. The static GameReloaded event must be released too, or it would keep
    /// this object alive and call it.
    /// </summary>
    public void Dispose()
    {
        Log.Info("[PremiumPackController] Dispose called");
        _life.Cancel();
        _life.Dispose();
        _onUpdated.Dispose();
        _bindings.Dispose();
        if (_questListener) MEvent.Unsubscribe<PlayEvent_QuestComplete>(this);
        Game.GameReloaded -= OnGameReloaded;
        _ready.ClearIf(this);
    }

    /// <summary>
    /// Ends everything tied to the old game before starting over: pending waits, subscribers, popup
    /// bindings and the quest listener. The new source must be in place before Reinitialize takes
    /// its token, since the old one is already cancelled.
    /// </summary>
    private void OnGameReloaded()
    {
        _life.Cancel();
        _onUpdated.Dispose();
        _bindings.Dispose();
        if (_questListener) MEvent.Unsubscribe<PlayEvent_QuestComplete>(this);
        _questListener = false;
        _onUpdated = new Subject<ESpecialOfferType>();
        _bindings = new CompositeDisposable();
        _life = new CancellationTokenSource();
        Reinitialize(_life.Token).Forget();
    }

    /// <summary>
    /// Unlike StartUp it does not look for the row first, so MainInitialize runs after the wait
    /// even when the row is missing.
    /// </summary>
    private async Task Reinitialize(CancellationToken ct)
    {
        try
        {
            await _services.WhenReady(ct);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        MainInitialize();
    }

    // The pack sells premium and the box its record names; the flag is set by the purchased handling.
    private string RewardId() =>
        SpecialOfferPurchase.ItemForBuy(_services.Storage.GetSpecialOfferInfo(ESpecialOfferType.PremiumPack), ShopItemId);

    /// <summary>
    /// Passes OnPurchased as the card's callback, so a purchase from the card ends in the same
    /// handling as one from the popup.
    /// </summary>
    private void AddToShop()
    {
        if (!TryTakeRow(out var row)) return;
        _services.AdditionalOffers.Value?.AddAdditionalOffer(OnPurchased, BuildShopOffer(row!));
    }

    // Runs on the next frame: the purchase's own callbacks finish first.
    private void OnPurchased() => PurchasedNextFrame().Forget();

    private async Task PurchasedNextFrame()
    {
        try
        {
            await GameTask.NextFrame(_life.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (!_services.GameExists()) return;
        // The bought pack is premium whatever paid for it; the flag comes before anything that reads it is redrawn.
        _services.PremiumStorage?.SetPremium(true, TimeManager.SystemUtcNow);
        // Does the real removal after a purchase from the shop card. After a popup purchase
        // Confiscate has already removed the record, so this call only logs its warning and
        // returns.
        Remove();
        _services.OnPremiumChanged();
    }

    /// <summary>
    /// Can be called repeatedly: without a stored record it logs a warning and changes nothing.
    /// </summary>
    private void Remove()
    {
        Log.Info("[PremiumPackController] Removing Premium Pack offer...");
        if (!_services.Storage.TryGetSpecialOfferInfo(ESpecialOfferType.PremiumPack, out var record))
        {
            Log.Warning("[PremiumPackController] No Premium Pack offer to remove");
            return;
        }
        // The record goes before the update is raised, so a subscriber that asks IsActive or
        // ShouldHideOffer in response already sees the offer closed.
        _services.Storage.RemoveSpecialOfferInfo(record!);
        _services.AdditionalOffers.Value?.RemoveAdditionalOffer(_offerId);
        _onUpdated.OnNext(ESpecialOfferType.PremiumPack);
        Log.Info("[PremiumPackController] Offer removed");
    }

    /// <summary>
    /// Finds the row and, on success, also refreshes the id, the ready state, the price type and
    /// the popup. On false the row is null and the earlier values stay; callers use row! only after
    /// true.
    /// </summary>
    private bool TryTakeRow(out ShopItemData? row)
    {
        // Both section and id must match, and the first match wins. A missing shop provider gives
        // null, just like a missing row.
        row = _services.Shop.Value?.GetAllItemsData()
            .FirstOrDefault(static r => r.ShopSection == ShopUiController.SpecialOffersSection && r.Id == ShopItemId);
        if (row is null)
        {
            Log.Error($"[{nameof(PremiumPackController)}] No shop row for the special offer {ESpecialOfferType.PremiumPack}");
            return false;
        }
        _offerId = row.Id;
        _isReady = true;
        _ready.Set(this);
        // A price type that cannot be parsed keeps the previous value, which is IAP at the start.
        if (SpecialOfferPurchase.TryParsePriceType(row, out var type)) OfferPriceType = type;
        _services.Popup.Value?.Setup(row, _services.Prices.Value?.GetCurrentPrice(row.Id));
        return true;
    }

    // A tap that cannot open the popup (a locked speed before the offer opens) says why.
    private static void TellNotReady()
    {
        var texts = PremiumLocalizationProvider.Instance;
        // Without the localization provider the key itself is shown, so the tap still gets an
        // answer.
        var text = texts?.Get(PremiumLocalizationProvider.NotReadyKey) ?? PremiumLocalizationProvider.NotReadyKey;
        OverlayUI.Quiet?.ShowQuickMessage(text, QuickMessageType.Failure);
    }

    /// <summary>
    /// Each display is optional and skipped when absent. The premium flag must be set before this
    /// call, because the redraws are meant to show the new state.
    /// </summary>
    private static void RedrawPremiumDisplays(FightSpeed.Implementations.FightSpeedController? fightSpeed)
    {
        GameUI.inst?.DrawEnergy();
        GameUI.inst?.DrawAvatar();
        fightSpeed?.OnPremiumChanged();
        // An open profile redraws its premium tab; a closed one draws it when it opens.
        if (OverlayUI.Quiet is { IsProfileShown: true } overlay) overlay.profileScreen?.DrawPremium();
    }
}

namespace ZorodeCards.Implementations;

/// <summary>
/// Adds received cards to the storage one copy each and announces them to the HUD, trackers and analytics; levels a
/// card up for its seeds and merges its copies into the next rank.
/// </summary>
public sealed class ZorodesController : IZorodesController
{
    private static readonly ServiceForward<ZorodesController> _instance = new();

    public const string UpgradeItemIdFormat = "zorode.upgrade.level.{0}";
    public const string UpgradeGoalPrefix = "ZorodeUpgrade ";

    private readonly IZorodesStorage _storage;
    private readonly Reactive.ReactiveProperty<bool> _canImproveAny = new(false);
    private readonly Action _onCardsChanged;
    private readonly Reactive.ReactiveProperty<int>.Callback _onSeeds;
    private Reactive.IReadOnlyReactiveProperty<int>? _seeds;
    private bool _following;

    public ZorodesController(IZorodesStorage storage)
    {
        _storage = storage;
        _onCardsChanged = RecheckImprovable;
        _onSeeds = (_, _) => RecheckImprovable();
    }

    public Reactive.IReadOnlyReactiveProperty<bool> CanImproveAny
    {
        get
        {
            if (!_following) RecheckImprovable();
            return _canImproveAny;
        }
    }

    /// <summary>Asks the rules again for every owned card; the rules may come after the cards.</summary>
    public void RecheckImprovable()
    {
        // Followed from the first read on: a level-up spends seeds, a reward or a merge rewrites the cards.
        if (!_following)
        {
            _following = true;
            _storage.OnZorodeCardsChanged += _onCardsChanged;
        }
        // The economy may be linked after the cards, or linked again to another storage.
        var seeds = Economy.LinkedStorage?.Values.Of(EItemType.Seeds);
        if (!ReferenceEquals(seeds, _seeds))
        {
            _seeds?.Unsubscribe(_onSeeds);
            _seeds = seeds;
            _seeds?.Subscribe(_onSeeds, false);
        }
        var rules = ZorodeRarityDetailsProvider.HasInstance ? ZorodeRarityDetailsProvider.Instance : null;
        _canImproveAny.Value = rules is not null && _storage.ZorodeCards.Any(c => rules.CanBeMerged(c) || rules.CanBeUpgraded(c));
    }

    /// <summary>The controller, or null before it exists (without a message).</summary>
    public static ZorodesController? Instance => _instance.HasValue ? _instance.Value : null;

    public event Action<IReadOnlyList<ZorodeCard>>? NewZorodesAdded;

    public event Action<ZorodesDetails>? OnZorodeAdded;

    public IReadOnlyList<ZorodeCard> ZorodeCards => _storage.ZorodeCards;

    public IReadOnlyList<int> GangPreset => _storage.GangPreset;

    public bool HasZorodeCard(int id) => _storage.HasZorodeCard(id);

    public bool TryGetZorodeCard(int id, out ZorodeCard? card)
    {
        card = _storage.GetZorodeCard(id);
        return card is not null;
    }

    public void AddZorodeCards(List<ZorodeCard> cards, EMechanicDetail mechanic, string objectId)
    {
        foreach (var card in cards) Add(card, mechanic, objectId);
        NewZorodesAdded?.Invoke(cards);
    }

    public void AddZorodeCard(ZorodeCard card, EMechanicDetail mechanic, string objectId)
    {
        Add(card, mechanic, objectId);
        NewZorodesAdded?.Invoke(new List<ZorodeCard> { card });
    }

    public void RemoveZorodeCard(int id, int count, bool forceRemove)
    {
        var card = _storage.GetZorodeCard(id);
        if (card is null)
        {
            Log.Error(string.Format("Zorode card with id {0} not found", id));
            return;
        }
        card.count -= Math.Max(count, 0);
        if (card.count < 1 || forceRemove) _storage.RemoveCard(card);
    }

    public async Task<bool> UpgradeCard(ZorodeCard card, CurrencyContainer cost)
    {
        var oldLevel = card.level;
        var reason = new BuyItemInfo
        {
            purchaseItemID = string.Format(CultureInfo.InvariantCulture, UpgradeItemIdFormat, oldLevel),
            MechanicName = EMechanicName.ZorodeUpgrade,
            MechanicDetail = EMechanicDetail.ZorodeUpgrade,
            UnitLevel = oldLevel,
            UnitRarity = (int)card.Rarity,
            UnitRank = card.rank,
        };
        if (!await PurchaseStrategy_GameCurrency.TrySpend(cost, reason, UpgradeGoalPrefix + card.ID.ToString(CultureInfo.InvariantCulture))) return false;
        card.level = oldLevel + 1;
        _storage.AddOrReplaceCard(card);
        MEvent.Trigger(new PlayEvent_UpgradeZorode { zorodeID = card.ID, level = card.level });
        MEvent.Trigger(new PlayEvent_UpgradeZorode_Levels { zorodeID = card.ID, levelsUpgraded = 1 });
        MEvent.Trigger(new PlayEvent_Upgrade_N_Zorodes_Levels { zorodeID = card.ID, levelsUpgraded = 1 });
        return true;
    }

    public void MergeCard(ZorodeCard card, int requiredCopies)
    {
        card.rank += 1;
        // The card itself counts as one of the copies and stays.
        card.count = card.count - requiredCopies + 1;
        _storage.AddOrReplaceCard(card);
    }

    private void Add(ZorodeCard card, EMechanicDetail mechanic, string objectId)
    {
        var owned = _storage.GetZorodeCard(card.ID);
        var isNew = owned is null;
        var target = owned ?? card;
        if (isNew)
        {
            card.count = 0;
            card.isNew = true;
        }
        target.count += 1;
        _storage.AddOrReplaceCard(target);
        OnZorodeAdded?.Invoke(new ZorodesDetails
        {
            ObjectName = objectId,
            MechanicName = EMechanicName.ZorodeAdd,
            MechanicDetail = mechanic,
            UnitId = card.ID.ToString(CultureInfo.InvariantCulture),
            IsNew = isNew,
            UnitRarity = (int)target.Rarity,
            UnitLevel = target.level,
            UnitRank = target.rank,
        });
        // The per-district statistics add this count; for a new id the card itself now holds 1.
        MEvent.Trigger(new PlayEvent_RecieveZorode { zorodeID = card.ID, count = card.count });
    }
}

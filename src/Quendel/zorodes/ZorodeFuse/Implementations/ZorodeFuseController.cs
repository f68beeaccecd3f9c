/*
 * Holds the state of one fuse exchange and applies its rules. InitializeSelection must run first
 * with the cards on offer; it fixes each card's spare copies, and selecting, deselecting and
 * auto-selecting then change the chosen counts and the point total together. ChangeRarity sets the
 * target and drops the choice. ProcessExchange works from that same state: it draws a card, takes
 * a top-up where one is due, removes the chosen copies and grants the draw. Prices and worths come
 * from the ZorodeFuse rows by way of RowOf.
 */
namespace ZorodeFuse.Implementations;

/// <summary>
/// The fuse exchange. Spare copies (never the last copy of a card) are chosen for fuse points; reaching the target
/// rarity's price, or falling short by at most its allowance paid in hard currency, buys one random card of that rarity.
/// </summary>
public sealed class ZorodeFuseController(IZorodeFuseDataProvider data, IZorodeTemplatesProvider templates,
    [InjectOptional] IZorodesController? zorodes = null, [InjectOptional] IZorodesStorage? storage = null,
    [InjectOptional] IRewardController? rewards = null, [InjectOptional] IDistrictsCompletedDataController? completed = null) : IZorodeFuseController
{
    public const string Goal = "ZorodeFuse";

    /// <summary>
    /// Sets the order of GetCardsWithUnusedDuplicates, independent of the enum's numeric values. A
    /// rarity left out of this list would drop its cards from the fuse list altogether.
    /// </summary>
    private static readonly ERarity[] RaritiesHighFirst = [ERarity.Boss, ERarity.Legendary, ERarity.Epic, ERarity.Rare, ERarity.Common];

    private readonly IZorodeFuseDataProvider _data = data;
    private readonly IZorodeTemplatesProvider _templates = templates;
    private readonly IZorodesController? _zorodes = zorodes;
    private readonly IZorodesStorage? _storage = storage;
    private readonly IRewardController? _rewards = rewards;
    private readonly IDistrictsCompletedDataController? _completed = completed;
    /// <summary>
    /// Keyed by instance, so two card objects with the same ID keep separate records and a change
    /// to a card's count can't disturb the lookup.
    /// </summary>
    private readonly Dictionary<ZorodeCard, ZorodeCardSelectionData> _selection = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds the same cards as _selection in the order they were given; auto-select relies on that
    /// order to break ties.
    /// </summary>
    private readonly List<ZorodeCard> _order = new();
    private readonly HashSet<ERarity> _missingRowsReported = new();
    /// <summary>
    /// Running total of chosen copies times their worth. Code that changes a SelectedCount must
    /// bring this up to date as well.
    /// </summary>
    private int _points;
    private ERarity _rarity = ERarity.Legendary;

    /// <summary>
    /// A table without a trigger quest leaves the fuse open to everyone. With a quest named but no
    /// source of completed quests, the fuse stays closed.
    /// </summary>
    public bool IsFuseTriggerCompleted()
    {
        var quest = GetFuseTriggerQuestId();
        if (string.IsNullOrEmpty(quest)) return true;
        if (_completed is null) return false;
        foreach (var id in _completed.GetCompletedQuestsSum())
            if (string.Equals(id, quest, StringComparison.Ordinal)) return true;
        return false;
    }

    public string? GetFuseTriggerQuestId() => _data.GetFuseTriggerQuestId();

    public bool HasCardsAvailableForFuse()
    {
        if (_zorodes is null) return false;
        foreach (var card in _zorodes.ZorodeCards)
            if (GetAvailableCardCount(card) > 0) return true;
        return false;
    }

    /// <summary>
    /// One pass per rarity, so cards come out grouped from Boss down to Common and keep their input
    /// order within a group. A card with count 1 is left out, since its only copy is never offered.
    /// </summary>
    public List<ZorodeCard> GetCardsWithUnusedDuplicates(List<ZorodeCard> allCards)
    {
        var result = new List<ZorodeCard>();
        foreach (var rarity in RaritiesHighFirst)
            foreach (var card in allCards)
                if (card.count - 1 >= 1 && card.Rarity == rarity) result.Add(card);
        return result;
    }

    public int GetAvailableCardCount(ZorodeCard card) => Math.Max(0, card.count - 1);

    public ZorodeFuseData? GetPointsForRarity(ERarity rarity) => _data.GetPointsForRarity(rarity);

    /// <summary>
    /// Starts afresh at Legendary with nothing chosen. A card instance listed twice gets one
    /// record, so its spares can't be counted double.
    /// </summary>
    public void InitializeSelection(List<ZorodeCard> availableCards)
    {
        _selection.Clear();
        _order.Clear();
        _points = 0;
        _rarity = ERarity.Legendary;
        foreach (var card in availableCards)
        {
            if (_selection.ContainsKey(card)) continue;
            _selection[card] = new ZorodeCardSelectionData { AvailableCount = GetAvailableCardCount(card) };
            _order.Add(card);
        }
    }

    /// <summary>
    /// Points gathered for one price may overshoot another, so a new target clears the choice.
    /// Asking for the current target again keeps it.
    /// </summary>
    public void ChangeRarity(ERarity rarity)
    {
        if (rarity == _rarity) return;
        _rarity = rarity;
        ResetSelection();
    }

    /// <summary>
    /// Adds one copy, or returns false and changes nothing. A copy that would pass the price is
    /// refused: at price 100 with 90 points, a worth of 10 fits and a worth of 15 doesn't.
    /// </summary>
    public bool TrySelectCard(ZorodeCard card)
    {
        if (!_selection.TryGetValue(card, out var record)) return false;
        if (record.SelectedCount >= record.AvailableCount) return false;
        if (Worth(card) is not { } worth || TargetRow() is not { } target) return false;
        if (_points + worth > target.FusePointsPrice) return false;
        record.SelectedCount++;
        RecomputePoints();
        return true;
    }

    public bool TryDeselectCard(ZorodeCard card)
    {
        if (!_selection.TryGetValue(card, out var record) || record.SelectedCount == 0) return false;
        record.SelectedCount--;
        RecomputePoints();
        return true;
    }

    /// <summary>
    /// Greedy fill from an empty choice: each spare copy becomes one unit, the dearest are tried
    /// first, and a unit that would pass the price is skipped while cheaper ones are still tried.
    /// With price 100 and worths 60, 50 and 40 it takes 60, skips 50 (110) and takes 40, ending at
    /// 100.
    /// </summary>
    public void AutoSelectCards()
    {
        ResetSelection();
        if (TargetRow() is not { } target) return;
        var units = new List<(ZorodeCard card, int worth)>();
        foreach (var card in _order)
        {
            var record = _selection[card];
            if (record.AvailableCount < 1 || Worth(card) is not { } worth) continue;
            for (var i = 0; i < record.AvailableCount; i++) units.Add((card, worth));
        }
        // OrderByDescending is stable: equal worths keep the card list's order.
        foreach (var (card, worth) in units.OrderByDescending(static u => u.worth))
        {
            if (_points + worth > target.FusePointsPrice) continue;
            _selection[card].SelectedCount++;
            _points += worth;
        }
    }

    public void ResetSelection()
    {
        foreach (var record in _selection.Values) record.SelectedCount = 0;
        _points = 0;
    }

    public Dictionary<ZorodeCard, int> GetSelectedCards()
    {
        var result = new Dictionary<ZorodeCard, int>(ReferenceEqualityComparer.Instance);
        foreach (var card in _order)
            if (_selection[card].SelectedCount > 0) result[card] = _selection[card].SelectedCount;
        return result;
    }

    public int GetSelectedCount(ZorodeCard card) => _selection.TryGetValue(card, out var record) ? record.SelectedCount : 0;

    public int GetAvailableCountForSelection(ZorodeCard card) => _selection.TryGetValue(card, out var record) ? record.AvailableCount : 0;

    public int GetCurrentPoints() => _points;

    public ERarity GetCurrentRarity() => _rarity;

    /// <summary>
    /// Zero means either that the points already cover the price or that they fall short by more
    /// than the allowance. With price 100, allowance 20 and a rate of 5, 85 points cost 15 * 5 =
    /// 75, while 79 and 100 points both give 0.
    /// </summary>
    public float CalculatePaymentPrice()
    {
        if (TargetRow() is not { } target) return 0f;
        var price = target.FusePointsPrice;
        var allowance = target.FusePointsCanPaidBucks;
        if (_points < price - allowance || _points >= price) return 0f;
        return target.PriceValue * Math.Min(price - _points, allowance);
    }

    public int CalculateMissingPoints()
    {
        var missing = (TargetRow()?.FusePointsPrice ?? 0) - _points;
        return missing > 0 ? missing : 0;
    }

    /// <summary>
    /// Draws the new card first, so an empty pool costs nothing; then charges the top-up after the player agrees,
    /// removes the chosen duplicates and grants the card through the reward popup.
    /// </summary>
    public async Task ProcessExchange()
    {
        if (TargetRow() is not { } target) return;
        // This check has to come before the top-up is worked out, because CalculatePaymentPrice
        // also returns 0 for too few points and the exchange would then go through without
        // payment.
        if (_points < target.FusePointsPrice - target.FusePointsCanPaidBucks)
        {
            Log.Warning($"[{nameof(ZorodeFuseController)}] {_points} fuse points are too few for a {_rarity} card; nothing is exchanged");
            return;
        }
        var drawn = GenerateRandomZorode(_rarity);
        if (drawn is null) return;

        var topUp = CalculatePaymentPrice();
        if (topUp > 0f)
        {
            var reason = new BuyItemInfo
            {
                purchaseItemID = Goal,
                MechanicName = EMechanicName.ZorodeFuse,
                MechanicDetail = EMechanicDetail.ByPlayer,
                Goal = Goal,
            };
            // A top-up is always put to the player first, tutorial or not.
            if (!await PurchaseStrategy_GameCurrency.TrySpend(CurrencyContainer.USD((int)topUp), reason, Goal, consent: SpendConsent.AlwaysAsk)) return;
        }

        // Reached only once any top-up is paid. The chosen number was capped by the spares counted
        // when the selection began, so a card drops below 1 only if its count has shrunk since; it
        // then leaves storage instead of being saved.
        foreach (var (card, n) in GetSelectedCards())
        {
            card.count -= n;
            if (card.count < 1) _storage?.RemoveCard(card.ID);
            else _storage?.AddOrReplaceCard(card);
        }
        // A fighter already owned is no new fighter, yet the exchange is still worth its cheer over the reveal.
        if (_storage?.GetZorodeCard(drawn.ID) is { count: > 0 }) Celebrations.CelebrationView.Expect(Celebrations.CelebrationKind.Exchange);
        Grant(drawn.ID);
        ResetSelection();
    }

    /// <summary>A new card of a random friendly template of the rarity available in this district; null (with an error) when there is none.</summary>
    public ZorodeCard? GenerateRandomZorode(ERarity rarity)
    {
        var available = _templates.GetAvailableZorodes(false);
        if (available is null)
        {
            Log.Error("GetAvailableZorodes(false) returned null");
            return null;
        }
        // The pool is limited to the exact target rarity, and the reference template is kept out
        // of the draw.
        var pool = available.Where(t => t is not null && t.Rarity == rarity && t.zorodeID != ZorodeTemplatesProvider.ReferenceId).ToList();
        if (pool.Count == 0)
        {
            Log.Error(string.Format("No suitable zorodes found for rarity: {0}", rarity));
            return null;
        }
        var template = pool[MRandom.Range(0, pool.Count)];
        // ProcessExchange passes on only the ID; the copy itself comes from the reward in Grant,
        // hence count 0 here.
        return new ZorodeCard { ID = template.zorodeID, level = 1, rank = 1, count = 0, isEnemy = false };
    }

    private void Grant(int id)
    {
        if (_rewards is null)
        {
            Log.Error($"[{nameof(ZorodeFuseController)}] No reward service; zorode {id} is not granted");
            return;
        }
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.ZorodeFuse, MechanicDetail = EMechanicDetail.ByPlayer, ObjectName = Goal };
        _rewards.Claim(ItemRewardFactory.CreateConcreteZorode(id.ToString(System.Globalization.CultureInfo.InvariantCulture), 1), args, null, false);
    }

    /// <summary>
    /// Sums again from the chosen counts instead of adjusting the old total, so a card whose rarity
    /// has no row adds nothing.
    /// </summary>
    private void RecomputePoints()
    {
        var points = 0;
        foreach (var card in _order)
        {
            var record = _selection[card];
            if (record.SelectedCount >= 1 && Worth(card) is { } worth) points += record.SelectedCount * worth;
        }
        _points = points;
    }

    private int? Worth(ZorodeCard card) => RowOf(card.Rarity, "card")?.FusePointsWhenFire;

    private ZorodeFuseData? TargetRow() => RowOf(_rarity, "target");

    /// <summary>
    /// HashSet.Add returns false for a rarity already reported, which keeps repeated lookups from
    /// filling the log. Callers treat null as unable to take part.
    /// </summary>
    private ZorodeFuseData? RowOf(ERarity rarity, string use)
    {
        var row = _data.GetPointsForRarity(rarity);
        if (row is null && _missingRowsReported.Add(rarity))
            Log.Error($"[{nameof(ZorodeFuseController)}] ZorodeFuse has no {rarity} row; a {rarity} {use} can't take part in the fuse");
        return row;
    }
}

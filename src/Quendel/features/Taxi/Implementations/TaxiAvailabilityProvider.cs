/*
 * Opening takes two steps: the district needs a taxi row and a satisfied unlock condition, then
 * its share of completed main quests must reach the row's percentage. Destinations start from
 * active quests with a served goal, go to the provider for that goal type, and lose dead tiles and
 * the one the player stands on. Nothing is cached here; rides and the tip flag live in the
 * storage, so answers follow the current state.
 */
namespace Taxi.Implementations;

/// <summary>Whether the district has a taxi, whether it is open yet, and which quests and tiles a ride can serve.</summary>
public sealed class TaxiAvailabilityProvider : ITaxiAvailabilityProvider
{
    /// <summary>
    /// Matched ordinally and with case: "Q_7" is a main quest id, "q_7" is not.
    /// </summary>
    public const string MainQuestsPrefix = "Q_";

    /// <summary>
    /// A goal listed here also needs a provider with the same GoalType, or the tile lookup logs an
    /// error and returns nothing. A provider for an unlisted goal is not reached, because its
    /// quests are filtered out first.
    /// </summary>
    private static readonly EEventTrackerType[] ServedGoals =
    [
        EEventTrackerType.BuyKiosk, EEventTrackerType.BuyBusiness, EEventTrackerType.UpgradeKiosk, EEventTrackerType.UpgradeBusiness,
        EEventTrackerType.UpgradeKioskTotal, EEventTrackerType.UpgradeBusinessTotal, EEventTrackerType.GetKiosk, EEventTrackerType.ClaimKiosk,
        EEventTrackerType.ReclaimKiosk, EEventTrackerType.BuyGoods, EEventTrackerType.Win, EEventTrackerType.GetRovuvora,
    ];

    private readonly ITaxiDataProvider _data;
    private readonly IDistrictsCompletedDataController _completed;
    private readonly IQuestDataProvider _quests;
    private readonly ITaxiUnlockDataProvider _unlock;
    private readonly ITaxiStorage _storage;
    private readonly IDistrictsStorage _districts;
    private readonly IUniversalConditionsController _conditions;
    private readonly List<ITaxiQuestGoalMapTilesProvider> _providers;

    public TaxiAvailabilityProvider(ITaxiDataProvider data, IDistrictsCompletedDataController completed, IQuestDataProvider quests,
        ITaxiUnlockDataProvider unlock, ITaxiStorage storage, IDistrictsStorage districts, IUniversalConditionsController conditions,
        List<ITaxiQuestGoalMapTilesProvider> providers)
    {
        _data = data;
        _completed = completed;
        _quests = quests;
        _unlock = unlock;
        _storage = storage;
        _districts = districts;
        _conditions = conditions;
        _providers = providers;
    }

    /// <summary>
    /// The row is checked first, so the unlock condition is not evaluated for a district without a
    /// taxi.
    /// </summary>
    public bool IsFeatureAvailable() => _data.TryGetTaxiData(out _) && _conditions.IsConditionSatisfied(_unlock.GetTaxiUnlockConditionId());

    public bool IsTaxiOpened()
    {
        if (!IsFeatureAvailable() || !_data.TryGetTaxiData(out var data)) return false;
        // The threshold is inclusive: 3 of 4 quests gives 75, which opens a taxi set to 75. With
        // no main quests the share is 0, so only a threshold of 0 or less opens it.
        return GetMainQuestsCompletionPercentage() * 100f >= data.UnlockQuestsPercent;
    }

    /// <summary>
    /// Returns true once and stores that it did. The flag is set only after the taxi proves open,
    /// so asking too early does not use up the tip; it is not kept per district.
    /// </summary>
    public bool TakeOpenedTip()
    {
        if (_storage.IsTaxiTipShowed() || !IsTaxiOpened()) return false;
        _storage.SetTaxiTipShowed();
        return true;
    }

    public int GetTaxiRides() => _storage.GetCurrentRidesAvailable(_districts.DistrictIndex);

    public float GetMainQuestsCompletionPercentage()
    {
        var (completed, total) = CountMainQuests();
        // Without this check 0 / 0 would give NaN; the cast below keeps the division from dropping
        // the fraction.
        if (total == 0)
        {
            Log.Info(string.Format("[{0}]: Can't count main quests for map {1}", "TaxiAvailabilityProvider", _districts.DistrictIndex));
            return 0f;
        }
        return (float)completed / total;
    }

    /// <summary>
    /// No taxi row gives 0. The result is not clamped: 20 main quests at 50 percent need 10, so 12
    /// completed returns -2.
    /// </summary>
    public int GetMainQuestsCountLeftForOpenTaxi()
    {
        if (!_data.TryGetTaxiData(out var data)) return 0;
        var (completed, total) = CountMainQuests();
        return (int)(data.UnlockQuestsPercent / 100f * total) - completed;
    }

    /// <summary>
    /// A closed taxi answers before any tile is searched. Once open, a null or empty id is logged
    /// by the tile lookup and yields false.
    /// </summary>
    public bool IsTaxiAvailableForQuest(string questId) =>
        IsTaxiOpened() && GetTaxiAvailableMapTiles(questId).Any() && GetTaxiAvailableQuests().Contains(questId);

    public IEnumerable<MapTile> GetTaxiAvailableMapTiles(string questId)
    {
        if (string.IsNullOrEmpty(questId))
        {
            Log.Error("[TaxiAvailabilityProvider]: Quest ID is null or empty");
            return [];
        }
        // Inactive quests and unserved goals end here quietly; the failures below are logged
        // because the quest should have had a destination.
        if (!GetTaxiAvailableQuests().Contains(questId)) return [];
        QuestInfoData? info;
        try
        {
            info = _quests.GetQuestInfo(questId);
        }
        catch (Exception ex)
        {
            Log.Error("[TaxiAvailabilityProvider]: Error getting quest info for " + questId + ": " + ex.Message);
            return [];
        }
        if (info?.Goal is null)
        {
            Log.Error("[TaxiAvailabilityProvider]: Quest " + questId + " has no goal information");
            return [];
        }
        // The first match wins, so a second provider registered for the same goal type would be
        // ignored.
        var provider = _providers.FirstOrDefault(p => p.GoalType == info.Goal.type);
        if (provider is null)
        {
            Log.Error(string.Format("[{0}]: No provider found for goal type {1}", "TaxiAvailabilityProvider", info.Goal.type));
            return [];
        }
        // The filter is deferred: life and player position are tested while the caller enumerates,
        // so a result kept for later reflects the board at that time.
        return (provider.GetAvailableMapTiles() ?? []).Where(static t => t.IsAlive() && !t.IsPlayerOnTileNow);
    }

    public List<string> GetTaxiAvailableQuests()
    {
        var result = new List<string>();
        if (QuestManager.inst is not { } manager) return result;
        foreach (var quest in manager.Quests)
        {
            if (quest.state != EQuestState.Active) continue;
            QuestInfoData? info;
            try
            {
                info = _quests.GetQuestInfo(quest.Id);
            }
            catch (Exception ex)
            {
                Log.Error("[TaxiAvailabilityProvider]: Error getting quest info for " + quest.Id + ": " + ex.Message);
                // Skips just this quest, so one unreadable entry does not hide the rest.
                continue;
            }
            if (info?.Goal is null) continue;
            if (IsQuestGoalValid(info.Goal.type)) result.Add(quest.Id);
        }
        return result;
    }

    /// <summary>
    /// Does not check whether the taxi is open; callers must. The result is a snapshot list.
    /// </summary>
    public List<MapTile> GetTaxiAvailableCapturedPoints()
    {
        if (DefenceManager.inst is not { } defence)
        {
            Log.Error("[TaxiAvailabilityProvider]: DefenceManager is not found");
            return new List<MapTile>();
        }
        var heroTile = global::Game.inst?.hero?.currentTile;
        // Leaves out the kiosk the hero stands on, compared by reference; without a hero the tile
        // is null and nothing is left out.
        return defence.GetCapturedKiosks().Where(k => !ReferenceEquals(k, heroTile)).Cast<MapTile>().ToList();
    }

    public static bool IsQuestGoalValid(EEventTrackerType goalType) => Array.IndexOf(ServedGoals, goalType) >= 0;

    /// <summary>
    /// The two counts come from different sources: completed ids from the district's saved list,
    /// the total from quest infos whose MapId parses to the district number. A MapId of "3" counts
    /// for district 3, while a null or non-numeric one is skipped.
    /// </summary>
    private (int Completed, int Total) CountMainQuests()
    {
        var district = _districts.DistrictIndex;
        var completed = _completed.GetCompletedQuests(district).Count(static id => id is not null && id.StartsWith(MainQuestsPrefix, StringComparison.Ordinal));
        var total = 0;
        foreach (var info in _quests.QuestInfos)
        {
            if (info?.Id is null || !info.Id.StartsWith(MainQuestsPrefix, StringComparison.Ordinal)) continue;
            if (int.TryParse(info.MapId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var map) && map == district) total++;
        }
        return (completed, total);
    }
}

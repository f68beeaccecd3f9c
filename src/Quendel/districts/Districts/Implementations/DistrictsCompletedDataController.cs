/*
 * Listens for quest and achievement events and stores their ids under the district index given to
 * Subscribe. Known filters each id before it reaches the storage. Queries return either one
 * district's list or, through Concat, the lists of all stored districts joined into one.
 */
namespace Districts.Implementations;

/// <summary>Records the id of every claimed quest and completed achievement under the current district.</summary>
public sealed class DistrictsCompletedDataController(IDistrictsCompletedStorage districtsStorage) : DistrictsDataController<IDistrictsCompletedStorage>(districtsStorage), IDistrictsCompletedDataController
{
    private const string Tag = "[" + nameof(DistrictsCompletedDataController) + "]";

    private static readonly ServiceForward<DistrictsCompletedDataController> _instance = new();

    public static IDistrictsCompletedDataController? Instance => _instance.ValueOrNull;

    public static bool HasInstance => _instance.HasValue;

    protected override void Subscribe(int districtIndex)
    {
        MEvent.Subscribe<PlayEvent_QuestComplete>(this, e =>
        {
            // The check comes first, so an event with a null id is logged and leaves the
            // district's list untouched.
            if (Known(e.questID, "quest")) _districtsStorage.AddCompletedQuest(districtIndex, e.questID!);
        });
        MEvent.Subscribe<PlayEvent_AchievementComplete>(this, e =>
        {
            if (Known(e.achievementID, "achievement")) _districtsStorage.AddCompletedAchievement(districtIndex, e.achievementID!);
        });
    }

    public List<string> GetCompletedQuestsSum() => Concat(_districtsStorage.GetCompletedQuests);

    /// <summary>
    /// A district without data gives a new empty list, so callers need no null check.
    /// </summary>
    public IReadOnlyList<string> GetCompletedQuests(int districtIndex) =>
        ContainsData(districtIndex) ? _districtsStorage.GetCompletedQuests(districtIndex) : new List<string>();

    public List<string> GetCompletedAchievementsSum() => Concat(_districtsStorage.GetCompletedAchievements);

    public IReadOnlyList<string> GetCompletedAchievements(int districtIndex) =>
        ContainsData(districtIndex) ? _districtsStorage.GetCompletedAchievements(districtIndex) : new List<string>();

    private List<string> Concat(Func<int, IReadOnlyList<string>> perDistrict)
    {
        var result = new List<string>();
        // Copies into a fresh list in the order of the stored indexes and keeps duplicates: an id
        // held by two districts appears twice.
        foreach (var district in _districtsStorage.DataIndexes) result.AddRange(perDistrict(district));
        return result;
    }

    // A null id would be saved as a hole in the list that every reader then trips over.
    private static bool Known(string? id, string what)
    {
        // Only null is refused; an empty id passes and is recorded.
        if (id is not null) return true;
        Log.Error($"{Tag} A completed {what} without an id was not recorded");
        return false;
    }
}

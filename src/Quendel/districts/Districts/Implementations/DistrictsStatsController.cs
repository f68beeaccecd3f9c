/*
 * Stores each dice throw and jail escape of the subscribed district as one list entry and answers
 * counts by walking those lists. No totals are kept, so each query counts anew, and the sums
 * repeat the district query over every recorded district.
 */
namespace Districts.Implementations;

/// <summary>Records every throw and jail escape into the current district; the board writes the laps itself.</summary>
public sealed class DistrictsStatsController(IDistrictsStatsStorage districtsStorage) : DistrictsDataController<IDistrictsStatsStorage>(districtsStorage), IDistrictsStatsController
{
    private static readonly ServiceForward<DistrictsStatsController> _instance = new();

    public static IDistrictsStatsController? Instance => _instance.ValueOrNull;

    protected override void Subscribe(int districtIndex)
    {
        MEvent.Subscribe<PlayEvent_RollDice>(this, e => _districtsStorage.AddRolls(districtIndex, (e.dieA, e.dieB)));
        MEvent.Subscribe<PlayEvent_EscapeJail>(this, e => _districtsStorage.AddJailEscape(districtIndex, e.attempts));
    }

    public int GetRollCountSum(bool rollDouble, int? exactNumber = null) => Sum(d => GetRollCount(d, rollDouble, exactNumber));

    /// <summary>
    /// exactNumber is compared with the first die, and null skips that test; rollDouble keeps only
    /// equal pairs. With throws (3, 3), (3, 5) and (4, 4), doubles alone give 2 and doubles of 3
    /// give 1.
    /// </summary>
    public int GetRollCount(int districtIndex, bool rollDouble, int? exactNumber = null)
    {
        if (!ContainsData(districtIndex)) return 0;
        var count = 0;
        foreach (var (first, second) in _districtsStorage.GetRolls(districtIndex))
        {
            if (exactNumber is { } number && first != number) continue;
            if (rollDouble && first != second) continue;
            count++;
        }
        return count;
    }

    public int GetJailEscapeCountSum(int? attempts = null) => Sum(d => GetJailEscapeCount(d, attempts));

    public int GetJailEscapeCount(int districtIndex, int? attempts = null)
    {
        if (!ContainsData(districtIndex)) return 0;
        var escapes = _districtsStorage.GetJailEscapes(districtIndex);
        // Without a wanted number of attempts every escape counts; with escapes 1, 3, 3 and
        // attempts 3 the loop below gives 2.
        if (attempts is not { } exact) return escapes.Count;
        var count = 0;
        foreach (var escape in escapes)
            if (escape == exact) count++;
        return count;
    }
}

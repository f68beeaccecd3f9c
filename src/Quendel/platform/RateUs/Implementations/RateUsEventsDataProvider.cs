/*
 * Turns the RateUs config rows into tracker goals. DataInitialize fetches the rows and Fill
 * rebuilds the one list that EventGoals exposes, so a holder of EventGoals sees it change in
 * place.
 */
namespace RateUs.Implementations;

/// <summary>The review's trigger goals, one per RateUs row whose goal names a tracker kind.</summary>
public sealed class RateUsEventsDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) : BoundService<RateUsEventsDataProvider>, IRateUsEventsDataProvider
{
    private readonly List<EventTrackerInfo> _goals = new();

    public IReadOnlyList<EventTrackerInfo> EventGoals => _goals;

    public void DataInitialize() => Fill(remoteConfigs?.GetData<List<RateUsEventData>>(ERemoteConfigs.RateUs));

    public void Fill(IEnumerable<RateUsEventData?>? rows)
    {
        // Cleared before the null check, so missing config leaves no goals from an earlier fill.
        _goals.Clear();
        if (rows is null) return;
        foreach (var row in rows)
        {
            if (row is null) continue;
            // TryParse also accepts plain numbers, so IsDefined is needed to reject a number with
            // no enum member.
            if (!Enum.TryParse<EEventTrackerType>(row.Goal, ignoreCase: true, out var type) || !Enum.IsDefined(type))
            {
                Log.Error("Can't parse rate us event goal: " + row.Goal);
                continue;
            }
            _goals.Add(new EventTrackerInfo { type = type, item = (row.Item ?? "").Replace(" ", "", StringComparison.Ordinal), value = row.Value });
        }
    }
}

/*
 * Fills a list and a dictionary with the same row objects, so the whole table and single reward
 * ids can be read without another fetch. DataInitialize fetches the rows and passes them to
 * SetRows, which replaces the earlier content; before that, both lookups come back empty.
 */
namespace Lottery.Implementations;

/// <summary>Keeps the LotteryCards rows keyed by ID, in table order; a repeated ID keeps its first row.</summary>
public sealed class LotteryDataProvider : ILotteryDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly List<LotteryTicketData> _rows = new();
    private readonly Dictionary<int, LotteryTicketData> _byId = new();

    public LotteryDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) => _remoteConfigs = remoteConfigs;

    public void DataInitialize() => SetRows(_remoteConfigs?.GetData<List<LotteryTicketData>>(ERemoteConfigs.LotteryCards));

    public void SetRows(IEnumerable<LotteryTicketData?>? rows)
    {
        _rows.Clear();
        _byId.Clear();
        foreach (var row in rows ?? [])
        {
            if (row is null) continue;
            // Null becomes empty before the row is stored, so GetRewardId can return the field as
            // it is.
            row.RewardIds ??= "";
            if (!_byId.TryAdd(row.ID, row))
            {
                Log.Error($"[LotteryDataProvider] The LotteryCards table repeats ID {row.ID}; the later row is left out");
                continue;
            }
            _rows.Add(row);
        }
        if (_rows.Count == 0) Log.Error("[LotteryDataProvider] The LotteryCards table has no rows; the lottery has no outcomes");
    }

    /// <summary>
    /// The list is a copy, but its rows are the stored objects.
    /// </summary>
    public List<LotteryTicketData> GetAllTickets() => new(_rows);

    public string GetRewardId(int ticketId) => _byId.TryGetValue(ticketId, out var row) ? row.RewardIds : "";
}

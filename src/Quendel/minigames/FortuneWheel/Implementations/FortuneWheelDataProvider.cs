/*
 * Turns the WheelOfFortune rows into one prize per row, in row order. DataInitialize passes the
 * remote table to SetRows, which keeps the rows and their reward ids side by side; the first read
 * of SegmentPrizes then looks up each reward. Rows have to be set before that read, because the
 * built list is kept.
 */
namespace FortuneWheel.Implementations;

/// <summary>The WheelOfFortune rows; the prize list is built on first read and kept.</summary>
public sealed class FortuneWheelDataProvider : IFortuneWheelDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly Lazy<ILootboxDataProvider> _inventoryDataProvider;
    private List<NewFortuneWheelData> _data = new();
    private List<string> _rewards = new();
    private List<RewardContainer?>? _segmentPrizes;

    public FortuneWheelDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs, Lazy<ILootboxDataProvider> inventoryDataProvider)
    {
        _remoteConfigs = remoteConfigs;
        _inventoryDataProvider = inventoryDataProvider;
    }

    /// <summary>
    /// Without a config service or a table it falls back to an empty list.
    /// </summary>
    public void DataInitialize() => SetRows(_remoteConfigs?.GetData<List<NewFortuneWheelData>>(ERemoteConfigs.WheelOfFortune) ?? new());

    public void SetRows(List<NewFortuneWheelData> rows)
    {
        // Null rows go first, so Segment counts positions among the rows that remain.
        _data = rows.Where(static r => r is not null).ToList();
        _rewards = _data.Select(static r => r.RewardsID).ToList();
        if (_data.Count == 0) Log.Error("[FortuneWheelDataProvider] The WheelOfFortune table has no rows; the wheel has no prizes");
    }

    public List<RewardContainer?> SegmentPrizes => _segmentPrizes ??= Build();

    private List<RewardContainer?> Build()
    {
        var prizes = new List<RewardContainer?>(_data.Count);
        foreach (var row in _data)
        {
            // A segment pointing outside the table pays nothing rather than crashing the wheel.
            if (row.Segment < 0 || row.Segment >= _rewards.Count)
            {
                Log.Error($"[FortuneWheelDataProvider] Segment {row.Segment} lies outside the {_rewards.Count} rows; that segment pays nothing");
                prizes.Add(null);
                continue;
            }
            // Segment picks the reward row: with Segment values 2, 0, 1 and rewards A, B, C the
            // prizes are C, A, B.
            prizes.Add(_inventoryDataProvider.Value.WithId(_rewards[row.Segment]));
        }
        return prizes;
    }
}

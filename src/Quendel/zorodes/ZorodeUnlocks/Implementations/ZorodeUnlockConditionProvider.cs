/*
 * Keeps the unlock table in memory as split rows: DataInitialize replaces the whole list, and both
 * lookups answer from it, so before that call they see an empty one.
 */
namespace ZorodeUnlocks.Implementations;

/// <summary>Reads and splits the ZorodeUnlockConditions table; a missing table has no rows.</summary>
public sealed class ZorodeUnlockConditionProvider(IRemoteConfigs remoteConfigs) : IZorodeUnlockConditionProvider
{
    private List<ZorodeUnlockConditionData> _rows = new();

    public void DataInitialize()
    {
        var raw = remoteConfigs.GetData<List<ZorodeUnlockConditionDataRaw?>>(ERemoteConfigs.ZorodeUnlockConditions);
        // Null entries are dropped first, because From reads the fields of each row it gets.
        _rows = raw?.Where(static r => r is not null).Select(static r => ZorodeUnlockConditionData.From(r!)).ToList() ?? new();
    }

    public ZorodeUnlockConditionData? GetConditionData(string id) => _rows.FirstOrDefault(r => string.Equals(r.Id, id, StringComparison.Ordinal));

    public IReadOnlyList<ZorodeUnlockConditionData> GetAllConditions() => _rows;
}

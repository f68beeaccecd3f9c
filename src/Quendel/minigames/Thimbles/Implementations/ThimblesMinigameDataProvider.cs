namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// Reads ThimblesBids and ThimblesFree once after the fetch. Bid rows are matched on their exact, case-sensitive
/// texts; the first matching row wins and no match reads as 0.
/// </summary>
public sealed class ThimblesMinigameDataProvider : IThimblesMinigameDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private List<ThimblesMinigameBidsData> _bidsData = new();
    private List<ThimblesMinigameData> _data = new();
    private int _freeGameMinSwaps;
    private int _freeGameMaxSwaps;

    public ThimblesMinigameDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs) => _remoteConfigs = remoteConfigs;

    public void DataInitialize() =>
        SetRows(_remoteConfigs?.GetData<List<ThimblesMinigameBidsData>>(ERemoteConfigs.ThimblesBids),
            _remoteConfigs?.GetData<List<ThimblesMinigameData>>(ERemoteConfigs.ThimblesFree));

    public void SetRows(List<ThimblesMinigameBidsData>? bids, List<ThimblesMinigameData>? free)
    {
        _bidsData = bids?.Where(static r => r is not null).ToList() ?? new();
        _data = free?.Where(static r => r is not null).ToList() ?? new();
        _freeGameMinSwaps = 0;
        _freeGameMaxSwaps = 0;
        if (_data.Count == 0)
        {
            Log.Error("Failed to initialize data: _data is null or empty.");
            return;
        }
        _freeGameMinSwaps = _data[0].FreeGameMinSwaps;
        _freeGameMaxSwaps = _data[0].FreeGameMaxSwaps;
    }

    public int GetFreeMinSwaps() => _freeGameMinSwaps;
    public int GetFreeMaxSwaps() => _freeGameMaxSwaps;
    public int GetBidMinSwaps(EBidType type, EBidSize size) => Row(type, size)?.MinSwaps ?? 0;
    public int GetBidMaxSwaps(EBidType type, EBidSize size) => Row(type, size)?.MaxSwaps ?? 0;
    public List<string> GetRewardIds() => _data.Select(static r => r.RewardIds).ToList();
    public List<float> GetFreeMapScales() => _data.Select(static r => r.FreeGameMapScale).ToList();
    public float GetPercentage(EBidType type, EBidSize size) => Row(type, size)?.BidPercentage ?? 0f;
    public float GetMultiplier(EBidType type, EBidSize size) => Row(type, size)?.BidMultiplier ?? 0f;

    public List<EBidType> GetBidTypes() => Distinct<EBidType>(static r => r.BidType);

    /// <summary>Sizes over every row, not per currency: a size only another currency has gives a stake of 0.</summary>
    public List<EBidSize> GetBidSizes() => Distinct<EBidSize>(static r => r.BidSize);

    private ThimblesMinigameBidsData? Row(EBidType type, EBidSize size)
    {
        var typeName = type.ToString();
        var sizeName = size.ToString();
        return _bidsData.FirstOrDefault(r => string.Equals(r.BidType, typeName, StringComparison.Ordinal) && string.Equals(r.BidSize, sizeName, StringComparison.Ordinal));
    }

    // A name that is no value of the enum would throw for the whole game; it is logged and left out instead.
    private List<T> Distinct<T>(Func<ThimblesMinigameBidsData, string> field) where T : struct, Enum
    {
        var result = new List<T>();
        foreach (var row in _bidsData)
        {
            var name = field(row);
            if (!TryParseName<T>(name, out var value))
            {
                Log.Error($"[ThimblesMinigameDataProvider] \"{name}\" is no {typeof(T).Name} value; the row is left out");
                continue;
            }
            if (!result.Contains(value)) result.Add(value);
        }
        return result;
    }

    /// <summary>Exact enum names only: no other case, no digits.</summary>
    public static bool TryParseName<T>(string? name, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(name) || !char.IsLetter(name[0])) return false;
        return Enum.TryParse(name, ignoreCase: false, out value) && Enum.IsDefined(value);
    }
}

namespace Districts.Models;

/// <summary>The saved per-district values, one map per kind.</summary>
public class MapsBalanceModel
{
    public string Version = "1.36.0";
    public Dictionary<int, int> TotalRubsPerMap = new() { [0] = 0 };
    public Dictionary<int, int> LastBalancePerMap = new() { [0] = 0 };
    public Dictionary<int, int> LastAuthorityPerMap = new() { [0] = 0 };

    // The first desktop builds kept the three maps under one member keyed by kind; read once, never written again.
    [JsonProperty(nameof(Values), NullValueHandling = NullValueHandling.Ignore)]
    private Dictionary<EMapValueKind, Dictionary<int, int>?>? Values
    {
        get => null;
        set
        {
            if (value is null) return;
            foreach (var (kind, values) in value)
                if (values is not null && Map(kind) is { } map)
                    foreach (var (district, amount) in values) map[district] = amount;
        }
    }

    /// <summary>The kind's map; null for a kind outside the three (and for a map a damaged file nulled).</summary>
    public Dictionary<int, int>? Map(EMapValueKind kind) => kind switch
    {
        EMapValueKind.TotalRubs => TotalRubsPerMap,
        EMapValueKind.LastBalance => LastBalancePerMap,
        EMapValueKind.LastAuthority => LastAuthorityPerMap,
        _ => null,
    };
}

using Districts.Data;

namespace Districts.Models;

/// <summary>The saved per-district values, one map per kind.</summary>
public class MapsBalanceModel
{
    public string Version = "1.36.0";
    public Dictionary<EMapValueKind, Dictionary<int, int>> Values = new();
}

namespace Districts.Data;

/// <summary>The per-district values of the map balance storage.</summary>
public enum EMapValueKind
{
    TotalRubs = 0,
    LastBalance = 1,
    LastAuthority = 2,
}

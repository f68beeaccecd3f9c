namespace Fight.Data;

/// <summary>How a fight ended.</summary>
public enum EFightResult
{
    None = 0,
    Victory = 1,
    Defeat = 2,
}

namespace Fight.Data;

/// <summary>The kind of a fight; remote tables and saves write it by name.</summary>
public enum EFightType
{
    None = 0,
    Attack = 1,
    Defence = 2,
    Bossfight = 3,
    Claim = 4,
}

namespace Profile.Data;

/// <summary>A gang leader as a profile card shows it; <c>exp</c> is carried but not shown.</summary>
public sealed record ZorodeProfileData
{
    public int enemyId { get; init; }
    public string? name { get; init; }
    public Sprite? profileIcon { get; init; }
    public int level { get; init; }
    public int exp { get; init; }
    public int power { get; init; }
    public int eDPS { get; init; }
}

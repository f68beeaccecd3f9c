namespace ItemVisuals.Data;

/// <summary>The loot of a won fight.</summary>
public sealed record TrophyVisual : ItemVisual
{
    public const string Name = "Trophy";

    public TrophyVisual(TrophyData trophyData) : base(Name, EItemType.None) => TrophyData = trophyData;

    public TrophyData TrophyData { get; }
}

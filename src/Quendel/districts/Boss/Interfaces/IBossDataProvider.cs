namespace Boss.Interfaces;

/// <summary>The Boss table.</summary>
public interface IBossDataProvider : IDataInitializable
{
    /// <summary>The first row of the district, or null when it has no boss.</summary>
    BossData? GetBossData(int mapIndex);
}

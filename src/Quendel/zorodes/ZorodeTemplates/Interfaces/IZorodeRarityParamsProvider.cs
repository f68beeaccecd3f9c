namespace ZorodeTemplates.Interfaces;

/// <summary>The per-level stat rows of friendly and enemy zorodes.</summary>
public interface IZorodeRarityParamsProvider : IDataInitializable
{
    IReadOnlyList<ZorodeRarityParamsData> GetFriendlyData();

    IReadOnlyList<ZorodeRarityParamsData> GetEnemyData();

    /// <summary>The friendly rows followed by the enemy rows.</summary>
    IReadOnlyList<ZorodeRarityParamsData> GetData();
}

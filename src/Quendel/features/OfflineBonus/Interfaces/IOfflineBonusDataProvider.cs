namespace OfflineBonus.Interfaces;

public interface IOfflineBonusDataProvider : IDataInitializable
{
    /// <summary>The first band holding the level, else the last band; null only with an empty table.</summary>
    OfflineBonusLevelConfigData? GetConfigForLevel(int playerLevel);
}

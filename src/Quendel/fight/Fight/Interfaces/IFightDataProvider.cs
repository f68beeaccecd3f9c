namespace Fight.Interfaces;

/// <summary>The Fight table: per-district balance rows by fight kind.</summary>
public interface IFightDataProvider : IDataInitializable
{
    /// <summary>The last row of the district and kind, or null.</summary>
    BattleInfoData? GetBattleInfo(int mapId, EFightType battleType);
}

namespace MapGangPower.Interfaces;

/// <summary>How strong the enemy gangs of a district may be; map n is the n-th table row.</summary>
public interface IMapGangPowerDataProvider
{
    int GetMinPower(int mapId);

    /// <summary>The ordinary cap, varied by a uniform factor within ±<paramref name="randomThreshold"/>.</summary>
    int GetMaxPower(int mapId, float randomThreshold);

    int GetBossMaxPower(int mapId);

    void SetLimitsEnabled(bool isLimitsEnabled);
}

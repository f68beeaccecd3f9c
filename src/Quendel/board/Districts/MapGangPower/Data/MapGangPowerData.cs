namespace MapGangPower.Data;

/// <summary>One MapGangPower row: the power range of a district's enemy gangs and the cap of its boss gang.</summary>
public sealed class MapGangPowerData
{
    public MapGangPowerData() { }

    public MapGangPowerData(int mapId, int minPower, int maxPower, int bossMaxPower)
    {
        MapId = mapId;
        MinPower = minPower;
        MaxPower = maxPower;
        BossMaxPower = bossMaxPower;
    }

    /// <summary>The district the row is meant for; look-ups go by row position, not by this.</summary>
    public int MapId;
    public int MinPower;
    public int MaxPower;
    public int BossMaxPower;
}

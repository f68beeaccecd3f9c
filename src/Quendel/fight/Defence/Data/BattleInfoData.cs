using System.Numerics;

namespace Defence.Data;

/// <summary>The district's Defence fight row: how often attacks come and how many kiosks they may take.</summary>
public class BattleInfoData
{
    /// <summary>Laps between attacks, x to y.</summary>
    public Vector2 LapRange;

    /// <summary>The most kiosks the enemy may hold on the board.</summary>
    public int MaxMobsOnBoard;

    /// <summary>The most kiosks one attack captures.</summary>
    public int MobsPerLap;
}

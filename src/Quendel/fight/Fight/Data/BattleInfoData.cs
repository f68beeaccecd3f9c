/*
 * Holds the balance numbers of one district and fight kind in the form the fight code reads.
 * FromRow copies a table row into it, joining separate minimum and maximum columns into ranges,
 * and the init-only properties keep the result fixed afterwards.
 */
namespace Fight.Data;

/// <summary>One parsed row of the Fight table: a district's balance for one fight kind.</summary>
public sealed class BattleInfoData
{
    public EFightType FightType { get; init; }
    public int MapID { get; init; }
    public float DeltaPowerUp { get; init; }
    public int MaxMobsOnBoard { get; init; }
    public int MobsPerLap { get; init; }
    public Vector2 DamageFactorRange { get; init; }
    public Vector2 HealthFactorRange { get; init; }
    public Vector2 PowerUpRange { get; init; }
    public Vector2 PowerDownRange { get; init; }

    /// <summary>Laps between two attacks on the player's kiosks, x to y.</summary>
    public (int x, int y) LapRange { get; init; }

    public Vector2 LootFactorRange { get; init; }
    public Vector2 RewardFactorRange { get; init; }

    /// <summary>
    /// The fight kind comes from the caller, not from the row. Bounds are copied unchecked and
    /// unsorted, so MinLaps 3 and MaxLaps 5 give (3, 5), and the table has to keep each minimum at
    /// or below its maximum.
    /// </summary>
    public static BattleInfoData FromRow(FightData row, EFightType type) => new()
    {
        FightType = type,
        MapID = row.MapId,
        DeltaPowerUp = row.DeltaPowerUp,
        MaxMobsOnBoard = row.MaxMobsOnBoard,
        MobsPerLap = row.MobsQtyPerLap,
        DamageFactorRange = new Vector2(row.MinDmgFactor, row.MaxDmgFactor),
        HealthFactorRange = new Vector2(row.MinHpFactor, row.MaxHpFactor),
        PowerUpRange = new Vector2(row.MinPowerUp, row.MaxPowerUp),
        PowerDownRange = new Vector2(row.PowerDown, row.MaxPowerDown),
        LapRange = (row.MinLaps, row.MaxLaps),
        LootFactorRange = new Vector2(row.MinLootFactor, row.MaxLootFactor),
        RewardFactorRange = new Vector2(row.MinRewardFactor, row.MaxRewardFactor),
    };
}

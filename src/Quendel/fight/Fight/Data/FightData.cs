/*
 * Carries one row's raw values in plain public fields, with the fight kind still as text; the
 * table's provider checks that text against EFightType and builds a BattleInfoData from each row
 * it accepts.
 */
namespace Fight.Data;

/// <summary>One row of the Fight table, as written remotely.</summary>
public sealed class FightData
{
    public int Id;
    public int MapId;
    public string Type = "";
    public float DeltaPowerUp;
    public float MinPowerUp;
    public float MaxPowerUp;
    public float PowerDown;
    public float MaxPowerDown;
    public int MinLaps;
    public int MaxLaps;
    public int MaxMobsOnBoard;
    public int MobsQtyPerLap;
    public float MinLootFactor;
    public float MaxLootFactor;
    public float MinRewardFactor;
    public float MaxRewardFactor;
    public float MinDmgFactor;
    public float MaxDmgFactor;
    public float MinHpFactor;
    public float MaxHpFactor;
}

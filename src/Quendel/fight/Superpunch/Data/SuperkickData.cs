namespace Superpunch.Data;

/// <summary>One Superkick row: the superpunch of one hero level — price, tries per fight, needle and zones.</summary>
public sealed class SuperkickData
{
    public int HeroLevel;
    public int PerFight;
    /// <summary>Hundreds of degrees per second.</summary>
    public float IndicatorSpeed;
    /// <summary>Percent added to the needle speed per superpunch already landed, compounding.</summary>
    public int SpeedIncrease;
    public float MaxZoneFill;
    public float MaxZoneFactor;
    public int MaxZoneDecrease;
    public float MediumZoneFill;
    public float MediumZoneFactor;
    public int MediumZoneDecrease;
    public float MinZoneFill;
    public float MinZoneFactor;
    public int MinZoneDecrease;
    public float OutZoneFactor;
    public EItemType ResourceType;
    public int ResourceCost;
    public float TimeSlowdownFactor;
    public ESuperpunchTargetSelection TargetSelection;
}

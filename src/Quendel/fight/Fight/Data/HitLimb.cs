namespace Fight.Data;

/// <summary>The limb that lands a blow; it picks the hit reaction and where the effect plays.</summary>
public enum HitLimb
{
    Hand = 0,
    Elbow = 1,
    Knee = 2,
    Foot = 3,
}

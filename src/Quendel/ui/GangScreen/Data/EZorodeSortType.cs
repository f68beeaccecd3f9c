namespace GangScreen.Data;

/// <summary>The gang screen's card orders.</summary>
public enum EZorodeSortType
{
    Rarity = 0,
    Power = 1,
    Newest = 2,
}

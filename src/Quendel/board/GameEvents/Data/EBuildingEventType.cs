namespace GameEvents.Data;

/// <summary>What happened to a building, for the building event texts.</summary>
public enum EBuildingEventType
{
    None = 0,
    Acquired = 1,
    Captured = 2,
    Purchased = 3,
    Reclaimed = 4,
}

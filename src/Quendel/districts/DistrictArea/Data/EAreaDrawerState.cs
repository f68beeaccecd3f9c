namespace DistrictArea.Data;

/// <summary>How a district shows on the world map.</summary>
public enum EAreaDrawerState
{
    None = 0,
    Dev = 1,
    Locked = 2,
    Available = 3,
    Completed = 4,
}

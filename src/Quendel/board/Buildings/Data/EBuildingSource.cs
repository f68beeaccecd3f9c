namespace Buildings.Data;

/// <summary>Why a building popup shows.</summary>
public enum EBuildingSource
{
    Buy = 0,
    Capture = 1,
    Recapture = 2,
    Lost = 3,
}

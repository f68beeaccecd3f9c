/// <summary>The player's current map gesture.</summary>
public enum EControlState
{
    None = 0,
    Panning = 1,
    Zooming = 2,
}

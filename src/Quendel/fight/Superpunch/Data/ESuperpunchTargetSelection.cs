namespace Superpunch.Data;

/// <summary>Which living ally throws the superpunch.</summary>
public enum ESuperpunchTargetSelection
{
    Random = 0,
    MaxPower = 1,
    MaxDPS = 2,
}

/// <summary>Board directions, clockwise.</summary>
public enum ESide
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}

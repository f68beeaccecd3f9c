namespace FightHud.Data;

/// <summary>Which moment of a fight the banner announces.</summary>
public enum EFightMediatorState
{
    Begin = 0,
    Win = 1,
    Lose = 2,
    Leave = 3,
}

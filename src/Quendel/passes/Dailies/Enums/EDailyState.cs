namespace Dailies.Enums;

public enum EDailyState
{
    None = 0,
    Active = 1,
    Completed = 2,
    Claimed = 3,
}

/// <summary>What a <see cref="PlayEvent_Collect"/> counted; the numbers are fixed because trackers store them.</summary>
public enum Collectable
{
    None = 0,
    USD = 1,
    RUB = 2,
    Exp = 3,
    Energy = 4,
    Authority = 5,
    Seeds = 6,
}

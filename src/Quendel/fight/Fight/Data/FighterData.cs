namespace Fight.Data;

/// <summary>One ally's result row of a fight.</summary>
public sealed class FighterData
{
    public ZorodeCard? Card;
    public int gainedXP;
    public int health;
    public bool hasLeveledUp;
}

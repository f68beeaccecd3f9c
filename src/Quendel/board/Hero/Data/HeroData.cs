namespace Hero.Data;

/// <summary>One row of the Hero table: a level's threshold and cap; the first row also holds a new player's balance.</summary>
public class HeroData
{
    public int Level;
    public int Exp;
    public int Seeds;
    public int Turns;
    public int Rubles;
    public int Dollars;
}

namespace Hero.Data;

/// <summary>A level's row as the game reads it, with the energy cap already scaled by the premium multiplier.</summary>
public sealed class HeroLevelInfoData
{
    public static readonly HeroLevelInfoData Empty = new(0, 0, 0, 0, 0, 0);

    public HeroLevelInfoData(int level, int expRequired, int maxEnergy, int seeds, int rubles, int dollars)
    {
        Level = level;
        ExpRequired = expRequired;
        MaxEnergy = maxEnergy;
        Seeds = seeds;
        Rubles = rubles;
        Dollars = dollars;
    }

    public int Level { get; }
    public int ExpRequired { get; }
    public int MaxEnergy { get; }
    public int Seeds { get; }
    public int Rubles { get; }
    public int Dollars { get; }
}

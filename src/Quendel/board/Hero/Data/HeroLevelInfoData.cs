namespace Hero.Data;

/// <summary>A level's row as the game reads it, with the energy cap already scaled by the premium multiplier.</summary>
public sealed class HeroLevelInfoData(int level, int expRequired, int maxEnergy, int seeds, int rubles, int dollars)
{
    public static readonly HeroLevelInfoData Empty = new(0, 0, 0, 0, 0, 0);

    public int Level { get; } = level;
    public int ExpRequired { get; } = expRequired;
    public int MaxEnergy { get; } = maxEnergy;
    public int Seeds { get; } = seeds;
    public int Rubles { get; } = rubles;
    public int Dollars { get; } = dollars;
}

namespace PlayerStats.Data;

/// <summary>What reaching a hero level pays: seeds, then rubles and dollars together.</summary>
public readonly record struct HeroLevelRewards(int Seeds, int Rubles, int Dollars);

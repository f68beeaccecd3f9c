namespace PlayerStats.Models;

/// <summary>One saved stat; dates are held as seconds since 2020-01-01.</summary>
public class PlayerStatPair
{
    public EPlayerStat Key;
    public int Value;

    public PlayerStatPair() { }

    public PlayerStatPair(EPlayerStat key, int value)
    {
        Key = key;
        Value = value;
    }
}

namespace PlayerStats.Interfaces;

/// <summary>The player's integer and date stats; a stat never written reads as 0, a date as the current time.</summary>
public interface IPlayerStatsStorage : IPlayerDataStorage
{
    new event Action OnModelUpdated;

    /// <summary>(stat, old, new); raised on every set, even with an equal value.</summary>
    event Action<EPlayerStat, int, int> OnIntStatChanged;

    /// <summary>(stat, old date, new date); the new date is the one passed in, not truncated.</summary>
    event Action<EPlayerStat, DateTime, DateTime> OnDateTimeStatChanged;

    void SetStat(EPlayerStat stat, int value);

    void SetStat(EPlayerStat stat, DateTime value);

    int GetIntStat(EPlayerStat stat);

    /// <summary>The stored date; the current system UTC time when the stored number is 0 or absent.</summary>
    DateTime GetDateTimeStat(EPlayerStat stat);
}

namespace Fight.Interfaces;

/// <summary>The saved fight progress.</summary>
public interface IFightStorage
{
    event Action<int> OnNextMobPowerChanged;

    event Action<int> OnLostFightsStreakChanged;

    /// <summary>After a whole model is replaced (a cloud restore).</summary>
    event Action OnModelUpdated;

    /// <summary>The power of the last generated attack gang; -1 while none.</summary>
    int NextMobPower { get; }

    void SetNextMobPower(int value);

    /// <summary>The number of fights lost in a row.</summary>
    int LostFightsStreak { get; }

    void SetLostFightsStreak(int value);

    /// <summary>The lap total at which enemies next attack the player's kiosks; 0 while none is scheduled.</summary>
    int NextLapCount { get; set; }

    MobInfo GeneratedBossFightData { get; }

    /// <summary>Stores the district boss gang; null clears it.</summary>
    void SetBossFightData(MobInfo? data);
}

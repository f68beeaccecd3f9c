namespace OfflineBonus.Interfaces;

public interface IOfflineBonusPlayerDataStorage
{
    event Action OnModelUpdated;

    /// <summary>The stored exit time as UTC; the current game time when none is stored or it does not parse.</summary>
    DateTime GetLastExitTime();

    int GetAccumulatedOfflineSeconds();

    void SetLastExitTime(DateTime time);

    void SetAccumulatedOfflineSeconds(int seconds);

    /// <summary>Earnings paid out: nothing accumulated, and the absence measured again from the claim.</summary>
    void SetIsClaimed(DateTime claimTime);
}

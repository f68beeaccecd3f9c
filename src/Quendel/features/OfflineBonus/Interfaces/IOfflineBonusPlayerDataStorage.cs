namespace OfflineBonus.Interfaces;

public interface IOfflineBonusPlayerDataStorage
{
    event Action OnModelUpdated;

    /// <summary>After every write: the HUD's offline-income values follow it.</summary>
    event Action<PlayerData.Interfaces.IPlayerDataStorage> OnDataChanged;

    /// <summary>The stored exit time as UTC; the current game time when none is stored or it does not parse.</summary>
    DateTime GetLastExitTime();

    /// <summary>False until an exit time that parses is stored: a first start has been away for no time.</summary>
    bool HasLastExitTime { get; }

    int GetAccumulatedOfflineSeconds();

    void SetLastExitTime(DateTime time);

    void SetAccumulatedOfflineSeconds(int seconds);

    /// <summary>Earnings paid out: nothing accumulated, and the absence measured again from the claim.</summary>
    void SetIsClaimed(DateTime claimTime);
}

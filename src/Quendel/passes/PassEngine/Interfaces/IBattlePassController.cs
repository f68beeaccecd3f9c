namespace BattlePass.Interfaces;

/// <summary>One pass on the engine: a grid of rewards, its lines and one progress counter, kept in the pass storage.</summary>
public interface IBattlePassController : IDisposable
{
    /// <summary>Binds the controller to a pass id; called once, before anything else.</summary>
    void SetupBattlePass(List<int> linesToLock, string id, int startProgress);

    void SetProgress(int progress);

    string GetId();

    int GetProgress();

    bool TryClaimReward(int level, int line);

    /// <summary>Claims and grants one cell: its reward id, or why nothing was granted.</summary>
    PassClaimResult ClaimReward(int level, int line);

    void UnlockLine(int line);

    bool IsLineUnlocked(int line);

    bool IsAllUnlockedRewadsClaimed();

    /// <summary>The opposite of <see cref="IsAllUnlockedRewadsClaimed"/> as a value, current after every write to the pass.</summary>
    Reactive.IReadOnlyReactiveProperty<bool> HasRewardsToClaim { get; }

    void Reset(List<int> linesToLock);

    ShopData GetPremiumShopData();

    /// <summary>Marks every waiting reward claimed and hands back their ids without granting them.</summary>
    bool TryGetRewardsToClaim(out List<string> rewardsToClaimIds, out List<CurrencyOpArgs> args);

    List<BattlePassLineModel> GetRewardsToShow();

    event Action<RewardContainer> OnRewardCollected;

    /// <summary>Raised when the storage's whole model is replaced (load, cloud restore), not on the pass's own changes.</summary>
    event Action OnModelChanged;
}

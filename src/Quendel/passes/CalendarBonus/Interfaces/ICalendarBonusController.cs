namespace CalendarBonus.Interfaces;

/// <summary>The weekly login calendar: seven days of a free and a premium line; the day is the pass's progress.</summary>
public interface ICalendarBonusController
{
    int Progress { get; }

    int MaxLevel { get; }

    bool IsPremium { get; }

    bool IsInitialized { get; }

    void GrantDailyProgress();

    void ResetIfNeeded();

    Task<bool> TryUnlockPremiumAsync(Action<bool>? onPurchased);

    void Initialize();

    /// <summary><paramref name="position"/> is (day from 1, line).</summary>
    bool TryClaimReward((int, int) position);

    /// <summary>One day's claim: the granted reward id, or why it was refused.</summary>
    Task<PassClaimResult> ClaimRewardAsync((int day, int line) position);

    /// <summary>Claim all: the granted reward ids, or why nothing was granted.</summary>
    Task<PassClaimResult> ClaimAllRewardsAsync();

    event Action OnProgressChanged;

    event Action<string> OnTimerChanged;

    void ClaimAllRewards();

    ShopData GetPremiumShopData();

    void HandleItemPurchased(string id);

    List<BattlePassLineModel> GetCalendarBonusLines();

    bool CanClaimReward();

    /// <summary><see cref="CanClaimReward"/> as a value: the HUD badge follows it.</summary>
    Reactive.IReadOnlyReactiveProperty<bool> CanClaim { get; }
}

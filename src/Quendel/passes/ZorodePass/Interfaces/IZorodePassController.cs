namespace ZorodePass.Interfaces;

/// <summary>The season pass: experience from BPexp, levels, premium tiers, bought levels, the bonus after the last level and seasons.</summary>
public interface IZorodePassController
{
    int Progress { get; }
    int CurrentLevel { get; }
    bool HasRegularPass { get; }
    bool HasPremiumPass { get; }
    bool IsUnlocked { get; }
    /// <summary>Started, in a season and unlocked: the HUD shows the pass.</summary>
    bool IsShown { get; }
    /// <summary>Whether the HUD button's badge shows; the pass keeps it current.</summary>
    Reactive.IReadOnlyReactiveProperty<bool> Badge { get; }
    /// <summary>Reads the badge again, for what the pass follows by no event (the season's end).</summary>
    void RereadBadge();
    void FollowDailies(Dailies.Implementations.DailyManager dailies);
    bool WasButtonTooltipShown { get; }
    void MarkButtonTooltipShown();
    void Initialize();
    void AddBPexp(int amount);
    bool TryClaimReward((int level, int line) position);
    /// <summary>One cell's claim: the granted reward id, or why it was refused.</summary>
    Task<PassClaimResult> ClaimRewardAsync((int level, int line) position);
    void ClaimAllRewards();
    /// <summary>Claim all: the granted reward ids, or why nothing was granted.</summary>
    Task<PassClaimResult> ClaimAllRewardsAsync();
    List<BattlePassLineModel> GetZorodePassLines();
    bool CanClaimReward();
    Task<bool> TryUnlockPremiumAsync(Action<bool>? onPurchased);
    Task<bool> TryUnlockPassPlusAsync(Action<bool>? onPurchased);
    Task<bool> TryUnlockUpgradeAsync(Action<bool>? onPurchased);
    ShopData GetPremiumShopData();
    ShopData GetPassPlusShopData();
    ShopData GetUpgradeShopData();
    int GetPassPlusExpBonus();
    int GetPassPlusExpBoostPercent();
    bool HasActiveSeason();
    TimeSpan GetTimeUntilSeasonEnd();
    /// <summary>Buys the next level for its dollars, the caller's popup having asked; a short balance shows <paramref name="notEnough"/>.</summary>
    bool TryBuyLevel(out int costUSD, Monetization.Implementations.NotEnoughReaction notEnough = Monetization.Implementations.NotEnoughReaction.Silent);
    bool CanBuyLevel(out int costUSD);
    bool TryGetBuyLevelCost(out int costUSD);
    (string? free, string? premium) GetNextLevelRewardIds();
    int GetInfiniteRewardCount();
    int GetInfiniteRewardProgress();
    int GetInfiniteRewardRequired();
    string GetInfiniteRewardId();
    int GetClaimedInfiniteRewardsCount();
    void ClaimInfiniteRewards();
    event Action OnProgressChanged;
    event Action OnLevelUp;
}

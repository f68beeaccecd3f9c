/*
 * Ties one pass id to its record in the shared storage, and asks the reward service to grant what
 * is claimed. SetupBattlePass has to run first: it sets the id that the other calls pass on,
 * creates a missing record and subscribes to the storage. A single claim goes from RefusalOf to
 * the storage, which marks the cell, and then to Grant; TryGetRewardsToClaim marks cells in bulk
 * and leaves granting to its caller. Storage events lead back to RereadRewardsToClaim, which keeps
 * HasRewardsToClaim current until Dispose unsubscribes.
 */
namespace BattlePass.Implementations;

/// <summary>
/// The one pass engine: claims, unlocks, progress and reset of one pass, all kept in the pass storage. Raising
/// progress never grants anything; it only makes cells claimable.
/// </summary>
public sealed class BattlePassController : IBattlePassController
{
    private readonly IBattlePassDataProvider _battlePassDataProvider;
    private readonly Lazy<IBattlePassesStorage> _battlePassesStorage;
    private readonly Lazy<IRewardController?> _rewardController;
    private readonly int _premiumLine = 1;
    private string _battlePassId = "";
    private int _startingProgress;
    private bool _listening;
    private readonly Reactive.ReactiveProperty<bool> _hasRewardsToClaim = new(false);
    /// <summary>
    /// Held in a field because unsubscribing in Dispose needs the same delegate that was
    /// subscribed.
    /// </summary>
    private readonly Action<PlayerData.Interfaces.IPlayerDataStorage> _onStored;

    public BattlePassController(IBattlePassDataProvider battlePassDataProvider, Lazy<IBattlePassesStorage> battlePassesStorage,
        Lazy<IRewardController?> rewardController)
    {
        _battlePassDataProvider = battlePassDataProvider;
        _battlePassesStorage = battlePassesStorage;
        _rewardController = rewardController;
        _onStored = _ => RereadRewardsToClaim();
    }

    /// <summary>Whether a reached cell of an unlocked line waits to be claimed; follows every write to the pass storage.</summary>
    public Reactive.IReadOnlyReactiveProperty<bool> HasRewardsToClaim => _hasRewardsToClaim;

    public event Action<RewardContainer>? OnRewardCollected;

    public event Action? OnModelChanged;

    private IBattlePassesStorage Storage => _battlePassesStorage.Value;

    /// <summary>
    /// An existing record keeps its progress, claims and unlocked lines, and linesToLock is then
    /// ignored; the start progress and the lock list apply only when a record is created. A
    /// repeated call does not subscribe twice, thanks to _listening.
    /// </summary>
    public void SetupBattlePass(List<int> linesToLock, string id, int startProgress)
    {
        _battlePassId = id;
        _startingProgress = startProgress;
        if (!Storage.TryValidateBattlePass(id))
            Storage.SetBattlePass(id, startProgress, _battlePassDataProvider.GetBattlePassLines(), linesToLock);
        if (!_listening)
        {
            Storage.OnModelUpdated += RaiseModelChanged;
            Storage.OnDataChanged += _onStored;
            _listening = true;
        }
        // Needed even after SetBattlePass: on a first set-up that write happens before the
        // subscription, and a record that was already saved causes no write at all.
        RereadRewardsToClaim();
    }

    public void SetProgress(int progress) => Storage.SetProgress(_battlePassId, progress);

    public string GetId() => _battlePassId;

    public int GetProgress() => Storage.GetProgress(_battlePassId);

    public bool TryClaimReward(int level, int line) => ClaimReward(level, line).Claimed;

    /// <summary>
    /// Checks first for a precise refusal, then lets the storage mark and save the cell, then
    /// grants. A cell with an empty id is still marked claimed and returns success with an empty id
    /// list, without a grant or an event.
    /// </summary>
    public PassClaimResult ClaimReward(int level, int line)
    {
        if (RefusalOf(level, line) is var refusal and not PassClaimRefusal.None) return PassClaimResult.Refused(refusal);
        if (!Storage.TryClaimReward(_battlePassId, level, line, out var rewardId)) return PassClaimResult.Refused(PassClaimRefusal.NoCell);
        if (string.IsNullOrEmpty(rewardId)) return PassClaimResult.Of([]);

        // The cell is saved as claimed from here on, so the claim counts even when the grant finds nothing.
        var args = new CurrencyOpArgs
        {
            MechanicName = EMechanicName.CalendarBonus,
            MechanicDetail = line == _premiumLine ? EMechanicDetail.Premium : EMechanicDetail.Simple,
            ObjectName = level.ToString(CultureInfo.InvariantCulture),
        };
        var node = Grant(rewardId, args);
        // Raised only when the grant produced a reward; a failed grant still returns the id,
        // because the cell is already spent.
        if (node?.Reward is { } granted) OnRewardCollected?.Invoke(granted);
        return PassClaimResult.Of([rewardId]);
    }

    /// <summary>Why the cell cannot be claimed now, read from the save; the storage logs a cell it lacks.</summary>
    private PassClaimRefusal RefusalOf(int level, int line)
    {
        var pass = Storage.GetBattlePassSavingModel(_battlePassId);
        // Indexes outside the grid pass as None on purpose: the storage call that follows logs
        // them and fails, and ClaimReward turns that into NoCell.
        if (line < 0 || line >= pass.Lines.Count || level < 0 || level >= pass.Lines[line].Rewards.Count) return PassClaimRefusal.None;
        var cell = pass.Lines[line].Rewards[level];
        if (cell.IsClaimed) return PassClaimRefusal.AlreadyClaimed;
        if (!pass.Lines[line].IsUnlocked) return PassClaimRefusal.LineLocked;
        // Reaching the requirement exactly is enough: with RequiredProgress 30, progress 29 gives
        // NotReached and 30 gives None.
        return pass.Progress < cell.RequiredProgress ? PassClaimRefusal.NotReached : PassClaimRefusal.None;
    }

    public void UnlockLine(int line) => Storage.UnlockLine(_battlePassId, line);

    public bool IsLineUnlocked(int line) => Storage.IsLineUnlocked(_battlePassId, line);

    public bool IsAllUnlockedRewadsClaimed() => Storage.IsAllUnlockedRewadsClaimed(_battlePassId);

    /// <summary>
    /// Puts a fresh layout in the record, so claims are lost and progress returns to the value
    /// given at set-up. Lines missing from linesToLock come back unlocked, whatever was bought
    /// before.
    /// </summary>
    public void Reset(List<int> linesToLock) =>
        Storage.SetBattlePass(_battlePassId, _startingProgress, _battlePassDataProvider.GetBattlePassLines(), linesToLock);

    /// <summary>
    /// Never returns null: with no products it logs and hands back a blank ShopData.
    /// </summary>
    public ShopData GetPremiumShopData()
    {
        var products = _battlePassDataProvider.GetAllShopProducts();
        if (products.Count > 0) return products[0];
        Log.Error($"[BattlePassController] Pass {_battlePassId} has no premium product");
        return new ShopData();
    }

    /// <summary>
    /// The two lists run in parallel: args[i] belongs to rewardsToClaimIds[i]. Cells are marked and
    /// saved one by one, so the caller must grant the returned ids or they are lost. An id such as
    /// "a,b" comes back unsplit.
    /// </summary>
    public bool TryGetRewardsToClaim(out List<string> rewardsToClaimIds, out List<CurrencyOpArgs> args)
    {
        rewardsToClaimIds = new List<string>();
        args = new List<CurrencyOpArgs>();
        var pass = Storage.GetBattlePassSavingModel(_battlePassId);
        for (var line = 0; line < pass.Lines.Count; line++)
        {
            if (!pass.Lines[line].IsUnlocked) continue;
            var cells = pass.Lines[line].Rewards;
            for (var level = 0; level < cells.Count; level++)
            {
                var cell = cells[level];
                if (cell.IsClaimed || pass.Progress < cell.RequiredProgress) continue;
                // A reached cell with an empty id is marked claimed here too, but adds nothing to
                // either list.
                if (!Storage.TryClaimReward(_battlePassId, level, line, out var id) || string.IsNullOrEmpty(id)) continue;
                rewardsToClaimIds.Add(id);
                args.Add(new CurrencyOpArgs
                {
                    MechanicName = EMechanicName.CalendarBonus,
                    MechanicDetail = line == _premiumLine ? EMechanicDetail.Premium : EMechanicDetail.Simple,
                    ObjectName = (level + 1).ToString(CultureInfo.InvariantCulture),
                });
            }
        }
        return rewardsToClaimIds.Count > 0;
    }

    public List<BattlePassLineModel> GetRewardsToShow() => Storage.GetLinesToShow(_battlePassId);

    /// <summary>
    /// Returns before touching Storage when set-up never ran, so disposing an unused controller
    /// does not create the lazy storage.
    /// </summary>
    public void Dispose()
    {
        OnModelChanged = null;
        if (!_listening) return;
        Storage.OnModelUpdated -= RaiseModelChanged;
        Storage.OnDataChanged -= _onStored;
        _listening = false;
    }

    /// <summary>
    /// A cell naming several ids ("a,b") is granted as one box of them. An id the catalogue lacks grants nothing
    /// and is logged; the caller raises nothing for it.
    /// </summary>
    public RewardNode? Grant(string rewardId, CurrencyOpArgs args)
    {
        var rewards = _rewardController.Value;
        if (rewards is null)
        {
            Log.Error($"[BattlePassController] No reward service; {rewardId} of pass {_battlePassId} is not granted");
            return null;
        }
        RewardNode? node;
        if (rewardId.Contains(','))
        {
            // "a, b," gives the two ids a and b, while "," gives none and ends in the error below.
            var ids = SplitIds(rewardId);
            node = ids.Count > 0 ? rewards.Claim(ItemRewardFactory.CreateLootboxSlim(ids), args) : null;
        }
        else
        {
            node = rewards.IsContainsReward(rewardId) ? rewards.Claim(rewardId, args) : null;
        }
        if (node is null) Log.Error($"[BattlePassController] Pass {_battlePassId}: the reward {rewardId} is not in the catalogue; nothing is granted");
        return node;
    }

    /// <summary>The ids of a cell or a collected list, a cell of several ids opened into its pieces.</summary>
    public static List<string> SplitIds(string ids) => ids.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();

    /// <summary>
    /// Runs when the whole model is replaced; the flag is reread first so that handlers of
    /// OnModelChanged see its new value.
    /// </summary>
    private void RaiseModelChanged()
    {
        RereadRewardsToClaim();
        OnModelChanged?.Invoke();
    }

    /// <summary>
    /// Cells with an empty id do not count as waiting, and a pass missing from the save yields
    /// false.
    /// </summary>
    private void RereadRewardsToClaim() => _hasRewardsToClaim.Value = !Storage.IsAllUnlockedRewadsClaimed(_battlePassId);
}

/*
 * Builds the reward cells of one pass line and keeps their states current. Initialize adds one
 * entry per level to the cell list, null where no cell is made, so an index in that list is the
 * zero-based level throughout. Empty places stand in a second list, in level order. A refresh
 * takes two steps: SetUnlocked or SetLocked gives each cell a state from the reached level, then
 * UpdateRewards overrides the claimed ones.
 */
using ERewardState = ZorodePass.Enums.ERewardState;

namespace ZorodePass.Views;

/// <summary>One pass line (0 free, 1 premium): a cell per level, or an empty place where the line has no reward.</summary>
public sealed class ZorodePassLineView : MonoBehaviour
{
    public int _lineNumber;
    public Func<Transform, ZorodePassRewardView>? _rewardViewPrefab;
    public Func<Transform, RectTransform>? _emptyRewardPrefab;
    public RectTransform? _rewardsContainer;

    private readonly List<ZorodePassRewardView?> _rewardViews = new();
    private readonly List<RectTransform> _emptyRewardPlaceholders = new();
    private readonly List<IDisposable> _cellSubscriptions = new();

    public IReadOnlyList<ZorodePassRewardView?> RewardViews => _rewardViews;

    public IReadOnlyList<RectTransform> EmptyRewardPlaceholders => _emptyRewardPlaceholders;

    public int LineNumber => _lineNumber;

    public void Initialize(Action<(int level, int line)> claimHandle, IReadOnlyList<ZorodePassRewardModel> rewards)
    {
        // A repeated call must start from empty lists; appended cells would no longer sit at the
        // index of their level.
        ClearRewards();
        var parent = (Transform?)_rewardsContainer ?? transform;
        for (var i = 0; i < rewards.Count; i++)
        {
            if (rewards[i].IsEmpty)
            {
                if (_emptyRewardPrefab is not null) _emptyRewardPlaceholders.Add(_emptyRewardPrefab(parent));
                // The null holds the level's place: a reward, a gap and a reward give [cell, null,
                // cell], so the last one stays at index 2.
                _rewardViews.Add(null);
                continue;
            }
            if (_rewardViewPrefab is null)
            {
                _rewardViews.Add(null);
                continue;
            }
            var cell = _rewardViewPrefab(parent);
            cell.Initialize(_lineNumber, i, rewards[i]);
            _cellSubscriptions.Add(cell.OnClaimButtonClicked.Subscribe(claimHandle));
            _rewardViews.Add(cell);
        }
    }

    public void ClearRewards()
    {
        foreach (var s in _cellSubscriptions) s.Dispose();
        _cellSubscriptions.Clear();
        // Cells can already be gone when the whole hierarchy is being destroyed, so each is
        // checked before it is destroyed here.
        foreach (var cell in _rewardViews)
            if (cell.IsAlive()) EngineObject.Destroy(cell!.gameObject);
        foreach (var place in _emptyRewardPlaceholders)
            if (place.IsAlive()) EngineObject.Destroy(place.gameObject);
        _rewardViews.Clear();
        _emptyRewardPlaceholders.Clear();
    }

    public void SetUnlocked(int reachedLevel) => SetStates(reachedLevel, ERewardState.ReadyToClaim, ERewardState.NotReached);

    public void SetLocked(int reachedLevel) => SetStates(reachedLevel, ERewardState.Locked, ERewardState.LockedAndNotReached);

    /// <summary>Runs after the state pass, so a claimed cell ends as Claimed in the same refresh.</summary>
    public void UpdateRewards(IEnumerable<BattlePassRewardModel> rewards)
    {
        // Rewards are matched to cells by position, so the caller must pass them in level order,
        // gaps included. Rewards beyond the last cell are ignored.
        var i = 0;
        foreach (var reward in rewards)
        {
            if (i >= _rewardViews.Count) break;
            // An unclaimed reward keeps the state from the state pass; nothing here takes a cell
            // back out of Claimed.
            if (reward._isClaimed && _rewardViews[i] is { } cell) cell.SetRewardState(ERewardState.Claimed);
            i++;
        }
    }

    /// <summary>The cell's rect at a level, or the empty place standing there.</summary>
    public RectTransform? GetElementAtLevel(int level)
    {
        if (level < 0 || level >= _rewardViews.Count) return null;
        if (_rewardViews[level] is { } cell) return cell.transform as RectTransform;
        // The number of gaps before the level is its index among the empty places. In [cell, null,
        // cell, null], level 3 has one gap before it and so takes place 1.
        var empties = 0;
        for (var i = 0; i < level; i++)
            if (_rewardViews[i] is null) empties++;
        return empties < _emptyRewardPlaceholders.Count ? _emptyRewardPlaceholders[empties] : null;
    }

    public RectTransform? GetTitleRect() => GetComponentInChildren<Text>()?.rectTransform;

    private void SetStates(int reachedLevel, ERewardState reached, ERewardState notReached)
    {
        // The reached level works as a count: with 3, indexes 0 to 2 get the reached state and
        // index 3 onward the other.
        for (var i = 0; i < _rewardViews.Count; i++)
            _rewardViews[i]?.SetRewardState(i < reachedLevel ? reached : notReached);
    }

    protected override void OnDestroy() => ClearRewards();
}

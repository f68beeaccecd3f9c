/*
 * Keeps the cells of one reward line in day order and gives each its state. Initialize numbers the
 * cells and hooks up the claim handler; after that a refresh calls SetUnlocked or SetLocked and
 * then UpdateRewards, which marks claimed cells last. Cells, models and rewards are matched by
 * position only.
 */
using ERewardState = CalendarBonus.Enums.ERewardState;

namespace CalendarBonus.Views;

/// <summary>One line of day cells: 0 the free line, 1 the premium line.</summary>
public class CalendarBonusLineView : MonoBehaviour
{
    public int _lineNumber;
    public List<CalendarBonusRewardView> _rewardViews = new();

    public int LineNumber => _lineNumber;

    public IReadOnlyList<CalendarBonusRewardView> Cells => _rewardViews;

    public void Initialize(Action<int, int> claimHandler, List<CalendarBonusRewardModel>? models)
    {
        for (var i = 0; i < _rewardViews.Count; i++)
        {
            var cell = _rewardViews[i];
            cell.Initialize(_lineNumber, i + 1, models is not null && i < models.Count ? models[i] : null);
            // The handler is added, not replaced, so initialize a line once; a second call would
            // report each tap twice.
            cell.OnClaimButtonClicked += claimHandler;
        }
    }

    public void SetUnlocked(int reachedLevel)
    {
        foreach (var cell in _rewardViews)
        {
            // Saves the old state before it is overwritten, because the cell compares the two to
            // tell whether it has just become claimable.
            cell.Remember();
            cell.SetRewardState(cell.LevelNumber > reachedLevel ? ERewardState.NotReached : ERewardState.ReadyToClaim);
        }
    }

    public void SetLocked(int reachedLevel)
    {
        foreach (var cell in _rewardViews)
        {
            cell.Remember();
            cell.SetRewardState(cell.LevelNumber > reachedLevel ? ERewardState.LockedAndNotReached : ERewardState.Locked);
        }
    }

    /// <summary>Runs after the state pass, so a claimed cell always ends as Claimed; an empty cell shows as claimed too.</summary>
    public void UpdateRewards(IEnumerable<BattlePassRewardModel> rewards)
    {
        var i = 0;
        foreach (var reward in rewards)
        {
            if (i >= _rewardViews.Count) break;
            if (reward._isClaimed) _rewardViews[i].SetClaim();
            i++;
        }
    }
}

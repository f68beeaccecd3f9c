namespace Thimbles_MiniGame.Views;

/// <summary>
/// The table of the game with a bid. The outcome is fixed before the shuffle; the shuffle only moves the thimbles,
/// speeds up along the curve and ends with a quick swap that brings the tracked ball under the winning thimble.
/// </summary>
public class ThimbleGameView3D : ThimbleTableView, IThimblesGameView
{
    public const float MinSwapDuration = 0.1f;
    public const string IntroState = "play_intro";
    public const string PlaceBetState = "Start First Game";
    public const string SideRewardFallParameter = "SideRewardFall";

    public static readonly int PlaceABet = Animator.StringToHash("place_a_bet");
    public static readonly int BallInCap = Animator.StringToHash("ball_in_cap");
    public static readonly int ReadyToSelect = Animator.StringToHash("ready_to_select");

    public SpriteRenderer? _bet;
    public SpriteRenderer? _reward;
    public AnimationCurve _speedCurve = AnimationCurve.Constant(0f, 1f, 0f);
    public List<RewardSideFallingInfo> _rewardSideFallingInfos = new();
    public int _winningThimble;
    public int _ballUnderThimble = 1;

    public Task ShowIntro()
    {
        if (_animator is null) return Task.CompletedTask;
        if (_camera is not null) _camera.orthographicSize = _introCameraSize;
        _animator.gameObject.SetActive(true);
        _animator.Play(IntroState);
        return Task.CompletedTask;
    }

    public void SetReward(EBidType type)
    {
        var info = _thimbleGameSO?.GetRewardIconInfoByType(type);
        if (info is null) Log.Error($"[ThimbleGameView3D] No pictures for {type}; the table shows none");
        ThimbleTableMoves.SetPicture(_bet, info?.BetIcon, 0.9f);
        ThimbleTableMoves.SetPicture(_reward, info?.RewardIcon, 1.1f);
    }

    public async Task PlaceBet()
    {
        if (_animator is null) return;
        _animator.SetTrigger(PlaceABet);
        await ThimbleTableMoves.WaitForAnimation(_animator, PlaceBetState);
    }

    public void SetupWinningThimble(int number)
    {
        _animator?.SetInteger(BallInCap, number + 1);
        _winningThimble = number;
    }

    /// <summary>Durations of the random swaps: the curve at i / S speeds swap i up, never below 0.1 s.</summary>
    public static List<float> SwapDurations(AnimationCurve curve, float swapDuration, int spins)
    {
        var s = spins - 1;
        var result = new List<float>(Math.Max(0, s));
        for (var i = 0; i < s; i++) result.Add(SwapDuration(curve.Evaluate(i / (float)s), swapDuration));
        return result;
    }

    /// <summary>A factor of 0 takes the full swap time; the swap never gets quicker than 0.1 s.</summary>
    public static float SwapDuration(float speedFactor, float swapDuration) => MathF.Max((1f - speedFactor) * swapDuration, MinSwapDuration);

    public async Task SpinThimbles(int spins)
    {
        if (_animator is not null) _animator.enabled = false;
        var durations = SwapDurations(_speedCurve, _swapDuration, spins);
        var zoom = _camera is null ? Task.CompletedTask : ThimbleTableMoves.AnimateCameraSize(_camera, _targetCameraSize, durations.Sum(), _speedCurve);
        var s = spins - 1;
        for (var i = 0; i < durations.Count; i++) await SwapThimbles(_speedCurve.Evaluate(i / (float)s));
        if (_ballUnderThimble != _winningThimble) await ForceSwapToWinning();
        await zoom;
        if (_animator is not null)
        {
            _animator.enabled = true;
            _animator.SetTrigger(ReadyToSelect);
        }
    }

    private Task SwapThimbles(float speedMultiplier)
    {
        // Two different thimbles: every index gets a random key, the two lowest keys swap.
        var order = Enumerable.Range(0, _thimbleViews.Count).Select(static i => (i, key: MRandom.value)).OrderBy(static p => p.key).ToList();
        return Swap(order[0].i, order[1].i, SwapDuration(speedMultiplier, _swapDuration));
    }

    private Task ForceSwapToWinning() => Swap(_ballUnderThimble, _winningThimble, MinSwapDuration);

    public async Task Swap(int firstIndex, int secondIndex, float duration)
    {
        await ThimbleTableMoves.Swap(_thimbleViews, firstIndex, secondIndex, duration);
        _ballUnderThimble = NextBallThimble(_ballUnderThimble, firstIndex, secondIndex);
    }

    /// <summary>The tracked ball after a swap of two thimbles.</summary>
    public static int NextBallThimble(int ball, int first, int second) => ball == first ? second : ball == second ? first : ball;

    public async Task OpenThimble(int number, EBidType bidType)
    {
        if (_animator is null) return;
        var info = _rewardSideFallingInfos.FirstOrDefault(i => i is not null && i.BidType == bidType);
        if (info is null) Log.Error($"[ThimbleGameView3D] No win animation set for {bidType}; the plain one plays");
        var side = info?.IsSideFalling ?? false;
        TappedThimble = number;
        _animator.SetBool(SideRewardFallParameter, side);
        _animator.SetTrigger(string.Format(ThimbleTableClips.SelectCapTrigger, number + 1));
        var state = number == _winningThimble
            ? string.Format(side ? ThimbleTableClips.WinSideState : ThimbleTableClips.WinState, number + 1)
            : string.Format(ThimbleTableClips.LoseState, _winningThimble + 1);
        await ThimbleTableMoves.WaitForAnimation(_animator, state);
    }

    public void Show() => ShowTable();
}

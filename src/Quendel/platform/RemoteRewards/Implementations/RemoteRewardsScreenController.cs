/*
 * Connects the issued gifts to their popup. Initialize starts a background wait for the board, and
 * OpenOnBoard shows the view if there are gifts to offer. The view's events lead back to
 * GetReward, which claims from the server first and grants through the reward controller second,
 * or to Close. Dispose ends the wait and detaches the events.
 */
namespace RemoteRewards.Implementations;

/// <summary>Offers the issued gifts once, the first time the board shows outside a tutorial.</summary>
public sealed class RemoteRewardsScreenController : IRemoteRewardsScreenController, IInitializable, IDisposable
{
    public const string GiftObjectName = "Claim Backend Gift";

    private readonly IRemoteRewardsController _gifts;
    private readonly RemoteRewardsScreenView _view;
    private readonly Lazy<IRewardController> _rewards;
    private readonly ITutorialController? _tutorial;
    private readonly CancellationTokenSource _cts = new();

    public RemoteRewardsScreenController(IRemoteRewardsController gifts, RemoteRewardsScreenView view, Lazy<IRewardController> rewards,
        [InjectOptional] ITutorialController? tutorial = null)
    {
        _gifts = gifts;
        _view = view;
        _rewards = rewards;
        _tutorial = tutorial;
        _view.OnButtonGetRewardClicked += GetReward;
        _view.OnButtonCloseClicked += Close;
    }

    public void Initialize()
    {
        _view.Hide();
        OpenOnBoard().Forget();
    }

    private async Task OpenOnBoard()
    {
        try
        {
            var hud = await GameUI.WhenBuilt(_cts.Token);
            // A missing tutorial controller counts as no active tutorial, since null != true
            // holds.
            await GameTask.WaitUntil(() => hud.state == EGameUIState.Rovuvora && _tutorial?.TutorialIsActive != true, _cts.Token);
        }
        catch (OperationCanceledException)
        {
            // Dispose cancelled the wait, so nothing is opened.
            return;
        }
        // Read after the wait, so gifts issued in the meantime are offered too.
        if (_gifts.IssuedRewards is { Count: > 0 }) Open();
    }

    public void Open() => _view.Show();

    public void GetReward() => GetRewardAsync().Forget();

    // Granted only once the server has taken the claim: a failed claim brings the same gifts back next start.
    public async Task GetRewardAsync()
    {
        // Taken before the claim, because ClaimRewards sets IssuedRewards to null whether it
        // succeeds or not.
        var ids = _gifts.IssuedRewards is { } issued ? new List<string>(issued) : new List<string>();
        // One entry for each id, in the same order, so both lists given to Claim have equal
        // length.
        var args = ids.Select(_ => new CurrencyOpArgs
        {
            MechanicName = Analytics.Data.EMechanicName.Lootbox,
            MechanicDetail = Analytics.Data.EMechanicDetail.Lootbox,
            ObjectName = GiftObjectName,
        }).ToList();
        _view.Hide();
        // With no ids the server is not asked at all.
        if (ids.Count == 0 || !await _gifts.ClaimRewards()) return;
        try
        {
            _rewards.Value.Claim(ids, args);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[RemoteRewardsScreenController] Could not grant the gifts");
        }
    }

    public void Close() => _view.Hide();

    public void Dispose()
    {
        // Stops a wait in OpenOnBoard that is still running.
        _cts.Cancel();
        _view.OnButtonGetRewardClicked -= GetReward;
        _view.OnButtonCloseClicked -= Close;
    }
}

namespace RemoteRewards.Implementations;

/// <summary>
/// Splits the issued entries into reward ids and keeps the ones the reward table knows. The entries go back to the
/// server exactly as issued; gifts this build cannot grant are confirmed at once, so they do not come back.
/// </summary>
public sealed class RemoteRewardsController(Lazy<IBackendController> backend, Lazy<IRewardController> rewards) : IRemoteRewardsController
{
    private readonly Lazy<IBackendController> _backend = backend;
    private readonly Lazy<IRewardController> _rewards = rewards;
    private List<string>? _originalRewards;

    public List<string>? IssuedRewards { get; private set; }

    public void SetIssuedRewards(List<string> issuedRewards)
    {
        _originalRewards = new List<string>(issuedRewards ?? new List<string>());
        var ids = new List<string>();
        foreach (var entry in _originalRewards)
            ids.AddRange((entry ?? "").Trim().Replace(" ", "").Split(','));
        ids.RemoveAll(id => !_rewards.Value.IsContainsReward(id));
        IssuedRewards = ids;
        if (ids.Count == 0) ClaimRewards().Forget();
    }

    public async Task<bool> ClaimRewards()
    {
        Log.Info("Backend Check - Claiming rewards automatically...");
        try
        {
            var result = await _backend.Value.ClaimAsync(_originalRewards);
            if (result.Ok) Log.Info(string.Format("Backend Check - Successfully claimed {0} rewards", result.ClaimedCount));
            else Log.Info("Backend Check - Failed to claim rewards: " + result.Error);
            return result.Ok;
        }
        finally
        {
            IssuedRewards = null;
        }
    }
}

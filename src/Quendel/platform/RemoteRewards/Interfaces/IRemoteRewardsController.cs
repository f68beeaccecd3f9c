namespace RemoteRewards.Interfaces;

/// <summary>Gifts the back office issued to the player, kept for the gift screen until they are claimed.</summary>
public interface IRemoteRewardsController
{
    /// <summary>The issued ids this build can grant; null before the check and after a claim.</summary>
    List<string>? IssuedRewards { get; }
    void SetIssuedRewards(List<string> issuedRewards);
    /// <summary>Confirms the issued entries to the server; true when it took them.</summary>
    Task<bool> ClaimRewards();
}

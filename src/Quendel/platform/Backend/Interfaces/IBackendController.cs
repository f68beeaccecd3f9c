namespace Backend.Interfaces;

/// <summary>The back office's callable functions; every outcome, failures included, comes back as a result, never an exception.</summary>
public interface IBackendController
{
    Task<CheckResult> CheckAsync();
    Task<SaveUpdatedResult> SaveUpdatedAsync();
    Task<ClaimResult> ClaimAsync(List<string>? rewardIds);
    Task<SyncResult> SyncAsync();
}

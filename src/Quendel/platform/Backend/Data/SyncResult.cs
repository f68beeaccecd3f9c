namespace Backend.Data;

/// <summary>The whole exchange in one call; each part is null when that call was not made.</summary>
public sealed class SyncResult
{
    public bool Success;
    public CheckResult? CheckResult;
    public SaveUpdatedResult? SaveUpdatedResult;
    public ClaimResult? ClaimResult;
}

/*
 * Carries the "claim" reply; ClaimedCount stays 0 when the client refuses.
 */
namespace Backend.Data;

public sealed class ClaimResult
{
    public bool Ok;
    public string? Error;
    public int ClaimedCount;
}

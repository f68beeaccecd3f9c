/*
 * Carries the "check" reply, or the error code that replaced it.
 */
namespace Backend.Data;

public sealed class CheckResult
{
    public bool Ok;
    public string? Error;
    public bool HasPendingUpdate;
    public List<string>? IssuedRewards;
}

/*
 * Carries the "saveUpdated" reply, or the error code that replaced it.
 */
namespace Backend.Data;

public sealed class SaveUpdatedResult
{
    public bool Ok;
    public string? Error;
}

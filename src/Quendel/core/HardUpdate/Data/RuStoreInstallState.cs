/*
 * Carries one install report; the update controller acts only on FAILED.
 */
namespace HardUpdate.Data;

public sealed record RuStoreInstallState(int installStatus, int installErrorCode)
{
    public const int FAILED = 3;
}

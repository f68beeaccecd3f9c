/*
 * Tells at which step a review flow failed, if any.
 */
namespace Zorodes.Platform.Stores;

public enum ReviewErrorCode
{
    NoError,
    PlayStoreNotFound,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

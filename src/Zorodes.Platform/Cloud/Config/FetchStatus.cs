/*
 * Tells how the latest fetch ended, or that none was made.
 */
namespace Zorodes.Platform.Cloud.Config;

public enum FetchStatus
{
    NoFetchYet,
    Success,
    Failure,
}

/*
 * Lists the reasons a load or show can fail; Unspecified is the default value.
 */
namespace Zorodes.Platform.Ads;

public enum AdErrorCode
{
    Unspecified,
    NoFill,
    NoNetwork,
    NotInitialized,
    InvalidAdUnitId,
    AdNotReady,
    AlreadyShowing,
    DisplayFailed,
}

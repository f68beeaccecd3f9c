namespace Zorodes.Platform.Cloud.Auth;

public enum GamesSignInStatus
{
    Success = 0,
    InternalError = 1,
    Canceled = 2,
}

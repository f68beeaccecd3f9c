namespace Zorodes.Platform.Cloud.Auth;

public enum GamesSignInStatus
{
    Success = 0,
    InternalError = 1,
    Canceled = 2,
    /// <summary>No network: nothing to sign in to right now.</summary>
    NetworkError = 3,
}

namespace Zorodes.Platform.Cloud.Functions;

/// <summary>The callable-functions error codes the game may meet.</summary>
public enum CallableErrorCode
{
    Internal,
    NotFound,
    InvalidArgument,
    Unauthenticated,
    PermissionDenied,
    Unavailable,
    FailedPrecondition,
}

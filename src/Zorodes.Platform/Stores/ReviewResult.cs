/*
 * Carries a review launch's outcome; Ok means the code is NoError.
 */
namespace Zorodes.Platform.Stores;

public sealed record ReviewResult(ReviewErrorCode Error)
{
    public bool Ok => Error == ReviewErrorCode.NoError;
}

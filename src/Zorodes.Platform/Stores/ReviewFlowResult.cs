namespace Zorodes.Platform.Stores;

/// <summary>The answer to a review-flow request: the ticket, or the store's error code.</summary>
public sealed record ReviewFlowResult(ReviewErrorCode Error, ReviewInfo? Info)
{
    public bool Ok => Error == ReviewErrorCode.NoError && Info is not null;
}

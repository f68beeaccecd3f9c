namespace Zorodes.Platform.Stores;

/// <summary>The store's in-app review: ask for a flow, then launch it; the stand-in shows it as an in-game message.</summary>
public interface IReviewService
{
    string StoreName { get; }

    /// <summary>Raised when a launched flow would show the store's dialog; the UI shows the prompt.</summary>
    event Action<ReviewPrompt>? ReviewShown;

    Task<ReviewFlowResult> RequestReviewFlowAsync();

    Task<ReviewResult> LaunchReviewFlowAsync(ReviewInfo info);
}

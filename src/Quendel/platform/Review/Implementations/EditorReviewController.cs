namespace Review.Implementations;

/// <summary>For runs without a store: only counts the request.</summary>
public sealed class EditorReviewController : IReviewController
{
    public event Action? OnReviewRequested;

    public Task RequestReview()
    {
        OnReviewRequested?.Invoke();
        return Task.CompletedTask;
    }
}

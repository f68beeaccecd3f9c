using Review.Interfaces;

namespace Quendel.Tests.RateUs;

/// <summary>A store review that only counts the requests it gets.</summary>
internal sealed class RecordingReview : IReviewController
{
    public int Requests { get; private set; }
    public event Action? OnReviewRequested;

    public Task RequestReview()
    {
        Requests++;
        OnReviewRequested?.Invoke();
        return Task.CompletedTask;
    }
}

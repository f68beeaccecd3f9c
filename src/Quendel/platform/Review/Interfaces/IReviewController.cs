namespace Review.Interfaces;

/// <summary>The store's own review dialog; a request never reports a result, every store error is only logged.</summary>
public interface IReviewController
{
    Task RequestReview();

    /// <summary>Raised at the start of every request, before the store is asked, so failed attempts count too.</summary>
    event Action OnReviewRequested;
}

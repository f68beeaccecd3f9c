namespace Zorodes.Platform.Stores;

/// <summary>A ticket for one review flow; it is spent by its launch, successful or not.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo(DateTime obtainedUtc) => ObtainedUtc = obtainedUtc;

    public DateTime ObtainedUtc { get; }

    internal bool Spent { get; set; }
}

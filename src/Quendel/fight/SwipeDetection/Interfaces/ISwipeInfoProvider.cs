namespace SwipeDetection.Interfaces;

/// <summary>One pointer stroke on the screen becomes one direction.</summary>
public interface ISwipeInfoProvider : IDisposable
{
    IObservable<ESwipeDirection> OnSwiped { get; }
}

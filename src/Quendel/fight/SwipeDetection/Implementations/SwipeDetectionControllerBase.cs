using System.Reactive.Disposables;

namespace SwipeDetection.Implementations;

/// <summary>Turns a stroke's start and end into a direction; strokes shorter than the threshold are taps, not swipes.</summary>
public abstract class SwipeDetectionControllerBase : ISwipeInfoProvider
{
    public const float SwipeThreshold = 20f;

    protected readonly CompositeDisposable _disposables = new();
    protected Vector2 _startPosition;
    private readonly Subject<ESwipeDirection> _swiped = new();

    public IObservable<ESwipeDirection> OnSwiped => _swiped;

    /// <summary>The direction of a stroke, or null below the threshold; equal sides count as vertical. Screen y grows upward.</summary>
    public static ESwipeDirection? DirectionOf(Vector2 start, Vector2 end)
    {
        var d = end - start;
        if (d.Length() < SwipeThreshold) return null;
        if (MathF.Abs(d.X) > MathF.Abs(d.Y)) return d.X > 0f ? ESwipeDirection.Right : ESwipeDirection.Left;
        return d.Y > 0f ? ESwipeDirection.Up : ESwipeDirection.Down;
    }

    public void ProcessSwipe(Vector2 end)
    {
        if (DirectionOf(_startPosition, end) is { } direction) _swiped.OnNext(direction);
    }

    public void Dispose()
    {
        _disposables.Dispose();
        _swiped.OnCompleted();
        _swiped.Dispose();
    }
}

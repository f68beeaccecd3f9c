/*
 * Polls the mouse on every engine update from construction until Dispose, storing the press point
 * in the base class and passing the release point to ProcessSwipe.
 */
using Zorodes.Engine.Reactive;

namespace SwipeDetection.Implementations;

/// <summary>Mouse strokes: button 0 down starts one, button 0 up ends it.</summary>
public sealed class SwipeDetectionControllerDesktop : SwipeDetectionControllerBase
{
    public SwipeDetectionControllerDesktop() => _disposables.Add(FrameStreams.EveryUpdate().Subscribe(_ => OnFrame()));

    private void OnFrame()
    {
        var p = Input.mousePosition;
        if (Input.GetMouseButtonDown(0)) _startPosition = new Vector2(p.X, p.Y);
        if (Input.GetMouseButtonUp(0)) ProcessSwipe(new Vector2(p.X, p.Y));
    }
}

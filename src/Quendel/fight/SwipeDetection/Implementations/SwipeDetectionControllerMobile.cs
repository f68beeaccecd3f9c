/*
 * Polls the first touch on every engine update, storing where it began in the base class and
 * handing its last position to ProcessSwipe, which decides whether it was a swipe.
 */
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Reactive;

namespace SwipeDetection.Implementations;

/// <summary>Touch strokes of the first finger; a cancelled touch still ends its stroke.</summary>
public sealed class SwipeDetectionControllerMobile : SwipeDetectionControllerBase
{
    public SwipeDetectionControllerMobile() => _disposables.Add(FrameStreams.EveryUpdate().Subscribe(_ => OnFrame()));

    private void OnFrame()
    {
        // GetTouch(0) needs at least one touch.
        if (Input.touchCount < 1) return;
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began: _startPosition = touch.position; break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled: ProcessSwipe(touch.position); break;
        }
    }
}

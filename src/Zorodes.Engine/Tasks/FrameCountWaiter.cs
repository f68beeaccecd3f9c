namespace Zorodes.Engine.Tasks;

/// <summary>Completes at the first poll whose frame number reaches a target counted from when it joined.</summary>
internal sealed class FrameCountWaiter(int framesAhead, CancellationToken token) : FrameWaiter(token)
{
    private int _targetFrame;

    protected override bool OnBegin()
    {
        _targetFrame = framesAhead <= 0 ? int.MinValue : Time.frameCount + framesAhead;
        return false;
    }

    protected override bool Step() => Time.frameCount >= _targetFrame && Complete(0);
}

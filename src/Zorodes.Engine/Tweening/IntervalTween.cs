namespace Zorodes.Engine.Tweening;

/// <summary>A tween that changes nothing: a timer whose callbacks do the work (delayed calls).</summary>
internal sealed class IntervalTween(float duration) : Tween(duration, Ease.Linear)
{
    internal override void Render(int loop, double position, bool callbacks)
    {
    }

    internal override void RenderStart()
    {
    }
}

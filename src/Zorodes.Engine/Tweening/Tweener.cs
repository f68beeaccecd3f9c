namespace Zorodes.Engine.Tweening;

/// <summary>A tween that drives one value from wherever it is when the tween starts to an end value.</summary>
public abstract class Tweener : Tween
{
    private bool _relative;

    internal Tweener(float duration, Ease ease)
        : base(duration, ease)
    {
    }

    /// <summary>When set, the end value is an offset from the start value.</summary>
    public bool IsRelative => _relative;

    internal void SetRelativeCore(bool relative)
    {
        if (IsStarted)
        {
            Log.Warning("[Tween] SetRelative after the tween started has no effect");
            return;
        }
        _relative = relative;
    }
}

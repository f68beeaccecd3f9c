namespace Zorodes.Engine.Tweening;

/// <summary>What a looping tween does when one cycle ends.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play again.</summary>
    Restart,

    /// <summary>Play backwards, then forwards, and so on.</summary>
    Yoyo,

    /// <summary>Each cycle continues from where the last ended, moving by the same change again (sequences restart).</summary>
    Incremental,
}

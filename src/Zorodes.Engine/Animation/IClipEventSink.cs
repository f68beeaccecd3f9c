namespace Zorodes.Engine.Animation;

/// <summary>Whoever plays a clip: gets its events and says when a receiver restarted it.</summary>
internal interface IClipEventSink
{
    /// <summary>Changes when the owner restarts (rebind, new clip); a walk over events stops when it does.</summary>
    int Epoch { get; }

    void OnClipEvent(AnimationEvent evt, ClipPlayback source);
}

namespace Zorodes.Engine;

/// <summary>Points in a frame where systems can hook in, in the order they run.</summary>
public enum PlayerLoopTiming
{
    /// <summary>After time advanced, before fixed updates.</summary>
    Initialization,
    FixedUpdate,
    /// <summary>Before behaviour Update.</summary>
    PreUpdate,
    Update,
    /// <summary>After behaviour Update: task continuations and routines resume here.</summary>
    PostUpdate,
    LateUpdate,
    /// <summary>After LateUpdate, before drawing.</summary>
    PostLateUpdate,
    /// <summary>After drawing: end-of-frame waits, then destroys and scene loads.</summary>
    EndOfFrame,
}

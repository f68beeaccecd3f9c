namespace Zorodes.Engine;

/// <summary>What a suspended routine is waiting for, which decides the loop point that resumes it.</summary>
internal enum RoutineWait
{
    None,
    NextFrame,
    Seconds,
    Custom,
    FixedUpdate,
    EndOfFrame,
    Coroutine,
    /// <summary>The routine it waited for was stopped; resume at the next PostUpdate.</summary>
    Ready,
}

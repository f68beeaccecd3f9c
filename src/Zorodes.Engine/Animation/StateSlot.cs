namespace Zorodes.Engine.Animation;

/// <summary>A state an animator layer is playing: the current one, or the one it is fading into.</summary>
internal sealed class StateSlot
{
    public readonly ClipPlayback Playback = new();

    public int State
    {
        get => Playback.State;
        set => Playback.State = value;
    }

    /// <summary>Chosen but not entered yet: enter callbacks and time-0 events are due on the next update.</summary>
    public bool EnterPending;

    /// <summary>Entered during the current update, which therefore is not one of its OnStateUpdate frames.</summary>
    public bool EnteredThisStep;
}

namespace Zorodes.Engine.Animation;

/// <summary>What one layer of one animator is doing: its state, an ongoing cross-fade, and a Play or CrossFade waiting for the next update.</summary>
internal sealed class AnimatorLayerState
{
    public AnimatorLayerState(int index, LayerPlan plan)
    {
        Index = index;
        Plan = plan;
        Weight = index == 0 ? 1f : plan.Source.defaultWeight;
        Current.Playback.Layer = index;
        Next.Playback.Layer = index;
    }

    public int Index { get; }
    public LayerPlan Plan { get; }
    public float Weight;

    public StateSlot Current = new();
    public StateSlot Next = new();
    public bool InTransition;
    public double TransitionElapsed;
    public double TransitionDuration;

    public PlayRequestKind Pending;
    public int PendingState;

    /// <summary>Start time of the requested state: normalized, or seconds when PendingTimeFixed; -infinity keeps the time of a state already playing.</summary>
    public double PendingTime;

    public bool PendingTimeFixed;

    /// <summary>Cross-fade length: a fraction of the current state, or seconds when PendingDurationFixed.</summary>
    public double PendingDuration;

    public bool PendingDurationFixed;
}

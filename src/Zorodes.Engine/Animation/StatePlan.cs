namespace Zorodes.Engine.Animation;

internal sealed class StatePlan(AnimatorState source, int speedParam, TransitionPlan[] transitions)
{
    public AnimatorState Source { get; } = source;

    /// <summary>Float parameter index that multiplies the speed, or -1.</summary>
    public int SpeedParam { get; } = speedParam;

    public TransitionPlan[] Transitions { get; } = transitions;
}

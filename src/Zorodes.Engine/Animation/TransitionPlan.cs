namespace Zorodes.Engine.Animation;

internal sealed class TransitionPlan(AnimatorStateTransition source, int destination, ConditionPlan[] conditions)
{
    public AnimatorStateTransition Source { get; } = source;

    /// <summary>Index of the destination in its layer's states.</summary>
    public int Destination { get; } = destination;

    public ConditionPlan[] Conditions { get; } = conditions;
}

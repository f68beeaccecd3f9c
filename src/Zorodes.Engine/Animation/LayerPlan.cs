namespace Zorodes.Engine.Animation;

internal sealed class LayerPlan(AnimatorControllerLayer source, StatePlan[] states, Dictionary<int, int> stateByHash,
    int defaultState, TransitionPlan[] anyState)
{
    public AnimatorControllerLayer Source { get; } = source;
    public StatePlan[] States { get; } = states;

    /// <summary>State index by short name hash and by full path hash.</summary>
    public Dictionary<int, int> StateByHash { get; } = stateByHash;

    public int DefaultState { get; } = defaultState;
    public TransitionPlan[] AnyState { get; } = anyState;
}

/*
 * Flattens an animator controller into arrays that refer to states, parameters and transition
 * targets by index. Build handles parameters first, because the hash table made from them resolves
 * speed parameters and conditions in every layer. BuildLayer then indexes a layer's states before
 * it plans transitions, which need the index of their destination. References that can't be
 * resolved are logged and neutralized instead of throwing. The tables are a snapshot: states or
 * parameters added to the controller later appear only in a new Build.
 */
namespace Zorodes.Engine.Animation;

/// <summary>A controller turned into index tables once, so a running animator never looks names up.</summary>
internal sealed class ControllerPlan
{
    private ControllerPlan(AnimatorControllerParameter[] parameters, Dictionary<int, int> paramByHash, LayerPlan[] layers)
    {
        Params = parameters;
        ParamByHash = paramByHash;
        Layers = layers;
    }

    public AnimatorControllerParameter[] Params { get; }
    public Dictionary<int, int> ParamByHash { get; }
    public LayerPlan[] Layers { get; }

    public static ControllerPlan Build(AnimatorController controller)
    {
        var ps = controller.parameters.ToArray();
        var byHash = new Dictionary<int, int>();
        for (var i = 0; i < ps.Length; i++)
        {
            // On a clash the first parameter keeps the hash. The later one still has its slot in
            // Params, so indexes there match the controller's order, but a lookup by hash finds
            // the earlier one.
            if (byHash.TryAdd(ps[i].nameHash, i)) continue;
            Log.Warning($"[AnimatorController] Parameter '{ps[i].name}' of '{controller.name}' has the same id as '{ps[byHash[ps[i].nameHash]].name}'; it can't be set by id");
        }
        var layers = new LayerPlan[controller.layers.Count];
        for (var i = 0; i < layers.Length; i++) layers[i] = BuildLayer(controller, controller.layers[i], ps, byHash);
        return new ControllerPlan(ps, byHash, layers);
    }

    private static LayerPlan BuildLayer(AnimatorController controller, AnimatorControllerLayer layer,
        AnimatorControllerParameter[] ps, Dictionary<int, int> paramByHash)
    {
        var states = layer.states;
        // Compares by instance, so a state with the same name in another layer is not mistaken for
        // one of this layer's.
        var index = new Dictionary<AnimatorState, int>(ReferenceEqualityComparer.Instance);
        var byHash = new Dictionary<int, int>();
        for (var i = 0; i < states.Count; i++)
        {
            index[states[i]] = i;
            // Short-name and full-path hashes share one table, and TryAdd lets the earlier entry
            // win, so the order of states decides which one a shared short name finds.
            byHash.TryAdd(states[i].nameHash, i);
            byHash.TryAdd(states[i].fullPathHash, i);
        }

        var plans = new StatePlan[states.Count];
        for (var i = 0; i < states.Count; i++)
        {
            var s = states[i];
            // Stays -1 when the state names no speed parameter, or names one that is unknown or
            // not a float.
            var speedParam = -1;
            if (s.speedParameter is { } sp)
            {
                if (paramByHash.TryGetValue(AnimatorHash.Of(sp), out var pi) && ps[pi].type == AnimatorControllerParameterType.Float) speedParam = pi;
                else Log.Warning($"[AnimatorController] State '{s.name}' of '{controller.name}' has speed parameter '{sp}', which is not a float parameter; speed is not multiplied");
            }
            plans[i] = new StatePlan(s, speedParam, Transitions(controller, s.transitions, index, ps, paramByHash));
        }
        // A default state that is missing or belongs to another layer falls back to the first
        // state. A layer without states also gets 0, although there is no plan at that index.
        var defaultState = layer.defaultState is { } d && index.TryGetValue(d, out var di) ? di : 0;
        return new LayerPlan(layer, plans, byHash, defaultState, Transitions(controller, layer.anyStateTransitions, index, ps, paramByHash));
    }

    private static TransitionPlan[] Transitions(AnimatorController controller, IReadOnlyList<AnimatorStateTransition> source,
        Dictionary<AnimatorState, int> index, AnimatorControllerParameter[] ps, Dictionary<int, int> paramByHash)
    {
        // Skipped transitions leave no gap, so the order of source is kept but a position in the
        // result can differ from the position there.
        var list = new List<TransitionPlan>(source.Count);
        foreach (var t in source)
        {
            if (!index.TryGetValue(t.destinationState, out var dest))
            {
                Log.Warning($"[AnimatorController] Transition '{t}' of '{controller.name}' leads to a state of another layer; ignored");
                continue;
            }
            // This only warns: the plan is still added, with an empty condition array.
            if (!t.hasExitTime && t.conditions.Count == 0)
                Log.Warning($"[AnimatorController] Transition '{t}' of '{controller.name}' has neither conditions nor an exit time; it never fires");
            var conditions = new ConditionPlan[t.conditions.Count];
            for (var i = 0; i < conditions.Length; i++) conditions[i] = Condition(controller, t, t.conditions[i], ps, paramByHash);
            list.Add(new TransitionPlan(t, dest, conditions));
        }
        return list.ToArray();
    }

    private static ConditionPlan Condition(AnimatorController controller, AnimatorStateTransition t, AnimatorCondition c,
        AnimatorControllerParameter[] ps, Dictionary<int, int> paramByHash)
    {
        // The name is compared as well as the hash. If two names share a hash, only the first is
        // in the table, and a condition on the second would otherwise test the wrong parameter.
        if (!paramByHash.TryGetValue(AnimatorHash.Of(c.parameter), out var pi) || ps[pi].name != c.parameter)
        {
            Log.Warning($"[AnimatorController] Transition '{t}' of '{controller.name}' tests unknown parameter '{c.parameter}'; it never fires");
            // The bad condition is kept with index -1 rather than dropped. With two conditions,
            // dropping the bad one would let the transition fire on the other alone.
            return new ConditionPlan(-1, default, c.mode, c.threshold);
        }
        var type = ps[pi].type;
        // Checks the mode against the parameter's type: Greater on a Bool or Equals on a Float
        // does not fit, while an Int accepts all four numeric comparisons.
        var fits = c.mode switch
        {
            AnimatorConditionMode.If or AnimatorConditionMode.IfNot => type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger,
            AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorControllerParameterType.Float or AnimatorControllerParameterType.Int,
            AnimatorConditionMode.Equals or AnimatorConditionMode.NotEqual => type is AnimatorControllerParameterType.Int,
            _ => false,
        };
        if (!fits)
        {
            Log.Warning($"[AnimatorController] Transition '{t}' of '{controller.name}' tests {type} '{c.parameter}' with {c.mode}; it never fires");
            return new ConditionPlan(-1, type, c.mode, c.threshold);
        }
        return new ConditionPlan(pi, type, c.mode, c.threshold);
    }
}

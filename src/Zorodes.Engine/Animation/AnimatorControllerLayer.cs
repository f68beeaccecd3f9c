namespace Zorodes.Engine.Animation;

/// <summary>One state machine of a controller; layers play side by side, later ones writing over earlier ones.</summary>
public sealed class AnimatorControllerLayer
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorStateTransition> _anyState = new();
    private AnimatorState? _defaultState;
    private float _defaultWeight = 1f;

    internal AnimatorControllerLayer(AnimatorController controller, string name)
    {
        this.controller = controller;
        this.name = name;
    }

    public AnimatorController controller { get; }
    public string name { get; }
    public IReadOnlyList<AnimatorState> states => _states;
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => _anyState;

    /// <summary>Starts at 1 (the base layer is always 1), so a code-built layer plays as soon as it is added.</summary>
    public float defaultWeight
    {
        get => _defaultWeight;
        set
        {
            _defaultWeight = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            controller.Touch();
        }
    }

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState
    {
        get => _defaultState ?? (_states.Count > 0 ? _states[0] : null);
        set
        {
            if (value is not null && !_states.Contains(value))
            {
                Log.Warning($"[AnimatorController] State '{value.name}' is not in layer '{name}'; default state unchanged");
                return;
            }
            _defaultState = value;
            controller.Touch();
        }
    }

    public AnimatorState AddState(string stateName, AnimationClip? clip = null)
    {
        stateName ??= "";
        var existing = FindState(stateName);
        if (existing is not null)
        {
            Log.Warning($"[AnimatorController] Layer '{name}' of '{controller.name}' already has a state '{stateName}'; keeping the first");
            return existing;
        }
        var state = new AnimatorState(this, stateName, clip);
        _states.Add(state);
        controller.Touch();
        return state;
    }

    public AnimatorState? FindState(string stateName) => _states.Find(s => s.name == stateName);

    /// <summary>A transition tried from whatever state is playing, before that state's own transitions.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(this, null, destination);
        _anyState.Add(t);
        controller.Touch();
        return t;
    }
}

namespace Zorodes.Engine.Animation;

/// <summary>A named state of a layer: the clip it plays, how fast, and where it can go next.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = new();
    private readonly List<Func<StateMachineBehaviour>> _behaviours = new();
    private string _tag = "";
    private string? _speedParameter;
    private float _speed = 1f;

    internal AnimatorState(AnimatorControllerLayer layer, string name, AnimationClip? clip)
    {
        this.layer = layer;
        this.name = name;
        motion = clip;
        nameHash = AnimatorHash.Of(name);
        fullPathHash = AnimatorHash.Of(layer.name + "." + name);
        tagHash = AnimatorHash.Of(_tag);
    }

    public AnimatorControllerLayer layer { get; }
    public string name { get; }

    /// <summary>Hash of the name alone (what Animator.StringToHash(name) gives).</summary>
    public int nameHash { get; }

    /// <summary>Hash of "Layer.State".</summary>
    public int fullPathHash { get; }

    /// <summary>The clip; null makes an empty one-second state.</summary>
    public AnimationClip? motion { get; set; }

    public float speed
    {
        get => _speed;
        set
        {
            if (float.IsFinite(value)) _speed = value;
            else Log.Warning($"[AnimatorController] Speed {value} of state '{name}' ignored");
        }
    }

    /// <summary>A float parameter that multiplies <see cref="speed"/>, or null.</summary>
    public string? speedParameter
    {
        get => _speedParameter;
        set
        {
            _speedParameter = string.IsNullOrEmpty(value) ? null : value;
            layer.controller.Touch();
        }
    }

    public bool speedParameterActive => _speedParameter is not null;

    public string tag
    {
        get => _tag;
        set
        {
            _tag = value ?? "";
            tagHash = AnimatorHash.Of(_tag);
        }
    }

    public int tagHash { get; private set; }

    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    internal IReadOnlyList<Func<StateMachineBehaviour>> BehaviourFactories => _behaviours;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(layer, this, destination);
        _transitions.Add(t);
        layer.controller.Touch();
        return t;
    }

    /// <summary>A transition taken when this state's clip reaches <paramref name="exitTime"/> (normalized).</summary>
    public AnimatorStateTransition AddExitTransition(AnimatorState destination, float exitTime = 1f, float duration = 0f) =>
        AddTransition(destination).WithExitTime(exitTime).WithDuration(duration);

    public AnimatorState WithSpeed(float value)
    {
        speed = value;
        return this;
    }

    public AnimatorState WithSpeedParameter(string parameter)
    {
        speedParameter = parameter;
        return this;
    }

    public AnimatorState WithTag(string value)
    {
        tag = value;
        return this;
    }

    public AnimatorState AddStateMachineBehaviour<T>() where T : StateMachineBehaviour, new() =>
        AddStateMachineBehaviour(static () => new T());

    /// <summary>The factory runs once per animator, so each animator has its own behaviour instance.</summary>
    public AnimatorState AddStateMachineBehaviour(Func<StateMachineBehaviour> factory)
    {
        if (factory is null) return this;
        _behaviours.Add(factory);
        layer.controller.Touch();
        return this;
    }

    public override string ToString() => $"{layer.name}.{name}";
}

namespace Zorodes.Engine.Animation;

/// <summary>
/// What every clip-playing component has: a speed, the clock it follows, named float bindings for clip tracks and the
/// clips bound to its own hierarchy.
/// </summary>
public abstract class ClipBehaviour : Behaviour, IAnimationTickable
{
    private float _speed = 1f;

    [NonSerialized] private readonly BoundClipCache _bound = new();
    [NonSerialized] private readonly AnimationBindings _bindings = new();

    /// <summary>Multiplies the clips' clock; a value that is not finite is ignored.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            if (float.IsFinite(value)) _speed = value;
            else Log.Warning($"[{GetType().Name}] Speed {value} on '{name}' ignored");
        }
    }

    public AnimatorUpdateMode updateMode { get; set; }

    /// <summary>Gives clip float tracks named <paramref name="bindingName"/> somewhere to write (a panel's alpha, a bar's fill).</summary>
    public void BindFloat(string bindingName, Action<float> setter, Func<float>? getter = null)
    {
        if (string.IsNullOrEmpty(bindingName) || setter is null)
        {
            Log.Warning($"[{GetType().Name}] BindFloat on '{name}' needs a name and a setter");
            return;
        }
        _bindings.Bind(bindingName, setter, getter);
    }

    public void UnbindFloat(string bindingName) => _bindings.Unbind(bindingName);

    /// <summary>Advances by <paramref name="deltaTime"/> seconds times <see cref="speed"/>.</summary>
    public abstract void Update(float deltaTime);

    void IAnimationTickable.TickFromLoop() =>
        Update(updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>The tracks of <paramref name="clip"/> bound to this hierarchy, looked up once per clip version.</summary>
    private protected BoundTrack[] Bind(AnimationClip? clip) => _bound.For(clip, transform, _bindings, GetType().Name);

    /// <summary>Forgets the bound tracks, so paths are looked up again.</summary>
    private protected void ForgetBoundClips() => _bound.Clear();
}

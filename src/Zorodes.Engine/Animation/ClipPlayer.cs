namespace Zorodes.Engine.Animation;

/// <summary>
/// Plays one clip on its game object without a state machine: a screen's show or hide, a tile's level-up pop.
/// Fires the clip's events like an animator and calls back when a one-shot clip ends.
/// </summary>
public sealed class ClipPlayer : ClipBehaviour, IClipEventSink
{
    private const string LogTag = "ClipPlayer";

    [NonSerialized] private readonly ClipPlayback _playback = new();
    [NonSerialized] private HashSet<int>? _warned;
    [NonSerialized] private Action? _onComplete;
    [NonSerialized] private bool _startPending;
    [NonSerialized] private int _epoch;

    public AnimationClip? clip => _playback.Clip;

    public bool isPlaying { get; private set; }

    /// <summary>Seconds since the clip started (the pose holds at the end of a one-shot clip).</summary>
    public float time => (float)_playback.Time;

    public float normalizedTime => clip is null ? 0f : (float)_playback.Normalized;

    int IClipEventSink.Epoch => _epoch;

    /// <summary>
    /// Starts <paramref name="animation"/> from its beginning on the next update (Update(0) to snap at once).
    /// A clip already playing is dropped without its callback. <paramref name="onComplete"/> runs when a one-shot
    /// clip reaches its end, after the events there; a looping clip never completes.
    /// </summary>
    public void Play(AnimationClip animation, Action? onComplete = null)
    {
        _epoch++;
        if (animation is null)
        {
            Log.Warning($"[{LogTag}] Play(null) on '{name}'; completing at once");
            Stop();
            Complete(onComplete);
            return;
        }
        _playback.Start(animation, Bind(animation), 0d);
        _onComplete = onComplete;
        _startPending = true;
        isPlaying = true;
    }

    /// <summary>Stops where it is; the completion callback is dropped.</summary>
    public void Stop()
    {
        _epoch++;
        isPlaying = false;
        _startPending = false;
        _onComplete = null;
    }

    /// <summary>Advances by <paramref name="deltaTime"/> seconds times <see cref="speed"/>; the player loop calls it each frame.</summary>
    public override void Update(float deltaTime)
    {
        if (!isPlaying) return;
        if (!float.IsFinite(deltaTime)) deltaTime = 0f;
        var epoch = _epoch;
        if (_startPending)
        {
            _startPending = false;
            if (!_playback.FireStart(this) || _epoch != epoch) return;
        }
        var delta = (double)deltaTime * speed;
        if (!_playback.Advance(delta, this) || _epoch != epoch) return;
        _playback.Sample(1f, LogTag);

        if (_playback.Loops) return;
        var ended = delta >= 0d ? _playback.Time >= _playback.Length : _playback.Time <= 0d;
        if (!ended || (delta == 0d && _playback.Length > 0f)) return;
        isPlaying = false;
        var done = _onComplete;
        _onComplete = null;
        Complete(done);
    }

    protected override void OnEnable() => AnimationSystem.Add(this);

    protected override void OnDisable() => AnimationSystem.Remove(this);

    void IClipEventSink.OnClipEvent(AnimationEvent evt, ClipPlayback source)
    {
        evt.animatorStateInfo = default;
        if (AnimationEventDispatcher.Dispatch(gameObject, evt, LogTag)) return;
        if ((_warned ??= new HashSet<int>()).Add(Animator.StringToHash(evt.functionName)))
            Log.Warning($"[{LogTag}] No receiver for animation event '{evt.functionName}' on '{gameObject.name}'");
    }

    private void Complete(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception ex) { World.ReportException(ex, $"[{LogTag}] Completion callback on '{name}'"); }
    }
}

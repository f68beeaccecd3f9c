/*
 * Runs a component through Awake, OnEnable, Start, the frame callbacks, OnDisable and OnDestroy.
 * Activate and Deactivate come from outside, the enabled setter from user code, and both routes
 * end in CallEnable or CallDisable, which also register the component with World or take it out.
 * The private flags make Awake and Start run once and keep OnEnable and OnDisable paired.
 */
namespace Zorodes.Engine;

/// <summary>A component with an enabled flag and the frame lifecycle.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _started;
    private bool _onEnableCalled;
    private CancellationTokenSource? _destroyCts;
    private readonly LifecycleOverrides _overrides;

    protected Behaviour()
    {
        _overrides = LifecycleOverrides.For(GetType());
    }

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Before Awake the flag is only stored; Activate reads it later. Enabling on an
            // inactive object also waits for Activate.
            if (!_awoken || IsDestroyed) return;
            if (value && gameObject.activeInHierarchy) CallEnable();
            else if (!value) CallDisable();
        }
    }

    public bool isActiveAndEnabled => _enabled && _onEnableCalled;

    internal bool HasStarted => _started;
    internal bool IsAwoken => _awoken;
    internal LifecycleOverrides Overrides => _overrides;

    /// <summary>Cancelled when this component is destroyed; tasks pass it to stop with their owner.</summary>
    public CancellationToken destroyCancellationToken
    {
        get
        {
            _destroyCts ??= new CancellationTokenSource();
            // A token first asked for after destruction comes back already cancelled.
            if (IsDestroyed && !_destroyCts.IsCancellationRequested) _destroyCts.Cancel();
            return _destroyCts.Token;
        }
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal void Activate()
    {
        if (IsDestroyed) return;
        if (!_awoken)
        {
            // Set before the call, so an Activate from inside Awake doesn't run Awake again.
            _awoken = true;
            World.Guard(this, "Awake", static b => b.Awake());
            // Awake may have deactivated or destroyed us.
            if (IsDestroyed || IsDestroyRequested || !gameObject.activeInHierarchy) return;
        }
        if (_enabled) CallEnable();
    }

    internal void Deactivate()
    {
        if (_onEnableCalled) CallDisable();
    }

    private void CallEnable()
    {
        if (_onEnableCalled) return;
        // Set before the callback, so an OnEnable that turns the component off gets its matching
        // OnDisable. Registering comes first for the same reason: Unregister then has an entry to
        // remove.
        _onEnableCalled = true;
        if (transform is UI.RectTransform) UI.RaycastInputs.Changed();
        World.Register(this);
        World.Guard(this, "OnEnable", static b => b.OnEnable());
    }

    private void CallDisable()
    {
        if (!_onEnableCalled) return;
        _onEnableCalled = false;
        if (transform is UI.RectTransform) UI.RaycastInputs.Changed();
        World.Unregister(this);
        World.Guard(this, "OnDisable", static b => b.OnDisable());
        OnDisabledInternal();
    }

    internal virtual void OnDisabledInternal() { }

    internal void RunStart()
    {
        if (_started) return;
        _started = true;
        World.Guard(this, "Start", static b => b.Start());
    }

    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunPause(bool p) => OnApplicationPause(p);
    internal void RunFocus(bool f) => OnApplicationFocus(f);
    internal void RunQuit() => OnApplicationQuit();

    internal override void OnDestroyInternal()
    {
        // OnDisable comes before OnDestroy, and a component that never woke gets neither. The
        // token is cancelled last.
        if (_onEnableCalled) CallDisable();
        if (_awoken) World.Guard(this, "OnDestroy", static b => b.OnDestroy());
        if (_destroyCts is not null)
        {
            try { _destroyCts.Cancel(); }
            catch (AggregateException ex) { Log.Exception(ex, $"[{GetType().Name}] destroy token callback"); }
        }
    }

    protected internal override void OnCloned(Component original)
    {
        // A memberwise copy carries the original's progress, so it is reset and the clone gets its
        // own Awake, OnEnable and Start. The token source is dropped too, or destroying one would
        // cancel the other's tasks.
        _awoken = false;
        _started = false;
        _onEnableCalled = false;
        _destroyCts = null;
        base.OnCloned(original);
    }
}

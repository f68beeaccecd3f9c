/*
 * Steps a layered state machine that poses a game object and calls event methods on its scripts.
 * The controller's plan is built on first need by EnsurePlan. Parameter setters write into two
 * arrays, while Play and CrossFade only leave a request on a layer. Update then takes the layers
 * in index order, and StepLayer applies the request, advances the clips, runs behaviours, tests
 * transitions and writes the pose. A layer has two slots, Current and Next, and Next is in use
 * during a fade. Callbacks may rebind the animator mid-step, so Initialize raises _epoch, and the
 * stepping code compares it after callbacks and gives up on the old layers.
 */
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its game object: parameters drive transitions between states,
/// clips move the object and call event methods on its scripts. Runs the same headless and windowed, since game
/// rules hang off those events.
/// </summary>
public sealed class Animator : ClipBehaviour, IClipEventSink
{
    private const string LogTag = "Animator";

    // Kinds of one-time warnings, so one bad name is reported once rather than every frame.
    private const int WarnReceiver = 1;
    private const int WarnParameter = 2;
    private const int WarnState = 3;
    private const int WarnLayer = 4;
    private const int WarnMisc = 5;

    private AnimatorController? _controller;

    /// <summary>
    /// Null makes the next call that needs it build one through EnsurePlan. _planController and
    /// _planVersion record which controller, at which version, it was taken from.
    /// </summary>
    [NonSerialized] private ControllerPlan? _plan;
    [NonSerialized] private AnimatorController? _planController;
    [NonSerialized] private int _planVersion;
    /// <summary>
    /// In the order of the plan's layers, base layer first. Initialize replaces the whole array, so
    /// a layer object held across a callback may be a discarded one.
    /// </summary>
    [NonSerialized] private AnimatorLayerState[] _layers = [];
    /// <summary>
    /// Same length and index as _ints: one cell per parameter in each, at the parameter's place in
    /// the plan. The parameter's type decides which of the two cells counts.
    /// </summary>
    [NonSerialized] private float[] _floats = [];
    /// <summary>
    /// Ints are stored as they are, bools and triggers as 0 or 1.
    /// </summary>
    [NonSerialized] private int[] _ints = [];
    /// <summary>
    /// Indexed by layer, then state, then behaviour, and filled from the states' factories at each
    /// Initialize.
    /// </summary>
    [NonSerialized] private StateMachineBehaviour[][][] _behaviours = [];
    /// <summary>
    /// Created by the first warning and kept through Rebind, so a name already reported stays quiet
    /// afterwards.
    /// </summary>
    [NonSerialized] private HashSet<long>? _warned;
    /// <summary>
    /// Raised by each Initialize. Save it before running a callback and compare after: a difference
    /// means the layers, slots and behaviours in hand belong to a set-up that was thrown away.
    /// </summary>
    [NonSerialized] private int _epoch;
    [NonSerialized] private bool _rebindOnEnable;

    /// <summary>Raised when a state starts playing (after its behaviours' OnStateEnter).</summary>
    public event Action<AnimatorStateEvent>? StateEntered;

    /// <summary>Raised when a state stops playing (after its behaviours' OnStateExit).</summary>
    public event Action<AnimatorStateEvent>? StateExited;

    /// <summary>A stable id for a name (FNV-1a of its UTF-8 bytes): the same name gives the same int on every run.</summary>
    public static int StringToHash(string name) => AnimatorHash.Of(name);

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            // Assigning the controller already in use must not restart it: states, parameters and
            // waiting requests stay.
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            // Built on first use, so setting a controller during set-up costs nothing until it plays.
            _plan = null;
            // Play requests waiting on the old layers go with them. Parameter values are replaced
            // by the new controller's defaults when its plan is built.
            _layers = [];
        }
    }

    /// <summary>Not used: every animator always animates.</summary>
    public AnimatorCullingMode cullingMode { get; set; }

    /// <summary>When false (the default), re-enabling after a disable starts over from the default states with default parameters.</summary>
    public bool keepAnimatorStateOnDisable { get; set; }

    /// <summary>False silences clip events (states still play and transition).</summary>
    public bool fireEvents { get; set; } = true;

    /// <summary>
    /// Only looks, where layerCount and the parameter calls build the plan, so it stays false until
    /// one of those or an update has run.
    /// </summary>
    public bool isInitialized => _plan is not null;

    public int layerCount => EnsurePlan() ? _layers.Length : 0;

    public int parameterCount => EnsurePlan() ? _plan!.Params.Length : 0;

    /// <summary>
    /// A copy of the array, so a caller replacing its elements leaves the plan's own array alone.
    /// </summary>
    public AnimatorControllerParameter[] parameters => EnsurePlan() ? (AnimatorControllerParameter[])_plan!.Params.Clone() : [];

    int IClipEventSink.Epoch => _epoch;

    // ---- parameters ----

    public void SetBool(string name, bool value) => SetInt(StringToHash(name), name, value ? 1 : 0, AnimatorControllerParameterType.Bool);
    /// <summary>
    /// The id is the StringToHash value of the name. The string overloads hash on each call and
    /// pass the name along only for readable warnings, so both forms reach the same cell.
    /// </summary>
    public void SetBool(int id, bool value) => SetInt(id, null, value ? 1 : 0, AnimatorControllerParameterType.Bool);
    public bool GetBool(string name) => GetIntValue(StringToHash(name), name, AnimatorControllerParameterType.Bool) != 0;
    public bool GetBool(int id) => GetIntValue(id, null, AnimatorControllerParameterType.Bool) != 0;

    public void SetInteger(string name, int value) => SetInt(StringToHash(name), name, value, AnimatorControllerParameterType.Int);
    public void SetInteger(int id, int value) => SetInt(id, null, value, AnimatorControllerParameterType.Int);
    public int GetInteger(string name) => GetIntValue(StringToHash(name), name, AnimatorControllerParameterType.Int);
    public int GetInteger(int id) => GetIntValue(id, null, AnimatorControllerParameterType.Int);

    public void SetFloat(string name, float value) => SetFloatValue(StringToHash(name), name, value);
    public void SetFloat(int id, float value) => SetFloatValue(id, null, value);
    public float GetFloat(string name) => GetFloatValue(StringToHash(name), name);
    public float GetFloat(int id) => GetFloatValue(id, null);

    /// <summary>Stays set until a transition testing it fires, or ResetTrigger.</summary>
    public void SetTrigger(string name) => SetInt(StringToHash(name), name, 1, AnimatorControllerParameterType.Trigger);
    public void SetTrigger(int id) => SetInt(id, null, 1, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => SetInt(StringToHash(name), name, 0, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(int id) => SetInt(id, null, 0, AnimatorControllerParameterType.Trigger);

    // ---- playback requests (take effect on the next update, as in the editor engine) ----

    /// <summary>
    /// Switches to a state on the next update, starting at <paramref name="normalizedTime"/>; float.NegativeInfinity
    /// keeps the time of a state already playing. Layer -1 picks the first layer that has the state.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) =>
        Request(PlayRequestKind.Play, StringToHash(stateName), stateName, layer, normalizedTime, false, 0d, false);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f) =>
        Request(PlayRequestKind.Play, stateNameHash, null, layer, normalizedTime, false, 0d, false);

    /// <summary>
    /// The start is in seconds here: on a state 2 s long, fixedTime 0.5 starts where Play would
    /// with normalizedTime 0.25.
    /// </summary>
    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = 0f) =>
        Request(PlayRequestKind.Play, StringToHash(stateName), stateName, layer, fixedTime, true, 0d, false);

    public void PlayInFixedTime(int stateNameHash, int layer = -1, float fixedTime = 0f) =>
        Request(PlayRequestKind.Play, stateNameHash, null, layer, fixedTime, true, 0d, false);

    /// <summary>Fades into a state over a fraction of the current state's length (the editor engine's meaning of CrossFade).</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        Request(PlayRequestKind.CrossFade, StringToHash(stateName), stateName, layer, normalizedTimeOffset, false, normalizedTransitionDuration, false);

    public void CrossFade(int stateNameHash, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f) =>
        Request(PlayRequestKind.CrossFade, stateNameHash, null, layer, normalizedTimeOffset, false, normalizedTransitionDuration, false);

    /// <summary>Fades into a state over <paramref name="fixedTransitionDuration"/> seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f) =>
        Request(PlayRequestKind.CrossFade, StringToHash(stateName), stateName, layer, fixedTimeOffset, true, fixedTransitionDuration, true);

    public void CrossFadeInFixedTime(int stateNameHash, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f) =>
        Request(PlayRequestKind.CrossFade, stateNameHash, null, layer, fixedTimeOffset, true, fixedTransitionDuration, true);

    // ---- queries ----

    public bool HasState(int layer, int stateID) =>
        EnsurePlan() && layer >= 0 && layer < _layers.Length && _layers[layer].Plan.StateByHash.ContainsKey(stateID);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        var l = LayerOrNull(layerIndex);
        // Works before the first update, since Initialize already starts the default state. During
        // a fade this is still the state being left, until CompleteTransition swaps the slots.
        return l is null || l.Current.State < 0 ? default : Info(l, l.Current.Playback);
    }

    /// <summary>The state being faded into, or default when no transition runs.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex)
    {
        var l = LayerOrNull(layerIndex);
        return l is null || !l.InTransition ? default : Info(l, l.Next.Playback);
    }

    public bool IsInTransition(int layerIndex) => LayerOrNull(layerIndex)?.InTransition ?? false;

    public string GetLayerName(int layerIndex) => LayerOrNull(layerIndex)?.Plan.Source.name ?? "";

    public int GetLayerIndex(string layerName)
    {
        // The result is -1 both without a controller and for an unknown name, with no warning.
        // When two layers share a name, the lower index wins.
        if (!EnsurePlan()) return -1;
        for (var i = 0; i < _layers.Length; i++)
            if (_layers[i].Plan.Source.name == layerName) return i;
        return -1;
    }

    public float GetLayerWeight(int layerIndex) => LayerOrNull(layerIndex)?.Weight ?? 0f;

    /// <summary>Weight of a layer's pose over the layers below it; the base layer stays at 1.</summary>
    public void SetLayerWeight(int layerIndex, float weight)
    {
        var l = LayerOrNull(layerIndex);
        if (l is null || l.Index == 0) return;
        // 1.5 becomes 1 and -0.2 becomes 0, but infinity and NaN both become 0, which hides the
        // layer's pose.
        l.Weight = float.IsFinite(weight) ? Math.Clamp(weight, 0f, 1f) : 0f;
    }

    /// <summary>This animator's instances of a state behaviour type, across all states.</summary>
    public T[] GetBehaviours<T>() where T : StateMachineBehaviour
    {
        if (!EnsurePlan()) return [];
        var list = new List<T>();
        // Collected in layer, state and behaviour order, which is also what decides the one
        // GetBehaviour returns.
        foreach (var layer in _behaviours)
            foreach (var state in layer)
                foreach (var b in state)
                    if (b is T t) list.Add(t);
        return list.ToArray();
    }

    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        var all = GetBehaviours<T>();
        return all.Length > 0 ? all[0] : null;
    }

    /// <summary>Back to the default states with default parameters; paths of tracks are looked up again.</summary>
    public void Rebind()
    {
        if (_controller is null)
        {
            _plan = null;
            _layers = [];
            return;
        }
        // Runs even when the plan is up to date, which resets parameters and drops waiting
        // requests. OnStateEnter of the default states comes with the next update, not from here.
        Initialize();
    }

    // ---- stepping ----

    /// <summary>
    /// Advances by <paramref name="deltaTime"/> seconds (times <see cref="speed"/>). Update(0) applies pending Play
    /// calls, the pose and transitions at once without moving time.
    /// </summary>
    public override void Update(float deltaTime)
    {
        if (!float.IsFinite(deltaTime))
        {
            if (ShouldWarn(WarnMisc, 1)) Log.Warning($"[{LogTag}] Update({deltaTime}) on '{name}' treated as 0");
            deltaTime = 0f;
        }
        if (!EnsurePlan()) return;
        // Speed scales clip time and fade time alike. At 0 both stand still, yet requests and
        // transitions are still handled.
        var dt = (double)deltaTime * speed;
        var epoch = _epoch;
        for (var i = 0; i < _layers.Length; i++)
        {
            StepLayer(_layers[i], dt);
            // A receiver rebound the animator or swapped its controller: the new set-up plays from the next update.
            if (_epoch != epoch) return;
        }
    }

    protected override void OnEnable()
    {
        // Done before joining the loop, so the first tick after enabling already starts from the
        // default states.
        if (_rebindOnEnable)
        {
            _rebindOnEnable = false;
            Rebind();
        }
        AnimationSystem.Add(this);
    }

    protected override void OnDisable()
    {
        AnimationSystem.Remove(this);
        // Deferred: the disable may come from inside this animator's own update (a track switching the object off).
        if (!keepAnimatorStateOnDisable) _rebindOnEnable = true;
    }

    void IClipEventSink.OnClipEvent(AnimationEvent evt, ClipPlayback source)
    {
        if (!fireEvents || source.Layer < 0 || source.Layer >= _layers.Length) return;
        // Stamped before dispatch, so a receiver taking the event itself can read which state
        // fired it.
        evt.animatorStateInfo = Info(_layers[source.Layer], source);
        // Dispatch also answers true for a destroyed object, so no missing-receiver warning
        // follows from that.
        if (AnimationEventDispatcher.Dispatch(gameObject, evt, LogTag)) return;
        if (ShouldWarn(WarnReceiver, StringToHash(evt.functionName)))
            Log.Warning($"[{LogTag}] No receiver for animation event '{evt.functionName}' on '{gameObject.name}'");
    }

    // Each animated object steps, blends and poses every frame: optimized from the first call, as the transform math is,
    // so a first fight's characters are not animated by unoptimized code until the runtime gets round to recompiling it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void StepLayer(AnimatorLayerState l, double dt)
    {
        // A layer without states has nothing in Current, and the code below would index an empty
        // state array.
        if (l.Plan.States.Length == 0) return;
        var epoch = _epoch;
        // Handled before the pending enter: a Play made before the first update replaces the
        // default state, which then gets neither OnStateEnter nor OnStateExit.
        if (l.Pending != PlayRequestKind.None)
        {
            ApplyRequest(l);
            if (_epoch != epoch) return;
        }
        if (l.Current.EnterPending)
        {
            EnterSlot(l, l.Current);
            if (_epoch != epoch) return;
        }

        // Each playback moves at its own state's speed and reports clip events to this object. A
        // false result ends the layer's step here, with no transition tested and no pose written.
        if (!l.Current.Playback.Advance(dt * StateSpeed(l, l.Current.State), this)) return;
        if (l.InTransition && !l.Next.Playback.Advance(dt * StateSpeed(l, l.Next.State), this)) return;

        UpdateBehaviours(l, l.Current);
        if (_epoch != epoch) return;
        if (l.InTransition)
        {
            UpdateBehaviours(l, l.Next);
            if (_epoch != epoch) return;
            // The fade clock follows the animator's speed but not the state's: a 0.2 s fade at
            // speed 2 ends after 0.1 s of frame time. The absolute value lets a fade finish at
            // negative speed too.
            l.TransitionElapsed += Math.Abs(dt);
            if (l.TransitionElapsed >= l.TransitionDuration)
            {
                CompleteTransition(l);
                if (_epoch != epoch) return;
            }
        }
        // Not an else: a fade that ended just above lets the new state's transitions be tested in
        // the same step. While a fade runs no transition is tested, and only a Play or CrossFade
        // request can break in.
        if (!l.InTransition)
        {
            EvaluateTransitions(l);
            if (_epoch != epoch) return;
        }
        // Cleared only at the end, so a state entered during this step gets its first
        // OnStateUpdate on the next one.
        l.Current.EnteredThisStep = false;
        l.Next.EnteredThisStep = false;
        // A layer blending over another needs the one below rewritten each step, or the blend would compound.
        if (_layers.Length > 1) l.Current.Playback.MarkDirty();
        ApplyPose(l);
    }

    private void ApplyRequest(AnimatorLayerState l)
    {
        var kind = l.Pending;
        // Cleared before any callback runs, so a Play called from OnStateExit or OnStateEnter is
        // kept for the next step instead of being wiped.
        l.Pending = PlayRequestKind.None;
        var dest = l.PendingState;
        var destLength = StateLength(l, dest);
        var keep = double.IsNegativeInfinity(l.PendingTime);

        // A state that has not entered yet cannot be faded from, so such a request falls through
        // to an instant switch, as does one with a duration of 0.
        if (kind == PlayRequestKind.CrossFade && !l.Current.EnterPending)
        {
            // A relative duration is a fraction of the current state's length: 0.25 on a 2 s state
            // fades for 0.5 s.
            var seconds = l.PendingDurationFixed ? l.PendingDuration : l.PendingDuration * l.Current.Playback.Length;
            if (double.IsFinite(seconds) && seconds > 0d)
            {
                var offset = keep ? 0d : StartSeconds(l, destLength);
                BeginCrossFade(l, dest, seconds, offset);
                return;
            }
        }

        // Negative infinity asks to keep the time, which only means something for the state
        // already playing. For another state the start becomes 0 below.
        if (keep && l.Current.State == dest && !l.Current.EnterPending)
        {
            // Already playing it: just drop a fade in progress.
            if (l.InTransition)
            {
                l.InTransition = false;
                ExitSlot(l, l.Next);
                l.Next.Playback.Clear();
            }
            return;
        }
        var start = keep ? 0d : StartSeconds(l, destLength);
        SwitchTo(l, dest, start);
    }

    // In float, as event times are, so an event placed at the same fraction fires on entering.
    private static double StartSeconds(AnimatorLayerState l, float destLength) =>
        l.PendingTimeFixed ? l.PendingTime : (float)l.PendingTime * destLength;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void EvaluateTransitions(AnimatorLayerState l)
    {
        var cur = l.Current;
        // Any-state transitions are tried first, then the current state's own, each list in plan
        // order, and the first that passes wins.
        var fired = FirstPassing(l.Plan.AnyState, cur, true) ?? FirstPassing(l.Plan.States[cur.State].Transitions, cur, false);
        if (fired is null) return;
        // Only the triggers tested by the fired transition are used up. They are reset before the
        // switch, so a SetTrigger made in OnStateEnter or OnStateExit survives.
        foreach (var c in fired.Conditions)
            if (c.Type == AnimatorControllerParameterType.Trigger && c.Param >= 0) _ints[c.Param] = 0;
        var t = fired.Source;
        // The offset is a fraction of the destination's length, so 0.25 into a 2 s state starts at
        // 0.5 s. The duration below is already in seconds.
        var start = (double)(t.offset * StateLength(l, fired.Destination));
        if (t.duration > 0f) BeginCrossFade(l, fired.Destination, t.duration, start);
        else SwitchTo(l, fired.Destination, start);
    }

    private TransitionPlan? FirstPassing(TransitionPlan[] transitions, StateSlot cur, bool anyState)
    {
        foreach (var t in transitions)
        {
            // Without this, an any-state transition whose condition stays true would restart its
            // own target again and again.
            if (anyState && t.Destination == cur.State && !t.Source.canTransitionToSelf) continue;
            if (Passes(t, cur.Playback)) return t;
        }
        return null;
    }

    private bool Passes(TransitionPlan t, ClipPlayback from)
    {
        var src = t.Source;
        // With neither an exit time nor a condition there is nothing to wait for, and such a
        // transition does not fire by itself.
        if (!src.hasExitTime && t.Conditions.Length == 0) return false;
        // Exit time and conditions must hold in the same step. For a looping state with an exit
        // time below 1, a condition that turns true after the crossing waits for the next cycle.
        if (src.hasExitTime && !ExitTimeReached(src.exitTime, from)) return false;
        foreach (var c in t.Conditions)
            if (!Holds(c)) return false;
        return true;
    }

    private static bool ExitTimeReached(float exitTime, ClipPlayback p)
    {
        var cur = p.Normalized;
        // Compared with the total progress, so on a loop an exit time of 2.5 means two and a half
        // cycles, and once reached it keeps holding.
        if (!p.Loops || exitTime >= 1f) return cur >= exitTime;
        // A looping state offers an exit time below 1 once per cycle, on the step that crosses it.
        var a = p.PrevNormalized - exitTime;
        // Subtracting the exit time turns the crossing into passing a whole number. With exit time
        // 0.9, going from 0.8 to 1.1 gives -0.1 to 0.2, floors -1 and 0, so it passes; 1.1 to 1.4
        // gives 0.2 to 0.5, both floors 0, so it does not.
        var b = cur - exitTime;
        // Playing backwards makes the later value the smaller one, and the floor test needs them
        // in rising order.
        if (b < a) (a, b) = (b, a);
        // The inclusive form also counts a step that starts exactly on the exit time: from 0 to
        // 0.1 passes with floor 0 and ceiling 0, while the plain form sees two equal floors.
        return p.PrevInclusive ? Math.Floor(b) >= Math.Ceiling(a) : Math.Floor(b) > Math.Floor(a);
    }

    private bool Holds(in ConditionPlan c)
    {
        // Without a usable parameter index the condition fails, and its transition with it,
        // instead of reading outside the arrays.
        if (c.Param < 0) return false;
        var isFloat = c.Type == AnimatorControllerParameterType.Float;
        // Greater and Less compare an int with the unrounded threshold, so 3 is greater than 2.5.
        // Equals and NotEqual cut the threshold to an int, so 2.9 tests against 2.
        return c.Mode switch
        {
            AnimatorConditionMode.If => _ints[c.Param] != 0,
            AnimatorConditionMode.IfNot => _ints[c.Param] == 0,
            AnimatorConditionMode.Greater => isFloat ? _floats[c.Param] > c.Threshold : _ints[c.Param] > c.Threshold,
            AnimatorConditionMode.Less => isFloat ? _floats[c.Param] < c.Threshold : _ints[c.Param] < c.Threshold,
            AnimatorConditionMode.Equals => _ints[c.Param] == (int)c.Threshold,
            AnimatorConditionMode.NotEqual => _ints[c.Param] != (int)c.Threshold,
            _ => false,
        };
    }

    // Play and instant transitions: the old state exits before the new one enters.
    private void SwitchTo(AnimatorLayerState l, int dest, double startTime)
    {
        var epoch = _epoch;
        // A state still waiting to enter was not announced, so it must not be reported as exited
        // either.
        if (!l.Current.EnterPending) ExitSlot(l, l.Current);
        if (_epoch != epoch) return;
        if (l.InTransition)
        {
            l.InTransition = false;
            ExitSlot(l, l.Next);
            l.Next.Playback.Clear();
            if (_epoch != epoch) return;
        }
        // Only after the exits, since this overwrites the state and playback that the exit
        // callbacks report on.
        StartSlot(l, l.Current, dest, startTime);
        EnterSlot(l, l.Current);
    }

    // Cross-fades: the target enters now, the source exits when the fade ends.
    private void BeginCrossFade(AnimatorLayerState l, int dest, double seconds, double startTime)
    {
        var epoch = _epoch;
        if (l.InTransition)
        {
            // Interrupted: what we were fading into becomes the source of the new fade.
            CompleteTransition(l);
            if (_epoch != epoch) return;
        }
        // If A was fading into B when C was asked for, A has exited by now, B sits in Current as
        // the source, and C takes the freed slot.
        StartSlot(l, l.Next, dest, startTime);
        l.InTransition = true;
        l.TransitionElapsed = 0d;
        l.TransitionDuration = seconds;
        EnterSlot(l, l.Next);
    }

    private void CompleteTransition(AnimatorLayerState l)
    {
        var old = l.Current;
        // The slots change places instead of being copied, so the new state's playback carries on
        // from the time it reached during the fade.
        l.Current = l.Next;
        l.Next = old;
        l.InTransition = false;
        l.Current.Playback.MarkDirty();
        // Comes after the swap, so an exit listener that queries the animator already sees the new
        // state and no transition. The playback is cleared last because the exit info is read from
        // it.
        ExitSlot(l, old);
        old.Playback.Clear();
    }

    /// <summary>
    /// Places a slot on a state without telling anyone. The caller must follow with EnterSlot, or
    /// set EnterPending so that a later step does.
    /// </summary>
    private void StartSlot(AnimatorLayerState l, StateSlot slot, int state, double startTime)
    {
        var clip = l.Plan.States[state].Source.motion;
        slot.State = state;
        slot.EnterPending = false;
        slot.Playback.Start(clip, Bind(clip), startTime);
    }

    private void EnterSlot(AnimatorLayerState l, StateSlot slot)
    {
        slot.EnterPending = false;
        slot.EnteredThisStep = true;
        var epoch = _epoch;
        // Taken once, so the behaviours and the StateEntered listeners get the same snapshot even
        // if one of them changes a parameter.
        var info = Info(l, slot.Playback);
        foreach (var b in _behaviours[l.Index][slot.State])
        {
            // Caught one by one, so a behaviour that throws does not keep the others, or the
            // switch itself, from going on.
            try { b.OnStateEnter(this, info, l.Index); }
            catch (Exception ex) { World.ReportException(ex, $"[{LogTag}] {b.GetType().Name}.OnStateEnter on '{name}'"); }
            if (_epoch != epoch) return;
        }
        Raise(StateEntered, info, l.Index, "StateEntered");
        if (_epoch != epoch) return;
        // Last, so methods called for an event at the start position run after the state has been
        // announced as entered.
        if (fireEvents) slot.Playback.FireStart(this);
    }

    private void ExitSlot(AnimatorLayerState l, StateSlot slot)
    {
        // A negative state means the slot holds nothing, so there is no exit to report.
        if (slot.State < 0) return;
        var epoch = _epoch;
        var info = Info(l, slot.Playback);
        foreach (var b in _behaviours[l.Index][slot.State])
        {
            try { b.OnStateExit(this, info, l.Index); }
            catch (Exception ex) { World.ReportException(ex, $"[{LogTag}] {b.GetType().Name}.OnStateExit on '{name}'"); }
            if (_epoch != epoch) return;
        }
        Raise(StateExited, info, l.Index, "StateExited");
    }

    private void UpdateBehaviours(AnimatorLayerState l, StateSlot slot)
    {
        if (slot.EnteredThisStep) return;
        // Leaving before Info is built spares states without behaviours that work on each step.
        var behaviours = _behaviours[l.Index][slot.State];
        if (behaviours.Length == 0) return;
        var epoch = _epoch;
        var info = Info(l, slot.Playback);
        foreach (var b in behaviours)
        {
            try { b.OnStateUpdate(this, info, l.Index); }
            catch (Exception ex) { World.ReportException(ex, $"[{LogTag}] {b.GetType().Name}.OnStateUpdate on '{name}'"); }
            if (_epoch != epoch) return;
        }
    }

    private void Raise(Action<AnimatorStateEvent>? handler, in AnimatorStateInfo info, int layer, string what)
    {
        if (handler is null) return;
        // The listeners run as one delegate call: if one throws, the exception is reported and
        // those subscribed after it are skipped.
        try { handler(new AnimatorStateEvent(this, info, layer)); }
        catch (Exception ex) { World.ReportException(ex, $"[{LogTag}] {what} listener on '{name}'"); }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ApplyPose(AnimatorLayerState l)
    {
        var w = l.Weight;
        // A hidden layer writes no pose, but its states, transitions and events have already run
        // in this step.
        if (w <= 0f) return;
        if (!l.InTransition)
        {
            l.Current.Playback.Sample(w, LogTag);
            return;
        }
        // Both heads write every step of a fade, so the blend always starts from the source's own pose.
        var f = l.TransitionDuration > 0d ? (float)Math.Min(1d, l.TransitionElapsed / l.TransitionDuration) : 1f;
        l.Current.Playback.MarkDirty();
        l.Next.Playback.MarkDirty();
        l.Current.Playback.Sample(w, LogTag);
        // The source goes in first at the layer's weight, then the target over it. At 0.1 s of a
        // 0.4 s fade the fraction is 0.25, so on a layer of weight 0.5 the target is sampled at
        // 0.125.
        l.Next.Playback.Sample(w * f, LogTag);
    }

    private AnimatorStateInfo Info(AnimatorLayerState l, ClipPlayback p)
    {
        if (p.State < 0) return default;
        var plan = l.Plan.States[p.State];
        var s = plan.Source;
        // Speed and multiplier are handed out separately; StateSpeed is where they are multiplied.
        return new AnimatorStateInfo(s.nameHash, s.fullPathHash, s.tagHash, p.Length, s.speed, Multiplier(plan),
            (float)p.Normalized, p.Loops);
    }

    private double StateSpeed(AnimatorLayerState l, int state)
    {
        var plan = l.Plan.States[state];
        // Read on each step, so a float parameter can steer playback live: speed 2 with the
        // parameter at 0.5 runs at 1, and at 0 the state stands still.
        return plan.Source.speed * Multiplier(plan);
    }

    private float Multiplier(StatePlan plan) => plan.SpeedParam >= 0 ? _floats[plan.SpeedParam] : 1f;

    /// <summary>
    /// A state without a clip counts as 1 s long, so fractions of its length and seconds are the
    /// same number.
    /// </summary>
    private static float StateLength(AnimatorLayerState l, int state) => l.Plan.States[state].Source.motion?.length ?? 1f;

    private void Request(PlayRequestKind kind, int hash, string? stateName, int layer, float time, bool timeFixed, double duration, bool durationFixed)
    {
        if (!EnsurePlan())
        {
            if (ShouldWarn(WarnMisc, 2)) Log.Warning($"[{LogTag}] '{name}' has no controller; Play ignored");
            return;
        }
        var target = -1;
        var state = -1;
        if (layer < 0)
        {
            // The target index ends the search, not the state, because a failed lookup leaves
            // state at 0, which is also a valid state index.
            for (var i = 0; i < _layers.Length && target < 0; i++)
                if (_layers[i].Plan.StateByHash.TryGetValue(hash, out state)) target = i;
        }
        else if (layer < _layers.Length && _layers[layer].Plan.StateByHash.TryGetValue(hash, out state)) target = layer;

        if (target < 0)
        {
            if (ShouldWarn(WarnState, hash))
                Log.Warning($"[{LogTag}] State '{stateName ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}' not found on '{name}'{(layer >= 0 ? $" in layer {layer}" : "")}");
            return;
        }
        var l = _layers[target];
        // One request per layer: a second Play or CrossFade before the next step replaces the
        // first entirely.
        l.Pending = kind;
        l.PendingState = state;
        // Only NaN is replaced, because negative infinity has to pass through as the mark for
        // keeping the current time.
        l.PendingTime = float.IsNaN(time) ? 0d : time;
        l.PendingTimeFixed = timeFixed;
        // Negative or non-finite durations become 0, which ApplyRequest turns into an instant
        // switch.
        l.PendingDuration = double.IsFinite(duration) ? Math.Max(0d, duration) : 0d;
        l.PendingDurationFixed = durationFixed;
    }

    private void SetInt(int id, string? paramName, int value, AnimatorControllerParameterType type)
    {
        var i = ParamIndex(id, paramName, type);
        if (i >= 0) _ints[i] = value;
    }

    private int GetIntValue(int id, string? paramName, AnimatorControllerParameterType type)
    {
        var i = ParamIndex(id, paramName, type);
        return i >= 0 ? _ints[i] : 0;
    }

    private void SetFloatValue(int id, string? paramName, float value)
    {
        var i = ParamIndex(id, paramName, AnimatorControllerParameterType.Float);
        if (i < 0) return;
        // The old value stays. A stored NaN would make both Greater and Less fail and would spread
        // into clip time through a speed parameter.
        if (!float.IsFinite(value))
        {
            // The altered key keeps this warning apart from the one ParamIndex logs under the
            // plain id, so neither silences the other.
            if (ShouldWarn(WarnParameter, id ^ 0x5f3759df)) Log.Warning($"[{LogTag}] Float {value} for '{paramName ?? _plan!.Params[i].name}' on '{name}' ignored");
            return;
        }
        _floats[i] = value;
    }

    private float GetFloatValue(int id, string? paramName)
    {
        var i = ParamIndex(id, paramName, AnimatorControllerParameterType.Float);
        return i >= 0 ? _floats[i] : 0f;
    }

    private int ParamIndex(int id, string? paramName, AnimatorControllerParameterType want)
    {
        if (!EnsurePlan())
        {
            if (ShouldWarn(WarnMisc, 3)) Log.Warning($"[{LogTag}] '{name}' has no controller; parameters ignored");
            return -1;
        }
        if (!_plan!.ParamByHash.TryGetValue(id, out var i))
        {
            if (ShouldWarn(WarnParameter, id))
                Log.Warning($"[{LogTag}] Parameter '{paramName ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture)}' does not exist on '{name}'");
            return -1;
        }
        var type = _plan.Params[i].type;
        // Bools and triggers share storage and may be set either way.
        var fits = type == want
                   || (want is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger
                       && type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger);
        // There is no conversion between Int and Float: SetFloat on an Int parameter warns and
        // changes nothing, and GetFloat on it returns 0.
        if (fits) return i;
        if (ShouldWarn(WarnParameter, id)) Log.Warning($"[{LogTag}] Parameter '{_plan.Params[i].name}' on '{name}' is {type}, not {want}");
        return -1;
    }

    private AnimatorLayerState? LayerOrNull(int layerIndex)
    {
        if (!EnsurePlan()) return null;
        if (layerIndex >= 0 && layerIndex < _layers.Length) return _layers[layerIndex];
        // Callers turn the null into a neutral answer such as default info, weight 0 or an empty
        // name.
        if (ShouldWarn(WarnLayer, layerIndex)) Log.Warning($"[{LogTag}] Layer {layerIndex} does not exist on '{name}'");
        return null;
    }

    private bool EnsurePlan()
    {
        if (_controller is null) return false;
        // The version check catches a controller edited after its plan was taken, since the plan's
        // indices may no longer fit it.
        if (_plan is not null && ReferenceEquals(_planController, _controller) && _planVersion == _controller.Version) return true;
        if (_plan is not null && ReferenceEquals(_planController, _controller))
            Log.Info($"[{LogTag}] Controller '{_controller.name}' changed while '{name}' played it; starting over from the default states");
        Initialize();
        return true;
    }

    private void Initialize()
    {
        var controller = _controller!;
        var plan = controller.Plan;
        // Recorded before the behaviour factories run, so a factory that sets a parameter on this
        // animator passes EnsurePlan instead of starting Initialize again.
        _plan = plan;
        _planController = controller;
        _planVersion = controller.Version;
        // Tells any step still on the call stack that its layers are being replaced.
        _epoch++;
        ForgetBoundClips();

        var ps = plan.Params;
        _floats = new float[ps.Length];
        _ints = new int[ps.Length];
        for (var i = 0; i < ps.Length; i++)
        {
            _floats[i] = ps[i].defaultFloat;
            // Triggers start unset whatever their defaults say, and so does the unused int cell of
            // a float parameter.
            _ints[i] = ps[i].type switch
            {
                AnimatorControllerParameterType.Int => ps[i].defaultInt,
                AnimatorControllerParameterType.Bool => ps[i].defaultBool ? 1 : 0,
                _ => 0,
            };
        }

        _behaviours = new StateMachineBehaviour[plan.Layers.Length][][];
        _layers = new AnimatorLayerState[plan.Layers.Length];
        for (var li = 0; li < plan.Layers.Length; li++)
        {
            var lp = plan.Layers[li];
            _behaviours[li] = new StateMachineBehaviour[lp.States.Length][];
            for (var si = 0; si < lp.States.Length; si++) _behaviours[li][si] = MakeBehaviours(lp.States[si].Source);
            var l = new AnimatorLayerState(li, lp);
            _layers[li] = l;
            // A layer without states still keeps its place, so layer indices match the plan.
            if (lp.States.Length == 0) continue;
            StartSlot(l, l.Current, lp.DefaultState, 0d);
            // The default state is in place at once, but its callbacks wait for the first step. A
            // mere query or SetBool can build the plan, and that must not call into scripts.
            l.Current.EnterPending = true;
        }
    }

    private StateMachineBehaviour[] MakeBehaviours(AnimatorState state)
    {
        var factories = state.BehaviourFactories;
        if (factories.Count == 0) return [];
        var list = new List<StateMachineBehaviour>(factories.Count);
        foreach (var f in factories)
        {
            try
            {
                // A factory returning null adds nothing, and one that throws is reported and costs
                // only its own behaviour.
                if (f() is { } b) list.Add(b);
            }
            catch (Exception ex) { World.ReportException(ex, $"[{LogTag}] Behaviour of state '{state.name}' on '{name}'"); }
        }
        return list.ToArray();
    }

    /// <summary>
    /// Packs the kind into the high 32 bits and the key into the low ones. The uint cast matters
    /// for negative keys: layer -1 of kind 4 gives 0x4FFFFFFFF, where sign extension would
    /// overwrite the kind. Add returns true only the first time.
    /// </summary>
    private bool ShouldWarn(int kind, int key) => (_warned ??= new HashSet<long>()).Add(((long)kind << 32) | (uint)key);
}

/*
 * Holds the parameters and layers that game code declares and turns them into a lookup plan on
 * demand. Additions made here, and edits to layers, states and transitions that call Touch, raise
 * Version and drop the cached plan. The next read of Plan builds it again, so a run of edits costs
 * one build if nothing reads the plan in between. Nothing here removes or reorders layers or
 * parameters, so an index stays valid once given.
 */
namespace Zorodes.Engine.Animation;

/// <summary>
/// Parameters and layers of states, built in code by the game and shared by every animator that uses it.
/// A new controller has one layer, "Base Layer".
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = new();
    private readonly List<AnimatorControllerLayer> _layers = new();
    /// <summary>
    /// Null means no plan has been built since the last Touch.
    /// </summary>
    private ControllerPlan? _plan;

    public AnimatorController(string name = "Controller")
    {
        this.name = name ?? "";
        // Must be the first layer added: baseLayer reads index 0, and AnimatorLayerState gives
        // index 0 a weight of 1 whatever its defaultWeight.
        AddLayer("Base Layer");
    }

    public string name { get; }
    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;
    public IReadOnlyList<AnimatorControllerLayer> layers => _layers;
    public AnimatorControllerLayer baseLayer => _layers[0];

    /// <summary>Bumped by every structural edit; animators that already run it start over from the default states.</summary>
    internal int Version { get; private set; }

    /// <summary>The lookup tables animators run on, rebuilt after an edit.</summary>
    internal ControllerPlan Plan => _plan ??= ControllerPlan.Build(this);

    public AnimatorControllerLayer AddLayer(string layerName)
    {
        layerName ??= "";
        // A duplicate is still added, but FindLayer returns the earlier one, and a state "Run" in
        // two layers named "Upper" gets the same fullPathHash, that of "Upper.Run".
        if (_layers.Exists(l => l.name == layerName))
            Log.Warning($"[AnimatorController] '{name}' already has a layer '{layerName}'; state paths will clash");
        var layer = new AnimatorControllerLayer(this, layerName);
        _layers.Add(layer);
        Touch();
        return layer;
    }

    public AnimatorControllerLayer? FindLayer(string layerName) => _layers.Find(l => l.name == layerName);

    public AnimatorController AddParameter(string parameterName, AnimatorControllerParameterType type) => Add(parameterName, type, 0f, 0, false);
    public AnimatorController AddBool(string parameterName, bool defaultValue = false) => Add(parameterName, AnimatorControllerParameterType.Bool, 0f, 0, defaultValue);
    public AnimatorController AddInt(string parameterName, int defaultValue = 0) => Add(parameterName, AnimatorControllerParameterType.Int, 0f, defaultValue, false);
    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f) => Add(parameterName, AnimatorControllerParameterType.Float, defaultValue, 0, false);
    public AnimatorController AddTrigger(string parameterName) => Add(parameterName, AnimatorControllerParameterType.Trigger, 0f, 0, false);

    public AnimatorControllerParameter? FindParameter(string parameterName) => _parameters.Find(p => p.name == parameterName);

    /// <summary>A state on the base layer.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? clip = null) => baseLayer.AddState(stateName, clip);

    /// <summary>A transition from any state of the base layer.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination) => baseLayer.AddAnyStateTransition(destination);

    public override string ToString() => name;

    internal void Touch()
    {
        Version++;
        _plan = null;
    }

    /// <summary>
    /// Rejected names return this as well, so a fluent chain carries on.
    /// </summary>
    private AnimatorController Add(string parameterName, AnimatorControllerParameterType type, float f, int i, bool b)
    {
        if (string.IsNullOrEmpty(parameterName))
        {
            Log.Warning($"[AnimatorController] Parameter without a name in '{name}' ignored");
            return this;
        }
        // The first entry wins even if the types differ: AddFloat("hp", 1f) then AddInt("hp", 3)
        // leaves a Float with default 1.
        if (FindParameter(parameterName) is not null)
        {
            Log.Warning($"[AnimatorController] '{name}' already has a parameter '{parameterName}'; keeping the first");
            return this;
        }
        var p = new AnimatorControllerParameter(parameterName, type);
        if (!float.IsFinite(f))
        {
            Log.Warning($"[AnimatorController] Default {f} of '{parameterName}' in '{name}' replaced by 0");
            f = 0f;
        }
        p.defaultFloat = f;
        p.defaultInt = i;
        p.defaultBool = b;
        _parameters.Add(p);
        // Comes after the defaults are set and the parameter is listed, because the default
        // setters don't call Touch themselves.
        Touch();
        return this;
    }
}

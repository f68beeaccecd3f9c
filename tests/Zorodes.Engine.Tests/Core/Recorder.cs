/*
 * Lets a test check callback order across objects: give several components the same Journal list
 * and each callback appends a line to it.
 */
namespace Zorodes.Engine.Tests.Core;

/// <summary>Writes every lifecycle callback it gets into a shared journal as "name.Callback".</summary>
public class Recorder : MonoBehaviour
{
    public List<string> Journal = new();
    public string Label = "";
    public Action<Recorder>? OnAwakeAction;
    public Action<Recorder>? OnUpdateAction;

    /// <summary>
    /// A non-empty Label replaces the object's name, so Label "x" gives "x.Awake".
    /// </summary>
    private void Add(string what) => Journal.Add($"{(Label.Length > 0 ? Label : name)}.{what}");

    protected override void Awake()
    {
        // Written before the action runs, so lines the action causes come after this one.
        Add("Awake");
        OnAwakeAction?.Invoke(this);
    }

    protected override void OnEnable() => Add("OnEnable");
    protected override void Start() => Add("Start");

    protected override void Update()
    {
        Add("Update");
        OnUpdateAction?.Invoke(this);
    }

    protected override void LateUpdate() => Add("LateUpdate");
    protected override void FixedUpdate() => Add("FixedUpdate");
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");
}

using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>
/// Sends pointer and selection events to UI objects, once a frame before behaviour Update. The last enabled one is
/// <see cref="current"/>. Raycasts go through every canvas, top-most first. Screen points are pixels with y up.
/// </summary>
public sealed class EventSystem : MonoBehaviour
{
    [NonSerialized] private PointerInputModule? _module;
    [NonSerialized] private IDisposable? _hook;
    [NonSerialized] private bool _selecting;

    static EventSystem()
    {
        PlayerLoop.Resetting += static () =>
        {
            current = null;
            worldPointerHandler = null;
        };
    }

    private static PerContext S => ContextState<PerContext>.Current;

    public static EventSystem? current
    {
        get => S.Current;
        set => S.Current = value;
    }

    /// <summary>Gets presses that hit no UI (taps on the board and other colliders).</summary>
    public static IWorldPointerHandler? worldPointerHandler
    {
        get => S.WorldPointerHandler;
        set => S.WorldPointerHandler = value;
    }

    /// <summary>Movement, in pixels of a 960-pixel-high window, after which a press becomes a drag and stops being a click.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The threshold in this window's pixels: larger windows need a longer move.</summary>
    public float dragThresholdPixels => pixelDragThreshold * MathF.Max(1f, Screen.height / 960f);

    public GameObject? currentSelectedGameObject { get; private set; }

    public bool alreadySelecting => _selecting;

    /// <summary>The pointer's data as of this frame's processing.</summary>
    public PointerEventData pointerEventData => Module.Data;

    private PointerInputModule Module => _module ??= new PointerInputModule(this);

    /// <summary>The current event system, made (and kept across scene loads) when there is none.</summary>
    public static EventSystem EnsureExists()
    {
        if (current is { IsDestroyed: false } c) return c;
        var go = new GameObject("EventSystem");
        DontDestroyOnLoad(go);
        return go.AddComponent<EventSystem>();
    }

    /// <summary>True while the pointer is over a UI graphic that takes raycasts (as of this frame's processing).</summary>
    public bool IsPointerOverGameObject() => Module.IsOverUI;

    public bool IsPointerOverGameObject(int pointerId) => Module.IsOverUI;

    /// <summary>Every graphic under a screen point (y up), top-most first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results) => CanvasRaycastPass.RaycastAll(screenPoint, results);

    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) => RaycastAll(eventData.position, results);

    public void SetSelectedGameObject(GameObject? selected, BaseEventData? eventData = null)
    {
        if (_selecting)
        {
            Log.Warning($"[EventSystem] Selecting '{selected?.name}' while a selection is changing; ignored");
            return;
        }
        if (selected == currentSelectedGameObject) return;
        _selecting = true;
        try
        {
            var data = eventData ?? new BaseEventData(this);
            var old = currentSelectedGameObject;
            currentSelectedGameObject = selected;
            if (old is not null) ExecuteEvents.Execute(old, data, ExecuteEvents.deselectHandler);
            if (selected is not null) ExecuteEvents.Execute(selected, data, ExecuteEvents.selectHandler);
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>Runs this frame's pointer processing now (tests, or code that moved the UI and needs fresh hover state).</summary>
    public void Process()
    {
        if (currentSelectedGameObject is { } sel && (sel.IsDestroyed || !sel.activeInHierarchy)) currentSelectedGameObject = null;
        Module.Process();
    }

    protected override void OnEnable()
    {
        if (current is not null && current != this && current.isActiveAndEnabled)
            Log.Warning($"[EventSystem] A second event system '{name}' took over from '{current.name}'");
        current = this;
        _hook = PlayerLoop.Register(PlayerLoopTiming.PreUpdate, Process);
    }

    protected override void OnDisable()
    {
        _hook?.Dispose();
        _hook = null;
        _module?.Clear();
        if (current == this) current = null;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public EventSystem? Current;
        public IWorldPointerHandler? WorldPointerHandler;
    }
}

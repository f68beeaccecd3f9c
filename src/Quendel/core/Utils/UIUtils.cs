/// <summary>Screen and UI input helpers; the buffers are shared so the per-frame checks don't allocate.</summary>
public static class UIUtils
{
    /// <summary>Filled by every <c>UIExt.GetWorldCornersAsRect</c> call.</summary>
    public static Vector3[] worldCorners => Buffers.Value.WorldCorners;

    /// <summary>Receives every pointer ray cast of <see cref="IsPointerOverUIObject()"/>.</summary>
    public static List<RaycastResult> raycastResults => Buffers.Value.RaycastResults;

    /// <summary>When set, only these objects take UI input; nothing sets it in the shipped game.</summary>
    public static List<GameObject>? uiInputReceivers { get => Buffers.Value.InputReceivers; set => Buffers.Value.InputReceivers = value; }

    // Per game: two games stepped side by side (tests) must not fill each other's buffers.
    private static readonly ContextLocal<UIBuffers> Buffers = new(static () => new UIBuffers());

    private sealed class UIBuffers
    {
        public readonly Vector3[] WorldCorners = new Vector3[4];
        public readonly List<RaycastResult> RaycastResults = new();
        public List<GameObject>? InputReceivers;
    }

    // The last hits name objects of the world: a fresh boot lets that world go.
    static UIUtils() => PlayerLoop.Resetting += static () =>
    {
        raycastResults.Clear();
        uiInputReceivers = null;
    };

    public static int ScreenMaxDimension() => Math.Max(Screen.width, Screen.height);

    public static bool CanInteract(GameObject go) => uiInputReceivers is null || uiInputReceivers.Contains(go);

    /// <summary>Whether any UI graphic lies under the mouse, so board input can ignore the touch.</summary>
    public static bool IsPointerOverUIObject()
    {
        var mouse = Input.mousePosition;
        return IsPointerOverUIObject(new Vector2(mouse.X, mouse.Y));
    }

    /// <summary>Whether any UI graphic lies under the screen point; no event system means no UI takes input.</summary>
    public static bool IsPointerOverUIObject(Vector2 position)
    {
        raycastResults.Clear();
        var events = EventSystem.current;
        if (events is null || events.IsDestroyed) return false;
        events.RaycastAll(position, raycastResults);
        return raycastResults.Count > 0;
    }
}

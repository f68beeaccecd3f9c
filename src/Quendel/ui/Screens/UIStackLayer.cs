/// <summary>
/// Puts a view that is not a <see cref="UIScreen"/> into the stack: it is open while this component's object is active
/// (and <see cref="openWhile"/> holds), and opening raises <see cref="canvas"/> over what is already open. The back key
/// goes to <see cref="backKeyHandler"/>.
/// </summary>
public sealed class UIStackLayer : MonoBehaviour, IUIStackEntry
{
    public Canvas? canvas;
    public int layerOrder = UILayers.Windows;
    public bool stacked = true;
    public bool takesInput = true;
    public IBackKeyHandler? backKeyHandler;

    /// <summary>For a view that stays active and shows by other means; it calls <see cref="Raise"/> when it shows.</summary>
    public Func<bool>? openWhile;

    private long _opening;

    public UIStackLayer() => UIStack.Join(this);

    public Canvas? StackCanvas => canvas;

    public int LayerOrder => layerOrder;

    public bool Stacked => stacked;

    public bool IsOnStack => isActiveAndEnabled && (openWhile?.Invoke() ?? true);

    public long Opening => _opening;

    public bool TakesInput => takesInput;

    public bool IsDue => false;

    /// <summary>
    /// Joins the view on <paramref name="target"/> to the stack at <paramref name="order"/>. Without a canvas of its own (or the
    /// one given) it gets a nested one that sorts on its own, so it can lie over views drawn by the same root canvas.
    /// </summary>
    public static UIStackLayer Add(GameObject target, int order, IBackKeyHandler? back = null, bool stacked = true, Canvas? canvas = null)
    {
        var layer = target.GetComponent<UIStackLayer>() ?? target.AddComponent<UIStackLayer>();
        layer.layerOrder = order;
        layer.stacked = stacked;
        layer.backKeyHandler = back ?? target.GetComponent<IBackKeyHandler>();
        layer.canvas = canvas ?? OwnCanvas(target, order);
        if (layer.isActiveAndEnabled) layer.Raise();
        return layer;
    }

    /// <summary>The canvas on <paramref name="target"/> (a new one when it has none), set to sort on its own inside another.</summary>
    public static Canvas OwnCanvas(GameObject target, int order)
    {
        var canvas = target.GetComponent<Canvas>();
        if (canvas is null)
        {
            canvas = target.AddComponent<Canvas>();
            canvas.sortingOrder = order;
        }
        canvas.overrideSorting = true;
        return canvas;
    }

    public bool OnBackKey() => backKeyHandler?.OnBackKey() ?? false;

    protected override void OnEnable() => Raise();

    /// <summary>Counts as a new opening: lies over everything open now.</summary>
    public void Raise()
    {
        _opening = UIStack.NextOpening();
        UIStack.Place(this);
    }
}

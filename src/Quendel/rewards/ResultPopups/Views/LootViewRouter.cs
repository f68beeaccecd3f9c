namespace ResultPopups.Views;

/// <summary>The one shared holder of the loot subviews: finds the subview for a visual and dims the screen behind popups.</summary>
public class LootViewRouter : MonoBehaviour
{
    public List<LootSubviewBase> _lootViews = new();
    public Image? _blackout;

    // Insertion order matters: the first assignable type wins for a derived visual.
    private readonly List<KeyValuePair<Type, LootSubviewBase>> _viewByType = new();
    private bool _mapped;

    protected override void Awake()
    {
        Map();
        SetBlackout(false);
        gameObject.SetActive(false);
    }

    /// <summary>Adds a subview built after the router woke; a later subview of the same type replaces the earlier one.</summary>
    public void Add(LootSubviewBase view)
    {
        Map();
        _lootViews.Add(view);
        Put(view);
    }

    public LootSubviewBase? Resolve(ItemVisual? visual)
    {
        Map();
        if (visual is null)
        {
            Log.Error("visual: ItemVisual == null при попытке показать поп-ап");
            return null;
        }
        var type = visual.GetType();
        foreach (var pair in _viewByType)
            if (pair.Key == type) return pair.Value;
        foreach (var pair in _viewByType)
            if (pair.Key.IsAssignableFrom(type)) return pair.Value;
        Log.Error(string.Format("Нет LootViewBase для типа {0}", type));
        return null;
    }

    public void Show()
    {
        gameObject.SetActive(true);
        SetBlackout(true);
    }

    public bool IsBlackoutOn => _blackout is not null && _blackout.gameObject.activeSelf;

    /// <summary>
    /// Lies just under the topmost open popup that draws through this router, so the result shows under that popup's
    /// buttons and the blackout over everything beneath; with no such popup left, the blackout goes off.
    /// </summary>
    public void FollowPopups()
    {
        RewardBasePopup? top = null;
        foreach (var popup in FindObjectsOfType<RewardBasePopup>())
            if (ReferenceEquals(popup._subviewRouter, this) && popup.IsOnStack && (top is null || UIStack.OrderOf(popup) > UIStack.OrderOf(top))) top = popup;
        if (top is null)
        {
            SetBlackout(false);
            return;
        }
        for (var t = transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Canvas>() is not { } canvas) continue;
            canvas.sortingOrder = UIStack.OrderOf(top) - 1;
            break;
        }
    }

    public void SetBlackout(bool active)
    {
        // The blackout's object is switched, not the image: an image disabled before its first enable never draws again.
        _blackout?.gameObject.SetActive(active);
    }

    private void Map()
    {
        if (_mapped) return;
        _mapped = true;
        foreach (var view in _lootViews) Put(view);
    }

    private void Put(LootSubviewBase? view)
    {
        if (view is null || view.VisualType is not { } type) return;
        var index = _viewByType.FindIndex(p => p.Key == type);
        if (index >= 0) _viewByType[index] = new(type, view);
        else _viewByType.Add(new(type, view));
        view.gameObject.SetActive(false);
    }
}

/*
 * Keeps a chosen index into a list of options and shows that option in a caption label and icon.
 * Show clones the template, fills one row per option, fits the height, then moves the copy under
 * the root canvas with a blocker one sorting step below it. A row click goes through OnSelectItem,
 * which sets the value and calls Hide; a press on the blocker, Escape or disabling also ends in
 * Hide, which destroys both objects. The _list field marks the open state.
 */
using System.Numerics;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// Shows the chosen option in <see cref="captionText"/>/<see cref="captionImage"/>; a click opens the option list as
/// a copy of <see cref="template"/> on top of everything under the root canvas, with a full-screen blocker behind it
/// that closes the list when pressed outside. Without a template a plain one is built on first use.
/// </summary>
public partial class Dropdown : Selectable, IPointerClickHandler
{
    public const int ListSortingOrder = 30000;

    /// <summary>
    /// Either assigned from outside or built by the first Show, which stores it here so later
    /// openings reuse it.
    /// </summary>
    private RectTransform? _template;
    private Text? _captionText;
    private Image? _captionImage;
    private Text? _itemText;
    private Image? _itemImage;
    private int _value;
    private List<OptionData> _options = new();
    [NonSerialized] private UIEvent<int> _onValueChanged = new();
    [NonSerialized] private GameObject? _list;
    [NonSerialized] private GameObject? _blocker;
    [NonSerialized] private readonly List<DropdownItem> _items = new();
    [NonSerialized] private readonly Vector3[] _corners = new Vector3[4];

    /// <summary>The list to copy when opening: an inactive child holding a <see cref="Toggle"/> item.</summary>
    public RectTransform? template { get => _template; set => _template = value; }

    public Text? captionText
    {
        get => _captionText;
        set
        {
            _captionText = value;
            RefreshShownValue();
        }
    }

    public Image? captionImage
    {
        get => _captionImage;
        set
        {
            _captionImage = value;
            RefreshShownValue();
        }
    }

    /// <summary>The label inside the template item that shows each option's text.</summary>
    public Text? itemText { get => _itemText; set => _itemText = value; }

    public Image? itemImage { get => _itemImage; set => _itemImage = value; }

    public List<OptionData> options
    {
        get => _options;
        set
        {
            // Null becomes an empty list, so the rest of the class needs no null checks. The given
            // list itself is stored: adding to it directly doesn't refresh the caption.
            _options = value ?? new List<OptionData>();
            RefreshShownValue();
        }
    }

    public UIEvent<int> onValueChanged
    {
        get => _onValueChanged;
        set => _onValueChanged = value ?? new UIEvent<int>();
    }

    /// <summary>Index of the chosen option, kept inside the options list.</summary>
    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public bool isExpanded => _list is not null;

    /// <summary>The open list's rows, in option order; empty while closed.</summary>
    public IReadOnlyList<DropdownItem> shownItems => _items;

    public void SetValueWithoutNotify(int input) => Set(input, false);

    public void RefreshShownValue()
    {
        // An index outside the list, such as 0 with no options, gives null here, which blanks the
        // caption and hides the icon.
        OptionData? data = _value >= 0 && _value < _options.Count ? _options[_value] : null;
        if (_captionText is not null) _captionText.text = data?.text ?? "";
        if (_captionImage is not null)
        {
            _captionImage.sprite = data?.image;
            _captionImage.enabled = data?.image is not null;
        }
    }

    public void AddOptions(List<OptionData> newOptions)
    {
        if (newOptions is null) return;
        _options.AddRange(newOptions);
        // Matters when the list was empty before: the index is already 0, so the first added
        // option now becomes the shown one.
        RefreshShownValue();
    }

    public void AddOptions(List<string> texts)
    {
        if (texts is null) return;
        foreach (var t in texts) _options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(List<Sprite> images)
    {
        if (images is null) return;
        foreach (var s in images) _options.Add(new OptionData(s));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        _options.Clear();
        // Written directly rather than through Set, so onValueChanged isn't raised.
        _value = 0;
        RefreshShownValue();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Show();
    }

    public void Show()
    {
        // The _list check keeps a second click from opening another copy over the first.
        if (!IsActive() || !IsInteractable() || _list is not null) return;
        var root = GetComponentInParent<Canvas>()?.rootCanvas;
        if (root is null)
        {
            Log.Warning($"[Dropdown] '{name}' is not under a canvas; the list can't open");
            return;
        }
        _template ??= DropdownTemplateBuilder.Build(this);
        var prototype = PrepareTemplate(_template);
        if (prototype is null) return;

        // The copy is made beside the template, so it takes the template's place relative to the
        // dropdown; its world corners can then be read before it is moved.
        var list = Instantiate(_template.gameObject, _template.parent, false);
        list.name = "Dropdown List";
        list.SetActive(true);
        var listRect = (RectTransform)list.transform;
        var itemPrototype = list.GetComponentInChildren<DropdownItem>(true)!;
        // Rows come first because the fitted height depends on how many there are.
        FillItems(itemPrototype);
        FitToContent(listRect, itemPrototype);

        // Move the list to the root canvas where it was drawn under us, on its own canvas above everything.
        listRect.GetWorldCorners(_corners);
        var bottomLeft = _corners[0];
        var topRight = _corners[2];
        var rootRect = root.rectTransform;
        _blocker = CreateBlocker(rootRect);
        // Local values are kept rather than the world position, so the list lands elsewhere until
        // PlaceInParent sets it from the corners read above.
        listRect.SetParent(rootRect, false);
        PlaceInParent(listRect, rootRect, bottomLeft, topRight);
        KeepOnScreen(listRect, rootRect);
        var listCanvas = list.AddComponent<Canvas>();
        listCanvas.overrideSorting = true;
        listCanvas.sortingOrder = ListSortingOrder;
        _list = list;
    }

    public void Hide()
    {
        // Each part is checked, so calling this while closed is allowed; the dropdown is still
        // selected if active.
        if (_list is not null) Destroy(_list);
        if (_blocker is not null) Destroy(_blocker);
        _list = null;
        _blocker = null;
        _items.Clear();
        if (IsActive()) Select();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        // The list and blocker hang under the root canvas, not under this object, so they would
        // stay on screen if they weren't removed here.
        Hide();
        base.OnDisable();
    }

    protected override void Update()
    {
        if (_list is not null && Input.GetKeyDown(KeyCode.Escape)) Hide();
    }

    private void Set(int input, bool notify)
    {
        // The empty case is split off because Math.Clamp throws when the maximum, here -1, is
        // below the minimum. With three options an input of 7 becomes 2.
        var clamped = _options.Count == 0 ? 0 : Math.Clamp(input, 0, _options.Count - 1);
        // Choosing the current option again stops here, so listeners hear only real changes.
        if (clamped == _value) return;
        _value = clamped;
        RefreshShownValue();
        // Raised last, so listeners see the new value and caption.
        if (notify) _onValueChanged.Invoke(_value);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // Options are plain data: a copy edits its own.
        var copies = new List<OptionData>(_options.Count);
        // New entries, not just a new list: otherwise changing an option's text on the clone would
        // change it on the original too.
        foreach (var o in _options) copies.Add(new OptionData(o.text, o.image));
        _options = copies;
    }

    /// <summary>Makes sure the template's item carries a <see cref="DropdownItem"/> pointing at its parts; null when unusable.</summary>
    private DropdownItem? PrepareTemplate(RectTransform template)
    {
        var item = template.GetComponentInChildren<DropdownItem>(true);
        // A template with only a Toggle gets its DropdownItem here; since it is added to the
        // template itself, the next opening finds it and skips this step.
        if (item is null)
        {
            var toggle = template.GetComponentInChildren<Toggle>(true);
            if (toggle is null)
            {
                Log.Error($"[Dropdown] The template of '{name}' has no item with a Toggle; the list can't open");
                return null;
            }
            item = toggle.gameObject.AddComponent<DropdownItem>();
            item.toggle = toggle;
        }
        item.toggle ??= item.GetComponent<Toggle>();
        // Only a label inside the item is cloned with each row. One outside would be shared, and
        // each row would overwrite the text of the row before.
        if (_itemText is not null && _itemText.transform.IsChildOf(item.transform)) item.text = _itemText;
        if (_itemImage is not null && _itemImage.transform.IsChildOf(item.transform)) item.image = _itemImage;
        if (item.toggle is null || item.transform.parent is not RectTransform)
        {
            Log.Error($"[Dropdown] The template item of '{name}' needs a Toggle and a parent rect; the list can't open");
            return null;
        }
        return item;
    }

    private void FillItems(DropdownItem prototype)
    {
        _items.Clear();
        var parent = (RectTransform)prototype.transform.parent!;
        // Switched on before cloning so that the copies start active; it is switched off again
        // after the loop, leaving only the copies visible.
        prototype.gameObject.SetActive(true);
        for (var i = 0; i < _options.Count; i++)
        {
            var option = _options[i];
            var go = Instantiate(prototype.gameObject, parent, false);
            go.name = $"Item {i}: {option.text}";
            var item = go.GetComponent<DropdownItem>()!;
            if (item.text is not null) item.text.text = option.text ?? "";
            if (item.image is not null)
            {
                item.image.sprite = option.image;
                item.image.enabled = option.image is not null;
            }
            var toggle = item.toggle!;
            // Marks the current choice silently, since filling the list is not a selection.
            toggle.SetIsOnWithoutNotify(i == _value);
            // The lambda would otherwise capture the loop variable itself, and with three options
            // each row would report 3.
            var index = i;
            toggle.onValueChanged.AddListener(_ => OnSelectItem(index, toggle));
            _items.Add(item);
        }
        prototype.gameObject.SetActive(false);
    }

    /// <summary>Stacks rows without a layout group and shrinks the list when its rows need less than the viewport.</summary>
    private void FitToContent(RectTransform list, DropdownItem prototype)
    {
        var content = (RectTransform)prototype.transform.parent!;
        if (!LayoutRebuilder.IsLayoutGroup(content))
        {
            // Each row hangs from the content's top edge at -h * i: with a height of 72, the third
            // row sits at -144 and five rows make the content 360 high.
            var h = prototype.itemRect.rect.height;
            for (var i = 0; i < _items.Count; i++)
            {
                var r = _items[i].itemRect;
                r.anchorMin = new Vector2(0f, 1f);
                r.anchorMax = new Vector2(1f, 1f);
                r.pivot = new Vector2(0.5f, 1f);
                r.sizeDelta = new Vector2(0f, h);
                r.anchoredPosition = new Vector2(0f, -h * i);
            }
            content.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, h * _items.Count);
        }
        // Runs the layout now, because the heights are read just below and can't wait for the next
        // layout pass.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        var viewport = content.parent as RectTransform ?? list;
        // If the viewport is 464 high and the rows need 224, the list loses 240. When the rows
        // need more, spare is negative and the list keeps its height.
        var spare = viewport.rect.height - content.rect.height;
        if (spare > 0f) list.sizeDelta = new Vector2(list.sizeDelta.X, list.sizeDelta.Y - spare);
    }

    private GameObject CreateBlocker(RectTransform root)
    {
        var go = new GameObject("Blocker", typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(root, false);
        // Anchors at opposite corners with no size offset make the blocker follow the root's full
        // area.
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        // One below the list, so presses over the list reach its rows first and the rest land
        // here.
        canvas.sortingOrder = ListSortingOrder - 1;
        // Invisible, but it gives the button a graphic for the pointer to hit.
        go.AddComponent<Image>().color = Color.clear;
        go.AddComponent<Button>().onClick.AddListener(Hide);
        return go;
    }

    private void OnSelectItem(int index, Toggle toggle)
    {
        // A click on the chosen row turns its toggle off; it stays the choice.
        if (!toggle.isOn) toggle.SetIsOnWithoutNotify(true);
        // Goes through the property, so listeners run while the list is still open; Hide follows.
        value = index;
        Hide();
    }

    /// <summary>Sets a rect to cover the given world corners, as a child of <paramref name="parent"/>.</summary>
    private static void PlaceInParent(RectTransform rt, RectTransform parent, Vector3 worldMin, Vector3 worldMax)
    {
        // Local points are measured from the parent's pivot, while the anchored position counts
        // from its bottom-left corner, hence the subtraction of xMin and yMin below. With xMin
        // -500, corners at -100 and 100 give an anchored X of 500.
        var min = parent.InverseTransformPoint(worldMin);
        var max = parent.InverseTransformPoint(worldMax);
        var pr = parent.rect;
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        // Both anchors sit on one point, so sizeDelta is the actual size.
        rt.sizeDelta = new Vector2(max.X - min.X, max.Y - min.Y);
        rt.anchoredPosition = new Vector2((min.X + max.X) * 0.5f - pr.xMin, max.Y - pr.yMin);
    }

    /// <summary>A list that would run off the bottom opens upwards from the top of the dropdown instead.</summary>
    private void KeepOnScreen(RectTransform list, RectTransform root)
    {
        // Relies on the top pivot and bottom-left anchors set by PlaceInParent. With yMin -300, an
        // anchored Y of 250 and a height of 480, the bottom is at -530, so the list flips.
        var listBottom = list.anchoredPosition.Y - list.sizeDelta.Y + root.rect.yMin;
        if (listBottom >= root.rect.yMin) return;
        rectTransform.GetWorldCorners(_corners);
        var top = root.InverseTransformPoint(_corners[1]).Y;
        // The pivot moves to the bottom edge, so the position below places that edge on the
        // dropdown's top and the list extends upwards.
        list.pivot = new Vector2(0.5f, 0f);
        list.anchoredPosition = new Vector2(list.anchoredPosition.X, top - root.rect.yMin);
    }
}

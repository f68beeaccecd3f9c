/*
 * Folds a list of options out and in and remembers the chosen one. Awake binds the button and
 * calls Init, which builds the entries and picks the first option. The selecting methods all end
 * in SelectOption, which updates the header and calls Draw to rebuild the entries, so the tick
 * follows selectedOption. Code that changes the options must call Draw or Init for the entries to
 * follow.
 */
namespace Toggles;

/// <summary>A fold-out list of authored options; only a click on an entry reports a choice.</summary>
public class MDropdown : MonoBehaviour
{
    public RectTransform? rootT;
    public Text? selectedText;
    public Image? selectedIcon;
    public ScrollRect? scrollRect;
    public RectTransform? optionsContainer;
    public Old_MButton? dropdownButton;
    public DropdownOptionDrawer? optionTemplate;
    public List<DropdownOption> options = new();
    public int spacing = 5;
    public List<DropdownOptionDrawer> optionDrawers = new();
    public bool isUnfolded;
    public DropdownOption? selectedOption;

    public Action<object?>? OnSelect;

    protected override void Awake()
    {
        rootT = transform as RectTransform;
        optionDrawers = new List<DropdownOptionDrawer>();
        dropdownButton?.OnClickSet(() =>
        {
            isUnfolded = !isUnfolded;
            DrawRect();
        });
        Init();
    }

    /// <summary>
    /// An empty list leaves the header and selectedOption as they were.
    /// </summary>
    public void Init()
    {
        Draw();
        if (options.Count > 0) SelectOption(options[0]);
    }

    public void Draw()
    {
        foreach (var drawer in optionDrawers)
        {
            if (drawer.IsAlive()) Destroy(drawer.gameObject);
        }
        optionDrawers.Clear();

        var height = 0f;
        for (var i = 0; i < options.Count; i++)
        {
            if (optionTemplate is null) break;
            var option = options[i];
            var entry = Instantiate(optionTemplate, optionsContainer);
            entry.gameObject.SetActive(true);
            entry.Draw(option, ReferenceEquals(option, selectedOption));
            // A for loop's variable is shared by its closures, so each handler needs its own copy;
            // with i itself they would use its final value.
            var index = i;
            // Selecting comes before OnSelect, so a listener already finds the new selectedOption
            // and a folded list.
            entry.OnClickEvent = () =>
            {
                SelectOptionByID(index);
                isUnfolded = false;
                scrollRect?.gameObject.SetActive(false);
                OnSelect?.Invoke(option.data);
            };
            optionDrawers.Add(entry);
            height += EntryHeight(entry) + spacing;
        }

        // The anchors already give the view part of its height, and sizeDelta adds the rest: for
        // 300 units of entries, anchors 0.25 apart and a screen of 1000, it is 300 - 250 = 50.
        if (scrollRect?.transform is RectTransform view)
            view.sizeDelta = new Vector2(view.sizeDelta.X, height - (view.anchorMax.Y - view.anchorMin.Y) * Screen.height);
    }

    private static float EntryHeight(DropdownOptionDrawer entry) =>
        entry.transform is RectTransform rt ? (rt.anchorMax.Y - rt.anchorMin.Y) * Screen.height + rt.sizeDelta.Y : 0f;

    public void SelectOption(DropdownOption option)
    {
        selectedOption = option;
        if (selectedText is not null) selectedText.text = option.text;
        if (selectedIcon is not null)
        {
            selectedIcon.sprite = option.sprite;
            selectedIcon.gameObject.SetActive(option.sprite is not null);
        }
        Draw();
    }

    public void SelectOptionByID(int index)
    {
        if (index < 0 || index >= options.Count)
        {
            Log.Error($"ArgumentOutOfRangeException({nameof(index)}, {index})");
            return;
        }
        SelectOption(options[index]);
    }

    /// <summary>
    /// Compares references, not values: a boxed 3 doesn't match another boxed 3, and null picks the
    /// first option without data.
    /// </summary>
    public void SelectOptionByData(object? data)
    {
        foreach (var option in options)
        {
            if (!ReferenceEquals(option.data, data)) continue;
            SelectOption(option);
            return;
        }
        Log.Error($"Didn't find the dropdown option to select with data ({data?.GetType().Name}){data}");
    }

    public void DrawRect() => scrollRect?.gameObject.SetActive(isUnfolded);
}

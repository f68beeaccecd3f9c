/*
 * Exercises MDropdown on a hierarchy assembled by hand, with no scene. Create wires the list, the
 * entry template, the opener button and the selected-text label, then activates the object, so a
 * test receives a dropdown that has already built its entries and chosen a first option. Height
 * turns the list's anchors and size into one number. The tests then select by data, by id or by
 * click, and read back the selection, the drawers, the fold state and the error log.
 */
using System.Numerics;
using Buttons;
using Quendel.Tests.SharedUtilities;
using Toggles;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ToggleWidgets;

public sealed class MDropdownTests : StaticsTestBase
{
    private static MDropdown Create(params object?[] data)
    {
        Screen.SetSize(540, 960);
        var go = new GameObject("dropdown", typeof(RectTransform));
        var view = new GameObject("view", typeof(RectTransform));
        view.transform.SetParent(go.transform, false);
        var scroll = view.AddComponent<ScrollRect>();
        var label = new GameObject("selected", typeof(RectTransform));
        label.transform.SetParent(go.transform, false);
        var template = new GameObject("entry", typeof(RectTransform));
        template.transform.SetParent(go.transform, false);
        ((RectTransform)template.transform).sizeDelta = new Vector2(200f, 40f);
        var entryLabel = new GameObject("label", typeof(RectTransform));
        entryLabel.transform.SetParent(template.transform, false);
        var drawer = template.AddComponent<DropdownOptionDrawer>();
        drawer.text = entryLabel.AddComponent<Text>();
        template.SetActive(false);
        var opener = new GameObject("open", typeof(RectTransform));
        opener.transform.SetParent(go.transform, false);
        var button = opener.AddComponent<Old_MButton>();

        // MDropdown is added while its object is inactive, so the fields and options below are in
        // place before activation builds the entries. No test calls a set-up method, so activation
        // has to do that work.
        go.SetActive(false);
        var dropdown = go.AddComponent<MDropdown>();
        dropdown.scrollRect = scroll;
        dropdown.optionsContainer = (RectTransform)view.transform;
        dropdown.optionTemplate = drawer;
        dropdown.dropdownButton = button;
        dropdown.selectedText = label.AddComponent<Text>();
        // The count is read before the add, so the texts run opt0, opt1 and so on, and differ from
        // the data.
        foreach (var d in data) dropdown.options.Add(new DropdownOption { text = $"opt{dropdown.options.Count}", data = d });
        go.SetActive(true);
        return dropdown;
    }

    /// <summary>
    /// The anchor span counts as a share of the screen height (960 here), not of the parent's. With
    /// equal anchors that term is zero and sizeDelta.Y alone is the height.
    /// </summary>
    private static float Height(MDropdown d)
    {
        var rt = (RectTransform)d.scrollRect!.transform;
        return (rt.anchorMax.Y - rt.anchorMin.Y) * Screen.height + rt.sizeDelta.Y;
    }

    [Fact]
    public void ThreeEntriesOfHeight40WithDefaultSpacingMake135AndTheFirstIsSelected()
    {
        var dropdown = Create("a", "b", "c");

        // Three entries of 40 make 120; the other 15 comes from the default spacing.
        Assert.Equal(135f, Height(dropdown), 3);
        Assert.Equal(3, dropdown.optionDrawers.Count);
        Assert.Same(dropdown.options[0], dropdown.selectedOption);
        Assert.Equal("opt0", dropdown.selectedText!.text);
    }

    [Fact]
    public void AnEmptyListHasNoSelectionNoEntriesAndZeroHeight()
    {
        var dropdown = Create();

        Assert.Equal((null, 0, 0f), (dropdown.selectedOption, dropdown.optionDrawers.Count, Height(dropdown)));
    }

    [Fact]
    public void SelectingByDataMatchesTheSameObjectOnlyAndLogsAMiss()
    {
        object boxed = 7;
        var dropdown = Create(boxed, "other");

        // This cast boxes a second 7, equal in value but a different object, so the search misses
        // and the first option stays selected. The "other" literals share one string instance, so
        // that search succeeds.
        dropdown.SelectOptionByData((object)7);
        var afterMiss = dropdown.selectedOption;
        dropdown.SelectOptionByData("other");

        Assert.Same(dropdown.options[0], afterMiss);
        Assert.Same(dropdown.options[1], dropdown.selectedOption);
        Assert.Equal(["Didn't find the dropdown option to select with data (Int32)7"], Logs.Errors);
    }

    [Fact]
    public void OnlyAClickOnAnEntryReportsTheChoiceAndFoldsTheList()
    {
        var dropdown = Create("a", "b");
        var chosen = new List<object?>();
        dropdown.OnSelect = chosen.Add;
        // Selecting from code after OnSelect is set must not report: chosen ends up holding only
        // the clicked "b".
        dropdown.SelectOptionByID(0);
        var opener = dropdown.dropdownButton!;
        opener.OnPointerClick(new PointerEventData(null));
        // Read before the entry is clicked, because that click folds the list again.
        var unfolded = (dropdown.isUnfolded, dropdown.scrollRect!.gameObject.activeSelf);

        dropdown.optionDrawers[1].OnPointerClick(new PointerEventData(null));

        Assert.Equal((true, true), unfolded);
        Assert.Equal(["b"], chosen);
        Assert.Equal((false, false), (dropdown.isUnfolded, dropdown.scrollRect.gameObject.activeSelf));
        Assert.Equal("opt1", dropdown.selectedText!.text);
    }
}

/*
 * Checks a dropdown through taps and through its properties: opening, choosing, closing from
 * outside, the side on which the list opens, and the caption. Build places a dropdown with three
 * options at a given height and logs its change events in _changes. Tap scripts the input and
 * plays it out, so the dropdown has reacted when it returns.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Controls;

public sealed class DropdownTests : UiTestBase
{
    private readonly List<int> _changes = new();

    private Dropdown Build(float y)
    {
        var rt = Place("dropdown", 100, y, 400, 80);
        AddImage(rt);
        var caption = Fill("caption", rt).gameObject.AddComponent<Text>();
        caption.raycastTarget = false;
        var dropdown = rt.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        dropdown.AddOptions(new List<string> { "Alpha", "Beta", "Gamma" });
        // Added after the options, so the log starts with the test's own changes.
        dropdown.onValueChanged.AddListener(_changes.Add);
        return dropdown;
    }

    private void Tap(Vector2 at)
    {
        Script.Tap(at);
        Play();
    }

    [Fact]
    public void ChoosingAnItemSetsTheValueAndCloses()
    {
        var dropdown = Build(1200);
        Assert.Equal("Alpha", dropdown.captionText!.text);

        Tap(ScreenCenter(dropdown.rectTransform));
        Assert.True(dropdown.isExpanded);
        Assert.Equal(3, dropdown.shownItems.Count);
        // The open list is looked up from the canvas, not under the dropdown; it and the blocker
        // must both be gone after a choice.
        var list = CanvasRect.Find("Dropdown List");
        Assert.NotNull(list);
        Assert.True(ScreenMin((RectTransform)list).Y < ScreenMin(dropdown.rectTransform).Y, "the list hangs below");
        Assert.True(dropdown.shownItems[0].toggle!.isOn);

        Tap(ScreenCenter(dropdown.shownItems[2].itemRect));

        Assert.False(dropdown.isExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal("Gamma", dropdown.captionText.text);
        Assert.Equal([2], _changes);
        Assert.Null(CanvasRect.Find("Dropdown List"));
        Assert.Null(CanvasRect.Find("Blocker"));
    }

    [Fact]
    public void PressOutsideClosesWithoutChoosing()
    {
        var dropdown = Build(1200);
        Tap(ScreenCenter(dropdown.rectTransform));
        Assert.True(dropdown.isExpanded);

        // The dropdown spans 100 to 500 across, so 900 is well outside it.
        Tap(new Vector2(900, 200));

        Assert.False(dropdown.isExpanded);
        Assert.Equal(0, dropdown.value);
        Assert.Empty(_changes);
        Assert.Null(CanvasRect.Find("Blocker"));
    }

    [Fact]
    public void ListOpensUpwardsWhenThereIsNoRoomBelow()
    {
        var dropdown = Build(40);
        Tap(ScreenCenter(dropdown.rectTransform));

        var list = (RectTransform)CanvasRect.Find("Dropdown List")!;
        // The dropdown is 80 high, so its top is its lower edge plus 80; half a pixel is allowed
        // for rounding. At y = 40 there is too little room below for the list.
        Assert.True(ScreenMin(list).Y >= ScreenMin(dropdown.rectTransform).Y + 80 - 0.5f, "the list sits above the dropdown");
    }

    [Fact]
    public void SilentSetsAndRefreshShowTheChoice()
    {
        var dropdown = Build(1200);

        dropdown.SetValueWithoutNotify(1);
        Assert.Equal("Beta", dropdown.captionText!.text);
        // Index 7 is clamped to the last option, 2, and the event carries the clamped value. The
        // silent change to 1 before it left no entry.
        dropdown.value = 7;
        Assert.Equal(2, dropdown.value);
        Assert.Equal([2], _changes);

        dropdown.options[2].text = "Delta";
        dropdown.RefreshShownValue();
        Assert.Equal("Delta", dropdown.captionText.text);

        // The caption must go blank here without a call to RefreshShownValue.
        dropdown.ClearOptions();
        Assert.Equal("", dropdown.captionText.text);
    }
}

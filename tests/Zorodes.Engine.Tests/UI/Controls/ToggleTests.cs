/*
 * Clicks toggles and sets them from code, alone and inside a ToggleGroup, and checks their isOn
 * states and onValueChanged events. Build places a toggle at a given x and has it log name=value
 * to _events, which the toggles of a test share, so the list also shows the order between them.
 * Click taps a toggle's centre and plays the input. The group tests that read the list clear it
 * after setup, so events from joining the group don't count.
 */
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI.Controls;

public sealed class ToggleTests : UiTestBase
{
    private readonly List<string> _events = new();

    private Toggle Build(string name, float x, ToggleGroup? group = null, bool on = false)
    {
        var rt = Place(name, x, 500, 80, 80);
        var bg = AddImage(rt);
        var mark = AddImage(Fill("mark", rt));
        mark.raycastTarget = false;
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = bg;
        toggle.graphic = mark;
        // Without a transition the mark's alpha changes at once, so the graphic can be checked at
        // 0 or 1 without waiting for a fade.
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        // Set before the group and the listener are attached, so this assignment can't disturb
        // other toggles or log an event.
        toggle.isOn = on;
        toggle.group = group;
        toggle.onValueChanged.AddListener(v => _events.Add($"{name}={v}"));
        return toggle;
    }

    private void Click(Toggle t)
    {
        Script.Tap(ScreenCenter(t.rectTransform));
        Play();
    }

    [Fact]
    public void GroupKeepsExactlyOneOn()
    {
        var group = new GameObject("group").AddComponent<ToggleGroup>();
        var a = Build("a", 100, group, on: true);
        var b = Build("b", 300, group);
        var c = Build("c", 500, group);
        _events.Clear();

        Click(b);
        Assert.Equal([false, true, false], new[] { a.isOn, b.isOn, c.isOn });
        // The toggle that loses its place reports first, so a listener on b already finds a off.
        Assert.Equal(["a=False", "b=True"], _events);

        // Clicking the one that is on can't switch it off: it stays on and says so again.
        _events.Clear();
        Click(b);
        Assert.True(b.isOn);
        Assert.Equal(["b=True"], _events);
        _events.Clear();

        // Only with this flag may a click leave the group with nothing on.
        group.allowSwitchOff = true;
        Click(b);
        Assert.False(group.AnyTogglesOn());
        Assert.Equal(["b=False"], _events);
    }

    [Fact]
    public void ToggleWithoutGroupFlipsAndShowsItsGraphic()
    {
        var t = Build("t", 100);
        Assert.Equal(0f, t.graphic!.canvasRendererColor.a);

        Click(t);
        Assert.True(t.isOn);
        Assert.Equal(1f, t.graphic.canvasRendererColor.a);
        Click(t);
        Assert.False(t.isOn);
        Assert.Equal(["t=True", "t=False"], _events);

        t.interactable = false;
        Click(t);
        Assert.False(t.isOn);
    }

    [Fact]
    public void SilentSetInAGroupSwitchesTheOthersOffSilently()
    {
        var group = new GameObject("group").AddComponent<ToggleGroup>();
        var a = Build("a", 100, group, on: true);
        var b = Build("b", 300, group);
        _events.Clear();

        // The group rule still applies to a silent set: a goes off too, and neither toggle raises
        // an event.
        b.SetIsOnWithoutNotify(true);

        Assert.True(b.isOn);
        Assert.False(a.isOn);
        Assert.Empty(_events);
        Assert.Same(b, group.GetFirstActiveToggle());
    }

    [Fact]
    public void GroupTurnsTheFirstOnWhenNoneIs()
    {
        var group = new GameObject("group").AddComponent<ToggleGroup>();
        var a = Build("a", 100, group);
        Build("b", 300, group);

        // Neither toggle is on after Build, so the group has to pick one, and a was built first.
        // The single active toggle below shows that b was left off.
        group.EnsureValidState();

        Assert.True(a.isOn);
        Assert.Single(group.ActiveToggles());
    }
}

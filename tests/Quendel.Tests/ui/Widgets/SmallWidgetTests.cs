/*
 * Covers three small widgets: a notification badge, a gradient spread over several images and a
 * language list item. Each test builds its widget on a bare game object, wires by hand the fields
 * it needs, and checks the visible state or the reported events.
 */
using Buttons;
using Quendel.Tests.ButtonWidgets;
using Quendel.Tests.SharedUtilities;
using Widgets.Models;
using Widgets.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.Widgets;

public sealed class SmallWidgetTests : StaticsTestBase
{
    /// <summary>
    /// The value is written even when the badge is hidden, and null clears the old text instead of
    /// leaving it.
    /// </summary>
    [Theory]
    [InlineData(true, "3", "3")]
    [InlineData(true, null, "")]
    [InlineData(false, "9", "9")]
    public void NotificationShowsItsRootAndWritesTheValue(bool show, string? value, string expected)
    {
        var badge = new GameObject("badge", typeof(RectTransform)).AddComponent<UINotification>();
        badge.rootT = UIFactory.Child("root", badge.transform);
        badge.text = badge.rootT.gameObject.AddComponent<Text>();
        badge.text.text = "old";

        badge.Show(show, value);

        Assert.Equal((show, expected), (badge.rootT.gameObject.activeSelf, badge.text.text));
    }

    [Fact]
    public void GradientTintsEachImageAtItsClampedPosition()
    {
        var ramp = new GameObject("ramp", typeof(RectTransform)).AddComponent<GradientImageArray>();
        // 1.5 is clamped to 1 and -1 to 0, so those images get the plain end and start colours;
        // 0.5 gives the halfway mix, alpha included.
        var positions = new[] { 0f, 0.5f, 1f, 1.5f, -1f };
        foreach (var p in positions)
            ramp.items.Add(new GradientImageItem(UIFactory.Child("i", ramp.transform).gameObject.AddComponent<Image>(), p));
        var start = new Color(0f, 0f, 0f, 0f);
        var end = new Color(1f, 0.5f, 0.25f, 1f);

        ramp.SetColor(start, end);

        Assert.Equal([start, new Color(0.5f, 0.25f, 0.125f, 0.5f), end, end, start], ramp.items.Select(i => i.image!.color));
    }

    [Fact]
    public void LanguageItemReportsOnlyAClickThatSelectsIt()
    {
        var item = new GameObject("language", typeof(RectTransform)).AddComponent<LanguageItemDrawer>();
        item._button = ButtonFixture.Create<MButton_Click>();
        var reports = 0;
        using var _ = item.OnLanguageSelected.Subscribe(_ => reports++);
        PlayerLoop.RunFrame(0.016, 0.016);

        // The first click selects the item and reports it. The second finds it already selected,
        // so the count stays at 1.
        for (var i = 0; i < 2; i++)
        {
            item._button.OnPointerDown(ButtonFixture.At(10f, 10f));
            item._button.OnPointerClick(ButtonFixture.At(10f, 10f));
        }

        Assert.Equal((1, true), (reports, item._isSelected));
    }
}

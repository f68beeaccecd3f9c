/*
 * Draws key/value rows and a list of such rows, and checks the texts, colours and child objects
 * that result. CreateRow wires a row by hand, with both texts in one template colour, and the
 * result serves as the row under test as well as the list's prefab. Args makes numbered entries,
 * so the order of the rows can be read back from their key texts.
 */
using Drawers.Models;
using Drawers.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.Drawers;

public sealed class PairDrawerTests : StaticsTestBase
{
    /// <summary>
    /// Differs from the colours the theory passes in, so a kept template can't be mistaken for an
    /// applied colour.
    /// </summary>
    private static readonly Color Template = new(0.3f, 0.6f, 0.9f, 1f);

    private static PairDrawer CreateRow(Transform? parent = null)
    {
        var root = (RectTransform)new GameObject("row", typeof(RectTransform)).transform;
        if (parent is not null) root.SetParent(parent, false);
        var row = root.gameObject.AddComponent<PairDrawer>();
        row.RootT = root;
        row._keyText = UIFactory.Child("key", root).gameObject.AddComponent<Text>();
        row._valueText = UIFactory.Child("value", root).gameObject.AddComponent<Text>();
        row._keyText.color = Template;
        row._valueText.color = Template;
        return row;
    }

    /// <summary>
    /// Alpha 1 alone or red 1 alone is enough to replace the template, while red 0.000001 is still
    /// taken as transparent black and leaves it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(1f, 0f, 0f, 0f, true)]
    [InlineData(0.000001f, 0f, 0f, 0f, false)]
    public void OnlyAColourAwayFromTransparentBlackReplacesTheTemplates(float r, float g, float b, float a, bool applied)
    {
        var row = CreateRow();
        var color = new Color(r, g, b, a);

        row.Draw(new PairDrawerArgs { KeyText = "Fee", ValueText = "10%", KeyColor = color, ValueColor = color });

        Assert.Equal(("Fee", "10%"), (row._keyText!.text, row._valueText!.text));
        Assert.Equal(applied ? color : Template, row._keyText.color);
        Assert.Equal(applied ? color : Template, row._valueText.color);
    }

    /// <summary>
    /// Drawing 3 then 0 must empty the list, 3 then 2 must drop a row, and 0 then 4 must grow it
    /// from nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 2)]
    [InlineData(0, 4)]
    public void ListRedrawLeavesExactlyOneRowPerEntryInOrder(int first, int second)
    {
        var root = (RectTransform)new GameObject("list", typeof(RectTransform)).transform;
        var list = root.gameObject.AddComponent<PairListDrawer>();
        list.RootT = root;
        list._containerT = UIFactory.Child("rows", root);
        var template = CreateRow();
        template.gameObject.SetActive(false);
        list._pairDrawerPrefab = template;

        list.Draw(Args(first));
        list.Draw(Args(second));

        // No frame runs after the second Draw, so surplus rows must have left the container by the
        // time it returns.
        Assert.Equal(second, list._containerT.childCount);
        Assert.Equal(Enumerable.Range(0, second).Select(i => "key " + i), list._pairDrawers.Select(r => r._keyText!.text));
    }

    private static PairListDrawerArgs Args(int count) => new()
    {
        PairArgsList = Enumerable.Range(0, count).Select(i => new PairDrawerArgs { KeyText = "key " + i, ValueText = "v" }).ToList(),
    };
}

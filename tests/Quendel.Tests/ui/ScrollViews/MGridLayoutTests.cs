/*
 * Checks how MGridLayout counts lines, sizes its content and places cells, using a 650 × 650
 * container. Create adds the items one by one, and the tests read the result straight after it, so
 * adding an item must leave the layout up to date. Tests that change a cell's enabled state or the
 * grid's direction afterwards call Recalculate before they look.
 */
using System.Numerics;
using Quendel.Tests.SharedUtilities;
using ScrollViews.Models;
using ScrollViews.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ScrollViews;

public sealed class MGridLayoutTests : StaticsTestBase
{
    // 650 wide with 5 padding and 5 spacing gives 6 cells of 102.5.
    private const float Cell = 102.5f;

    /// <summary>
    /// The rects, fitCount and axis are set before the first AddItem, since adding already lays the
    /// grid out.
    /// </summary>
    private static (MGridLayout grid, List<TestGridElement> cells) Create(int count, int fitCount = 6, Axis2D axis = Axis2D.Horizontal)
    {
        var container = (RectTransform)new GameObject("container", typeof(RectTransform)).transform;
        container.sizeDelta = new Vector2(650f, 650f);
        var grid = container.gameObject.AddComponent<MGridLayout>();
        grid.containerRectT = container;
        grid.contentRectT = UIFactory.Child("content", container);
        grid.fitCount = fitCount;
        grid.axis = axis;
        var cells = Enumerable.Range(0, count).Select(i => new TestGridElement(i)).ToList();
        foreach (var cell in cells) grid.AddItem(cell);
        return (grid, cells);
    }

    [Theory]
    [InlineData(1, 6, 1)]
    [InlineData(6, 6, 1)]
    [InlineData(7, 6, 2)]
    [InlineData(12, 6, 2)]
    [InlineData(13, 6, 3)]
    [InlineData(5, 1, 5)]
    public void LinesAreTheEnabledItemsOverFitCountRoundedUpAndSizeTheContent(int count, int fitCount, int lines)
    {
        var (grid, _) = Create(count, fitCount);

        Assert.Equal(lines, grid.LineCount);
        // Two paddings and the gaps between cells come off the width first. With 6 across, (650 -
        // 10 - 25) / 6 = 102.5, so two lines are 205 + 10 + 5 = 220 high.
        var cell = (650f - 10f - 5f * (fitCount - 1)) / fitCount;
        Assert.Equal(cell * lines + 10f + 5f * (lines - 1), grid.contentRectT!.sizeDelta.Y, 3);
        Assert.Equal(0f, grid.contentRectT.sizeDelta.X);
    }

    [Fact]
    public void CellsFillAcrossThenDownFromThePaddedCorner()
    {
        var (_, cells) = Create(8);

        Assert.All(cells, c => Assert.Equal(new Vector2(Cell, Cell), c.rectTRef.sizeDelta));
        // Positions are cell centres measured from the top-left corner, with y negative going
        // down: 5 + 51.25 = 56.25.
        Assert.Equal(new Vector2(5f + Cell / 2f, -(5f + Cell / 2f)), cells[0].rectTRef.anchoredPosition);
        // One cell and one gap further on: 5 + 153.75 + 5 = 163.75.
        Assert.Equal(5f + Cell * 1.5f + 5f, cells[1].rectTRef.anchoredPosition.X, 3);
        // The seventh cell starts the second line.
        Assert.Equal(cells[0].rectTRef.anchoredPosition.X, cells[6].rectTRef.anchoredPosition.X, 3);
        Assert.Equal(-(5f + Cell * 1.5f + 5f), cells[6].rectTRef.anchoredPosition.Y, 3);
        Assert.Equal(new Vector2(0f, 1f), cells[0].rectTRef.anchorMin);
    }

    [Fact]
    public void ADisabledItemLeavesNoGapAndDropsALineWhenItWasTheLastOverflow()
    {
        var (grid, cells) = Create(13);
        var before = cells.Select(c => c.rectTRef.anchoredPosition).ToList();

        cells[2].EnableGrid(false);
        grid.Recalculate();

        Assert.Equal(2, grid.LineCount);
        // Every cell after the disabled one moves into the slot before it: cell 3 takes slot 2,
        // and cell 12, alone on the third line, takes slot 11. The 12 cells left fill two lines.
        for (var k = 3; k < 13; k++) Assert.Equal(before[k - 1], cells[k].rectTRef.anchoredPosition);
    }

    [Fact]
    public void RemovingAnItemDetachesItAndReflowsTheRest()
    {
        var (grid, cells) = Create(7);

        grid.RemoveItem(cells[0]);
        // An element that was never added must be ignored; six cells remain and fit one line.
        grid.RemoveItem(new TestGridElement(99));

        Assert.Null(cells[0].rectTRef.parent);
        Assert.Equal(1, grid.LineCount);
        Assert.Equal(new Vector2(5f + Cell / 2f, -(5f + Cell / 2f)), cells[1].rectTRef.anchoredPosition);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, -1, true)]
    public void AZeroDirectionIsLoggedAndTheLayoutStillRuns(int x, int y, bool clean)
    {
        var (grid, cells) = Create(2);
        grid.axisDir = new Vector2Int(x, y);

        grid.Recalculate();

        // Only a zero in x or y is logged; a negative direction such as -1 is valid.
        Assert.Equal(clean, !Logs.Errors.Contains("axisDir.xy can't be equal zero!"));
        Assert.Equal(new Vector2(Cell, Cell), cells[1].rectTRef.sizeDelta);
    }

    [Fact]
    public void AFitCountBelowOneIsLoggedAndUsedAsOne()
    {
        var (grid, _) = Create(3, fitCount: 0);

        // The corrected value is written back to fitCount, so three items make three lines.
        Assert.Equal((1, 3), (grid.fitCount, grid.LineCount));
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[MGridLayout]"));
    }

    [Fact]
    public void AVerticalGridGrowsSidewaysFromTheLeftEdge()
    {
        var (grid, _) = Create(7, axis: Axis2D.Vertical);

        var content = grid.contentRectT!;
        Assert.Equal((new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f)), (content.anchorMin, content.anchorMax, content.pivot));
        // Seven items at six to a column need two columns: 205 + 10 padding + 5 spacing = 220.
        Assert.Equal(Cell * 2f + 15f, content.sizeDelta.X, 3);
    }
}

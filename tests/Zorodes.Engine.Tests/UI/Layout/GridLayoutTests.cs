/*
 * Lays out GridLayoutGroup containers by running a frame, then checks where the cells land and how
 * large the container becomes. The theory gives the same five children different corners, axes,
 * constraints and alignments, and reads each cell through Box as left and top distances from the
 * container's upper left corner. The second test adds a ContentSizeFitter and checks that the
 * container follows the number of children. Tree helpers such as Root, Child and Box come from
 * UiTree.
 */
using System.Numerics;
using Zorodes.Engine.Tests.Core;
using Zorodes.Engine.UI;
using static Zorodes.Engine.Tests.UI.Layout.UiTree;

namespace Zorodes.Engine.Tests.UI.Layout;

public sealed class GridLayoutTests : EngineTestBase
{
    // Container 300 x 300, padding 10, cells 80 x 50, spacing 10 x 5, five children: room for 3 columns and 5 rows.
    [Theory]
    [InlineData("rows from the top left", GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, GridLayoutGroup.Constraint.Flexible, TextAnchor.UpperLeft,
        new float[] { 10, 100, 190, 10, 100 }, new float[] { 10, 10, 10, 65, 65 })]
    [InlineData("rows from the top right", GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, GridLayoutGroup.Constraint.Flexible, TextAnchor.UpperLeft,
        new float[] { 190, 100, 10, 190, 100 }, new float[] { 10, 10, 10, 65, 65 })]
    [InlineData("rows from the bottom left", GridLayoutGroup.Corner.LowerLeft, GridLayoutGroup.Axis.Horizontal, GridLayoutGroup.Constraint.Flexible, TextAnchor.UpperLeft,
        new float[] { 10, 100, 190, 10, 100 }, new float[] { 65, 65, 65, 10, 10 })]
    [InlineData("columns from the top left", GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, GridLayoutGroup.Constraint.Flexible, TextAnchor.UpperLeft,
        new float[] { 10, 10, 10, 10, 10 }, new float[] { 10, 65, 120, 175, 230 })]
    [InlineData("two fixed columns", GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, GridLayoutGroup.Constraint.FixedColumnCount, TextAnchor.UpperLeft,
        new float[] { 10, 100, 10, 100, 10 }, new float[] { 10, 10, 65, 65, 120 })]
    [InlineData("two fixed columns centred", GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, GridLayoutGroup.Constraint.FixedColumnCount, TextAnchor.MiddleCenter,
        new float[] { 65, 155, 65, 155, 65 }, new float[] { 70, 70, 125, 125, 180 })]
    [InlineData("two fixed rows", GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, GridLayoutGroup.Constraint.FixedRowCount, TextAnchor.UpperLeft,
        new float[] { 10, 100, 190, 10, 100 }, new float[] { 10, 10, 10, 65, 65 })]
    public void CellsFollowCornerAxisAndConstraint(string name, GridLayoutGroup.Corner corner, GridLayoutGroup.Axis axis,
        GridLayoutGroup.Constraint constraint, TextAnchor align, float[] lefts, float[] tops)
    {
        // Columns repeat every 80 + 10 = 90 units and rows every 50 + 5 = 55, starting at the
        // padding of 10. From the lower left the first row takes the bottom of the two-row block,
        // top 65, while the block itself stays at the top. Centred, two columns take 170 of the
        // 280 inside the padding, so they start at 10 + 110 / 2 = 65; three rows take 160, so they
        // start at 10 + 120 / 2 = 70.
        var root = Root(300, 300);
        var grid = root.gameObject.AddComponent<GridLayoutGroup>();
        grid.padding = new RectOffset(10, 10, 10, 10);
        grid.cellSize = new Vector2(80, 50);
        grid.spacing = new Vector2(10, 5);
        grid.startCorner = corner;
        grid.startAxis = axis;
        grid.constraint = constraint;
        // Set for the flexible cases too, where it has no effect: they still get three columns.
        // With two fixed rows, five children need three columns.
        grid.constraintCount = 2;
        grid.childAlignment = align;
        var cells = new RectTransform[5];
        // The starting size of 33 differs from the cell size, so the size check at the end shows
        // that the grid resized the children.
        for (var i = 0; i < 5; i++) cells[i] = Child(root, $"cell{i}", 33, 33);

        Frame();

        // Layout lands on whole units here, so rounding to 0.01 compares exactly.
        var boxes = cells.Select(Box).ToArray();
        Assert.True(lefts.SequenceEqual(boxes.Select(b => MathF.Round(b.left, 2))), $"{name}: lefts {string.Join(", ", boxes.Select(b => b.left))}");
        Assert.True(tops.SequenceEqual(boxes.Select(b => MathF.Round(b.top, 2))), $"{name}: tops {string.Join(", ", boxes.Select(b => b.top))}");
        Assert.All(boxes, b => Assert.Equal((80f, 50f), (MathF.Round(b.width, 2), MathF.Round(b.height, 2))));
    }

    [Fact]
    public void FittedGridGrowsARowPerTwoChildren()
    {
        // The starting height of 10 is less than the padding alone, so a correct height can only
        // come from the fitter.
        var root = Root(300, 10);
        var grid = root.gameObject.AddComponent<GridLayoutGroup>();
        grid.padding = new RectOffset(10, 10, 10, 10);
        grid.cellSize = new Vector2(80, 50);
        grid.spacing = new Vector2(10, 5);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 2;
        var fitter = root.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;

        for (var n = 1; n <= 5; n++)
        {
            Child(root, $"cell{n}");
            Frame();
            // Integer division rounds up, so a half-filled row counts: three children give two
            // rows.
            var rows = (n + 1) / 2;
            // Each row adds 55, and the last has no spacing after it: three children give 20 + 110
            // - 5 = 125.
            Assert.Equal(20 + 55 * rows - 5, root.rect.height, 0.01f);
            // The width counts the two fixed columns even when one child fills only the first, so
            // it is 190 from the start.
            Assert.Equal(20 + 90 * 2 - 10, root.rect.width, 0.01f);
        }
    }
}

/*
 * Checks where a grid layout puts its children when the last row or column is not full. The test
 * builds a root with a number of cells, runs the layout passes by hand, and turns the resulting
 * anchored positions back into distances from the container's left and top edges. Those are
 * compared with the expected arrays, in child order.
 */
using System.Numerics;
using Plimby;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.UIEffects;

/// <summary>
/// A full row of three is 3 * 80 + 2 * 10 = 260 wide, so it starts at (300 - 260) / 2 = 20. A last
/// row of one starts at 110 and one of two, 170 wide, at 65. By columns, three rows take 170 and
/// start at 65, while a single cell in the last column sits at (300 - 50) / 2 = 125. The start
/// corner changes the order in which places are filled, also within the short line.
/// </summary>
public sealed class CenteredGridLayoutTests : StaticsTestBase
{
    // Container 300 x 300, no padding, cells 80 x 50, spacing 10 x 10.
    [Theory]
    [InlineData("7 in 3 columns: the last child centred", 7, GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Axis.Horizontal,
        GridLayoutGroup.Corner.UpperLeft, TextAnchor.UpperCenter, new float[] { 20, 110, 200, 20, 110, 200, 110 }, new float[] { 0, 0, 0, 60, 60, 60, 120 })]
    [InlineData("7 in 3 columns from the right", 7, GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Axis.Horizontal,
        GridLayoutGroup.Corner.UpperRight, TextAnchor.UpperCenter, new float[] { 200, 110, 20, 200, 110, 20, 110 }, new float[] { 0, 0, 0, 60, 60, 60, 120 })]
    [InlineData("6 in 3 columns: a full last row", 6, GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Axis.Horizontal,
        GridLayoutGroup.Corner.UpperLeft, TextAnchor.UpperCenter, new float[] { 20, 110, 200, 20, 110, 200 }, new float[] { 0, 0, 0, 60, 60, 60 })]
    [InlineData("4 in 3 rows by columns", 4, GridLayoutGroup.Constraint.FixedRowCount, 3, GridLayoutGroup.Axis.Vertical,
        GridLayoutGroup.Corner.UpperLeft, TextAnchor.MiddleLeft, new float[] { 0, 0, 0, 90 }, new float[] { 65, 125, 185, 125 })]
    [InlineData("4 in 3 rows by columns from the bottom", 4, GridLayoutGroup.Constraint.FixedRowCount, 3, GridLayoutGroup.Axis.Vertical,
        GridLayoutGroup.Corner.LowerLeft, TextAnchor.MiddleLeft, new float[] { 0, 0, 0, 90 }, new float[] { 185, 125, 65, 125 })]
    [InlineData("5 flexible: a last row of two centred", 5, GridLayoutGroup.Constraint.Flexible, 1, GridLayoutGroup.Axis.Horizontal,
        GridLayoutGroup.Corner.UpperLeft, TextAnchor.UpperCenter, new float[] { 20, 110, 200, 65, 155 }, new float[] { 0, 0, 0, 60, 60 })]
    [InlineData("5 flexible from the lower right", 5, GridLayoutGroup.Constraint.Flexible, 1, GridLayoutGroup.Axis.Horizontal,
        GridLayoutGroup.Corner.LowerRight, TextAnchor.LowerCenter, new float[] { 200, 110, 20, 155, 65 }, new float[] { 250, 250, 250, 190, 190 })]
    public void TheLastLineIsAlignedOnItsOwn(string name, int count, GridLayoutGroup.Constraint constraint, int constraintCount,
        GridLayoutGroup.Axis axis, GridLayoutGroup.Corner corner, TextAnchor align, float[] lefts, float[] tops)
    {
        var root = (RectTransform)new GameObject("grid", typeof(RectTransform)).transform;
        root.sizeDelta = new Vector2(300, 300);
        var grid = root.gameObject.AddComponent<CenteredGridLayout>();
        grid.cellSize = new Vector2(80, 50);
        grid.spacing = new Vector2(10, 10);
        grid.constraint = constraint;
        // The flexible cases pass 1 here but still expect three columns, as many as fit into 300,
        // so the count has no effect on them.
        grid.constraintCount = constraintCount;
        grid.startAxis = axis;
        grid.startCorner = corner;
        grid.childAlignment = align;
        var cells = new RectTransform[count];
        for (var i = 0; i < count; i++)
        {
            cells[i] = (RectTransform)new GameObject($"cell{i}", typeof(RectTransform)).transform;
            cells[i].SetParent(root, false);
            // A size different from the cell size shows that the layout overwrites it with 80 x
            // 50.
            cells[i].sizeDelta = new Vector2(33, 33);
        }

        // The horizontal passes run before the vertical ones, and each axis is calculated before
        // it is set, as in a normal layout rebuild.
        grid.CalculateLayoutInputHorizontal();
        grid.SetLayoutHorizontal();
        grid.CalculateLayoutInputVertical();
        grid.SetLayoutVertical();

        for (var i = 0; i < count; i++)
        {
            var cell = cells[i];
            // The anchor at the upper left makes anchoredPosition relative to that corner, which
            // the conversion below relies on.
            Assert.Equal(new Vector2(0f, 1f), cell.anchorMin);
            Assert.Equal(new Vector2(80, 50), cell.sizeDelta);
            // The position refers to the pivot, so the pivot's share of the size is taken off.
            // With a centred pivot, x = 60 gives left 60 - 40 = 20.
            var left = cell.anchoredPosition.X - cell.sizeDelta.X * cell.pivot.X;
            // Y points up, so it is negated to measure downwards: y = -25 gives top 25 - 25 = 0.
            var top = -cell.anchoredPosition.Y - cell.sizeDelta.Y * (1f - cell.pivot.Y);
            Assert.True(MathF.Abs(lefts[i] - left) < 0.01f, $"{name}: cell {i} left {left}, expected {lefts[i]}");
            Assert.True(MathF.Abs(tops[i] - top) < 0.01f, $"{name}: cell {i} top {top}, expected {tops[i]}");
        }
    }
}

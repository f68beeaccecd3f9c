/*
 * Places children in equal cells, giving the last line a start offset of its own when it is not
 * full. The horizontal pass only sets anchors and sizes; the vertical pass then places children on
 * both axes, so it has to run second. There, GetCapacity gives the columns and rows, and each
 * child's index becomes a cell, mirrored for the start corner and turned into a position.
 */
namespace Plimby;

/// <summary>
/// A grid layout whose last, incomplete row (or column) is aligned on its own by the child alignment, so with centre
/// alignment it sits centred instead of hanging at the start of the grid.
/// </summary>
public class CenteredGridLayout : GridLayoutGroup
{
    public override void SetLayoutHorizontal() => SetCellsAlongAxis(0);

    public override void SetLayoutVertical() => SetCellsAlongAxis(1);

    private void SetCellsAlongAxis(int axis)
    {
        var children = rectChildren;
        var n = children.Count;
        if (axis == 0)
        {
            // Sizes now; positions need the final height, so they wait for the vertical pass.
            for (var i = 0; i < n; i++)
            {
                var child = children[i];
                child.anchorMin = new Vector2(0f, 1f);
                child.anchorMax = new Vector2(0f, 1f);
                child.sizeDelta = cellSize;
            }
            return;
        }
        if (n == 0) return;

        var size = rectTransform.rect.size;
        GetCapacity(size, n, out var capX, out var capY);
        var horizontal = startAxis == Axis.Horizontal;
        // Children fill one line of perLine cells before the next begins: 7 children in 3 fixed
        // columns make 3 lines.
        var perLine = horizontal ? capX : capY;
        var lines = (int)Math.Ceiling(n / (double)perLine);
        int actualX, actualY;
        if (horizontal)
        {
            actualX = Math.Clamp(capX, 1, n);
            actualY = Math.Clamp(capY, 1, lines);
        }
        else
        {
            actualY = Math.Clamp(capY, 1, n);
            actualX = Math.Clamp(capX, 1, lines);
        }

        var cell = cellSize;
        var gap = spacing;
        var startX = GetStartOffset(0, actualX * cell.X + (actualX - 1) * gap.X);
        var startY = GetStartOffset(1, actualY * cell.Y + (actualY - 1) * gap.Y);

        // A remainder of zero means a full last line, which then gets the same offset as the grid.
        // With 7 children in 3 columns, last is 1 and firstOfLast is 6.
        var last = n % perLine;
        if (last == 0) last = perLine;
        var firstOfLast = n - last;
        var lastX = horizontal ? last : actualX;
        var lastY = horizontal ? actualY : last;
        // With cells 100 wide, gaps of 10 and 320 of width inside the padding, three centred
        // columns start at 0 and a lone last cell at 110.
        var lastStartX = GetStartOffset(0, lastX * cell.X + (lastX - 1) * gap.X);
        var lastStartY = GetStartOffset(1, lastY * cell.Y + (lastY - 1) * gap.Y);

        var right = startCorner is Corner.UpperRight or Corner.LowerRight;
        var bottom = startCorner is Corner.LowerLeft or Corner.LowerRight;
        for (var i = 0; i < n; i++)
        {
            int px, py;
            if (horizontal)
            {
                px = i % perLine;
                py = i / perLine;
            }
            else
            {
                px = i / perLine;
                py = i % perLine;
            }
            // The right mirror overwrites px, but the bottom mirror still has to know whether the
            // child was in the last column.
            var columnBeforeMirror = px;
            // The last row mirrors within its own length: its lone child stays at 0, where
            // mirroring over three columns would move it to 2, on top of the row's own offset.
            if (right)
                px = horizontal && py == actualY - 1 ? lastX - 1 - px : actualX - 1 - px;
            if (bottom)
                py = !horizontal && columnBeforeMirror == actualX - 1 ? lastY - 1 - py : actualY - 1 - py;

            var inLast = i >= firstOfLast;
            SetChildAlongAxis(children[i], 0, (inLast ? lastStartX : startX) + (cell.X + gap.X) * px, cell.X);
            SetChildAlongAxis(children[i], 1, (inLast ? lastStartY : startY) + (cell.Y + gap.Y) * py, cell.Y);
        }
    }

    private void GetCapacity(Vector2 size, int n, out int capX, out int capY)
    {
        capX = 1;
        capY = 1;
        var count = constraintCount;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                capX = count;
                if (n > capX) capY = (int)Math.Ceiling(n / (double)capX);
                break;
            case Constraint.FixedRowCount:
                capY = count;
                if (n > capY) capX = (int)Math.Ceiling(n / (double)capY);
                break;
            // One spacing is added because a line has one gap fewer than cells: width 320, cell
            // 100 and gap 10 give 330 / 110 = 3. The 0.001 keeps rounding from dropping a cell
            // that fits exactly.
            default:
                // A zero or negative step would divide by zero: the line is endless then.
                capX = cellSize.X + spacing.X <= 0f
                    ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.X - padding.left - padding.right + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                capY = cellSize.Y + spacing.Y <= 0f
                    ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.Y - padding.top - padding.bottom + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
                break;
        }
    }
}

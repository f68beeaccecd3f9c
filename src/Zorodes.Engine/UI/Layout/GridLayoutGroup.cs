/*
 * Measures and places children as a table of equal cells; the children's own size wishes play no
 * part. Width comes first: CalculateLayoutInputHorizontal, SetLayoutHorizontal,
 * CalculateLayoutInputVertical, then SetLayoutVertical, because a flexible grid derives its row
 * count from the width already set. The calculate methods report the room the grid asks for, while
 * SetLayoutVertical works from the rectangle it really got, using GetCellCounts to split it into
 * columns and rows.
 */
using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>Places children in fixed-size cells, row by row or column by column from a chosen corner.</summary>
public partial class GridLayoutGroup : LayoutGroup
{
    private Constraint _constraint = Constraint.Flexible;
    private int _constraintCount = 2;

    public Corner startCorner { get; set => SetProperty(ref field, value); } = Corner.UpperLeft;
    public Axis startAxis { get; set => SetProperty(ref field, value); } = Axis.Horizontal;
    public Vector2 cellSize { get; set => SetProperty(ref field, value); } = new(100f, 100f);
    public Vector2 spacing { get; set => SetProperty(ref field, value); } = Vector2.Zero;
    public Constraint constraint { get => _constraint; set => SetProperty(ref _constraint, value); }

    /// <summary>Columns or rows for the fixed constraints; at least 1.</summary>
    public int constraintCount
    {
        get => _constraintCount;
        // Code below divides by this count, so 0 or a negative value is stored as 1.
        set => SetProperty(ref _constraintCount, Math.Max(1, value));
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var n = rectChildren.Count;
        int minColumns, preferredColumns;
        switch (_constraint)
        {
            case Constraint.FixedColumnCount:
                minColumns = preferredColumns = _constraintCount;
                break;
            case Constraint.FixedRowCount:
                // The small subtraction stops float error from adding a column when the division
                // is exact: 6 children in 3 rows give 2 columns, 7 give 3.
                minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)_constraintCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Prefers a roughly square grid: 10 children ask for 4 columns, yet the minimum
                // stays at one.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
                break;
        }
        // Each column brings one gap, so the surplus last one is taken off: 3 columns of 100 with
        // spacing 10 ask for 330 - 10 = 320 plus padding. The flexible value -1 means no opinion.
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            padding.horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var n = rectChildren.Count;
        int minRows;
        switch (_constraint)
        {
            case Constraint.FixedColumnCount:
                minRows = (int)MathF.Ceiling(n / (float)_constraintCount - 0.001f);
                break;
            case Constraint.FixedRowCount:
                minRows = _constraintCount;
                break;
            default:
                var width = rectTransform.rect.width;
                // N columns have only N - 1 gaps, so one spacing is added before dividing: an
                // inner width of 320 gives 330 / 110 = 3 columns. The 0.001 keeps rounding from
                // losing a column that just fits.
                var columns = Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                minRows = (int)MathF.Ceiling(n / (float)columns);
                break;
        }
        var space = padding.vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        // Minimum and preferred are equal, since the row count is already settled by the width or
        // the constraint.
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    // Sizes go in the horizontal pass; positions need the final height, so they wait for the vertical one.
    public override void SetLayoutHorizontal()
    {
        var children = rectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // Both anchors meet in the parent's top-left corner, so sizeDelta is the child's full
            // size and doesn't stretch with the parent.
            child.anchorMin = new Vector2(0f, 1f);
            child.anchorMax = new Vector2(0f, 1f);
            child.sizeDelta = cellSize;
        }
    }

    public override void SetLayoutVertical()
    {
        var children = rectChildren;
        var n = children.Count;
        // With no children the upper bounds below would be 0, and Math.Clamp throws when its
        // maximum is under its minimum.
        if (n == 0) return;
        var size = rectTransform.rect.size;
        GetCellCounts(size, n, out var cellCountX, out var cellCountY);

        // Relies on the numeric order of Corner: the low bit means right, the next one lower.
        // LowerRight = 3 gives 1 and 1.
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        int perMainAxis, actualX, actualY;
        if (startAxis == Axis.Horizontal)
        {
            perMainAxis = cellCountX;
            // Cuts the capacity down to what the children can fill, so that alignment ignores
            // empty cells: room for 5 columns with 3 children counts as 3 by 1. This also tames
            // the int.MaxValue of an endless line.
            actualX = Math.Clamp(cellCountX, 1, n);
            actualY = Math.Clamp(cellCountY, 1, (int)MathF.Ceiling(n / (float)perMainAxis));
        }
        else
        {
            perMainAxis = cellCountY;
            actualY = Math.Clamp(cellCountY, 1, n);
            actualX = Math.Clamp(cellCountX, 1, (int)MathF.Ceiling(n / (float)perMainAxis));
        }

        var requiredX = actualX * cellSize.X + (actualX - 1) * spacing.X;
        var requiredY = actualY * cellSize.Y + (actualY - 1) * spacing.Y;
        var startX = GetStartOffset(0, requiredX);
        var startY = GetStartOffset(1, requiredY);

        for (var i = 0; i < n; i++)
        {
            int x, y;
            if (startAxis == Axis.Horizontal)
            {
                // With 3 cells per row, child 4 lands in column 1, row 1.
                x = i % perMainAxis;
                y = i / perMainAxis;
            }
            else
            {
                x = i / perMainAxis;
                y = i % perMainAxis;
            }
            // Starting from the right or bottom mirrors the index within the used cells: with 3
            // columns, 0 becomes 2.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(children[i], 0, startX + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }

    /// <summary>
    /// A fixed count sets one direction and the other is rounded up from the number of children: 7
    /// children in 3 columns need 7 / 3 + 1 = 3 rows. A flexible grid takes both counts from the
    /// given size, at least 1 each.
    /// </summary>
    private void GetCellCounts(Vector2 size, int n, out int cellCountX, out int cellCountY)
    {
        cellCountX = 1;
        cellCountY = 1;
        switch (_constraint)
        {
            case Constraint.FixedColumnCount:
                cellCountX = _constraintCount;
                if (n > cellCountX) cellCountY = n / cellCountX + (n % cellCountX > 0 ? 1 : 0);
                break;
            case Constraint.FixedRowCount:
                cellCountY = _constraintCount;
                if (n > cellCountY) cellCountX = n / cellCountY + (n % cellCountY > 0 ? 1 : 0);
                break;
            default:
                // Zero or negative steps would divide by zero: treat the line as endless.
                cellCountX = cellSize.X + spacing.X <= 0f
                    ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.X - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                cellCountY = cellSize.Y + spacing.Y <= 0f
                    ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.Y - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
                break;
        }
    }
}

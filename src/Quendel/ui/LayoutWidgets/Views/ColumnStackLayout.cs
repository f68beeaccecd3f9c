namespace LayoutWidgets.Views;

/// <summary>
/// Stacks its children in side-by-side columns, child i in column i modulo the count, so they read row by row; each
/// child keeps its own size and sits centred in its column. With one column it lays out as a centred vertical list.
/// </summary>
public sealed class ColumnStackLayout : LayoutGroup
{
    private int _columns = 1;
    private float _spacing;
    private float _columnSpacing;

    public int columns
    {
        get => _columns;
        set => SetProperty(ref _columns, Math.Max(1, value));
    }

    /// <summary>Between a child and the next one down its column.</summary>
    public float spacing
    {
        get => _spacing;
        set => SetProperty(ref _spacing, value);
    }

    /// <summary>Between neighbouring columns.</summary>
    public float columnSpacing
    {
        get => _columnSpacing;
        set => SetProperty(ref _columnSpacing, value);
    }

    /// <summary>The widest child: every column is that wide.</summary>
    private float ColumnWidth()
    {
        var width = 0f;
        foreach (var child in rectChildren) width = MathF.Max(width, child.sizeDelta.X);
        return width;
    }

    private int ColumnsInUse => Math.Max(1, Math.Min(_columns, rectChildren.Count));

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var width = ColumnsInUse * ColumnWidth() + (ColumnsInUse - 1) * _columnSpacing + padding.horizontal;
        SetLayoutInputForAxis(width, width, 0f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var tallest = 0f;
        for (var column = 0; column < ColumnsInUse; column++) tallest = MathF.Max(tallest, Top(column, rectChildren.Count));
        var height = MathF.Max(0f, tallest - _spacing) + padding.vertical;
        SetLayoutInputForAxis(height, height, 0f, 1);
    }

    public override void SetLayoutHorizontal()
    {
        var columnWidth = ColumnWidth();
        var start = GetStartOffset(0, ColumnsInUse * columnWidth + (ColumnsInUse - 1) * _columnSpacing);
        for (var i = 0; i < rectChildren.Count; i++)
        {
            var child = rectChildren[i];
            var x = start + i % _columns * (columnWidth + _columnSpacing) + (columnWidth - child.sizeDelta.X) * 0.5f;
            SetChildPositionAlongAxis(child, 0, x);
        }
    }

    public override void SetLayoutVertical()
    {
        for (var i = 0; i < rectChildren.Count; i++)
            SetChildPositionAlongAxis(rectChildren[i], 1, padding.top + Top(i % _columns, i));
    }

    /// <summary>How far down <paramref name="column"/> the children before index <paramref name="before"/> reach, with the spacing after each.</summary>
    private float Top(int column, int before)
    {
        var y = 0f;
        for (var i = column; i < before; i += _columns) y += rectChildren[i].sizeDelta.Y + _spacing;
        return y;
    }
}

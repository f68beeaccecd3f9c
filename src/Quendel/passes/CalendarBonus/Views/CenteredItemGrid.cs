namespace CalendarBonus.Views;

/// <summary>An item grid whose rows are centred on it, so a short list sits in the middle of its block.</summary>
public class CenteredItemGrid : ComplexItemView
{
    public int columns = 4;
    public Vector2 cell = ItemWidgetsBuilder.GridCell;

    public override void Show(List<ItemCommonVisualData?>? items)
    {
        base.Show(items);
        var cells = ItemTransforms;
        var perRow = Math.Max(1, columns);
        var rows = (cells.Count + perRow - 1) / perRow;
        for (var i = 0; i < cells.Count; i++)
        {
            int row = i / perRow, column = i % perRow;
            var inRow = Math.Min(perRow, cells.Count - row * perRow);
            var x = (column - (inRow - 1) / 2f) * cell.X;
            var y = ((rows - 1) / 2f - row) * cell.Y;
            if (cells[i] is RectTransform rect) rect.anchoredPosition = new Vector2(x, y);
        }
    }
}

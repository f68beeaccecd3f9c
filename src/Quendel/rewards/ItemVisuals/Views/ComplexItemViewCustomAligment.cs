namespace ItemVisuals.Views;

/// <summary>The item grid with its cells in a staggered chess pattern: every odd row is shifted half a cell right.</summary>
public class ComplexItemViewCustomAligment : ComplexItemView
{
    public int columns = 4;
    public float cellWidth = 90f;
    public float cellHeight = 90f;

    public override void Show(LootboxVisual? box)
    {
        base.Show(box);
        ApplyChessLayout();
    }

    public override void Show(List<ItemCommonVisualData?>? items)
    {
        base.Show(items);
        ApplyChessLayout();
    }

    private void ApplyChessLayout()
    {
        var perRow = Math.Max(1, columns);
        var cells = ItemTransforms;
        for (var i = 0; i < cells.Count; i++)
        {
            int row = i / perRow, column = i % perRow;
            var x = column * cellWidth + (row % 2 == 1 ? cellWidth / 2f : 0f);
            var y = -row * cellHeight;
            if (cells[i] is RectTransform rect) rect.anchoredPosition = new Vector2(x, y);
            else cells[i].localPosition = new Vector3(x, y, 0f);
        }
    }
}
